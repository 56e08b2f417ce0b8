/*
 * Builds the canyon's man-made works: the cable ferry with its berths, the broken railway bridge
 * and the mine with its headframe. Pieces are placed at Bench height and measure their supports
 * down by Bench, so they reach ground at 0 only when started there. Rails is shared by bridge and
 * mine, and Berth serves both ends of the ferry by being turned round.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

public sealed partial class DryCanyon
{
    /// <summary>Over the river, from the foot of the shelves on the east bench to the west bench under the arch.</summary>
    static void Ferries(Site level) => Ferry(level.At(19, Bench, -18), run: 27);

    /// <summary>A deck on two cables, between the berth at the site and another up the diagonal that it runs.</summary>
    static void Ferry(Site start, int run)
    {
        var end = start.At(-run, 0, run);
        // Frees a lane seven wide along the diagonal, both ends included. It must come before the
        // berths, whose planks at -1 it would otherwise remove.
        for (int step = 0; step <= run; step++)
            start.At(-step, 0, step).Clear(-3, -1, -3, 7, 6, 7);
        Berth(start);
        Berth(end.Turned(South));
        // The ferry moves by (-1, 0, 1), so (1, 0, 1) is square to it. Each cable lies about 1.56
        // from the middle, 1.1 along both axes.
        var across = new Vector3(1, 0, 1) * 1.1f;
        var (near, far) = (new Vector3(0.5f, -0.6f, 0.5f), Platforms.FerryEnd(run) + new Vector3(0.5f, -0.6f, 0.5f));
        foreach (int side in new[] { -1, 1 })
            start.Beam(Blocks.Black, near + across * side, far + across * side, 0.15f);
        start.Place(Platforms.Ferry(run, size: 5, speed: 3.5f));
    }

    /// <summary>The deck never waits, so it slides in between quays, over a floor that catches a mistimed step.</summary>
    static void Berth(Site berth)
    {
        berth.Clear(-4, 0, -4, 9, 6, 7);
        berth.Fill(Blocks.Planks, -4, -1, -4, 9, 1, 7);
        // Cuts a slot the size of the ferry's 5 by 5 deck, open at the front edge. The dark planks
        // one layer lower are the floor that catches a fall, and go in separately so the slot has
        // a bottom.
        berth.Clear(-2, -1, -2, 5, 1, 5);
        berth.Fill(Blocks.DarkPlanks, -4, -2, -4, 9, 1, 7);
        foreach (int side in new[] { -1, 1 })
        {
            berth.At(side * 3, 0, -2).Marking(Blocks.Hazard, 5, width: 0.6f);
            // Starts Bench below the quay and rises 1.6 above it, where the lamp sits on top.
            berth.At(side * 4, 0, 2).Post(Blocks.Log, 0.6f, Bench + 1.6f, -Bench);
            berth.At(side * 4, 0, 2).Post(Blocks.GreenLamp, 0.4f, 0.4f, 1.6f, solid: false);
        }
    }

    /// <summary>A railway bridge with a gap in the middle that can just be jumped.</summary>
    static void Trestle(Site start, int length)
    {
        const int Gap = 2;
        // Integer division may drop a cell, so the second span takes what is left: a length of 21
        // gives 9, the gap of 2, then 10.
        int half = (length - Gap) / 2;
        foreach (var (from, run) in new[] { (0, half), (half + Gap, length - half - Gap) })
        {
            var span = start.At(0, 0, from);
            // The deck's top is at 0.02, exactly where Rails lays its underside.
            span.Box(Blocks.Planks, -1.5f, -0.4f, 0, 4, 0.42f, run);
            Rails(span, run);
            for (int z = 1; z < run; z += 4)
                Bent(span.At(0, -Bench, z));
        }

        static void Bent(Site foot)
        {
            foreach (var side in new[] { foot, foot.Turned(South) })
            {
                // The foot is Bench below the rails, so a leg of Bench - 0.4 ends at the underside
                // of the deck.
                side.Box(Blocks.Timber, 1.9f, 0, 0.25f, 0.5f, Bench - 0.4f, 0.5f);
                side.Beam(Blocks.DarkPlanks, new(2.1f, 3, 0.3f), new(-1.1f, 8, 0.3f), 0.3f);
            }
            foot.Trim(Blocks.DarkPlanks, -1.8f, 2.7f, 0.2f, 4.6f, 0.35f, 0.6f);
        }
    }

    static void Rails(Site start, int length)
    {
        // The pair is centred on 0.5, the middle of the cell, like the ore cart that stands over
        // it.
        start.Trim(Blocks.Steel, -0.15f, 0.02f, 0, 0.14f, 0.14f, length);
        start.Trim(Blocks.Steel, 1.01f, 0.02f, 0, 0.14f, 0.14f, length);
    }

    static void OreCart(Site site)
    {
        site.Box(Blocks.Rust, -0.3f, 0.4f, -0.6f, 1.6f, 1.1f, 2.2f);
        site.Trim(Blocks.Gold, -0.05f, 1.5f, -0.3f, 1.1f, 0.3f, 1.5f);
        site.Trim(Blocks.Black, -0.2f, 0.1f, -0.4f, 1.4f, 0.5f, 0.5f);
        site.Trim(Blocks.Black, -0.2f, 0.1f, 0.9f, 1.4f, 0.5f, 0.5f);
    }

    static void Mine(Site level)
    {
        Headframe(level.At(-3, Bench, 47, South));
        // Lift and ladder both climb from 0 to Bench, two ways up to the mine from the river bed.
        level.At(6, 0, 40, East).Place(Platforms.Lift(Bench, speed: 3));
        level.At(1, 0, 41).Ladder(Bench);

        var adit = level.At(5, Bench, 54);
        Crag(adit.At(-5, 0, 0), 11, 8, 2);
        // Bored after the rock face is piled up, which would otherwise fill the entrance again.
        adit.Corridor(Umber, Blocks.Gravel, length: 4, width: 5);
        // A black panel just short of the corridor's end at 4, so the tunnel seems to go on into
        // the dark.
        adit.Trim(Blocks.Black, -2, 0, 3.9f, 5, 4, 0.1f);
        adit.At(-3, 0, -1).Post(Blocks.Log, 0.8f, 4);
        adit.At(3, 0, -1).Post(Blocks.Log, 0.8f, 4);
        adit.Trim(Blocks.Log, -3.5f, 4, -0.95f, 8, 0.8f, 0.9f);
        adit.At(0, 5, -1, South).Sign("LAST CHANCE", height: 1.6f, paper: 0x8A2F22);
        // Sixteen cells from z -12 carry the rails to z 4, the end of the tunnel.
        Rails(adit.At(0, 0, -12), 16);
        OreCart(adit.At(0, 0, -7));

        level.At(-16, 52, East).House(HouseStyle.Barn with { Roof = Blocks.GreySheet }, 6, 8, open: true);
        level.At(14, 46, West).Watchtower(5, Blocks.GreenRoof).Post(Blocks.DarkPlanks, 3.4f, 3);
        Rails(level.At(-14, Bench, 22), 22);
        OreCart(level.At(-14, 28));
        OreCart(level.At(-14, 36));
        level.At(-19, 25).CratePile();
        level.At(-9, 47).Pallet(Blocks.Gold);
    }

    /// <summary>The winding tower, with a gallery half way up.</summary>
    static void Headframe(Site site)
    {
        const int Gallery = 8;
        const int Height = 15;
        var plot = site.Plot(5, 5);
        foreach (var side in plot.Sides)
        {
            side.Front.Post(Blocks.RedPlanks, 0.7f, Height);
            // The braces span 3 to 7 and 11 to 15, leaving room to walk in below and on the
            // gallery at 8. The crossed pair differ slightly in thickness so that their faces
            // don't coincide.
            foreach (int y in new[] { 3, Gallery + 3 })
            {
                side.Front.Beam(Blocks.Timber, new(0.5f, y, 0.5f), new(4.5f, y + 4, 0.5f), 0.3f);
                side.Front.Beam(Blocks.Timber, new(4.5f, y, 0.5f), new(0.5f, y + 4, 0.5f), 0.28f);
            }
        }
        plot.Slab(Blocks.Planks, Gallery - 0.4f, 0.4f);
        plot.Slab(Blocks.RedPlanks, Height, 0.6f, overhang: 0.5f);
        site.At(0, 0, -3).Ladder(Gallery);

        const float Radius = 3;
        var hub = new Vector3(0.5f, Height + Radius + 0.6f, 0.5f);
        // The half step of 22.5 degrees sets the eight-sided wheel on a flat side, about 2.8 below
        // the hub and so just above the roof slab. Spoke 8 is a full turn and lands on spoke 0,
        // which closes the rim.
        Vector3 OnRim(int spoke) => hub + Quaternion.Euler(0, 0, spoke * 45 + 22.5f) * Vector3.Up * Radius;
        for (int spoke = 0; spoke < 8; spoke++)
        {
            // Alternating thicknesses of 0.5 and 0.54 keep neighbouring rim pieces from sharing a
            // face where they overlap.
            site.Beam(Blocks.Yellow, OnRim(spoke), OnRim(spoke + 1), 0.5f + spoke % 2 * 0.04f);
            site.Beam(Blocks.Black, hub, OnRim(spoke), 0.22f);
        }
    }
}

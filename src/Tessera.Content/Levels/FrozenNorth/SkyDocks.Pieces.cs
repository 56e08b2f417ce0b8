/*
 * Holds the pieces the harbour is put together from: decks with rails and screws, gangways, cable
 * ways, rafts, balloons, and the clouds and airships of the backdrop. The pieces build on one
 * another: Dock calls Rail and Screw, Rail and Gangway call Handrail, and Raft and Moored call
 * Balloon. Later fills replace earlier ones, so borders are made by filling a whole plot and then
 * a smaller one inside it. Blocks are placed at once, while screws are queued on the plan and
 * added when the scene is made.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

public sealed partial class SkyDocks
{
    const int FerrySize = 5;

    static readonly Block Teal = new(Tags.Metal, Tiles.Panel(0x1B9CA4));
    static readonly Block Teak = new(Tags.Wood, Tiles.Planks(0xD9BE90));
    static readonly Block Tread = new(Tags.Metal, Tiles.Tread(0x8FA9BC));
    static readonly Block Silk = new(Tags.Dirt, Tiles.Plain(0xF6ECD4)) { Mottle = 0.015f };

    /// <summary>Shaded by its pictures, since light baked on something so large would be dear.</summary>
    static readonly Block Cloud = new(Tags.Dirt, Tiles.Plain(0xD6C6D6, 0))
    {
        Top = Tiles.Plain(0xE8E2D6, 0),
        Look = BlockLook.Glowing,
    };

    /// <summary>
    /// The arms lie flat in x and z, so a pitch of 0 gives a lifting screw and 90 stands it on edge
    /// for an engine.
    /// </summary>
    static readonly Model Blades = new(
        0.25f,
        screw =>
            screw
                .Box(-1.5f, -1.5f, -1.5f, 3, 3, 3, Colour.Hex(0xF2C53D))
                .Box(-12, -0.4f, -1.2f, 24, 0.8f, 2.4f, Colour.Hex(0x30333B))
                .Box(-1.2f, -0.35f, -12, 2.4f, 0.7f, 24, Colour.Hex(0x30333B))
                .Pair(12, -0.4f, -1.2f, 2, 0.8f, 2.4f, Colour.Hex(0xD8402F))
    );

    /// <summary>A railed deck that hovers on four screws.</summary>
    /// <param name="gaps">The openings in its rail, each by its middle cell in the level.</param>
    static void Dock(Site middle, int width, int depth, Block floor, params (int X, int Z, int Width)[] gaps)
    {
        var plot = middle.Plot(width, depth);
        plot.Fill(Teal, -1);
        plot.Grown(-1).Fill(floor, -1);
        plot.Fill(Blocks.WhitePlate, -2);
        plot.Grown(-2).Fill(Teal, -3);
        // Shrinking by 4 takes 8 cells off both dimensions, so a width of 9 would leave a sliver
        // one cell wide. Depth is not tested: a wide deck needs more than 8 of it too.
        if (width > 9)
            plot.Grown(-4).Fill(Blocks.DarkPlate, -5, 2);
        Rail(plot, gaps);
        foreach (var side in plot.Sides)
        {
            // Front is the first cell of a side, which is a corner of the plot, so going round the
            // sides puts one post and screw at each corner.
            side.Front.Post(Blocks.Yellow, 1.5f, 2.6f, -3.7f, solid: false);
            Screw(side.Front.Up(-4), pitch: 0);
        }
    }

    static void Rail(Plot plot, params (int X, int Z, int Width)[] gaps)
    {
        // A gap is a square round its middle cell, with the half width rounded down: width 3 opens
        // one cell to either side of the middle, and an even width of 4 opens the same five cells
        // as 5.
        bool IsOpen(Cell cell) =>
            gaps.Any(gap => Math.Max(Math.Abs(cell.X - gap.X), Math.Abs(cell.Z - gap.Z)) <= gap.Width / 2);

        foreach (var side in plot.Sides)
        {
            int start = 0;
            // Runs one step past the last cell so that the final stretch is closed too; the width
            // test comes first, so no cell beyond the side is looked up. On a side of 9 with cells
            // 3 to 5 open, x 3 ends a rail of 3 from cell 0, x 4 and 5 only move the start on, and
            // x 9 ends a rail of 3 from cell 6.
            for (int x = 0; x <= side.Width; x++)
            {
                if (x < side.Width && !IsOpen(side.Front.At(x, 0, 0).Cell))
                    continue;
                if (x > start)
                    Handrail(side.Front.At(start, 0, 0, East), x - start, 0.15f);
                start = x + 1;
            }
        }
    }

    /// <summary>Lighter than the kit's railing, since there is so much of it, and the drop should show through.</summary>
    static void Handrail(Site start, int length, float x)
    {
        // Rounds up, so posts stand at most 4 apart: a length of 5 gives 2 bays, with posts at 0,
        // 2.4 and 4.8. The length must be at least 1, since no bays would mean dividing zero by
        // zero; Rail ensures it by skipping empty stretches.
        int bays = (length + 3) / 4;
        for (int post = 0; post <= bays; post++)
            start.Trim(Blocks.White, x - 0.1f, 0, (length - 0.2f) * post / bays, 0.2f, 1.2f, 0.2f);
        start.Trim(Blocks.Red, x - 0.07f, 0.95f, 0.1f, 0.14f, 0.16f, length - 0.2f);
        start.Trim(Blocks.White, x, 0.48f, 0.1f, 0, 0.07f, length - 0.2f);
        start.Barrier(Tags.Metal, x - 0.1f, 0, 0, 0.2f, 1.15f, length);
    }

    static void Gangway(Site start, int length)
    {
        start.Fill(Teak, -1, -1, 0, 3, 1, length);
        // Slightly wider than the planks and 0.15 short of their top, so it shows as an edge
        // without covering the walk.
        start.Trim(Teal, -1.1f, -1.2f, 0, 3.2f, 1.05f, length);
        Handrail(start, length, -0.9f);
        Handrail(start, length, 1.9f);
    }

    /// <summary>
    /// The blades move, so they are a scene object rather than blocks. They take position and yaw
    /// from the hub, and its chance varies the speed so that neighbouring screws do not turn in
    /// step.
    /// </summary>
    static void Screw(Site hub, float pitch) =>
        hub.Plan.Fittings.Add(scene =>
        {
            var screw = scene.Add(Blades.Build("Screw"));
            (screw.Position, screw.Angles) = (hub.Position, new Vector3(pitch, hub.Yaw, 0));
            screw.Add(new RotateLevels { rotationSpeed = Vector3.Up * (380 + 120 * hub.Chance()) });
        });

    /// <summary>A ferry that runs up the diagonal between two slips, and right onto each, so that it is boarded over a floor.</summary>
    static void CableWay(Site slip, int run)
    {
        slip.Place(Platforms.Ferry(run, FerrySize, speed: 3.4f));
        // The far end lies as far to the left as it does ahead, and is turned back to face the
        // near one, so the same z 2 puts both gantries on the sides that look along the cable.
        // With a run of 21, a slip at (31, 19) is answered by one at (10, 40).
        foreach (var end in new[] { slip, slip.At(-run, 0, run, South) })
        {
            end.Plot(FerrySize, FerrySize).Fill(Blocks.Hazard, -1);
            end.Plot(FerrySize - 2, FerrySize - 2).Fill(Blocks.DarkPlate, -1);
            end.At(-3, 0, 2).Post(Blocks.Yellow, 0.45f, 5);
            end.At(3, 0, 2).Post(Blocks.Yellow, 0.45f, 5);
            end.At(0, 4, 2, South).Sign("FERRY", height: 1, ink: 0x30333B, paper: 0xF5BF2A);
            end.Trim(Blocks.Yellow, -2.8f, 5, 2.2f, 6.6f, 0.4f, 0.6f);
        }
        // At right angles to the run, which goes along (-1, 0, 1), so the two cables lie level to
        // either side of the ferry's middle.
        var across = new Vector3(1, 0, 1) * 1.15f;
        var (near, far) = (new Vector3(0.5f, -0.6f, 0.5f), Platforms.FerryEnd(run) + new Vector3(0.5f, -0.6f, 0.5f));
        foreach (int side in new[] { -1, 1 })
            slip.Beam(Blocks.Black, near + across * side, far + across * side, 0.15f);
    }

    /// <summary>A stepping stone: a container slung across the way from a small balloon.</summary>
    static void Raft(Site top, Block sheet)
    {
        top.At(0, -3, 0, East).Container(sheet);
        foreach (float x in new[] { -2.8f, 3.8f })
            top.Beam(Blocks.Black, new(x, 0, 0.5f), new(0.5f, 7, 0.5f), 0.1f);
        // Up 6 and a tether of 1 bring the balloon's foot to 7, where the two slings meet.
        Balloon(top.Up(6), sheet == Blocks.BlueSheet ? Teal : Blocks.Yellow, tether: 1, radius: 2.2f);
    }

    static void Moored(Site corner, Block colour, int tether)
    {
        corner.Post(Blocks.Gold, 0.8f, 1.4f);
        Balloon(corner, colour, tether, radius: 4);
    }

    static void Balloon(Site anchor, Block colour, float tether, float radius)
    {
        float[] girths = [0.25f, 0.5f, 0.78f, 1, 1, 0.85f, 0.5f];
        float band = radius * 0.36f;
        anchor.Post(Blocks.Black, 0.1f, tether, solid: false);
        foreach (var (index, girth) in girths.Index())
        {
            // Two crossed boxes per band give a rough octagon in plan. Bands stack without gaps:
            // radius 4 makes each 1.44 high and the balloon about 10.
            var (wide, narrow, y) = (radius * girth, radius * girth * 0.68f, tether + index * band);
            var cloth = index % 2 == 0 ? colour : Silk;
            anchor.Trim(cloth, 0.5f - wide, y, 0.5f - narrow, wide * 2, band, narrow * 2);
            // Drawn in by 0.03 at top and bottom so that its faces do not share a plane with the
            // first box and flicker.
            anchor.Trim(cloth, 0.5f - narrow, y + 0.03f, 0.5f - wide, narrow * 2, band - 0.06f, wide * 2);
        }
    }

    /// <summary>A small airship, only seen, centred on its site.</summary>
    static void Blimp(Site middle, Block colour, float radius)
    {
        float[] girths = [0.3f, 0.6f, 0.85f, 1, 1, 1, 0.8f, 0.45f];
        float ring = radius * 0.65f;
        foreach (var (index, girth) in girths.Index())
        {
            // Eight rings counted from -4 put the middle of the hull on the site.
            var (wide, narrow, z) = (radius * girth, radius * girth * 0.65f, (index - 4) * ring);
            var cloth = index % 3 == 1 ? colour : Silk;
            middle.Trim(cloth, -wide, -narrow, z, wide * 2, narrow * 2, ring);
            middle.Trim(cloth, -narrow, -wide, z + 0.03f, narrow * 2, wide * 2, ring - 0.06f);
        }
        middle.Trim(colour, -0.15f, -radius, -4.2f * ring, 0.3f, radius * 2, ring * 1.5f);
        middle.Trim(colour, -radius, -0.15f, -4.15f * ring, radius * 2, 0.3f, ring * 1.5f);
        // The cabin's top is at -radius, just where the hull's underside is, and it lies wholly
        // under the three rings of full girth.
        middle.Trim(
            Blocks.DarkPlanks,
            -radius * 0.3f,
            -radius * 1.45f,
            -ring,
            radius * 0.6f,
            radius * 0.45f,
            ring * 2.6f
        );
    }

    static void CloudSea(Site level)
    {
        level.Trim(Cloud with { Top = Tiles.Plain(0xA9B0DE, 0) }, -600, Terrain.SeaBed, -600, 1200, 0, 1200);
        foreach (
            var (x, z) in new[]
            {
                (-30, -38),
                (4, -47),
                (32, -42),
                (-8, -12),
                (10, 14),
                (-32, 22),
                (36, 0),
                (-14, 46),
                (24, 42),
            }
        )
            Billow(level.At(x, Terrain.SeaBed, z), 7);
        for (int bearing = 0; bearing < 360; bearing += 15)
        {
            // Division and remainder run left to right, so successive bearings cycle through 72,
            // 110 and 148 before the noise. Size grows with distance, which keeps the far heaps
            // from looking small.
            float distance = 72 + bearing / 15 % 3 * 38 + Noise.At(bearing, 1) * 20;
            var place = Quaternion.Euler(0, bearing, 0) * Vector3.Forward * distance;
            Billow(level.At((int)place.X, Terrain.SeaBed, (int)place.Z), distance / 8);
        }

        foreach (var (x, z, height) in new[] { (-130, 120, 62), (150, 90, 74), (-60, -170, 60) })
            level.At(x, 0, z).Mountain(height * 0.75f, height, Blocks.Snow);
        Blimp(level.At(84, 34, 30, South), Teal, radius: 7);
        Blimp(level.At(40, 30, -100, West), Blocks.Yellow, radius: 6);
        Balloon(level.At(66, 8, -52), Blocks.Blue, tether: 0, radius: 5);
    }

    /// <summary>A heap of cloud: one tall lump with lower ones crowding round it.</summary>
    static void Billow(Site foot, float size)
    {
        for (int lump = 0; lump < 7; lump++)
        {
            // Sets four salts aside for each lump so that rolls do not repeat: lump 0 uses 1 and
            // 2, lump 1 uses 5 and 6.
            float Roll(int salt) => foot.Chance(lump * 4 + salt);
            // Lump 0 stands in the middle; the others move out from 0.64 to 1.34 of the size,
            // while the height below falls with the same count.
            float spread = lump == 0 ? 0 : size * (0.5f + lump * 0.14f);
            var middle = Quaternion.Euler(0, lump * 137 + foot.Chance() * 360, 0) * Vector3.Forward * spread;
            float width = size * (0.9f + Roll(1) * 0.6f);
            float height = size * (1.1f - lump * 0.14f) * (0.85f + Roll(2) * 0.3f);
            foot.Trim(Cloud, middle.X - width / 2, -0.5f, middle.Z - width / 2, width, height, width);
        }
    }
}

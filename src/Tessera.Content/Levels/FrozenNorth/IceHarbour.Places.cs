/*
 * Furnishes the harbour: the village and its pines, the container yard, the quay with its cranes,
 * and the frozen bay with its floes and icebergs. Each of these areas takes the level site and
 * places things at fixed positions, using Stack, GantryCrane, Floe and Iceberg for the larger
 * pieces. FreighterDeck is the height shared by the gangways, the ferry and the landing by the
 * ship, and Pack is the level that things in the bay rest on. Variation comes from the site's own
 * Pick and Chance.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

public sealed partial class IceHarbour
{
    static void Village(Site level)
    {
        // The base style for the village. The coloured houses are copies with another wall, so a
        // new roof or window here reaches them all.
        var cabin = new HouseStyle(Blocks.RedPlanks, Blocks.WhitePlanks, Blocks.Snow) { Window = Blocks.LitWindow };
        level.At(-43, -25, East).House(cabin, 6, 7).Up(4).Chimney(4);
        level.At(-42, -13, East).House(cabin with { Wall = Blocks.YellowPlaster }, 6, 7);
        level.At(-23, -40).House(cabin with { Wall = Blocks.BluePlaster }, 8, 6);
        level.At(-25, -18, West).House(cabin, 6, 8, open: true);
        level.At(-30, 3, -18, West).Sign("FISH", height: 0.9f);
        level.At(-32, -36).LampPost(lit: false);
        level.At(-29, 0, -8, East).Boat(Blocks.RedPlanks);
        level.At(-17, -32).CratePile();
        level.At(-36, -22).Pallet(Blocks.Snow);
        // Two belts of pines, one along the south from z -64 to -47 and one down the west from x
        // -66 to -51.
        level.Scatter(-72, -64, 120, 18, spacing: 10, spot => spot.Pine(snowy: true));
        level.Scatter(-66, -44, 16, 80, spacing: 10, spot => spot.Pine(snowy: true));
    }

    static void ContainerYard(Site level)
    {
        var (red, blue, green, orange) = (Blocks.RedSheet, Blocks.BlueSheet, Blocks.GreenSheet, Blocks.OrangeSheet);
        Stack(level.At(-9, 0, -21, East), blue, orange);
        level.At(-3, 0, -21).Container(red, open: true);
        Stack(level.At(-7, 0, -33, East), red);
        Stack(level.At(-7, 0, -39, East), green, blue);
        Stack(level.At(6, 0, -36), orange, red);
        Stack(level.At(9, 0, -29), blue, green);
        level.At(17, 0, -34).Container(blue, open: true);
        Stack(level.At(13, 0, -37), green);
        Stack(level.At(24, 0, -34), red, green);
        Stack(level.At(27, 0, -35), blue, orange, red);
        Stack(level.At(26, 0, -21, East), orange);
        Stack(level.At(37, 0, -33, East), green, red);
        Stack(level.At(38, 0, -20, East), blue, blue, orange);
        Stack(level.At(48, 0, -26), red, orange);
        Stack(level.At(48, 0, -35), blue, green);
        // Climbs 6, the height of two tiers, to the top of the red and green stack beside it.
        level.At(22, 0, -34, East).Ladder(6, Blocks.Yellow);
        level.At(1, -25).Pallet(Blocks.Crate);
        level.At(20, -28).Pallet(Blocks.ArmyCrate);

        // The stack that the hoist leaves from.
        level.At(4, 0, -21, East).Gangway(FreighterDeck, Blocks.Yellow);
        Stack(level.At(17, 0, -21), green, red);
        // Out between the crane's legs, and alongside the ship's rail.
        level.At(17, FreighterDeck, -16).Place(Platforms.Ferry(9, size: 3));
    }

    static void Quay(Site level)
    {
        level.At(-18, 0, -6, East).Marking(Blocks.Hazard, 68, width: 0.6f);
        GantryCrane(level.At(17, 0, -11), Blocks.Red);
        // Hangs a container from the hook site that the crane returns. The first crane's hook is
        // left empty.
        GantryCrane(level.At(36, 0, -11), Blocks.Blue).Container(Blocks.OrangeSheet);
        level.At(-13, 0, -7, East).Gangway(FreighterDeck, Blocks.Yellow);
        // The slab is 0.4 thick and starts 0.4 below the deck, so its top is flush with the end of
        // the gangway. The post under it stops at its underside.
        level.Box(Blocks.Deck, -1, FreighterDeck - 0.4f, -8, 3, 0.4f, 3);
        level.At(1, 0, -8).Post(Blocks.Yellow, 0.4f, FreighterDeck - 0.4f);
        level.At(7, -13, West).Lorry(Blocks.Yellow, Blocks.Snow);
        level.At(27, -9).CratePile();
        level.At(-16, -16).LampPost(lit: false);
        // Starts at -4 and climbs 4, which brings it out level with the quay at 0.
        level.At(46, -4, -5, South).Ladder(4, Blocks.Yellow);
        level.At(50, -4, -14, West).Ladder(4, Blocks.Yellow);
    }

    static void Bay(Site level)
    {
        foreach (
            var (x, z) in new[]
            {
                (47, -1),
                (48, 6),
                (44, 12),
                (38, 16),
                (33, 21),
                (40, 26),
                (49, 22),
                (36, 44),
                (46, 38),
            }
        )
            Floe(level.At(x, Pack, z));

        // Pressure ridges are the only cover on the pack.
        foreach (
            var (x, z) in new[] { (-22, 4), (-23, 17), (-13, 19), (1, 24), (16, 27), (19, 17), (-19, 31), (-27, 41) }
        )
            level.At(x, Pack, z).Boulder(2.8f, Glacier);
        level.At(-7, Pack, 25, South).Sandbags();

        foreach (
            var (x, z, size) in new[]
            {
                (-38, 58, 9),
                (-16, 61, 11),
                (10, 62, 8),
                (36, 60, 10),
                (63, 34, 8),
                (64, -2, 5),
            }
        )
            Iceberg(level.At(x, Pack, z), size);
        level.At(62, 0, -22).Lighthouse();
        level.MountainRange(160, 385, height: 72, cap: Blocks.Snow);
    }

    /// <summary>Containers one on another, under snow.</summary>
    static void Stack(Site site, params Block[] sheets)
    {
        // A container is 3 high, so the tiers sit at 0, 3 and 6. The snow follows the number of
        // sheets: on three it lies at 8.97, sunk 0.03 into the roof so that no gap shows.
        foreach (var (tier, sheet) in sheets.Index())
            site.Up(tier * 3).Container(sheet);
        site.Trim(Blocks.Snow, -0.7f, sheets.Length * 3 - 0.03f, -2.7f, 2.4f, 0.12f, 6.4f);
    }

    /// <summary>Stands astride the quay with its boom over the ship. Returns the site for a load on its hook.</summary>
    static Site GantryCrane(Site site, Block paint)
    {
        const int Boom = 19;
        // Each of the four sides brings one leg at its corner, two ties and a brace that ends at
        // the next leg, so together they make the whole frame.
        foreach (var side in site.Plot(9, 9).Sides)
        {
            side.Front.Post(Blocks.Hazard, 1.3f, 1.6f);
            side.Front.Post(paint, 0.9f, Boom);
            side.Front.Trim(paint, 0.9f, 11, 0.15f, 7.2f, 0.7f, 0.7f);
            side.Front.Trim(paint, 0.9f, Boom - 0.8f, 0.15f, 7.2f, 0.8f, 0.7f);
            side.Front.Beam(paint, new(0.5f, 11.4f, 0.5f), new(8.5f, Boom - 0.4f, 0.5f), 0.4f);
        }
        site.Box(Blocks.White, -0.5f, Boom, -9, 2, 1.2f, 31);
        // Heights stack up from the boom: the beam is 1.2 thick, the housing on it 2.6, and the
        // snow lies at their sum, 3.8. Change one and those above must follow.
        site.Box(paint, -1.5f, Boom + 1.2f, -8, 4, 2.6f, 5);
        site.Trim(Blocks.Snow, -1.6f, Boom + 3.8f, -8.1f, 4.2f, 0.3f, 5.2f);
        site.Trim(Blocks.LitWindow, -0.4f, Boom - 1.8f, 6, 1.8f, 1.8f, 1.8f);
        site.Trim(paint, 0.1f, Boom + 1.2f, 3, 0.8f, 7, 0.8f);
        foreach (float z in new[] { -6, 12, 21 })
            site.Beam(Blocks.Black, new(0.5f, Boom + 8, 3.4f), new(0.5f, Boom + 1.2f, z), 0.16f);
        var hook = site.At(0, Boom - 3, 14);
        hook.Post(Blocks.Black, 0.14f, 3, solid: false);
        hook.Post(Blocks.Hazard, 1.2f, 0.4f, solid: false);
        // The hook is at Boom - 3 = 16 and the site returned is 3 lower, so a container placed
        // there has its roof at the hook.
        return hook.Up(-3);
    }

    static void Floe(Site site)
    {
        // A random quarter turn keeps floes built from the same four fills from looking alike.
        var floe = site.Turned(site.Pick(North, East, South, West));
        floe.Fill(SeaIce, -3, -3, -2, 6, 2, 5);
        floe.Fill(SeaIce, -2, -3, -1, 5, 3, 3);
        floe.Fill(SeaIce, -1, -3, -2, 4, 3, 5);
        // Replaces the top layer of ice instead of lying on it, so the snow is flush with the ice
        // around it.
        floe.Fill(Blocks.Snow, -1, -1, -1, 3, 1, 2);
    }

    /// <summary>Slabs that lean on one another, the tallest in the middle.</summary>
    static void Iceberg(Site site, int size)
    {
        for (int slab = 0; slab < 6; slab++)
        {
            // The salt is spaced by 4 for each slab, and at most 2 is added, so no two rolls share
            // a salt.
            int Roll(int salt, float span) => (int)(site.Chance(slab * 4 + salt) * span);
            // Later slabs are narrower, taller and stray less. For size 10, the width goes from 19
            // to 6, the height before its roll from 4 to 24, and the stray from 8 to 1. Divisions
            // drop the remainder, so multiply first. At size 3 the last slab would be 1 wide and 0
            // deep, so keep to 4 or more.
            int width = size * (8 - slab) / 4 - 1;
            int height = size * (slab + 1) * 2 / 5 - Roll(0, 3);
            int stray = size * (6 - slab) / 7;
            var plot = site.At(Roll(1, stray * 2) - stray, 0, Roll(2, stray) - stray / 2).Plot(width, width * 3 / 4);
            // Starts at the sea bed and subtracts it from the height, so the top comes out at
            // height whatever the depth of the water.
            plot.Fill(Glacier, Terrain.SeaBed, height - Terrain.SeaBed);
            plot.Fill(Blocks.Snow, height);
        }
    }
}

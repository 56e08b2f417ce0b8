/*
 * Assembles the town from the smaller pieces: the caravan outside, the wall with its gates, the
 * houses, the walks over the roofs, the bazaar, the square and the caravanserai. The methods are
 * tied together by coordinates alone. The houses in Quarters fix the gaps that RoofWays bridges,
 * Canopy shades and SquareWall blocks, so resizing one house can upset all of these. Order matters
 * where blocks are laid first and then cut or replaced, as with walls and their arches. On a site
 * turned South, such as the gate, local x and z run against those of the level.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

public sealed partial class OasisMarket
{
    static void Caravan(Site level)
    {
        level.At(-19, -50, East).Tent(Blocks.RedAwning);
        Camel(level.At(-17, -36, East), Teal);
        Camel(level.At(6, -40, West), Plum);
        Camel(level.At(9, -37), Blocks.Red);
        Jars(level.At(-4, -48));
        foreach (var (x, z) in new[] { (-21, -38), (-14, -30), (10, -30), (21, -37), (34, -33), (28, -40) })
            level.At(x, z).Palm();
    }

    static void TownWall(Site level)
    {
        var town = level.At(0, 0, 8).Plot(67, 70);
        foreach (var side in town.Sides)
        {
            // Six high from 2 below the ground, so the top of the wall is at 4, where the merlons
            // start.
            side.Front.Fill(Clay, 0, -2, 0, side.Width, 6);
            // Merlons are 2 wide on a step of 4, which leaves gaps of 2 between them.
            for (int x = 3; x < side.Width; x += 4)
                side.Front.Fill(Clay, x, 4, 0, 2);
            // Each side raises the tower at its own starting corner, so going round the sides
            // covers all the corners once.
            side.Front.Fill(Clay, -1, -2, -1, 3, 9, 3);
            side.Front.Up(7).Plot(3, 3).Slab(Blocks.Plaster, 0, 0.5f, overhang: 0.3f);
        }

        var gate = level.At(0, 0, -27, South);
        // The solid block goes first, the Mosaic then replaces its outer face, and the archway
        // comes after both to open a way through the full depth of 3.
        gate.Fill(Blocks.Sandstone, -6, -1, -1, 13, 9, 3);
        gate.Fill(Blocks.Mosaic, -4, 0, 1, 9, 7);
        gate.Fill(Blocks.Sandstone, -3, 8, -1, 7, 1, 3);
        gate.At(0, 0, -1).Archway(5, 5, 3);
        gate.At(0, 7, 2).Sign("OASIS MARKET", height: 1.3f, paper: 0x8E2F5A);
        foreach (int x in new[] { -5, 5 })
            Cupola(gate.At(x, 8, 0), 1.5f, Blocks.Gold);

        // Takes the merlons off the west wall from z -24 to -13, where the dune from Shape reaches
        // its top. The pier then leads 5 blocks east, from x -33 to the roof of the first house at
        // x -29.
        level.Clear(-33, 4, -24, 1, 1, 12);
        level.At(-33, Roof, -18, East).Pier(5, 3);

        // Has to follow the wall it cuts. The opening covers x 29 to 31, the width of the pool,
        // which runs beneath the wall from the oasis into the town.
        level.Clear(29, 0, -27, 3, 3);
        level.At(30, 0, -26).Pool(Blocks.Sandstone, 3, 20, 1);
    }

    /// <summary>Three rows of houses, with two blind alleys among the ways through.</summary>
    static void Quarters(Site level)
    {
        Home(level.At(-24, 0, -18), Blocks.Adobe, Teal, 10, 8);
        Home(level.At(-9, 0, -18), Blocks.Plaster, Blocks.Blue, 12, 8);
        Home(level.At(8, 0, -18), Blocks.PinkPlaster, Teal, 8, 8, storeys: 2);
        Home(level.At(21, 0, -18), Blocks.YellowPlaster, Plum, 10, 8, open: true);

        Home(level.At(-26, 0, -5, East), Blocks.Plaster, Plum, 10, 8, storeys: 2);
        Home(level.At(-13, 0, -6), Blocks.PinkPlaster, Blocks.Blue, 8, 8, open: true);
        Home(level.At(-1, 0, -6), Blocks.YellowPlaster, Teal, 10, 8);
        Home(level.At(15, 0, -5), Blocks.Plaster, Teal, 6, 10);
        Home(level.At(26, 0, -6), Blocks.Adobe, Blocks.Blue, 8, 8, storeys: 2);

        Home(level.At(-24, 0, 7, East), Blocks.YellowPlaster, Blocks.Blue, 8, 10);
        Home(level.At(-24, 0, 20, East), Blocks.PinkPlaster, Teal, 10, 10, storeys: 2);
        Home(level.At(24, 0, 7, West), Blocks.BluePlaster, Blocks.Red, 8, 10, open: true);
        Home(level.At(24, 0, 20, West), Blocks.Plaster, Plum, 10, 10);
        Home(level.At(-25, 0, 36, South), Blocks.Plaster, Teal, 10, 8);
        Home(level.At(25, 0, 36, South), Blocks.Adobe, Plum, 10, 8, storeys: 2);

        // These heights repeat the storeys of the houses below: 2 * Roof over two storeys, Roof
        // over one. If a house above gains or loses a storey, whatever stands on it must move as
        // well.
        Cupola(level.At(8, 2 * Roof, -18), 2.6f, Blocks.Plaster);
        Cupola(level.At(-26, 2 * Roof, -5), 2.6f, Glaze);
        Cupola(level.At(24, Roof, 20), 3.2f, Blocks.Plaster);
        WindTower(level.At(28, 2 * Roof, -4));
        WindTower(level.At(-26, 2 * Roof, 22));
        WindTower(level.At(-25, Roof, 37));

        Bunting(level.At(-22, Roof, -12, East), 16);
        Bunting(level.At(0, Roof, -26), 16);
        foreach (var (x, z) in new[] { (-18, -23), (10, -13), (13, -23), (-21, -9), (17, 2), (-30, 13) })
            Jars(level.At(x, z));
        // Each site backs onto a wall: those at z 2 onto the square's wall at z 3, those at z -26
        // onto the town wall at z -27.
        foreach (
            var (x, z, way) in new[]
            {
                (5, 2, South),
                (-5, 2, South),
                (-11, 2, South),
                (8, 2, South),
                (8, -26, North),
                (-20, -26, North),
            }
        )
            Drape(level.At(x, 0, z, way));

        Canopy(level.At(-17, 0, -18), Saffron, 4, 6);
        Canopy(level.At(20, 0, -6), Plum, 4, 6);
        Canopy(level.At(-24, 0, 13), Teal, 6, 4);
        Canopy(level.At(24, 0, 13), Saffron, 6, 4);
    }

    /// <summary>Planks that join the low roofs, from the buried wall to the square.</summary>
    static void RoofWays(Site level)
    {
        var roofs = level.Up(Roof);
        // A plank spans the gap and one cell of roof at each end. This one covers x -20 to -15,
        // between a house that ends at -20 and one that starts at -15.
        Plank(roofs.At(-20, 0, -15, East), 6);
        Plank(roofs.At(-12, 0, -15), 6);
        Plank(roofs.At(-10, 0, -5, East), 5);
        Plank(roofs.At(3, 0, -5, East), 10);
        Plank(roofs.At(17, 0, -15), 6);
        Plank(roofs.At(-5, 0, -3), 6);
        // The steps climb west to a landing at x -15 and -14, which touches the front of the house
        // at (-9, -18) level with its roof. This is a way up from the street by the gate.
        level.At(-6, 0, -23, West).Stairs(Blocks.Sandstone, Roof, width: 2);
        level.Fill(Blocks.Sandstone, -15, 0, -24, 2, Roof, 2);
        RoofLadder(level.At(2, 0, -2, South), Roof);
        RoofLadder(level.At(21, 0, -8, East), 2 * Roof);
        RoofLadder(level.At(-19, 0, 23, West), 2 * Roof);

        foreach (var (x, z, rug) in new[] { (-23, -19, Plum), (-6, -17, Teal), (0, -7, Blocks.Red), (22, -17, Teal) })
        {
            Rug(roofs.At(x, 0, z), rug);
            Jars(roofs.At(x - 2, 0, z - 2));
        }
        roofs.At(-14, 0, -4).CratePile();
    }

    static void Bazaar(Site level)
    {
        foreach (var (z, cloth) in new[] { (-9, Blocks.RedAwning), (-2, Blocks.BlueAwning) })
            Canopy(level.At(8, 0, z), cloth, 8, 3);
        level.At(5, 0, -8, East).Stall(Saffron, Blocks.Red);
        level.At(10, 0, -3, West).Stall(Teal, Blocks.Hay);
        Rug(level.At(8, 0, -7), Plum);
    }

    /// <summary>Hides the square until the player steps through one of its arches, or walks the top from the roofs.</summary>
    static void SquareWall(Site level)
    {
        // The plain wall goes first, then the Mosaic surrounds replace parts of it, and each
        // archway is cut last, 5 wide in a surround of 7.
        level.Fill(Blocks.Adobe, -19, 0, 3, 38, Roof);
        level.Box(Blocks.Mosaic, -19, Roof, 2.8f, 38, 0.4f, 1.4f);
        foreach (int x in new[] { -16, 0 })
        {
            level.Fill(Blocks.Mosaic, x - 3, 0, 3, 7, Roof);
            level.At(x, 0, 3).Archway(5, Roof, 1);
        }
        // These stop up two gaps between houses, x -9 to -7 and x 18 to 21, and so make the blind
        // alleys. At 3 high they stay below the roofs.
        level.Fill(Clay, -9, 0, -3, 3, 3);
        level.Fill(Clay, 18, 0, -3, 4, 3);
    }

    static void Square(Site level)
    {
        SquareWall(level);

        var spring = level.At(0, 0, 15);
        // The order makes the basin: a disc two deep, its upper layer hollowed out by the null
        // disc to leave a floor and a rim, then the water, and lastly a small island in the
        // middle.
        spring.Disc(Blocks.Mosaic, 6.4f, -2, 2);
        spring.Disc(null, 5.4f, -1);
        spring.Water(11, 11, 1);
        spring.Disc(Blocks.Sandstone, 1.6f, -1);
        foreach (var (x, z) in new[] { (-7, 3), (7, -2), (6, 5), (-16, 12) })
            spring.At(x, z).Palm();
        foreach (var (x, z) in new[] { (-7, -2), (3, 7), (7, 2) })
            spring.At(x, z).Bush();

        level.At(-13, 0, 7, East).Stall(Blocks.RedAwning);
        level.At(-13, 0, 13, East).Stall(Blocks.GreenAwning, Blocks.Leaves);
        level.At(-11, 0, 19, South).Stall(Saffron, Plum);
        level.At(14, 0, 8, West).Stall(Blocks.BlueAwning, Blocks.Hay);
        level.At(13, 0, 18, West).Stall(Plum);
        level.At(-7, 0, 7).Stall(Blocks.RedAwning, Blocks.LightLeaves);
        level.At(5, 7).Pallet(Blocks.Burlap);
        Camel(level.At(-17, 0, 36), Saffron);
        Bunting(level.At(-19, 5, 10, East), 39);
    }

    /// <summary>An arcade with a terrace on top, and the clock tower that is seen from everywhere.</summary>
    static void Caravanserai(Site middle)
    {
        var hall = middle.Plot(27, 11);
        hall.Walls(Blocks.Plaster, 5);
        hall.Fill(Blocks.Mosaic, -1);
        // The ceiling fills layer 4, so the terrace to walk on is at 5, the height used for the
        // parapet, the cupolas and both ways up.
        hall.Fill(Blocks.Sandstone, 4);
        hall.Up(5).Parapet(Blocks.Mosaic);
        foreach (int side in new[] { -1, 1 })
        {
            middle.At(side * 8, 0, 5).Archway(7, 4, 1);
            middle.At(side * 8, 3, 0).HangingLamp(drop: 0.4f);
            middle.At(side * 11, 0, -3).CratePile();
            Cupola(middle.At(side * 8, 5, 0), 2.8f, Glaze);
        }
        RoofLadder(middle.At(14, 0, 4, West), 5);
        middle.At(-15, 0, 6, South).Stairs(Blocks.Sandstone, rise: 5);
        // The landing fills x -16 to -14, right beside the hall, which starts at -13, so the
        // stairs come out level with the terrace.
        middle.Fill(Blocks.Sandstone, -16, 0, -6, 3, 5, 3);

        var tower = middle.At(0, 0, 2);
        // Goes up through the finished hall, replacing what it meets. The bands replace single
        // layers of the shaft, and the archway opens all 7 blocks of its depth at the bottom.
        tower.Plot(7, 7).Fill(Blocks.Sandstone, 0, 24);
        foreach (int y in new[] { 6, 16, 23 })
            tower.Plot(7, 7).Fill(Blocks.Mosaic, y);
        tower.At(0, 0, -3).Archway(5, 4, 7);
        tower.Plot(7, 7).Slab(Blocks.Plaster, 24, 0.6f, overhang: 0.6f);
        Cupola(tower.Up(24), 3.6f, Blocks.Gold);
        foreach (var way in Enum.GetValues<Facing>())
        {
            // The tower reaches 3 cells from its centre, so 4 ahead is the first cell outside the
            // wall on each side.
            var face = tower.Turned(way).At(0, 20, 4);
            face.Trim(Blocks.Black, -1.8f, -2.3f, 0, 4.6f, 4.6f, 0.08f);
            // Smaller but thicker than the black square, 0.14 against 0.08, so it stands in front
            // and leaves a dark rim 0.3 wide. The hands lie further out still, at 0.2.
            face.Trim(Blocks.White, -1.5f, -2, 0, 4, 4, 0.14f);
            face.Beam(Blocks.Black, new(0.5f, 0, 0.2f), new(0.5f, 1.7f, 0.2f), 0.25f);
            face.Beam(Blocks.Black, new(0.5f, 0, 0.2f), new(-0.5f, -0.6f, 0.2f), 0.3f);
            // A slit window at heights 10 to 13, between the bands at 6 and 16.
            face.Trim(Blocks.Black, 0, -10, 0, 1, 3, 0.04f);
        }
    }
}

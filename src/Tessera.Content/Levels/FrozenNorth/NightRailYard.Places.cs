/*
 * Lays out the yard place by place in level coordinates: the walled cutting, the tracks and their
 * trains, the footbridge, the coal yard, the goods platform, the engine shed, the station and the
 * country around. The methods share no state but rely on the same numbers. The x of a track in
 * Tracks returns in the portals of Embankment, in every row of Trains and in the gaps between the
 * footbridge's posts, so a track can't be moved in one place alone. Smaller pieces and vehicles
 * come from helpers such as Track, Lantern and Van.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

public sealed partial class NightRailYard
{
    /// <summary>
    /// Used for the heap on the coaling stage as well as the load of the coal wagons.
    /// </summary>
    static readonly Block Coal = new(Tags.Dirt, Tiles.Stones(0x3A3C46, 4));

    /// <summary>Gravel with one sleeper across it, which costs far less than a box for each.</summary>
    static readonly Block Sleepers = Blocks.Gravel with
    {
        Top = new Texture(
            Tiles.Size,
            Tiles.Size,
            (x, y) => (y is >= 4 and < 11 ? Blocks.Timber : Blocks.Gravel).Top[x, y]
        ),
    };

    /// <summary>
    /// The common look of the railway's houses; the goods shed takes a copy with only the wall
    /// changed.
    /// </summary>
    static readonly HouseStyle Railway = new(Blocks.Brick, Blocks.Sandstone, Blocks.Snow) { Window = Blocks.LitWindow };

    static void Embankment(Site level)
    {
        // Covers x -41 to 43 and z -49 to 57. The pines in Surroundings are scattered just outside
        // these bounds.
        var cutting = new Plot(level.At(-41, 0, -49), 84, 106);
        foreach (var side in cutting.Sides)
        {
            side.Front.Fill(Blocks.StoneBrick, 0, 0, 0, side.Width, Bank);
            for (int x = 5; x < side.Width; x += 12)
                side.Front.Box(Blocks.StoneBrick, x, 0, -0.6f, 1.4f, Bank - 0.5f, 0.6f);
        }
        // The four tracks that start at -50, one cell beyond the wall. The tracks at -27 and 21
        // end at buffers inside the yard and need no portal.
        foreach (int x in new[] { -21, -6, 0, 15 })
        {
            var portal = level.At(x, 0, -49, South);
            portal.Archway(5, 4, 2);
            // A black wall as wide and high as the arch, set behind it so that the opening looks
            // like a tunnel.
            portal.Fill(Blocks.Black, -2, 0, 2, 5, 4);
        }
        level.At(EastLane, 0, -39, South).Stairs(Blocks.StoneBrick, Bank);
        level.At(-40, Bank, -49, East).Railing(46, Blocks.Black);
        level.At(9, Bank, -49, East).Railing(33, Blocks.Black);
        level.At(12, -50, West).LampPost();
        level.At(18, -54, West).House(Railway, 6, 6).Up(4).Chimney(4);
        level.At(-2, -54, East).Lorry(Blocks.Blue, Blocks.Canvas);
    }

    static void Tracks(Site level)
    {
        // The end is exclusive: the tracks at 0 and 15 stop at 23, so their last row is 22, where
        // the buffers stand. The two that run to 54 get none.
        foreach (var (x, from, to) in new[] { (-21, -50, 54), (-6, -50, 54), (0, -50, 23), (15, -50, 23) })
            Track(level.At(x, 0, from), to - from);
        foreach (int x in new[] { -27, 21 })
        {
            // From -32 for 55 rows, which also makes 22 the last one.
            Track(level.At(x, 0, -32), 55);
            Buffers(level.At(x, -32, South));
        }
        foreach (int x in new[] { -27, 0, 15, 21 })
            Buffers(level.At(x, 22));

        // Gives -30, -14, 2 and 18. The eastern masts stand two cells back, so the pairs are not
        // quite opposite each other.
        for (int z = -30; z <= 20; z += 16)
        {
            Floodlight(level.At(WestLane - 4, z, East));
            Floodlight(level.At(EastLane + 5, z - 2, West));
        }
        foreach (var (x, z) in new[] { (-3, -10), (-3, 14), (-24, -20), (-24, 10), (18, -18), (18, 6) })
            Lantern(level.At(x, z));
        // Signals stand three cells from the middle of their track, the first cell clear of its
        // gravel.
        Signal(level.At(3, -31, South), clear: false);
        Signal(level.At(-9, -33, South), clear: true);
        Signal(level.At(-9, 22, South), clear: false);
        Signal(level.At(18, -34, South), clear: true);
    }

    /// <summary>
    /// Each site is the middle of a vehicle, and its x must be that of a track. Bodies and roofs
    /// are about 11 long, so 12 between two sites, as from -24 to -12, couples them closely, while
    /// a wider step leaves a way through the train.
    /// </summary>
    static void Trains(Site level)
    {
        Tanker(level.At(-27, -24), Blocks.White);
        Tanker(level.At(-27, -12), Blocks.Yellow);
        CoalWagon(level.At(-27, 10));

        LogWagon(level.At(-21, -26));
        OpenVan(level.At(-21, -14), Blocks.GreenSheet);
        Van(level.At(-21, 3), Blocks.RedPlanks);
        CoalWagon(level.At(-21, 15));

        OpenVan(level.At(-6, -26), Blocks.RedPlanks);
        Van(level.At(-6, -14), Blocks.BlueSheet);
        OpenVan(level.At(-6, 4), Blocks.OrangeSheet);
        Tanker(level.At(-6, 16), Blocks.Red);

        Locomotive(level.At(0, -24, South), Blocks.GreenRoof, inSteam: true);
        Coach(level.At(0, -12, South));
        Coach(level.At(0, 0, South));
        LogWagon(level.At(0, 15));

        LogWagon(level.At(15, -26));
        OpenVan(level.At(15, -9), Blocks.BlueSheet);
        Van(level.At(15, 3), Blocks.Planks);

        Van(level.At(21, -22), Blocks.OrangeSheet);
        level.At(21, 0).Wagon();
        Van(level.At(21, 13), Blocks.GreenSheet);
    }

    static void Footbridge(Site level)
    {
        const int Span = 62;
        // Turned east, so z runs along the bridge from x = -33 and x runs across it.
        var deck = level.At(-33, BridgeDeck, -3, East);
        deck.Box(Blocks.Deck, -1, -0.4f, 0, 3, 0.4f, Span);
        deck.At(-1, 0, 0).Railing(Span, Blocks.Red, 0.1f);
        // Leaves three cells open at each end for the stairs: x -33 to -31 around the flight at
        // -32, and 26 to 28 around the one at 27.
        deck.At(1, 0, 3).Railing(Span - 6, Blocks.Red, 0.9f);
        foreach (float x in new[] { -1.1f, 1.9f })
            deck.Trim(Blocks.Red, x, -0.8f, 0, 0.2f, 0.75f, Span);
        // Chosen to miss the gravel beds, which reach two cells to each side of a track: 15 and 24
        // come to x = -18 and -9, and 36 and 45 to 3 and 12. Check these when a track is moved.
        foreach (int z in new[] { 1, 15, 24, 36, 45, 60 })
        {
            foreach (int x in new[] { -1, 1 })
                deck.At(x, -BridgeDeck, z).Post(Blocks.DarkPlate, 0.4f, BridgeDeck - 0.4f);
            Lantern(deck.At(-1, 0, z));
        }
        level.At(-32, 0, -16).Stairs(Blocks.Deck, BridgeDeck);
        // Starts on the goods platform, which is one cell high, and so climbs one less.
        level.At(27, 1, -14).Stairs(Blocks.Deck, BridgeDeck - 1);
    }

    static void CoalYard(Site level)
    {
        var tower = level.At(-35, -26);
        // One post at the start of each side gives one leg at each corner.
        foreach (var side in tower.Plot(5, 5).Sides)
            side.Front.Post(Blocks.Timber, 0.6f, 7);
        // The tank stands on legs 7 high and is 5 high itself, so the roof goes on at 12.
        tower.Disc(Blocks.RedPlanks, 3.5f, 7, 5);
        tower.Plot(7, 7).Up(12).PyramidRoof(Blocks.Snow);
        tower.Beam(Blocks.Black, new(3, 7.5f, 0.5f), new(8.5f, 6, 0.5f), 0.5f);
        tower.Up(5).HangingLamp();

        var stage = level.At(-36, 8).Plot(5, 10);
        // The stage is 5 high; the coal, the ladder and the lantern all repeat that number.
        stage.Fill(Blocks.DarkBrick, 0, 5);
        stage.Corner.Box(Coal, 0, 5, 0, 2.4f, 1.4f, 6);
        level.At(-36, 0, 13, South).Ladder(5, Blocks.Yellow);
        level.At(-33, 2, 8, East).WallLamp();
        Lantern(level.At(-35, 5, 10));
        level.At(-38, -12, East).LampPost();
        level.At(-38, 17, East).LampPost();
        level.At(-31, -34).Brazier();
    }

    static void GoodsPlatform(Site level)
    {
        // Fills one layer from the ground, so whatever stands on the platform is placed at height
        // 1.
        level.Fill(Blocks.Concrete, 23, 0, -20, 18, 1, 40);
        level.At(23, 1, -20).Marking(Blocks.Yellow, 40, width: 0.5f);
        var shed = level.At(35, 1, 2, West);
        shed.House(Railway with { Wall = Blocks.DarkBrick }, 28, 9, open: true);
        shed.At(0, 3, 5).Sign("GOODS", ink: 0x30333B, paper: 0xF5BF2A);
        foreach (int z in new[] { -6, 9 })
        {
            level.At(38, 1, z, West).Shelves();
            level.At(35, 4, z).HangingLamp();
        }
        foreach (int z in new[] { -17, 3, 16 })
            level.At(29, 1, z, West).LampPost();
        level.At(25, 1, 10).Pallet(Blocks.Burlap);
        level.At(33, 1, -17).CratePile();
        level.At(32, -29, West).Lorry(Blocks.Red);
        level.At(38, -34, West).LampPost();
    }

    static void EngineShed(Site shed)
    {
        const int Height = 9;
        var plot = shed.Plot(29, 18);
        // The floor replaces the layer below the site and so is level with the ground outside,
        // letting vehicles stand at height 0.
        plot.Fill(Blocks.Concrete, -1);
        plot.Walls(Blocks.Brick, Height);
        plot.Up(Height).VaultRoof(Blocks.Snow, Blocks.Brick);
        // The outer doors are 15 apart, the same as the tracks at -21 and -6 that run on to 54.
        // The locomotive and the wagon below stand in line with them.
        foreach (var (x, width) in new[] { (-8, 5), (0, 7), (7, 5) })
        {
            shed.At(x, 0, 8).Archway(width, 7, 1);
            shed.At(x, 7, 9).WallLamp();
            foreach (int z in new[] { -5, 3 })
            {
                // The lamp hangs at 6 and its thin rod starts at 6.3, on top of it, and goes up
                // into the vault. The light itself is set lower, at 3.
                shed.At(x, 6, z).Post(Blocks.WarmLamp, 0.8f, 0.3f, solid: false);
                shed.At(x, 6, z).Post(Blocks.Black, 0.08f, 7, 0.3f, solid: false);
                shed.At(x, 3, z).Light(Lamp.Warm.Shaded(0.7f), 11);
            }
        }
        shed.At(0, Height + 1, 9).Sign("ENGINE SHED", height: 2, paper: 0x1F5A44);
        shed.Light(Lamp.Warm, 8, y: Height + 2, z: 12);
        Locomotive(shed.At(7, 0, 0), Blocks.Red, inSteam: false);
        shed.At(-8, 0, -1).Wagon();
    }

    static void Station(Site level)
    {
        level.At(25, 46, South).House(Railway, 28, 10, storeys: 2).Up(8).Chimney(7);
        level.Box(Blocks.GreenRoof, 12, 3.6f, 36.5f, 26, 0.3f, 5.5f);
        level.Trim(Blocks.Snow, 12.1f, 3.9f, 36.6f, 25.8f, 0.2f, 5.3f);
        for (int x = 13; x < 38; x += 6)
        {
            // As tall as the underside of the canopy, 3.6; change both together.
            level.At(x, 37).Post(Blocks.Black, 0.3f, 3.6f);
            level.At(x, 2, 39).HangingLamp();
        }
        level.At(25, 4, 36, South).Sign("NORTH JUNCTION", height: 1.5f);
        ClockTower(level.At(EastLane, 42, South));
        level.At(20, 35, South).Sandbags();
        level.At(-2, 31, South).RoadBlock();
        level.At(-24, 30, East).CratePile(Blocks.ArmyCrate);
        level.At(27, 23).CratePile();
        foreach (int x in new[] { -30, 3, 25, 38 })
            level.At(x, 25).LampPost();
    }

    static void Surroundings(Site level)
    {
        level.Scatter(-53, -50, 10, 110, spacing: 10, spot => spot.Pine(snowy: true));
        level.Scatter(45, -50, 10, 110, spacing: 10, spot => spot.Pine(snowy: true));
        level.Scatter(-42, -66, 86, 8, spacing: 8, spot => spot.Pine(snowy: true));
        level.MountainRange(140, 220, height: 44, cap: Blocks.Snow);
        level.At(-110, 0, 120).Mountain(60, 52, Blocks.Snow);
        level.At(120, 0, 130).Mountain(60, 46, Blocks.Snow);
        Aurora(level);
        // A second set of curtains, turned round to fill the opposite half of the sky and shifted
        // by 30.
        Aurora(level.At(30, 0, 0, South));
    }
}

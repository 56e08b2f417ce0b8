/*
 * Lays out the mission: the ground, the buildings and pieces on it, and the cast with its props
 * and pickups. Shape cuts the islands, Build calls one method for each island and one for the
 * water between them, and Populate sets the figures down, with the quays at height 0 throughout.
 * The field reaches from -38 to 38 in x and from -48 to 48 in z; the islands run past it, and the
 * terraces along its rim close it in. Positions are plain numbers that depend on one another, so
 * moving a building means moving its ladders, bridges, archers and pickups too.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

/// <summary>
/// Mission 3: four islands in a lagoon, under a bell tower. The drawbridge is up, so the way in is a swim. Archers
/// watch the quays from the flat roofs; ladders lead up behind them, and the middle canal runs straight to the square.
/// </summary>
public sealed partial class CanalTown() : Mission(3, Lagoon, width: 76, depth: 96)
{
    /// <summary>
    /// Two blocks below the quays. Boats, poles, booms and the quay ladders are placed from it, but
    /// the depths in HumpBridge and WaterSteps are fixed numbers that suit -2.
    /// </summary>
    const int WaterLine = -2;
    /// <summary>
    /// Height of the floor on a FlatRoofed house, and of whatever stands on it or leads to it.
    /// </summary>
    const int Roof = 8;
    /// <summary>
    /// Floor of the loggia's terrace, lower than Roof, so its ladder and archer need this height
    /// instead.
    /// </summary>
    const int LoggiaRoof = 5;

    /// <summary>
    /// Soil and rock are both QuayWall, so the sides of the islands show as brick wherever the
    /// ground drops to the canals.
    /// </summary>
    static Region Lagoon => Region.Coast with { Turf = Setts, Soil = QuayWall, Rock = [QuayWall] };

    public override IReadOnlyList<Viewpoint> Views { get; } =
    [
        new(new(9, 7, -38), new(-3, 6, 10)),
        new(new(0, -1.4f, -19), new(0, 6, 30)),
        new(new(0, 10, 4.5f), new(0, 7, 32)),
        new(new(21, 4, 16), new(-4, 7, 38)),
        new(new(34, 2, -19), new(14, 4, -4)),
    ];

    protected override Weather Weather { get; } =
        new()
        {
            Zenith = Colour.Hex(0x5C9BE6),
            Horizon = Colour.Hex(0xFBDDE0),
            Clouds = Colour.Hex(0xFFEAEA),
            CloudCover = 0.2f,
            Sun = new(0.66f, 0.53f, 0.32f),
            Shade = new(0.66f, 0.68f, 0.86f),
            SunBearing = 112,
            SunHeight = 38,
        };

    protected override void Shape(Terrain land)
    {
        land.SeaLevel = WaterLine;
        // The whole field goes down to the sea bed first; done later, this would wipe out the
        // islands.
        land.Reshape((_, _) => Terrain.SeaBed);
        // The gaps between these rectangles are the canals. The middle one is x = -4 to 4 and the
        // cross canal z = 12 to 20, both eight wide as HumpBridge needs; the southern water, z =
        // -32 to -20, is twelve.
        foreach (
            var (x, z, width, depth) in new[]
            {
                (-24, -57, 48, 25),
                (-46, -20, 42, 32),
                (4, -20, 42, 32),
                (-46, 20, 92, 38),
            }
        )
        {
            // Without easing the edge drops straight down, which gives the ladders and water steps
            // an upright wall.
            land.Flatten(x, z, width, depth, ease: 0);
            land.Pave(Kerb, x, z, width, depth);
            // Paving one block in from each side leaves the Kerb as a border along the water.
            land.Pave(Setts, x + 1, z + 1, width - 2, depth - 2);
        }
        // These patches come after the Setts because later paving replaces earlier.
        land.Pave(Chequers, -18, 23, 38, 17);
        land.Pave(Chequers, 19, -16, 16, 11);
        land.Pave(Blocks.Grass, -36, -5, 12, 4);
        land.Pave(Blocks.Grass, 28, 24, 8, 10);
    }

    protected override void Build(Site level)
    {
        FishMarket(level);
        Waterways(level);
        WestIsland(level);
        EastIsland(level);
        Square(level);
        // The mountains lie far outside the field and serve as scenery.
        level.MountainRange(300, 420, height: 44);
        level.At(-170, 0, -90).Mountain(radius: 36, height: 16);
        level.At(150, 0, -130).Mountain(radius: 30, height: 13);
    }

    protected override void Populate(Site level, Cast cast)
    {
        cast.Player(level.At(0, -42), WeaponID.MiniUzi);

        // A roamer, who keeps out of the canal: a patrolling sentry chased the player into it and drowned him there.
        cast.Soldier(SoldierKind.Raider, level.At(-20, -3, South));
        // The archers' cells lie on the front row of their roofs: this one is on the lot at (-18,
        // -15), whose front is z = -15.
        cast.Post(PatrolKind.Archer, level.At(-13, Roof, -15, South));
        cast.Soldier(SoldierKind.Rifleman, level.At(-27, -2, East), Orders.Guard);

        cast.Ambush(level.At(18, -8), 9, cast.Soldier(SoldierKind.Raider, level.At(13, -4, East)).Owner);
        cast.Soldier(SoldierKind.Rifleman, level.At(35, 2, South), Orders.Guard);
        cast.Post(PatrolKind.Archer, level.At(27, Roof, -3, South));

        cast.Post(PatrolKind.Archer, level.At(-22, Roof, 29, East));
        cast.Post(PatrolKind.Archer, level.At(13, LoggiaRoof, 38, South));
        cast.Ambush(
            level.At(3, 34),
            13,
            cast.Soldier(SoldierKind.Rifleman, level.At(-7, 36, South)).Owner,
            cast.Soldier(SoldierKind.Shotgunner, level.At(9, 36, South)).Owner
        );

        level.PlaceEach(Props.Barrel, (-23, -2), (23, -6), (34, -2), (-9, 37), (7, 38), (8, 39));
        level.PlaceEach(Props.Crate, (-8, -18), (-21, -12), (16, -18), (17, -18), (6, 9), (-15, 22), (9, 23));
        level.At(5, -38).Place(Props.LooseCrate);

        level.PlaceEach(Pickups.Ammo(WeaponID.MiniUzi), (-16, -17), (6, -10), (-4, 24));
        level.At(30, -18).Place(Pickups.Ammo(WeaponID.Shotgun));
        level.PlaceEach(Pickups.Health, (-34, -3), (24, 10), (32, 30));
        // This and the crossbow lie on the two flat roofs that the long footbridge joins.
        level.At(13, Roof, 4).Place(Pickups.Health);
        level.At(-14, Roof, 4).Place(Pickups.Weapon(WeaponID.SimpleCrossbow));
        // Lies on the bottom where the middle canal meets the cross canal, so it takes a dive to
        // reach.
        level.At(0, Terrain.SeaBed, 16).Place(Pickups.Weapon(WeaponID.WandWater));
    }

    static void FishMarket(Site level)
    {
        // Six houses of eight make 48, the full width of the island.
        Terrace(level.At(-24, 0, -56), North, 6);
        level.At(-8, -42, East).Stall(Blocks.BlueAwning, Blocks.Plate);
        level.At(9, -43, West).Stall(Blocks.RedAwning, Blocks.Plate);
        level.At(-18, -40).CratePile();
        level.At(17, -38).Pallet(Blocks.Burlap);
        foreach (int x in new[] { -5, 5 })
            Lantern(level.At(x, -34));
        level.At(14, -45).Oak(Blocks.Blossom);
        level.At(-15, -45).Oak(Blocks.Blossom);
        // The leaves stand on the last row of each bank, with twelve blocks of open water between
        // them.
        DrawbridgeLeaf(level.At(-14, 0, -33));
        DrawbridgeLeaf(level.At(-14, 0, -20, South));
    }

    static void Waterways(Site level)
    {
        // Starts two blocks inland of the canal's edge at x = -4 and ends two blocks past the
        // other, at x = 5. The bridge below does the same across z = 12 to 20.
        HumpBridge(level.At(-6, 0, -4, East));
        HumpBridge(level.At(20, 0, 10));

        // The given cell is the outermost row of land, and the facing looks out over the water.
        WaterSteps(level.At(0, 0, -33), width: 5);
        WaterSteps(level.At(12, 0, -20, South), width: 5);
        WaterSteps(level.At(-28, 0, -20, South), width: 3);
        WaterSteps(level.At(0, 0, 20, South), width: 7);
        // csharpier-ignore
        (int X, int Z, Facing Wall)[] ladders =
        [
            (-7, -21, North), (28, -21, North), (-20, -32, South), (18, -32, South), (-25, -42, East), (24, -42, West),
            (-4, -12, West), (3, 6, East), (-20, 12, South), (32, 12, South), (-32, 19, North), (-14, 19, North), (30, 19, North),
        ];
        // Each ladder stands in the water cell beside a quay and faces the wall it hangs on. It
        // starts two blocks under the surface, within a swimmer's reach, and its height of 4 ends
        // it at 0, level with the quay.
        foreach (var (x, z, wall) in ladders)
            level.At(x, WaterLine - 2, z, wall).Ladder(2 - WaterLine, Blocks.Yellow);

        Gondola(level.At(8, WaterLine, -30, East), Blocks.Red);
        Gondola(level.At(-3, WaterLine, 5), Blocks.Blue);
        Gondola(level.At(-24, WaterLine, 18, East), Blocks.Yellow);
        Gondola(level.At(21, WaterLine, -23, West), Blocks.Blue);
        level.At(-30, WaterLine, -30).Boat(Blocks.WhitePlanks);
        foreach (var (x, z) in new[] { (4, -31), (13, -31), (-4, -22), (4, -22), (-6, 18), (6, 18), (26, -22) })
            MooringPole(level.At(x, WaterLine, z));
        // The booms close the stretches of the field's edge that are open water: here the ends of
        // the southern water and the cross canal, and below them the gaps on either side of the
        // market island.
        foreach (int x in new[] { -39, 38 })
        {
            Boom(level.At(x, WaterLine, -48), 28);
            Boom(level.At(x, WaterLine, 12), 8);
        }
        Boom(level.At(-38, WaterLine, -49, East), 14);
        Boom(level.At(24, WaterLine, -49, East), 14);
    }

    static void WestIsland(Site level)
    {
        Terrace(level.At(-46, 0, -20), East, 4);
        Terrace(level.At(-38, 0, -15), South, 2);
        Terrace(level.At(-38, 0, 0), North, 2);
        FlatRoofed(Lot(level, -18, -15, 9, 8, South), Blocks.YellowPlaster);
        FlatRoofed(Lot(level, -18, 0, 9, 8, North), Blocks.PinkPlaster);
        // Stands in the column just west of the lot, which begins at x = -18, and climbs from the
        // street to Roof.
        level.At(-19, 0, -10, East).Ladder(Roof, Blocks.Blue);
        level.At(-19, 0, 4, East).Ladder(Roof, Blocks.Blue);
        // Spans the street from z = -7 to -1, exactly the gap between the two flat-roofed lots.
        Footbridge(level.At(-14, Roof, -7), 7);
        // Eighteen blocks from x = -9 reach x = 8, next to the east island's flat roof at x = 9,
        // so one can cross the middle canal without coming down.
        Footbridge(level.At(-9, Roof, 4, East), 18);
        Bunting(level.At(-26, 5, -7), 7);
        Bunting(level.At(-9, 6, -13, East), 18);
        level.At(-30, -4).Oak(Blocks.Blossom);
        level.At(-15, -5).Pallet(Blocks.Burlap);
        level.At(-33, -18).CratePile();
        Lantern(level.At(-6, -19));
        Lantern(level.At(-6, 10));
    }

    static void EastIsland(Site level)
    {
        Terrace(level.At(38, 0, -20), West, 4);
        TownHouse(Lot(level, 9, -15, 8, 8, South), Blocks.BluePlaster, storeys: 3);
        FlatRoofed(Lot(level, 9, 0, 9, 8, North), Mint);
        FlatRoofed(Lot(level, 24, -3, 9, 10, South), Coral);
        // The lot is nine wide from x = 9, so x = 18 is the first free column beside it.
        level.At(18, 0, 4, West).Ladder(Roof, Blocks.Blue);
        level.At(28, 0, 7, South).Ladder(Roof, Blocks.Blue);
        level.At(22, -13, East).Stall(Blocks.GreenAwning);
        level.At(29, -10, South).Stall(Blocks.RedAwning, Blocks.Blossom);
        level.At(34, -14, West).Stall(Blocks.BlueAwning, Blocks.Hay);
        level.At(25, -17).Pallet(Blocks.Crate);
        level.At(10, 10).Pallet(Blocks.Burlap);
        Lantern(level.At(5, -19));
    }

    static void Square(Site level)
    {
        // BellTower takes its middle, not a corner: with a base of 7 it covers x = -3 to 3 and z =
        // 35 to 41.
        BellTower(level.At(0, 38, South));
        Guildhall(Lot(level, -22, 42, 16, 14, South));
        Loggia(Lot(level, 10, 38, 16, 10, South));
        level.At(26, 0, 43, West).Ladder(LoggiaRoof, Blocks.Blue);
        FlatRoofed(Lot(level, -30, 25, 9, 9, East), Blocks.BluePlaster);
        level.At(-26, 0, 34, South).Ladder(Roof, Blocks.Blue);
        Terrace(level.At(-46, 0, 20), East, 4);
        Terrace(level.At(38, 0, 20), West, 4);
        Terrace(level.At(-38, 0, 48), South, 2);
        // The back row has no gap: two houses from x = -38 end at -22, where the guildhall starts,
        // and this terrace takes over where it ends at -6.
        Terrace(level.At(-6, 0, 48), South, 6);

        level.At(-33, 23).Pallet(Blocks.Burlap);
        level.At(22, 33, West).Stall(Blocks.GreenAwning, Blocks.Blossom);
        Fountain(level.At(-10, 29));
        level.At(31, 27).Oak(Blocks.Blossom);
        level.At(-33, 41).Oak(Blocks.Blossom);
        level.At(17, 27, South).Sandbags();
        level.At(2, 28, South).Sandbags();
        level.At(10, 31).CratePile(Blocks.ArmyCrate);
        foreach (int x in new[] { -5, 5 })
            Lantern(level.At(x, 21));
    }
}

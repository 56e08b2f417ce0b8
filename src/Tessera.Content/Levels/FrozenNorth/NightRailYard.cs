/*
 * Lays out the rail yard mission by supplying what its Mission base asks for: views, weather,
 * ground, structures and cast. Shape levels the ground and marks the two lanes, Build sets
 * structures down area by area, and Populate adds the player, enemies, traps and pickups. The
 * constants tie these steps together, since the lanes laid in Shape are the ones that tanks,
 * bridge guards and ambushes use in Populate. Positions are given as x and z, with a height
 * between them for raised spots. South points to lower z, so the player, starting at z -54, works
 * towards higher z.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

/// <summary>
/// Mission 15: a marshalling yard under the northern lights. Tanks own the two lamplit lanes; the player has the
/// alleys between the trains, the wagons that stand open, and the footbridge.
/// </summary>
public sealed partial class NightRailYard() : Mission(15, Region.North, width: 88, depth: 116)
{
    const int Bank = 5;
    /// <summary>
    /// Sets the height of the two guards and the crossbow on the bridge. The marksman at z 37 has a
    /// literal 6 and does not follow this constant.
    /// </summary>
    const int BridgeDeck = 6;
    const int WestLane = -14;
    const int EastLane = 7;

    public override IReadOnlyList<Viewpoint> Views { get; } =
    [
        new(new(13, 9, -46), new(-1, 7, 0)),
        new(new(-4, 2, -38), new(1, 4, -20)),
        new(new(-12, 8, 0), new(-4, 8, 40)),
        new(new(25, 3, 17), new(20, 4, -10)),
        new(new(10, 2, 22), new(-12, 5, 42)),
    ];

    /// <summary>
    /// The with expression changes a copy, so the shared Night preset keeps its own values.
    /// </summary>
    protected override Weather Weather =>
        Weather.Night with
        {
            Horizon = Colour.Hex(0x1F4468),
            CloudCover = 0,
            Sun = new(0.17f, 0.23f, 0.28f),
            Shade = new(0.3f, 0.38f, 0.56f),
            SunBearing = 140,
            FogStart = 50,
            FogEnd = 330,
        };

    protected override void Shape(Terrain land)
    {
        // These rectangles overlap and run from the widest to the more local, so their order
        // decides the result. The floor at z -48 to 56 is cut out of the 7-high ground, the Bank
        // strip lies south of it, and the last call raises z -80 to -59 to 9. That leaves z -59 to
        // -48 at Bank height, where the player starts.
        land.Flatten(-70, -80, 140, 160, height: 11);
        land.Flatten(-50, -80, 102, 144, height: 7, ease: 0);
        land.Flatten(-40, -48, 82, 104, ease: 0);
        land.Flatten(-40, -80, 82, 32, Bank, ease: 0);
        land.Flatten(-70, -80, 140, 21, height: 9, ease: 0);
        land.Hill(-36, 24, radius: 6, height: 4);
        land.Hill(-37, -38, radius: 5, height: 3);

        // The coal shares the centres of the two hills above, with a radius one less than theirs,
        // so a hill and its patch must move together.
        land.Patch(Coal, -36, 24, 5);
        land.Patch(Coal, -37, -38, 4);
        land.Path(Blocks.Slush, 6, (WestLane, -36), (WestLane, 26));
        land.Path(Blocks.Slush, 6, (EastLane, -48), (EastLane, 26));
        land.Pave(Blocks.Asphalt, -31, -41, 71, 6);
        land.Pave(Blocks.Cobble, -30, 24, 70, 13);
    }

    protected override void Build(Site level)
    {
        Embankment(level);
        Tracks(level);
        Trains(level);
        Footbridge(level);
        CoalYard(level);
        GoodsPlatform(level);
        EngineShed(level.At(WestLane, 46, South));
        Station(level);
        Surroundings(level);
    }

    protected override void Populate(Site level, Cast cast)
    {
        cast.Player(level.At(EastLane + 1, -54), WeaponID.AUG, turn: -9);

        cast.Patrol(PatrolKind.Sentry, level.At(9, -14, South), level.At(9, -24));
        cast.Patrol(PatrolKind.Sentry, level.At(-12, -20, South), level.At(-16, -30));
        cast.Soldier(SoldierKind.Raider, level.At(-3, -16, South), Orders.Guard);
        cast.Soldier(SoldierKind.Rifleman, level.At(18, -16, South), Orders.Guard);
        cast.Soldier(SoldierKind.Marksman, level.At(EastLane, BridgeDeck, -4, South), Orders.HoldPost);
        cast.Soldier(SoldierKind.Crossbowman, level.At(WestLane, BridgeDeck, -4, South), Orders.HoldPost);
        cast.Tank(level.At(WestLane, 12, South), level.At(WestLane, -4));

        cast.Soldier(SoldierKind.Rifleman, level.At(-36, -8, South));
        cast.Soldier(SoldierKind.Shotgunner, level.At(-24, 6, South), Orders.Guard);
        cast.Patrol(PatrolKind.Sentry, level.At(-31, 16, South));
        cast.Soldier(SoldierKind.Crossbowman, level.At(-34, 5, 8, East), Orders.HoldPost);

        cast.Soldier(SoldierKind.Rifleman, level.At(27, 1, 6, South), Orders.Guard);
        cast.Soldier(SoldierKind.Raider, level.At(26, 1, 15, South));
        // The spiderbots wait 10, 11 and about 16 blocks from the rifle, on the same level as it.
        cast.Bait(
            level.At(35, 1, 2),
            Pickups.Weapon(WeaponID.PulseRifle),
            cast.Spiderbot(level.At(35, 1, 12, South)),
            cast.Spiderbot(level.At(35, 1, -9)),
            cast.Spiderbot(level.At(25, 1, -10, North))
        );

        // The station's guard turns out once the player is past the footbridge, so that he meets one tank at a time.
        cast.Soldier(SoldierKind.Marksman, level.At(EastLane, 6, 37, South), Orders.HoldPost);
        // The reach of 30 is measured from z 36, so on the east lane it begins at z 6, ten blocks
        // beyond the bridge guards at z -4. A larger reach would wake this tank while the player
        // is still at the bridge.
        cast.Ambush(
            level.At(EastLane, 36),
            30,
            cast.Tank(level.At(34, 30, West), level.At(EastLane, 30)),
            cast.Soldier(SoldierKind.Shotgunner, level.At(-2, 43, South)).Owner,
            cast.Soldier(SoldierKind.Guardsman, level.At(24, 39, South), Orders.Guard).Owner
        );
        // The tank starts at z 51 and heads for z 40, which takes it past the engine shed's origin
        // at z 46. Shed and route share WestLane and have to stay in line.
        cast.Ambush(
            level.At(WestLane, 30),
            8,
            cast.Tank(level.At(WestLane, 51, South), level.At(WestLane, 40)),
            cast.Soldier(SoldierKind.Rifleman, level.At(-25, 50, South)).Owner
        );

        level.PlaceEach(Props.Barrel, (11, -18), (21, -10), (-10, -6), (-24, -16), (-35, -6), (24, 37), (-1, 35));
        level.PlaceEach(Props.Crate, (12, -44), (13, -44), (-3, -31), (-24, -29), (-3, 11), (18, 15));
        level.At(28, 1, 8).Place(Props.Barrel);
        level.PlaceEach(
            Pickups.Ammo(WeaponID.AUG),
            (3, -34),
            (-3, -6),
            (-24, -4),
            (18, 4),
            (-3, 20),
            (-25, 25),
            (17, 36)
        );
        level.PlaceEach(Pickups.Health, (-3, -22), (-24, 18), (18, 10), (-37, -16), (-3, 52), (31, 38), (17, -20));
        level.At(27, 1, 1).Place(Pickups.Health);
        level.At(-6, 1, 4).Place(Pickups.Health, lift: 0.3f);
        level.At(-3, BridgeDeck, -3).Place(Pickups.Weapon(WeaponID.RepeatingCrossbow));
        level.At(-6, 1, -26).Place(Pickups.Weapon(WeaponID.GrenadeLauncher), lift: 0.3f);
        level.At(35, 1, 7).Place(Zones.FirstAid);
    }
}

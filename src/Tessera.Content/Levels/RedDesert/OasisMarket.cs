/*
 * Sets up a mission in a walled town: Shape levels and paints the ground, Build calls the methods
 * that raise the town, and Populate places the player, the enemies and the goods. The town's
 * rectangle, x -33 to 33 and z -27 to 42, is repeated as plain numbers in the terrain and the
 * wall, so both must change together. Roof is the height of one storey, and anything placed on a
 * house counts in multiples of it.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

/// <summary>
/// Mission 7: a walled market town round a spring. Sappers come running out of its alleys, where there is little room
/// to back away; the roofs are clear of them, but lie under the archers. The first one crosses open sand, as a lesson.
/// The ways in are the gate, the dune that has buried the west wall, and the water gate.
/// </summary>
public sealed partial class OasisMarket() : Mission(7, Region.Desert, width: 84, depth: 104)
{
    const int Roof = Buildings.Storey;

    public override IReadOnlyList<Viewpoint> Views { get; } =
    [
        new(new(-14, 12, -8), new(3, 7, 24)),
        new(new(8, 2, -13), new(7, 3, 10)),
        new(new(-20, 2, -12), new(10, 3, -12)),
        new(new(-1, 2, 5), new(1, 9, 30)),
    ];

    protected override Weather Weather =>
        Weather.Desert with
        {
            Zenith = Colour.Hex(0x1FA2D6),
            Horizon = Colour.Hex(0xFBEBCB),
            CloudCover = 0.06f,
            Shade = new(0.66f, 0.62f, 0.74f),
            Sun = new(0.52f, 0.48f, 0.3f),
            SunBearing = 160,
            SunHeight = 56,
        };

    protected override void Shape(Terrain land)
    {
        land.Roll(1.2f, size: 26);
        land.Cliffs(6, North, East, South, West);
        // Eases the dunes down to the town's level. The raised ground on the next line is the
        // player's starting place, 4 above the sand.
        land.Flatten(-33, -29, 67, 73, ease: 6);
        land.Flatten(-17, -52, 10, 8, height: 4, ease: 9);
        land.Hill(-36, -18, radius: 13, height: 5.5f);
        // Levels the inside once more, after the hill, whose sand would otherwise reach into the
        // streets. It starts at x -32, one in from the wall at -33, and with no easing it leaves
        // the dune banked against the wall's outer side.
        land.Flatten(-32, -26, 65, 68, ease: 0);
        land.Flatten(18, -40, 16, 12, ease: 3);

        land.Patch(Blocks.Meadow, 27, -35, 8);
        land.Path(Blocks.RedSand, 4, (-10, -50), (-2, -40), (0, -26));
        land.Path(Blocks.RedSand, 2, (-6, -44), (-26, -36), (-36, -24));
        land.Pave(Paving, -32, -26, 65, 68);
        // Sand drifts lie on top of the paving, so they are painted after it; likewise the grass
        // goes on after the square's sandstone.
        land.Patch(Blocks.Dune, -29, -12, 5);
        land.Patch(Blocks.Dune, -1, -25, 4);
        land.Pave(Blocks.Sandstone, -19, 4, 38, 26);
        land.Patch(Blocks.Grass, 0, 15, 8);
    }

    protected override void Build(Site level)
    {
        Caravan(level);
        TownWall(level);
        Quarters(level);
        RoofWays(level);
        Bazaar(level);
        Square(level);
        // Turned South so that its arches, on the local front, look onto the square.
        Caravanserai(level.At(0, 0, 35, South));
        level.MountainRange(0, 340, height: 44);
        // Covers z -60 to -29, which is the desert in front of the gate and stops short of the
        // town wall.
        level.Scatter(-48, -60, 96, 32, spacing: 13, spot => spot.Cactus());
    }

    protected override void Populate(Site level, Cast cast)
    {
        cast.Player(level.At(-13, -48), WeaponID.Shotgun, turn: 18);

        // The sapper waits 15 blocks off in the street behind the gate, in line with the ambush,
        // so he comes out through the arch. Patrol's result is passed as it is, where a soldier
        // has to be passed by his Owner.
        cast.Ambush(level.At(0, -33), radius: 6, cast.Patrol(PatrolKind.Sapper, level.At(0, -18, South)));
        cast.Soldier(SoldierKind.Rifleman, level.At(-14, -12, East), Orders.Guard);

        cast.Soldier(SoldierKind.Raider, level.At(-24, 13, East), Orders.Guard);
        cast.Ambush(level.At(7, -12), radius: 5, cast.Patrol(PatrolKind.Sapper, level.At(22, -12, West)));
        // Stands on a house of two storeys, hence 2 * Roof; the other archer does too.
        cast.Post(PatrolKind.Archer, level.At(23, 2 * Roof, -8, West));

        cast.Soldier(SoldierKind.Shotgunner, level.At(14, 1, West), Orders.Guard);
        cast.Ambush(level.At(-1, 1), radius: 6, cast.Patrol(PatrolKind.Sapper, level.At(-15, 1, East)));
        cast.Post(PatrolKind.Archer, level.At(-21, 2 * Roof, 17, East));
        cast.Soldier(SoldierKind.Rifleman, level.At(-15, 17, South), Orders.Guard);
        cast.Soldier(SoldierKind.Rifleman, level.At(16, 14, West), Orders.Guard);

        // The 5 is the caravanserai's terrace, which has its own height and doesn't follow Roof.
        cast.Soldier(SoldierKind.Marksman, level.At(5, 5, 31, South), Orders.HoldPost);
        // One sapper starts 13 blocks to the west of the spot and the other 22 to the east, so
        // they don't arrive from the same side.
        cast.Ambush(
            level.At(-4, 28),
            radius: 5,
            cast.Patrol(PatrolKind.Sapper, level.At(-17, 28, East)),
            cast.Patrol(PatrolKind.Sapper, level.At(18, 28, West))
        );
        cast.Soldier(SoldierKind.Guardsman, level.At(0, 5, 39, West), Orders.Guard);

        Supplies(level);
    }

    static void Supplies(Site level)
    {
        level.PlaceEach(Props.Barrel, (-11, -11), (15, -13), (-16, 19), (17, 16), (-9, 28), (10, 28), (-9, 2));
        level.PlaceEach(Props.Crate, (3, -24), (-16, -13), (20, 0), (-18, 13), (11, 5));

        level.PlaceEach(Pickups.Ammo(WeaponID.Shotgun), (-2, -24), (8, -4), (-13, 10));
        level.PlaceEach(Pickups.Ammo(WeaponID.AK47), (22, -18), (15, 12));
        // The first three are inside the houses that Quarters builds with open: true; closing one
        // of those would shut its supplies in.
        level.PlaceEach(Pickups.Health, (-13, -6), (24, -18), (25, 7), (9, 36));
        // On the island in the middle of the spring.
        level.At(0, 0, 15).Place(Zones.FirstAid);
        level.At(-10, Roof, -18).Place(Pickups.Ammo(WeaponID.Sniper));
        level.At(-8, -4).Place(Pickups.Health);
        level.At(15, Roof, -5).Place(Pickups.Weapon(WeaponID.WandWind));
    }
}

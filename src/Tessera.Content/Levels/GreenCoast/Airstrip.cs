/*
 * Sets up the airfield level: Shape forms and paves the ground, Build puts the places on it, and
 * Populate adds the player, enemies, supplies and the opening flight. Runway and Gallery are
 * shared by these steps, so the paving, the freighter and its crew stay in line, as do the tower's
 * cab and what is in it. The other coordinates are matched by hand. Downs is static because it is
 * passed to the base constructor, before there is an instance to read it from.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

/// <summary>
/// Mission 6: a runway that ends in the sea, and the first helicopter. The concrete is wide and bare, so the mission is
/// played from roof to roof: the freighter's hold and wings, the hangars, the ditch's culverts and the tower's cab.
/// </summary>
public sealed partial class Airstrip() : Mission(6, Downs, width: 92, depth: 116)
{
    /// <summary>
    /// The x of the centre line. The paving reaches 7 cells to either side of it, from -24 to -10.
    /// </summary>
    const int Runway = -17;
    /// <summary>
    /// Height of the floor in the tower's cab. The shaft, the ladder, the marksman and the rifle
    /// there all depend on it.
    /// </summary>
    const int Gallery = 13;

    static readonly Block Mown = Blocks.Grass with { Top = Tiles.Flecked(0x8CAA44, 0x9CB650, 0x7E9C3C) };
    static readonly Block Chalk = new(Tags.Stone, Tiles.Strata(0xE6E0D0)) { Mottle = 0.05f };

    /// <summary>Where the coast begins to dry out into desert.</summary>
    static Region Downs =>
        Region.Coast with
        {
            Turf = Blocks.Grass with { Top = Tiles.Flecked(0xADAE52, 0xBCBA60, 0x9DA248) },
            Rock = [Chalk],
            Foothills = Blocks.Needles,
            Crags = Chalk,
        };

    public override IReadOnlyList<Viewpoint> Views { get; } =
    [
        new(new(-33, 10, -32), new(4, 6, 8)),
        new(new(-15, 2, -26), new(-14, 4, 0)),
        new(new(-4, 2, -12), new(22, 7, 18)),
        new(new(13, 15, 25.5f), new(-14, 2, -8)),
    ];

    protected override Weather Weather =>
        Weather.Coast with
        {
            Zenith = Colour.Hex(0x1F6FE0),
            Horizon = Colour.Hex(0xDDF3F6),
            CloudCover = 0.16f,
            SunBearing = 215,
            SunHeight = 50,
        };

    protected override void Shape(Terrain land)
    {
        land.Cliffs(12, East, South);

        land.Hill(4, -54, radius: 17, height: 4.4f);
        land.Shore(North, inland: 10);
        land.Shore(West, inland: 3);
        // Levels x -40 to 41 and z -38 to 45. It follows the hill, whose radius of 17 about z -54
        // reaches z -37, so the fence line stays flat.
        land.Flatten(-40, -38, 82, 84, ease: 4);
        // The main flat stops at z 45 but the runway goes on to 55, so this one carries the ground
        // out under its end. It comes after the northern shore, which would otherwise take that
        // ground away.
        land.Flatten(Runway - 8, 40, 17, 17, ease: 1);
        // Dug after the levelling, or the ditch would be filled in again. Its line at x -37 runs
        // between the walls of both culverts.
        land.Channel(3, -2, 2, (-37, -35), (-37, 10));

        // Y is the level's z here. The cast applies to the sum, which is above 2 inside the
        // bounds, so strips 4 deep alternate: z -36 gives 4 / 4 = 1 and stays plain, z -32 gives 8
        // / 4 = 2 and is mown.
        land.Cover(Mown, at => at is { X: > -34 and < 0, Y: > -38 and < 46 } && (int)(at.Y + 40) / 4 % 2 == 0);
        land.Path(Blocks.Track, 3, (4, -54), (2, -46), (5, -38));
        land.Path(Blocks.Track, 2, (2, -46), (-14, -43), (-33, -40));
        land.Pave(Blocks.Asphalt, 3, -39, 5, 18);
        land.Pave(Blocks.Gravel, 13, -36, 24, 13);
        land.Pave(Blocks.Concrete, 1, -22, 27, 46);
        land.Pave(Blocks.Concrete, 20, 24, 7, 7);
        land.Pave(Blocks.Asphalt, -10, -20, 11, 7);
        land.Pave(Blocks.Asphalt, -10, 15, 11, 7);
        // Paved last, so the runway keeps its own surface and straight edge at x -10, where both
        // taxiways run into it.
        land.Pave(Tarmac, Runway - 7, -36, 15, 92);
    }

    protected override void Build(Site level)
    {
        Approach(level);
        Strip(level.At(Runway, 0, -36), length: 92);
        Freighter(level.At(Runway, 0, -2));
        Ditch(level);
        FuelFarm(level);
        Apron(level);
        ControlTower(level.At(9, 0, 30, South));
        Helipad(level.At(28, 0, 37));
        Skyline(level);
    }

    protected override void Populate(Site level, Cast cast)
    {
        cast.Player(level.At(4, -54), WeaponID.AK47, turn: -6);

        cast.Patrol(PatrolKind.Sentry, level.At(12, -19, West), level.At(-4, -19));
        cast.Soldier(SoldierKind.Rifleman, level.At(27, -22, West), Orders.Guard);

        // Height 1 is the floor of the freighter's hold. The plane stands at z -2, so this man is
        // just inside the tail at its z -6, and the next is between the side doors at its z 7.
        cast.Soldier(SoldierKind.Rifleman, level.At(Runway + 1, 1, -8, South), Orders.Guard);
        cast.Soldier(SoldierKind.Raider, level.At(Runway + 1, 1, 5, South), Orders.Guard);
        cast.Patrol(PatrolKind.Sentry, level.At(-12, 16, West), level.At(-26, 16));

        // The centre is out on the apron, and both soldiers wait about 12 to 13 away in the first
        // hangar, so the player is in the open when they come.
        cast.Ambush(
            level.At(20, -6),
            radius: 12,
            cast.Soldier(SoldierKind.Shotgunner, level.At(31, -13, West)).Owner,
            cast.Soldier(SoldierKind.Rifleman, level.At(32, -4, West)).Owner
        );
        cast.Ambush(
            level.At(18, 17),
            radius: 11,
            cast.Soldier(SoldierKind.Recruit, level.At(34, 9, West)).Owner,
            cast.Soldier(SoldierKind.Rifleman, level.At(31, 18, West)).Owner
        );

        cast.Soldier(SoldierKind.Marksman, level.At(11, Gallery, 27, South), Orders.HoldPost);
        cast.Soldier(SoldierKind.Guardsman, level.At(12, 38, East), Orders.Guard);
        // It starts on the pad that Build lays at (28, 37) and then has two points further north
        // to fly to.
        cast.Helicopter(level.At(28, 0, 37, South), level.At(30, 0, 52), level.At(-8, 0, 54));

        Supplies(level);
        FlyOver(level);
    }

    static void Supplies(Site level)
    {
        (int X, int Z)[] barrels =
        [
            (23, -23),
            (24, -24),
            (27, -23),
            (-12, -13),
            (16, 8),
            (32, 20),
            (16, 39),
            (33, -14),
        ];
        level.PlaceEach(Props.Barrel, barrels);
        level.PlaceEach(Props.Crate, (9, -33), (10, -33), (4, 9), (-21, -20), (30, 3));

        level.PlaceEach(Pickups.Ammo(WeaponID.AK47), (1, -31), (31, -2), (31, 12), (9, 31));
        level.PlaceEach(Pickups.Health, (38, -5), (39, 19), (-38, 22), (7, 31));
        // Nine cells ahead of the plane's middle, in the last open row before the front wall; any
        // further and it would be inside the wall.
        level.At(Runway, 1, 7).Place(Pickups.Health);
        level.At(Runway, 1, -2).Place(Pickups.Ammo(WeaponID.AK47));
        // In the bunker at the end of the ditch, as a reward for that way in.
        level.At(-34, 0, 22).Place(Pickups.Weapon(WeaponID.M15));
        level.At(9, Gallery, 30).Place(Pickups.Weapon(WeaponID.Sniper));
    }

    /// <summary>From the helicopter past the tower and the freighter, to rest just behind the player.</summary>
    static void FlyOver(Site level) =>
        level.Plan.Fittings.Add(scene =>
            CutScene.AddTo(
                scene,
                "AIRSTRIP: BRING DOWN THE HELICOPTER",
                (new(16, 4.5f, 17), new(28, 8, 38), 0),
                (new(21, 14, 14), new(26, 17, 40), 2.5f),
                (new(-22, 17, -34), new(2, 4, 10), 3.5f),
                (new(4.5f, 9, -54), new(0, 5, 0), 2)
            )
        );
}

/*
 * Sets up the fortress mission: its ground, sky, buildings, garrison and supplies. Shape steps the
 * land up to the three ward heights, Build stands the masonry on those steps, and Populate
 * arranges the defence ward by ward from the wall to the palace. The shared heights Garden, Court
 * and WallTop keep terrain, walls and posts in agreement. Ambush circles grow smaller towards the
 * palace, so the garden, court and palace groups wake in turn as the player climbs.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

/// <summary>
/// Mission 12: a red fortress at sunset, climbing in three wards to a marble palace. A tank holds the parade ground,
/// another the garden, and the helicopter the top. Each ward has arcades, too narrow for a tank and roofed against
/// bombs, but the infantry waits in them. The ways in are the gate, the breach, and a ladder out of the moat.
/// </summary>
public sealed partial class Citadel() : Mission(12, Region.Desert, width: 88, depth: 132)
{
    /// <summary>
    /// Heights above the parade ground, which is at 0. WallTop is the walkway of the front wall;
    /// round the garden the walls add Garden to it.
    /// </summary>
    const int Garden = 5;
    const int Court = 10;
    const int WallTop = 7;

    public override IReadOnlyList<Viewpoint> Views { get; } =
    [
        new(new(-18, 17, -30), new(2, 10, 20)),
        new(new(-3, 2, -21), new(2, 10, 30)),
        new(new(-12, 7, 12), new(4, 14, 44)),
        new(new(20, 12, 38), new(-4, 14, 52)),
    ];

    protected override Weather Weather =>
        Weather.Evening with
        {
            Zenith = Colour.Hex(0x8A4F86),
            Horizon = Colour.Hex(0xFFAE72),
            Clouds = Colour.Hex(0xFF9480),
            Sun = new(0.8f, 0.58f, 0.24f),
            Shade = new(0.64f, 0.58f, 0.72f),
            SunBearing = 203,
            SunHeight = 29,
        };

    protected override void Shape(Terrain land)
    {
        land.Roll(1.2f);
        land.Cliffs(9, South);
        foreach (var (x, z) in new[] { (-52, -53), (52, -53) })
            land.Mesa(x, z, radius: 11, height: 9);
        land.Hill(-19, -61, radius: 20, height: 4.4f);
        // Clears a level site for the fortress out of the rolling ground. The flattenings below
        // cut into it, and where they overlap the later one wins.
        land.Flatten(-44, -41, 89, 108, ease: 3);
        land.Flatten(-64, -37, 128, 7, height: -2, ease: 2);
        // Comes after the moat to restore a sheer inner bank at z -30, since the moat's ease of 2
        // softens its edges.
        land.Flatten(-40, -30, 81, 38, ease: 0);
        land.Flatten(-39, 8, 79, 54, Garden, ease: 0);
        // Lies wholly within the garden's rectangle, so it has to follow it.
        land.Flatten(-24, 36, 49, 26, Court, ease: 0);

        land.Path(Blocks.RedSand, 4, (-19, -60), (-4, -47), (0, -38));
        land.Pave(Blocks.Meadow, -64, -37, 128, 7);
        // Paving is painted in layers: the dune square goes over this sandstone, and the marble
        // road over both.
        land.Pave(Blocks.Sandstone, -37, -26, 75, 34);
        land.Pave(Blocks.Dune, -26, -19, 53, 20);
        land.Pave(Marble, -2, -30, 5, 38);
        land.Pave(Blocks.Sandstone, -39, 8, 79, 54);
        // Two lawns mirrored about x 0, covering -22 to -4 and 4 to 22.
        foreach (int x in new[] { -22, 4 })
            land.Pave(Blocks.Grass, x, 17, 19, 8);
        land.Pave(Chequer, -24, 36, 49, 26);
    }

    protected override void Build(Site level)
    {
        SiegeCamp(level);
        Walls(level);
        // Must follow Walls, because the front curtain runs unbroken across x 0 and the gatehouse
        // cuts its passage through it.
        Gatehouse(level.At(0, 0, -28, South));
        ParadeGround(level);
        Gardens(level);
        UpperCourt(level);
        Palace(level.At(0, Court, 54, South));
        // The end passes 360 to keep the sweep going the long way: 220 degrees, from 250 round to
        // 110. The open part is centred on 180, the side where Shape raises its cliffs.
        level.MountainRange(250, 470, height: 44);
    }

    protected override void Populate(Site level, Cast cast)
    {
        cast.Player(level.At(-19, -59), WeaponID.M4, turn: 16);

        // Both archers stand in gaps of the battlements. The curtain starts at x 38 and runs west,
        // so x 15 is its cell 23 and x -12 its cell 50, which leave 3 and 2 when divided by 4; the
        // raised blocks take 0 and 1.
        cast.Post(PatrolKind.Archer, level.At(15, WallTop, -30, South));
        cast.Post(PatrolKind.Archer, level.At(-12, WallTop, -30, South));
        cast.Soldier(SoldierKind.Rifleman, level.At(1, -26, South), Orders.Guard);

        // The route is a rectangle round the two elephants, whose plinths give cover on either
        // side of the middle.
        cast.Tank(level.At(20, -3, West), level.At(-20, -3), level.At(-20, -16), level.At(20, -16));
        cast.Soldier(SoldierKind.Shotgunner, level.At(-34, -6, South), Orders.Guard);
        cast.Soldier(SoldierKind.Rifleman, level.At(-28, 4, South), Orders.Guard);
        cast.Patrol(PatrolKind.Sentry, level.At(34, -4, South), level.At(34, -20));
        cast.Soldier(SoldierKind.Crossbowman, level.At(26, 4, South), Orders.Guard);
        // Stands one cell behind the parapet at z 8, overlooking the parade ground.
        cast.Soldier(SoldierKind.Marksman, level.At(-12, Garden, 9, South), Orders.HoldPost);

        cast.Soldier(SoldierKind.Rifleman, level.At(-14, 33, South), Orders.Guard);
        cast.Soldier(SoldierKind.Rifleman, level.At(14, 33, South), Orders.Guard);
        // On the centre line the circle reaches z 7, just short of the garden, so the middle
        // stairs set it off at their top. At x 30 it only reaches about z 16, so a player from the
        // side stairs gets further in first.
        cast.Ambush(
            level.At(0, Garden, 60),
            radius: 53,
            cast.Tank(
                level.At(31, 44, South),
                level.At(27, 28),
                level.At(-26, 28),
                level.At(-26, 14),
                level.At(26, 14)
            ),
            cast.Soldier(SoldierKind.Raider, level.At(-35, 35, South)).Owner,
            cast.Soldier(SoldierKind.Raider, level.At(35, 35, South)).Owner,
            cast.Patrol(PatrolKind.Sapper, level.At(-30, 52, South), level.At(-30, 20))
        );

        cast.Soldier(SoldierKind.Crossbowman, level.At(-9, Court, 37, South), Orders.HoldPost);
        // Reaches about z 34 on the centre line, near the foot of the court's main stairs.
        cast.Ambush(
            level.At(0, Court, 62),
            radius: 28,
            cast.Helicopter(level.At(17, 43, West), level.At(16, 20), level.At(-16, 20)),
            cast.Soldier(SoldierKind.Shotgunner, level.At(-15, Court, 57, South)).Owner
        );
        // Reaches z 43 on the centre line, one cell past the top of those stairs.
        cast.Ambush(
            level.At(0, Court, 58),
            radius: 15,
            cast.Soldier(SoldierKind.Guardsman, level.At(-7, Court, 56, South)).Owner,
            cast.Soldier(SoldierKind.Rifleman, level.At(7, Court, 56, South)).Owner
        );

        Supplies(level);
    }

    static void Supplies(Site level)
    {
        // These lists give only x and z, while the pickups on the wall and in the palace name
        // their height.
        level.PlaceEach(Props.Barrel, (-12, 1), (12, 1), (-25, -8), (25, -10), (24, 4), (-12, 32), (16, 32), (24, 25));
        level.PlaceEach(Props.Crate, (5, -22), (-30, -23), (30, 11), (-14, 39));

        level.PlaceEach(Pickups.Ammo(WeaponID.M4), (-2, -28), (-34, -17), (34, -12), (0, 20), (-35, 19), (6, 47));
        level.PlaceEach(
            Pickups.Health,
            (2, -28),
            (-34, -11),
            (34, -17),
            (4, 5),
            (-35, 23),
            (35, 28),
            (-19, 42),
            (19, 52)
        );
        level.At(0, Court, 54).Place(Zones.FirstAid);
        level.At(-4, 5).Place(Pickups.Ammo(WeaponID.FireBow));
        // The reward for the ladder out of the moat, which comes up at this x.
        level.At(26, WallTop, -28).Place(Pickups.Weapon(WeaponID.DarkBow));
        level.At(-30, 57).Place(Pickups.Weapon(WeaponID.Katana));
    }
}

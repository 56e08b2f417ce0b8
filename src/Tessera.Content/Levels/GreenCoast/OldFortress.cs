/*
 * Defines the mission by its land, buildings, enemies and supplies, with shared floor heights
 * tying them together. Shape levels the terraces, Build raises walls and rooms on them, and
 * Populate sets soldiers, platforms and pickups on the resulting floors. All three work in the
 * same level coordinates, so moving a building usually means moving its ground and its contents
 * too.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

/// <summary>
/// Mission 5: a castle on a tidal rock, taken a storey at a time. The bridge or the sandbar leads into the bailey, the
/// lever's platform or a leap along the west wall to the upper ward, and a lift to the roof of the keep. Each storey
/// hides an ambush.
/// </summary>
public sealed partial class OldFortress() : Mission(5, Moor, width: 84, depth: 116)
{
    /// <summary>
    /// Floor heights in blocks, from which the climbs are derived: walls of 6, a platform ride of
    /// 8, a ledge of 2 and a lift of 12. Some dimensions are written out by hand, such as the
    /// turret heights and the nine courses below the upper ward, and need checking when one of
    /// these changes.
    /// </summary>
    const int Bailey = 3;
    const int WallWalk = 9;
    const int Ward = 11;
    const int KeepRoof = 23;

    static readonly Block Heather = Blocks.Grass with { Top = Tiles.Flecked(0x8E9A48, 0xB574B4, 0x94609E, 0.3f) };

    /// <summary>
    /// Has to be static, because it is passed to the base constructor before instance members may
    /// be used.
    /// </summary>
    static Region Moor =>
        Region.Coast with
        {
            Turf = Blocks.Grass with { Top = Tiles.Flecked(0x8AA845, 0x9DB650, 0x799A3E) },
            Rock = [Blocks.DarkRock],
        };

    /// <summary>
    /// These are level coordinates with the height included: the third starts at 13, two above the
    /// ward, and the last at 26, three above the keep's roof. They do not follow the floor
    /// constants.
    /// </summary>
    public override IReadOnlyList<Viewpoint> Views { get; } =
    [
        new(new(19, 13, -38), new(-2, 11, 10)),
        new(new(1.5f, 5, -4), new(0, 9, 19)),
        new(new(-4, 13, 29), new(-3, 13.5f, 42)),
        new(new(-0.5f, 26, 30.5f), new(-2, 4, -10)),
    ];

    protected override Weather Weather =>
        Weather.Evening with
        {
            Zenith = Colour.Hex(0x5658B0),
            Horizon = Colour.Hex(0xFFB9A0),
            Clouds = Colour.Hex(0xFFD2C8),
            CloudCover = 0.4f,
            Shade = new(0.58f, 0.58f, 0.78f),
            SunBearing = 222,
            SunHeight = 27,
        };

    protected override void Shape(Terrain land)
    {
        land.SeaLevel = -1;
        // Sinks the whole map to the sea bed first; the calls below then raise only the land that
        // is wanted.
        land.Reshape((_, _) => Terrain.SeaBed);
        land.Flatten(-26, -80, 52, 40, height: 3, ease: 17);
        land.Flatten(-23, -11, 47, 60, ease: 14);
        land.Hill(-14, -53, radius: 15, height: 3);
        land.Cliffs(10, South);
        land.Channel(4, -1, 5, (-26, -33), (-31, -23), (-28, -10), (-28, 6));

        land.Mesa(-15, 42, radius: 10, height: 7);
        land.Mesa(17, 44, radius: 8, height: 5);
        land.Mesa(21, 27, radius: 5, height: 6);
        land.Mesa(-22, 24, radius: 4, height: 4);
        land.Mesa(39, -12, radius: 3, height: 7);
        land.Mesa(46, -2, radius: 2, height: 4);
        land.Mesa(-47, 30, radius: 4, height: 9);
        // Climbs from sea level at -1 to the bailey over seven blocks, along the z of the breach
        // in the west wall.
        land.Incline(5, (-28, -1, 6), (-21, Bailey, 6));
        // The two courtyards come after the mesas and the incline, which overlap them and would
        // otherwise leave bumps in the floors. With no easing they meet in a sheer step of 8
        // between z 18 and 19, the line UpperWard faces with masonry.
        land.Flatten(-21, -9, 43, 28, Bailey, ease: 0);
        land.Flatten(-21, 19, 43, 29, Ward, ease: 0);
        // A landing at deck height, z -45 to -39, directly before the bridge starts at z -38.
        land.Flatten(-4, -45, 9, 7, Bailey, ease: 3);

        land.Drifts(Heather, size: 6);
        land.Path(Blocks.Track, 3.2f, (-14, -54), (-10, -46), (0, -42), (0, -38));
        land.Path(Blocks.Track, 2, (-10, -46), (-22, -42), (-26, -35));
        land.Patch(Blocks.Track, -10, 8, 6);
        land.Path(Blocks.MossyCobble, 4, (-26, 6), (-16, 6));
        land.Path(Blocks.Cobble, 5, (0, -9), (0, 18));
        land.Patch(Blocks.Cobble, 0, 8, 7);
        land.Path(Blocks.Cobble, 4, (0, 20), (0, 24), (-4, 28));
        land.Path(Blocks.Cobble, 3, (0, 23), (9, 26), (9, 36));
    }

    protected override void Build(Site level)
    {
        Headland(level);
        // A length of 29 from z -38 covers z up to -10, so the deck ends right against the gateway
        // at -9.
        Bridge(level.At(0, Bailey, -38), length: 29);
        CurtainWall(level);
        LowerWard(level.Up(Bailey));
        UpperWard(level.Up(Ward));
        // Facing south turns the keep towards the gate and reverses its local x and z: the hall
        // door at local z 7 opens at level z 29.
        Keep(level.At(-4, Ward, 36, South));
    }

    protected override void Populate(Site level, Cast cast)
    {
        cast.Player(level.At(-12, -52), WeaponID.AK47, turn: 10);
        var (bailey, walls, ward, roof) = (level.Up(Bailey), level.Up(WallWalk), level.Up(Ward), level.Up(KeepRoof));

        cast.Patrol(PatrolKind.Sentry, bailey.At(0, 0, -5, South), bailey.At(0, 0, -18));
        cast.Soldier(SoldierKind.Crossbowman, walls.At(0, 0, -8, South), Orders.HoldPost);
        cast.Post(PatrolKind.Archer, walls.At(-18, 0, 10, South));

        cast.Soldier(SoldierKind.Rifleman, bailey.At(9, 0, 6, West), Orders.Guard);
        cast.Soldier(SoldierKind.Crossbowman, ward.At(5, 0, 20, South), Orders.HoldPost);
        // The soldiers are created while the arguments are evaluated, so they already stand in the
        // level when the ambush receives them.
        cast.Ambush(
            bailey.At(0, 0, 14),
            radius: 11,
            cast.Soldier(SoldierKind.Raider, bailey.At(-6, 0, 18, South)).Owner,
            cast.Soldier(SoldierKind.Raider, bailey.At(11, 0, 13, West)).Owner
        );

        cast.Soldier(SoldierKind.Rifleman, ward.At(-16, 0, 27, East), Orders.Guard);
        cast.Soldier(SoldierKind.Rifleman, ward.At(15, 0, 34, West), Orders.Guard);
        cast.Ambush(
            ward.At(-4, 0, 33),
            radius: 7,
            cast.Spiderbot(ward.At(-10, 0, 40, South)),
            cast.Soldier(SoldierKind.Recruit, ward.At(2, 0, 40, South)).Owner,
            cast.Soldier(SoldierKind.Shotgunner, ward.At(-10, 0, 37, East)).Owner
        );

        // The lift comes up at x 6, eight blocks from this centre, so a player arriving on it is
        // still outside the radius of 6.
        cast.Ambush(
            roof.At(-2, 2, 36),
            radius: 6,
            cast.Soldier(SoldierKind.Guardsman, roof.At(-9, 0, 38, East)).Owner,
            cast.Soldier(SoldierKind.Raider, roof.At(-9, 0, 34, East)).Owner
        );

        // The lever is given relative to the platform, which puts it at x 5, z 14, beneath the
        // sign in LowerWard.
        bailey.At(0, 0, 16).Place(Platforms.Fortress(Ward - Bailey, lever: new(5, 0, -2), size: 5));
        ward.At(6, 0, 36, West).Place(Platforms.Lift(KeepRoof - Ward, speed: 3));
        Supplies(level);
    }

    static void Supplies(Site level)
    {
        var (bailey, walls, ward, roof) = (level.Up(Bailey), level.Up(WallWalk), level.Up(Ward), level.Up(KeepRoof));
        foreach (var (x, z) in new[] { (2, -13), (10, 7), (-5, 11), (7, 11) })
            bailey.At(x, 0, z).Place(Props.Barrel);
        foreach (var (x, z) in new[] { (-18, 28), (13, 37), (-8, 31) })
            ward.At(x, 0, z).Place(Props.Barrel);
        // The first crate, at z -23, stands on the bridge, whose deck shares the bailey's height.
        foreach (var (x, z) in new[] { (2, -23), (-4, -3), (-5, -3), (15, 5) })
            bailey.At(x, 0, z).Place(Props.Crate);

        foreach (var place in new[] { bailey.At(-2, 0, -2), bailey.At(-4, 0, 15), ward.At(9, 0, 33) })
            place.Place(Pickups.Ammo(WeaponID.AK47));
        bailey.At(12, 0, 14).Place(Pickups.Ammo(WeaponID.Shotgun));
        walls.At(19, 0, -7).Place(Pickups.Ammo(WeaponID.Bow));
        foreach (
            var place in new[] { bailey.At(-13, 0, 14), walls.At(-19, 0, 16), ward.At(4, 0, 23), roof.At(1, 0, 40) }
        )
            place.Place(Pickups.Health);
        ward.At(15, 0, 41).Place(Zones.FirstAid);

        // Given without a height, unlike the others, because it lies out on the shore and not on
        // one of the built floors.
        level.At(-30, -22).Place(Pickups.Weapon(WeaponID.CompositeBow));
        // Lies on the dais in the great hall, in front of the throne.
        ward.At(-4, 1, 39).Place(Pickups.Weapon(WeaponID.Saber));
    }
}

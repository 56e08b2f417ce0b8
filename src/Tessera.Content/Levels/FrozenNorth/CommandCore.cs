/*
 * Shapes the crater, has the fortress built in it and sets up the siege that runs through it.
 * Populate places the player, the supplies and the core, then joins the waves of the three stages
 * into one array, in the order they are to be fought. The siege and the opening flight need a
 * scene, so they are added to the plan's fittings as functions that take one. The wave methods
 * create their enemies and gates as they build the array, at positions that rely on the constants
 * here and on the buildings.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

/// <summary>
/// Mission 18: the enemy's seat, in the crater of a frozen volcano. It is taken in three stages, each behind gates that
/// open when the one before is won: the snowfield under the wall, the forge, and the high court where the core hangs.
/// </summary>
public sealed partial class CommandCore() : Mission(18, Crater, width: 84, depth: 140)
{
    /// <summary>
    /// The lines are z positions; Court is the height of the high court's floor. CoreHeight counts
    /// from that floor, so the core hangs at 6 + 19 = 25.
    /// </summary>
    const int WallLine = -16;
    const int WallHeight = 8;
    const int CourtLine = 26;
    const int Court = 6;
    const int CoreLine = 48;
    const int CoreHeight = 19;

    /// <summary>
    /// Stands guard in all three stages, so a change to these numbers is felt through the whole
    /// mission.
    /// </summary>
    static readonly SoldierKind Trooper = SoldierKind.Rifleman with
    {
        Health = 220,
        Damage = 2.6f,
        Sight = 30,
        Range = 24,
    };
    static readonly SoldierKind Breacher = SoldierKind.Shotgunner with { Health = 260 };

    /// <summary>In white, since the guard's violet would be lost on these walls.</summary>
    static readonly SoldierKind Praetorian = SoldierKind.Guardsman with
    {
        Health = 480,
        Damage = 2.2f,
        Sight = 34,
        Range = 26,
        Uniform = Uniform.Violet with { Coat = Colour.Hex(0xF6F2E6), Hat = Colour.Hex(0xF2C53D) },
    };

    /// <summary>
    /// Worked out whenever it is read, so it doesn't depend on Basalt having been set before some
    /// other static field.
    /// </summary>
    static Region Crater => Region.North with { Rock = [Basalt], Soil = Basalt, Foothills = Basalt, Crags = Basalt };

    public override IReadOnlyList<Viewpoint> Views { get; } =
    [
        new(new(6, 17, -9), new(0, 17, 40)),
        new(new(-3, 2, -10), new(0, 13, 40)),
        new(new(-3, 8, 28), new(0, 19, 50)),
        new(new(22, 9, -3), new(-10, 4, 14)),
        new(new(23, 14, 54), new(-4, 16, 42)),
    ];

    protected override Weather Weather =>
        Weather.Night with
        {
            Zenith = Colour.Hex(0x0B0620),
            Horizon = Colour.Hex(0x7A2270),
            Clouds = Colour.Hex(0x4A1C5C),
            CloudCover = 0.2f,
            Sun = new(0.34f, 0.42f, 0.36f),
            Shade = new(0.58f, 0.55f, 0.74f),
            Indoors = new(0.36f, 0.33f, 0.48f),
            SunBearing = 150,
            FogStart = 70,
            FogEnd = 340,
        };

    protected override void Shape(Terrain land)
    {
        land.Roll(1);
        land.Cliffs(19, East, West, North);
        land.Cliffs(10, South);
        land.Flatten(-35, -50, 71, 76, ease: 2);
        // Lifts low ground and leaves high ground alone: beyond CourtLine, 4 becomes 6 while a
        // cliff of 19 stays. It has to follow the cliffs, which it must not cut down.
        land.Flatten(-12, -65, 20, 8, height: 3, ease: 7);
        // Right up to the cliffs, or a ditch with no way out would run round the court.
        land.Reshape((at, ground) => at.Y > CourtLine ? MathF.Max(ground, Court) : ground);
        // Brings the court itself to exactly 6, as the step above may leave bumps higher than
        // that. With no easing, the edge at CourtLine stays sheer for the rim wall to stand
        // against.
        land.Flatten(-35, CourtLine, 71, 43, Court, ease: 0);

        land.Drifts(Blocks.Slush);
        // Paths and paving come after the drifts so that slush doesn't cover them.
        land.Path(Ash, 6, (-2, -58), (1, -44), (0, WallLine));
        land.Path(Ash, 5, (-27, -24), (-24, -40), (0, -46), (24, -40), (27, -24));
        land.Pave(Paving, -35, WallLine, 71, 85);
        // Seven wide from x -3, the same as the main gate, and laid over the paving. It starts 5
        // in front of the wall and runs to z 30, just inside the court.
        land.Pave(Runner, -3, WallLine - 5, 7, 52);
    }

    protected override void Build(Site level)
    {
        Snowfield(level);
        Wall(level.At(0, 0, WallLine));
        Forge(level);
        // The site is raised to the court floor, so heights in HighCourt count from there and -1
        // means set into the floor.
        HighCourt(level.At(0, Court, CoreLine));
        level.MountainRange(20, 340, height: 70, cap: Blocks.Snow);
    }

    protected override void Populate(Site level, Cast cast)
    {
        cast.Player(level.At(-2, -62), WeaponID.EMGun);
        Supplies(level);

        var core = Finale.Core();
        // The height is given in level coordinates. The halo is hung from the court by the same
        // CoreHeight, which keeps the two level.
        cast.Enemies.Place(core.Owner, level.At(0, Court + CoreHeight, CoreLine).Position);
        // The enemies of all the waves are made here, while the level is being populated; the
        // scene function below just captures the finished array.
        SiegeWave[] waves =
        [
            .. AtTheWall(level, cast),
            .. InTheForge(level, cast),
            .. InTheCourt(level.At(0, Court, CoreLine), cast),
        ];
        level.Plan.Fittings.Add(scene => Finale.AddSiege(scene, core, waves));
        level.Plan.Fittings.Add(FlyOver);
    }

    /// <summary>Backs away from the core over all three stages, to rest just behind the player.</summary>
    static void FlyOver(Scene scene) =>
        CutScene.AddTo(
            scene,
            "THE LAST BATTLE: DESTROY THE CORE",
            (new(-7, 14, 29), new(0, 24, CoreLine), 0),
            (new(5, 17, -4), new(0, 18, CoreLine), 3),
            (new(-1.5f, 11, -60), new(0, 10, 0), 3)
        );

    /// <summary>
    /// No gates are set on these waves, because the snowfield is where the player starts. A soldier
    /// is passed as its Owner, since a wave takes scene objects, which patrols, posts and tanks
    /// already are.
    /// </summary>
    static SiegeWave[] AtTheWall(Site level, Cast cast) =>
        [
            new(
                "STAGE 1 - THE WALL",
                null,
                cast.Patrol(PatrolKind.Sentry, level.At(-9, -33, East), level.At(-2, -33)),
                cast.Soldier(Trooper, level.At(8, -30, South), Orders.Guard).Owner,
                cast.Soldier(Trooper, level.At(-12, -24, South), Orders.Guard).Owner,
                cast.Soldier(SoldierKind.Raider, level.At(13, -22, West)).Owner,
                cast.Post(PatrolKind.Archer, level.At(-13, WallHeight, WallLine - 1, South)),
                cast.Post(PatrolKind.Archer, level.At(13, WallHeight, WallLine - 1, South))
            ),
            new(
                "STAGE 1 - TANKS",
                Sounds.Alarm,
                cast.Tank(level.At(-27, 0, -24, South), level.At(-24, -40), level.At(-8, -45)),
                cast.Tank(level.At(27, 0, -24, South), level.At(24, -40), level.At(8, -45))
            ),
        ];

    static SiegeWave[] InTheForge(Site level, Cast cast) =>
        [
            new(
                "STAGE 2 - THE FORGE",
                Sounds.Objective,
                cast.Soldier(Trooper, level.At(2, 7, South), Orders.Guard).Owner,
                cast.Soldier(Breacher, level.At(-24, 4, South), Orders.Guard).Owner,
                cast.Soldier(SoldierKind.Crossbowman, level.At(16, 16, South), Orders.Guard).Owner,
                cast.Soldier(SoldierKind.Marksman, level.At(18, HallHeight, -1, South), Orders.HoldPost).Owner,
                cast.Patrol(PatrolKind.Sapper, level.At(-15, 19, South), level.At(-15, 0))
            )
            {
                // The name on the left is the wave's property and on the right the method below.
                // An offset of 18 matches the side portals in Wall, and WallLine - 1 is the front
                // row of the wall.
                Gates = Gates(level.At(0, 0, WallLine - 1), 18),
            },
            new(
                "STAGE 2 - THE SWARM",
                Sounds.Alarm,
                Hunter(cast, level.At(-21, 4, East)),
                Hunter(cast, level.At(21, 4, West)),
                Hunter(cast, level.At(-7, 22, South)),
                Hunter(cast, level.At(7, 22, South)),
                cast.Drone(level.At(-16, 21, South), level.At(-8, 4), level.At(8, -4)),
                cast.Drone(level.At(16, 21, South), level.At(8, 8), level.At(-8, -6))
            ),
        ];

    static SiegeWave[] InTheCourt(Site court, Cast cast) =>
        [
            new(
                "STAGE 3 - THE GUARD",
                Sounds.Objective,
                cast.Soldier(Praetorian, court.At(-8, 0, -2, South), Orders.Guard).Owner,
                cast.Soldier(Praetorian, court.At(8, 0, 2, South), Orders.Guard).Owner,
                cast.Soldier(Trooper, court.At(-22, 0, 8, South), Orders.Guard).Owner,
                cast.Soldier(Trooper, court.At(22, 0, -2, South), Orders.Guard).Owner
            )
            {
                // The court's origin is at CoreLine, so 26 - 48 = -22 brings the gates back to the
                // rim. The offset of 31 matches the side portals there.
                Gates = Gates(court.At(0, 0, CourtLine - CoreLine), 31),
            },
            new("KEEP MOVING AND SHOOT THE CORE", Sounds.PowerDown) { CoreShare = 0.66f },
            new(
                "IT CALLS FOR HELP",
                Sounds.Alarm,
                cast.Patrol(PatrolKind.Sapper, court.At(-17, 0, 8, South), court.At(-17, 0, -16)),
                cast.Patrol(PatrolKind.Sapper, court.At(17, 0, 8, South), court.At(17, 0, -16)),
                cast.Drone(court.At(-24, 0, 15, South), court.At(-20, 0, -12), court.At(20, 0, -14))
            ),
            new("SHOOT THE CORE", Sounds.PowerDown) { CoreShare = 0.33f },
            new(
                "THE LAST STAND",
                Sounds.Alarm,
                cast.Soldier(Praetorian, court.At(-5, 0, 14, South)).Owner,
                cast.Soldier(Praetorian, court.At(5, 0, 14, South)).Owner,
                cast.Helicopter(court.At(-23, 0, -15, East), court.At(20, 0, -24), court.At(-20, 0, -24))
            ),
            new("FINISH IT", Sounds.PowerDown) { CoreShare = 0 },
        ];

    /// <summary>A spider-bot that hears the player from anywhere in the forge.</summary>
    static SceneObject Hunter(Cast cast, Site lair)
    {
        var spider = cast.Spiderbot(lair);
        // From a lair at (-7, 22) to the main gate at z -16 is about 39, well within this range.
        spider.Require<SpiderbotController>().listenRange = 50;
        return spider;
    }

    /// <summary>One in the middle of a wall, and a narrower one some way to each side.</summary>
    static SceneObject[] Gates(Site middle, int aside) =>
        [
            middle.Place(Finale.Gate(MainGate, GateHeight)),
            middle.At(-aside, 0, 0).Place(Finale.Gate(SideGate, GateHeight)),
            middle.At(aside, 0, 0).Place(Finale.Gate(SideGate, GateHeight)),
        ];

    static void Supplies(Site level)
    {
        // These pairs are x and z with no height, and serve for the snowfield and the raised court
        // alike. Things on top of a building need their height given, as the wand on the western
        // hall's roof does below.
        level.PlaceEach(Props.Barrel, (10, -29), (-14, -23), (4, 9), (-26, 7), (15, 13), (-10, 44), (19, 47), (0, 64));
        level.PlaceEach(
            Pickups.Ammo(WeaponID.EMGun),
            (-6, -44),
            (4, -21),
            (-5, -9),
            (24, 4),
            (-4, 31),
            (-27, 44),
            (27, 44)
        );
        level.PlaceEach(
            Pickups.Health,
            (11, -34),
            (-15, -36),
            (6, -11),
            (-27, 2),
            (27, 2),
            (12, 30),
            (-29, 48),
            (29, 48)
        );
        foreach (int x in new[] { -13, 13 })
            level.At(x, CoreLine).Place(Pickups.Ammo(WeaponID.EMGun));
        level.PlaceEach(Pickups.Health, (0, 61), (-7, 54), (7, 54));
        level.At(-6, -20).Place(Zones.FirstAid);
        level.At(-12, 30).Place(Zones.FirstAid);

        level.PlaceEach(Props.Mine, (-22, -53), (-25, -50), (-26, -55));
        level.At(-29, -52).Place(Pickups.Weapon(WeaponID.FusionGun));
        level.At(-24, HallHeight, 4).Place(Pickups.Weapon(WeaponID.WandArcane));
        level.At(0, 66).Place(Pickups.Weapon(WeaponID.RedSword));
    }
}

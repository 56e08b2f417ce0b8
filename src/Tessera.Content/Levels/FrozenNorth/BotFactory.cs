/*
 * Lays out mission 16 along the z axis, from the player's start at -60 to the back wall line at
 * 48. Shape levels and paves the ground, Build hands the one level site to a method for each area,
 * and Populate adds presses, enemies and pickups at fixed spots. The constants tie these together:
 * presses stand on PressWall, and the last pods hang off Back. In Populate, each pod list goes
 * through Swarm, which turns it into spider-bots and binds them to a trap with any guards passed
 * along.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

/// <summary>
/// Mission 16: the works where the spider-bots are made, under a giant of their kind. Swarms hatch in the foundry, the
/// press shop and the assembly bay. Three presses bar the way to the last: run under one, ride one up to the gallery,
/// or take the stairs.
/// </summary>
public sealed partial class BotFactory() : Mission(16, Region.North, width: 80, depth: 128)
{
    const int HalfWidth = 27;
    const int Front = -20;
    /// <summary>
    /// Also the z of the presses in Populate, so the opening in the wall and the presses must move
    /// together.
    /// </summary>
    const int PressWall = 20;
    const int Back = 48;
    const int Eaves = 12;
    const int Gallery = 6;

    /// <summary>A swarm hears further than a lone spider-bot, so that all of it comes at once.</summary>
    const float SwarmHearing = 45;

    /// <summary>He keeps firing while a swarm takes the player's attention.</summary>
    static readonly SoldierKind Foreman = SoldierKind.Guardsman with { Health = 440, Damage = 4, Sight = 32 };

    /// <summary>
    /// Each entry is the x of a press on PressWall and its speed. No two speeds match, so the three
    /// drift in and out of step.
    /// </summary>
    static readonly (int X, float Speed)[] Presses = [(-11, 1.9f), (0, 1.5f), (11, 1.7f)];

    /// <summary>
    /// The viewpoints step through the works from south to north, with first points at z -52, -17,
    /// 2 and 26. Moving Front or PressWall may leave one of them inside a wall.
    /// </summary>
    public override IReadOnlyList<Viewpoint> Views { get; } =
    [
        new(new(15, 5, -52), new(-2, 12, -18)),
        new(new(12, 3, -17), new(-12, 2.5f, -8)),
        new(new(6, 2.5f, 2), new(-2, 4, 20)),
        new(new(13, 9, 26), new(-2, 5, 38)),
    ];

    protected override Weather Weather =>
        new()
        {
            Zenith = Colour.Hex(0x2A2233),
            Horizon = Colour.Hex(0xE8663A),
            Clouds = Colour.Hex(0x4A3238),
            CloudCover = 0.5f,
            Sun = new(0.62f, 0.36f, 0.14f),
            Shade = new(0.52f, 0.5f, 0.6f),
            Indoors = new(0.42f, 0.46f, 0.56f),
            SunBearing = 222,
            SunHeight = 30,
            FogStart = 60,
            FogEnd = 280,
        };

    protected override Uniform Uniform => Uniform.Scarlet;

    protected override void Shape(Terrain land)
    {
        land.Cliffs(9, East, South, West);
        land.Flatten(-60, 14, 120, 70, height: 9, ease: 0);
        // Overlaps the raised rectangle above for x -36 to 36 and z 14 to 49, so it has to come
        // second to cut the floor of the works back out of the high ground. Back, at 48, still
        // falls inside it.
        land.Flatten(-36, -62, 73, 112, ease: 0);
        land.Drifts(Blocks.Slush, size: 6);
        land.Pave(Blocks.DarkConcrete, -22, -34, 45, 14);
        // Laid after the concrete because both cover x -3 to 3 from z -34 to -21, and the road has
        // to show on top. Both stop one short of Front at -20.
        land.Pave(Blocks.Asphalt, -3, -62, 7, 42);
        land.Pave(Blocks.Asphalt, -35, -30, 7, 42);
    }

    protected override void Build(Site level)
    {
        Forecourt(level);
        Shell(level);
        Galleries(level);
        Foundry(level);
        PressShop(level);
        AssemblyBay(level);
        Outskirts(level);
    }

    protected override void Populate(Site level, Cast cast)
    {
        cast.Player(level.At(1, -60), WeaponID.SCAR, turn: 9);
        foreach (var (x, speed) in Presses)
            level.At(x, 0, PressWall).Place(Press(speed));

        // This first swarm is given no guard, so its ambush holds just the two spider-bots from
        // the forecourt pods.
        cast.Patrol(PatrolKind.Sentry, level.At(-6, -24), level.At(6, -24));
        Swarm(cast, level.At(0, -28), 9, ForecourtPods(level));

        cast.Soldier(Foreman, level.At(16, -5, South), Orders.Guard);
        cast.Soldier(SoldierKind.Rifleman, level.At(-7, Gallery, -3, South), Orders.HoldPost);

        // The alarm that hatches each swarm also turns out the guard of the next hall.
        Swarm(
            cast,
            level.At(0, -10),
            7,
            FoundryPods(level),
            cast.Soldier(Foreman, level.At(-8, 3, East)).Owner,
            cast.Soldier(Foreman, level.At(7, 14, South), Orders.Guard).Owner,
            cast.Soldier(SoldierKind.Marksman, level.At(25, Gallery, 8, West), Orders.HoldPost).Owner
        );
        // The trap's centre at z 12 plus its radius of 8 comes to 20, which is PressWall, so it
        // can be sprung before the player passes the presses.
        Swarm(
            cast,
            level.At(0, 12),
            8,
            PressShopPods(level),
            cast.Soldier(Foreman, level.At(-17, 29, South), Orders.Guard).Owner,
            cast.Soldier(Foreman, level.At(20, 31, West), Orders.Guard).Owner
        );
        Swarm(
            cast,
            level.At(0, 39),
            9,
            AssemblyPods(level),
            cast.Drone(level.At(-19, 42), level.At(-15, 30), level.At(-19, 42)),
            cast.Drone(level.At(19, 42), level.At(15, 30), level.At(19, 42))
        );

        level.PlaceEach(Props.Barrel, (-6, -26), (21, -27), (18, -4), (-13, -5), (9, 15), (-14, 35), (14, 40));
        level.PlaceEach(Props.Crate, (9, -41), (10, -41), (-8, -17), (20, -17), (-14, 17), (18, 28), (-21, 29));
        level.PlaceEach(
            Pickups.Ammo(WeaponID.SCAR),
            (0, -37),
            (5, -17),
            (-18, -3),
            (2, 3),
            (16, 16),
            (-5, 27),
            (21, 37)
        );
        level.PlaceEach(Pickups.Health, (-6, -36), (-5, -17), (22, -5), (-32, 8), (-5, 16), (5, 27), (-21, 36));
        level.At(0, Gallery, 24).Place(Pickups.Weapon(WeaponID.PlasmaGun));
        level.At(4, Gallery, 24).Place(Pickups.Ammo(WeaponID.PlasmaGun));
        level.At(29, Gallery, -2).Place(Pickups.Weapon(WeaponID.RayBlaster));
        level.At(-25, Gallery, 8).Place(Zones.FirstAid);
    }

    static Site[] ForecourtPods(Site level) => [level.At(-18, -22, South), level.At(18, -22, South)];

    static Site[] FoundryPods(Site level) => [level.At(-9, -2, South), level.At(9, -2, South), level.At(25, -16, West)];

    /// <summary>Three of these lie beyond the presses.</summary>
    static Site[] PressShopPods(Site level) =>
        [level.At(-17, 16, South), level.At(19, 16, South), level.At(-16, 24), level.At(6, 24), level.At(16, 24)];

    /// <summary>
    /// Six pods in a row two short of the back wall, with a gap from -8 to 8 in the middle.
    /// </summary>
    static Site[] AssemblyPods(Site level) =>
        [.. new[] { -22, -15, -8, 8, 15, 22 }.Select(x => level.At(x, Back - 2, South))];

    /// <summary>
    /// Makes one spider-bot per pod, in pod order, and puts them in a single ambush with the
    /// guards. The guards are made before the spider-bots, since a call's arguments are worked out
    /// before its body runs. Guard takes scene objects, which is why callers pass a soldier's Owner
    /// but a drone as it is.
    /// </summary>
    static void Swarm(Cast cast, Site trap, float radius, Site[] pods, params SceneObject[] guard)
    {
        var swarm = Array.ConvertAll(pods, cast.Spiderbot);
        foreach (var spider in swarm)
            spider.Require<SpiderbotController>().listenRange = SwarmHearing;
        cast.Ambush(trap, radius, [.. swarm, .. guard]);
    }
}

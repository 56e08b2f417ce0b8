/*
 * Sets up the refinery mission through the overrides of `Mission`: `Shape` forms and paints the
 * ground, `Build` raises the works district by district, and `Populate` adds the player, the
 * enemies and, through `Supplies`, the props and pickups. `Chains` is the table that binds them,
 * since the oil in `Shape` and the barrels in `Supplies` are both read from it. The squads in
 * `Populate` are placed by hand beside the ends of those chains, so a change to the table needs
 * their positions looked at too.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

/// <summary>
/// Mission 11: an oil works on a salt pan, under a burning flare. Barrels stand in chains along trails of spilt oil,
/// so one shot at the near end reaches the squad at the far one; the first chain leads to the gate, as a lesson. The
/// pipe rack is a high road over the wall, and a roof against the drones. The third way in is the railway.
/// </summary>
public sealed partial class Refinery() : Mission(11, SaltPan, width: 92, depth: 104)
{
    /// <summary>The height of the walk on the pipe rack, from which a jump does no harm.</summary>
    const int Rack = 5;
    /// <summary>
    /// The roof of the storage tanks. `TankFarm` climbs the last TankTop - Rack = 3 from the rack
    /// by gangway, so another height also changes how far that gangway must run. `Supplies` stands
    /// pickups on the roofs at this height.
    /// </summary>
    const int TankTop = 8;

    /// <summary>Each barrel is near enough to set off the next.</summary>
    static readonly (int X, int Z)[][] Chains =
    [
        [(9, -36), (9, -32), (8, -28), (6, -24), (3, -21), (0, -19), (-3, -21)],
        [(-6, -9), (-6, -5), (-6, -1), (-4, 2), (-1, 5)],
        [(-18, 5), (-21, 9), (-25, 9), (-29, 9), (-33, 10)],
        [(33, -4), (33, 0), (33, 4), (33, 8), (32, 12), (32, 16)],
        [(4, 15), (5, 19), (6, 23), (7, 27), (11, 27), (3, 27)],
    ];

    public override IReadOnlyList<Viewpoint> Views { get; } =
    [
        new(new(-17, 9, -24), new(10, 11, 22)),
        new(new(1, 2, -13), new(5, 7, 30)),
        new(new(-24, 10, -1), new(14, 9, 26)),
        new(new(29, 2, -14), new(30, 6, 20)),
    ];

    /// <summary>
    /// `with` makes an altered copy, so the `Weather.Desert` that other missions start from keeps
    /// its own values.
    /// </summary>
    protected override Weather Weather =>
        Weather.Desert with
        {
            Zenith = Colour.Hex(0x1B6F80),
            Horizon = Colour.Hex(0xE6E9B4),
            Clouds = Colour.Hex(0x7F9291),
            CloudCover = 0.42f,
            Sun = new(0.62f, 0.54f, 0.28f),
            Shade = new(0.55f, 0.64f, 0.7f),
            SunBearing = 140,
            SunHeight = 36,
        };

    protected override void Shape(Terrain land)
    {
        land.Cliffs(10, South, West);
        land.Hill(6, -52, radius: 14, height: 3.4f);
        // Levels the works, x -40 to 46 and z -18 to 52. The next call levels a strip at x 33 to
        // 40 for the railway, in line with the gap in the hoarding.
        land.Flatten(-40, -18, 86, 70, ease: 2);
        land.Flatten(33, -75, 7, 60, ease: 2);

        land.Drifts(Blocks.Sand, size: 13);
        // Reads the heights, so it has to come after the cliffs, the hill and the flattening. On
        // the hill, 3.4 high, it colours just the crown above 3.
        land.Cover(Blocks.RedSand, at => land.HeightAt((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y)) > 3);
        land.Pave(Apron, -39, -16, 84, 65);
        // Lies wholly within the apron paved before it, so the order matters: paint laid later
        // covers what is there. The oil comes last for the same reason.
        land.Pave(Blocks.RedSand, -38, -10, 22, 56);
        land.Pave(Blocks.DarkConcrete, -9, 28, 38, 17);
        land.Path(Blocks.Track, 4, (4, -52), (1, -36), (0, -16));
        land.Pave(Blocks.Asphalt, -3, -17, 7, 22);
        land.Pave(Blocks.Asphalt, 4, 0, 25, 5);
        land.Patch(Oil, -24, -36, 4.5f);
        land.Patch(Oil, 20, -29, 4);
        // A disc of oil under every barrel, with 0.5 added to centre it on the cell. Discs of
        // radius 2.2 meet when barrels are no more than 4.4 apart: (9, -36) and (9, -32), 4 apart,
        // share one pool, while (-18, 5) and (-21, 9), 5 apart, leave a small break.
        foreach (var chain in Chains)
        foreach (var (x, z) in chain)
            land.Cover(Oil, at => Vector2.Distance(at, new(x + 0.5f, z + 0.5f)) < 2.2f);
    }

    protected override void Build(Site level)
    {
        OilField(level);
        Perimeter(level);
        FireWalls(level);
        Racks(level);
        TankFarm(level);
        Avenue(level);
        Siding(level);
        Cracker(level);
        level.MountainRange(230, 320, height: 50);
        // Bearings run on past 360, so 490 is 130 and the range goes round through zero.
        level.MountainRange(350, 490, height: 26);
    }

    protected override void Populate(Site level, Cast cast)
    {
        cast.Player(level.At(4, -47), WeaponID.M4, turn: 4);

        // These two stand by (0, -19) and (-3, -21), the last barrels of the first chain. The
        // guards placed further on keep to the same pattern, such as (-3, 4) and (0, 6) beside the
        // barrel at (-1, 5).
        cast.Soldier(SoldierKind.Rifleman, level.At(2, -19, South), Orders.Guard);
        cast.Soldier(SoldierKind.Rifleman, level.At(-2, -19, South), Orders.Guard);
        cast.Ambush(level.At(0, -4), radius: 21, cast.Drone(level.At(22, -11), level.At(8, -12), level.At(-4, -22)));

        cast.Soldier(SoldierKind.Shotgunner, level.At(-3, 4, South), Orders.Guard);
        cast.Soldier(SoldierKind.Rifleman, level.At(0, 6, South), Orders.Guard);
        cast.Patrol(PatrolKind.Sentry, level.At(24, 2, West), level.At(12, 2));
        // On the crosswise rack, which runs along z 8 at this height. Without `Rack` as the middle
        // number he would not be on the walk.
        cast.Soldier(SoldierKind.Marksman, level.At(14, Rack, 8, South), Orders.HoldPost);

        cast.Soldier(SoldierKind.Raider, level.At(-31, 7, East), Orders.Guard);
        cast.Soldier(SoldierKind.Shotgunner, level.At(-32, 12, East), Orders.Guard);
        cast.Ambush(
            level.At(-30, 20),
            radius: 17,
            cast.Patrol(PatrolKind.Sapper, level.At(-35, 27, South), level.At(-35, 14)),
            cast.Drone(level.At(-35, 44), level.At(-35, 27), level.At(-20, 9))
        );

        cast.Soldier(SoldierKind.Raider, level.At(34, 14, South), Orders.Guard);
        cast.Soldier(SoldierKind.Guardsman, level.At(33, 18, South), Orders.Guard);

        cast.Soldier(SoldierKind.Guardsman, level.At(9, 28, South), Orders.Guard);
        cast.Soldier(SoldierKind.Rifleman, level.At(4, 28, South), Orders.Guard);
        cast.Ambush(
            level.At(8, 36),
            radius: 15,
            cast.Soldier(SoldierKind.Guardsman, level.At(17, 44, South)).Owner,
            cast.Drone(level.At(-12, 44), level.At(-4, 22), level.At(4, 16)),
            cast.Drone(level.At(31, 36), level.At(26, 22), level.At(18, 14))
        );

        Supplies(level);
    }

    static void Supplies(Site level)
    {
        // Flattens the chains into one list; which chain a barrel belongs to no longer matters, as
        // the distance between them does the work.
        foreach (var (x, z) in Chains.SelectMany(chain => chain))
            level.At(x, z).Place(Props.Barrel);
        level.PlaceEach(Props.Crate, (-4, -31), (7, -13), (-14, 20), (27, 14));
        // Burns over the patch of oil that `Shape` lays round (20, -29).
        level.At(20, -27).Place(Zones.Fire(3, 2));

        level.PlaceEach(Pickups.Ammo(WeaponID.M4), (-3, -29), (12, 8), (-12, 22), (41, 6), (22, 32));
        level.PlaceEach(Pickups.Health, (-7, -14), (-12, 12), (22, 8), (-36, -6), (41, 20), (-8, 32));
        level.At(12, -8).Place(Zones.FirstAid);
        level.At(-12, Rack, -12).Place(Pickups.Ammo(WeaponID.HuntingRifle));
        // Both `RayPistol` pickups lie on tank roofs: the weapon on the tank centred at z 18, its
        // ammunition on the one at z 36.
        level.At(-24, TankTop, 16).Place(Pickups.Weapon(WeaponID.RayPistol));
        level.At(-24, TankTop, 34).Place(Pickups.Ammo(WeaponID.RayPistol));
    }
}

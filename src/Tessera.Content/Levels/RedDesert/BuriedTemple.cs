/*
 * Builds a desert level in three steps over one set of coordinates: Shape moulds the dunes and
 * digs the pit, Build sets the temple's rooms into that ground, and Populate casts the player,
 * enemies, props and supplies. The steps are tied together only by the height constants and by
 * matching numbers. A room that moves in Build must therefore take its ambush centres, pickups and
 * viewpoint with it.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

/// <summary>
/// Mission 10: a temple dug out of the dunes, entered at dusk. The hall of columns, the traps, the crypt and the
/// cistern make a ring that can be taken either way; the only way on from it is a dive, to the spider idol's sanctum.
/// </summary>
public sealed partial class BuriedTemple() : Mission(10, Dunes, width: 72, depth: 116)
{
    /// <summary>
    /// Sands is the height to which the desert is levelled before the dig. Front is the z of the
    /// facade, and both cuts in Shape are sized to stop there: -58 + 34 and -56 + 32 both give -24.
    /// </summary>
    const int Sands = 12;
    const int Front = -24;
    const int SanctumFloor = -5;

    /// <summary>
    /// Static because it is an argument to the base constructor, where instance members can't be
    /// used yet.
    /// </summary>
    static Region Dunes => Region.Desert with { Rock = [Blocks.PaleRock], Soil = Blocks.Dune };

    public override IReadOnlyList<Viewpoint> Views { get; } =
    [
        new(new(15, 9, -53), new(0, 11, -20)),
        new(new(0.5f, 2, -19), new(0.5f, 3, 0)),
        new(new(-23.5f, 2, -12), new(-23.5f, 1.5f, 10)),
        new(new(23.5f, 2, -5), new(23.5f, 0, 8)),
        new(new(23.5f, -2.5f, 2), new(23.5f, -3, 12)),
        new(new(-14, 2, 11), new(4, 1, 9)),
        new(new(0.5f, -0.5f, 27), new(0.5f, 1, 50)),
        new(new(23.5f, 1.5f, 15), new(22, 1, 28)),
    ];

    protected override Weather Weather =>
        Weather.Night with
        {
            Zenith = Colour.Hex(0x1C1A58),
            Horizon = Colour.Hex(0xA8609A),
            Clouds = Colour.Hex(0xC884A8),
            CloudCover = 0.15f,
            Sun = new(0.36f, 0.26f, 0.2f),
            Shade = new(0.5f, 0.47f, 0.7f),
            Indoors = new(0.33f, 0.34f, 0.5f),
            FogStart = 55,
            FogEnd = 260,
            SunBearing = 215,
            SunHeight = 30,
        };

    protected override void Shape(Terrain land)
    {
        land.Flatten(-60, -80, 120, 160, Sands, ease: 0);
        foreach (var (x, z, height) in new[] { (-40, -20, 6), (42, -30, 5), (-30, 44, 5), (34, 50, 6), (-36, -62, 3) })
            land.Hill(x, z, radius: 22, height);
        // Lowers the sand steadily away from the facade, by nothing at z -24, by 2 at z -42 and by
        // the full 4 from z -60 outwards. The clamp keeps the ground behind the facade unchanged.
        land.Reshape((at, ground) => ground - Scalar.Clamp01((Front - at.Y) / 36) * 4);
        // Terraces the dunes into 4 by 4 blocks by giving each column the height of its block's
        // low corner; the mask also rounds negatives down, so -1 goes to -4. A corner column reads
        // itself, so the result doesn't depend on the order in which columns are visited.
        land.Reshape((at, _) => land.HeightAt((int)MathF.Floor(at.X) & ~3, (int)MathF.Floor(at.Y) & ~3));

        // The dig goes down in two cuts, each too high to climb.
        land.Flatten(-28, -58, 57, 34, height: 5, ease: 0);
        // Lies inside the first cut and must follow it, or this floor would be raised to 5 again.
        // The first cut stays visible as a shelf six wide at the sides and two wide at the far
        // end.
        land.Flatten(-22, -56, 45, 32, height: 0, ease: 0);
        // Heaped up after the cuts, which would otherwise level it.
        land.Hill(-22, -26, radius: 8, height: 2);

        land.Patch(Blocks.Track, -14, -48, 6);
        land.Pave(Blocks.Sandstone, -3, -46, 7, 22);
        land.Pave(Blocks.Mosaic, 0, -46, 1, 22);
    }

    protected override void Build(Site level)
    {
        Pyramid(level.At(0, Sands + 1, 0));
        Facade(level.At(0, 0, Front, South));
        Dig(level);

        Hall(level.At(0, 0, -10));
        TrapGallery(level.At(-24, 0, 1));
        Crypt(level.At(-2, 0, 9));
        Sanctum(level.At(0, SanctumFloor, 40));
        Cistern(level.At(23, 0, 8));
        Passages(level);

        // Start and end are the same bearing, so this makes five separate peaks rather than one
        // continuous range.
        foreach (int bearing in new[] { 50, 110, 180, 250, 310 })
            level.MountainRange(bearing, bearing, height: 70);
    }

    protected override void Populate(Site level, Cast cast)
    {
        cast.Player(level.At(0, -55), WeaponID.Shotgun);
        // The dunes over the rooms stand at Sands, so the floor height is spelled out. It also
        // suits the open pit, whose floor is 0 too.
        Site Below(int x, int z, Facing facing = South) => level.At(x, 0, z, facing);
        Site InSanctum(int x, int z, int up = 0) => level.At(x, SanctumFloor + up, z, South);

        cast.Soldier(SoldierKind.Rifleman, Below(15, -29, West), Orders.Guard);

        // The hall of columns.
        cast.Soldier(SoldierKind.Rifleman, Below(-6, -4), Orders.Guard);
        cast.Patrol(PatrolKind.Sentry, Below(10, -10, West), Below(-10, -10));
        cast.Soldier(SoldierKind.Shotgunner, Below(11, -17, West), Orders.Guard);

        // Spiders hear through walls, so each nest sleeps until its room is entered, by either door.
        cast.Ambush(Below(-24, 3), radius: 8, cast.Spiderbot(Below(-27, 16)), cast.Spiderbot(Below(-25, 16)));
        cast.Post(PatrolKind.Archer, Below(-25, 13));
        cast.Ambush(
            Below(-2, 9),
            radius: 7,
            cast.Spiderbot(Below(-4, 3, North)),
            cast.Spiderbot(Below(-4, 15)),
            cast.Spiderbot(Below(0, 15))
        );

        // The cistern, and the treasury beyond the dive, whose guard waits until the swimmer has found his feet.
        cast.Soldier(SoldierKind.Crossbowman, Below(28, 3), Orders.Guard);
        // The wand at z 26 lies four cells from this centre, inside the radius of 5.
        cast.Ambush(Below(23, 22), radius: 5, cast.Soldier(SoldierKind.Shotgunner, Below(6, 20, East)).Owner);

        // The sanctum.
        cast.Soldier(SoldierKind.Rifleman, InSanctum(-6, 39), Orders.Guard);
        cast.Soldier(SoldierKind.Rifleman, InSanctum(11, 44), Orders.Guard);
        // The two riflemen above are left out of this group and so are on guard from the start.
        // Its own members stand more than seven cells from the centre, two of them raised by 2.
        cast.Ambush(
            InSanctum(0, 43),
            radius: 7,
            cast.Soldier(SoldierKind.Rifleman, InSanctum(-3, 52, up: 2)).Owner,
            cast.Soldier(SoldierKind.Crossbowman, InSanctum(3, 52, up: 2)).Owner,
            cast.Spiderbot(InSanctum(-13, 43)),
            cast.Soldier(SoldierKind.Recruit, InSanctum(13, 40)).Owner
        );

        foreach (var (x, z) in new[] { (17, -30), (-4, -3), (11, -3) })
            Below(x, z).Place(Props.Barrel);
        InSanctum(-7, 41).Place(Props.Barrel);
        InSanctum(12, 45).Place(Props.Barrel);
        foreach (var (x, z) in new[] { (-9, -45), (8, -42), (-11, -17), (-10, -17) })
            Below(x, z).Place(Props.Crate);

        level.At(23, 1, 26).Place(Pickups.Weapon(WeaponID.WandEarth));
        foreach (var (x, z) in new[] { (-5, -33), (-26, -13), (-9, 14) })
            Below(x, z).Place(Pickups.Ammo(WeaponID.Shotgun));
        foreach (var (x, z) in new[] { (7, -17), (28, -13), (-11, 3) })
            Below(x, z).Place(Pickups.Ammo(WeaponID.M4));
        foreach (var (x, z) in new[] { (-11, -3), (-21, 16), (18, -3), (27, 21), (7, 15) })
            Below(x, z).Place(Pickups.Health);
        InSanctum(-13, 30).Place(Pickups.Health);
        InSanctum(8, 30).Place(Pickups.Ammo(WeaponID.M4));
        InSanctum(-6, 30).Place(Zones.FirstAid);
    }
}

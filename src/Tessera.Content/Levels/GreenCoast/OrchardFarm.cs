using static Tessera.Content.Facing;

namespace Tessera.Content;

/// <summary>
/// Mission 2: a farm at harvest time, under a windmill. Patrols walk the orchard and the wheat, and any picket fence
/// can be shot through, so the player chooses where to meet them. The barn holds the yard; the mill is the last stand.
/// </summary>
public sealed partial class OrchardFarm() : Mission(2, Downs, Width, Depth)
{
    const int Width = 84;
    const int Depth = 104;
    const int MillHill = 6;

    static Region Downs =>
        Region.Coast with
        {
            Turf = Pasture,
            Rock = [FieldStone],
            Foothills = Pasture,
            Crags = Blocks.AutumnLeaves,
        };

    public override IReadOnlyList<Viewpoint> Views { get; } =
    [
        new(new(12, 10, -30), new(0, 6, 20)),
        new(new(-22.5f, 2, -29), new(-19, 3, 0)),
        new(new(-2, 2, -1), new(-8, 5, 20)),
        new(new(17, 8.2f, 30), new(-14, 3, 8)),
        new(new(-12, 2, 29), new(-15, 4, 14)),
    ];

    protected override Weather Weather { get; } =
        new()
        {
            Zenith = Colour.Hex(0x4C86CF),
            Horizon = Colour.Hex(0xFFE3AE),
            Clouds = Colour.Hex(0xFFF0D6),
            Sun = new(0.92f, 0.68f, 0.22f),
            Shade = new(0.6f, 0.62f, 0.74f),
            SunBearing = 222,
            SunHeight = 31,
        };

    protected override void Shape(Terrain land)
    {
        land.Hill(-4, -50, radius: 17, height: 3.4f);
        land.Hill(25, 37, radius: 25, height: MillHill + 2);
        land.Flatten(15, 29, 20, 17, MillHill, ease: 5);
        land.Flatten(-9, -52, 12, 9, height: 3, ease: 3);
        land.Flatten(-42, -34, 84, 48, ease: 3);
        land.Flatten(-42, 10, 44, 42, ease: 3);
        land.Reshape((at, ground) => IsNeighbours(at) ? NeighboursHeight(at) : ground);

        land.Cover(Blocks.Meadow, at => !IsNeighbours(at) && Noise.Swell(at.X, at.Y, 12) > 0.3f);
        Block[] crops = [Stubble, Lavender, Stubble];
        foreach (var (index, crop) in crops.Index())
            land.Cover(crop, at => IsNeighbours(at) && (int)(NeighboursChance(at) * 5) == index);
        land.Pave(Stubble, 5, -31, 34, 27);
        land.Pave(Lavender, -39, 38, 18, 11);
        foreach (var (x, z) in AppleTrees)
            land.Patch(FallenLeaves, x, z, 2.2f);
        land.Path(Blocks.Track, 4, (-4, -52), (-3, -38), (-2, -20), (-2, 6), (6, 18), (14, 27), (22, 32));
        land.Path(Blocks.Track, 3, (-14, 8), (-14, 36), (-4, 42), (18, 40));
        land.Patch(Blocks.Track, -11, 8, 8);
        land.Patch(Blocks.Track, -22, 7, 5);
        land.Patch(Blocks.Track, 24, 35, 7);
    }

    protected override void Build(Site level)
    {
        Lane(level);
        Orchard(level);
        WheatField(level);
        Farmyard(level);
        Paddock(level);
        Mill(level);
        Countryside(level);
    }

    protected override void Populate(Site level, Cast cast)
    {
        cast.Player(level.At(-4, -48), WeaponID.Shotgun, turn: 8);

        cast.Patrol(PatrolKind.Sentry, level.At(-2, 2, South), level.At(-2, -13));
        cast.Patrol(PatrolKind.Sentry, level.At(-37, -4, East), level.At(-23, -4), level.At(-23, -20));
        cast.Patrol(PatrolKind.Sentry, level.At(38, -16, West), level.At(25, -16), level.At(25, -5));

        cast.Soldier(SoldierKind.Rifleman, level.At(-14, Loft, 15, South), Orders.HoldPost);
        cast.Soldier(SoldierKind.Recruit, level.At(-24, 10, East), Orders.Guard);
        cast.Ambush(level.At(-10, 24), 13, cast.Soldier(SoldierKind.Raider, level.At(-14, 28, South)).Owner);

        cast.Soldier(SoldierKind.Rifleman, level.At(19, 42, West), Orders.Guard);
        cast.Ambush(level.At(25, 38), 13, cast.Soldier(SoldierKind.Shotgunner, level.At(30, 41, South)).Owner);

        Pickets(level.At(-4, 0, -34, East), 2);
        Pickets(level.At(-7, 0, -29), 7);
        Pickets(level.At(3, 0, -25), 5);
        Pickets(level.At(-25, 0, -1, East), 3);
        Pickets(level.At(12, 0, 4), 3);
        foreach (var (x, z) in AppleTrees.Where(tree => tree.X > -20))
            HangApples(level.At(x, z));
        Glaze(level.At(-33, 24));

        level.PlaceEach(Props.Barrel, (-6, -7), (1, -6), (-22, 11), (-23, 12), (23, -9), (18, 44), (29, 44), (-11, 26));
        level.At(-13, Loft, 16).Place(Props.Barrel);
        level.PlaceEach(Props.Crate, (-16, -22), (-30, -9), (-8, 3), (-9, 3), (21, 31));
        level.At(-29, -22).Place(Props.LooseCrate);

        level.PlaceEach(Pickups.Ammo(WeaponID.Shotgun), (-16, -16), (16, -18), (-12, 24), (10, 24));
        level.At(-2, -28).Place(Pickups.Ammo(WeaponID.M1911));
        level.PlaceEach(Pickups.Health, (-36, -5), (22, 7), (-7, 40));
        level.At(-33, 24).Place(Pickups.Weapon(WeaponID.Handgun9mm));
        level.At(-18, Loft, 17).Place(Pickups.Weapon(WeaponID.Musket));
    }

    static void Pickets(Site start, int panels)
    {
        for (int panel = 0; panel < panels; panel++)
            start.At(0, 0, panel * 2, East).Place(Props.Fence).LocalPosition += start.Rotation * Vector3.Forward / 2;
    }

    static void HangApples(Site tree)
    {
        var crown = tree.Turned((Facing)(tree.Chance() * 4));
        crown.At(2, 0, 1).Place(Props.Apple, lift: 2.75f);
        crown.At(-2, 0, 1).Place(Props.Apple, lift: 2.75f);
        crown.At(-1, 0, -2).Place(Props.Apple, lift: 2.75f);
    }

    static void Glaze(Site greenhouse)
    {
        foreach (var way in Enum.GetValues<Facing>())
            greenhouse.Turned(way).At(0, 0, 3).Place(Props.Glass(5.7f, 3));
    }
}

/*
 * Lays out the tank depot mission: `Shape` makes the ground, `Build` places the fixed pieces area
 * by area, and `Populate` adds the player, the enemies, the props and the pickups. `WallLine`
 * fixes the front wall for several of these methods, but much else rests on matching numbers, such
 * as soldiers set on roofs and the tank's route round the painted apron. `Trench` has to be built
 * after `Perimeter`, because it cuts through the wall's foundation.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

/// <summary>
/// Mission 9: a scrapyard, a blast wall, and behind it a ring of hangars in blowing dust. The tank keeps to the apron
/// and cannot follow through a doorway, so the fight is from hangar to hangar. The gate is the plain way in; a trench
/// leads to the armoury, and the railway to the gantry.
/// </summary>
public sealed partial class TankDepot() : Mission(9, Region.Desert, width: 92, depth: 108)
{
    /// <summary>
    /// The z of the front wall. Not all that depends on it is written in terms of it: the tank's
    /// ambush, centred on z 30 with radius 44, reaches 30 - 44 = -14, this same line, and the
    /// watchtower and road blocks have numbers of their own.
    /// </summary>
    const int WallLine = -14;

    /// <summary>
    /// Both a paint for the ground and, in `Build`, one of the two blocks handed to the scatter of
    /// tufts.
    /// </summary>
    static readonly Block Hardpan = new(Tags.Dirt, Tiles.Flecked(0xC9A873, 0xD6B884, 0xB3925F));
    static readonly Block Churned = new(Tags.Dirt, Tiles.Corrugated(0xA78458));

    public override IReadOnlyList<Viewpoint> Views { get; } =
    [
        new(new(17, 13, -24), new(-4, 4, 20)),
        new(new(-4, 2, -38), new(-4, 5, -10)),
        new(new(-13, 2, 2), new(0, 4, 40)),
        new(new(-35.5f, 0, -30), new(-33, 1, -5)),
        new(new(22, 2, -24), new(33, 4, 0)),
        new(new(24.5f, 12, 2.5f), new(-10, 2, 24)),
    ];

    protected override Weather Weather =>
        Weather.Desert with
        {
            Zenith = Colour.Hex(0x5E9A9C),
            Horizon = Colour.Hex(0xF2C070),
            Clouds = Colour.Hex(0xF6D7A0),
            CloudCover = 0.3f,
            Sun = new(0.8f, 0.62f, 0.26f),
            Shade = new(0.58f, 0.6f, 0.66f),
            FogStart = 25,
            FogEnd = 210,
            SunBearing = 130,
            SunHeight = 30,
        };

    protected override void Shape(Terrain land)
    {
        foreach (
            var (x, z, height) in new[]
            {
                (-58, -34, 8),
                (-60, 14, 7),
                (-52, 62, 9),
                (0, 70, 8),
                (50, 66, 7),
                (62, 14, 7),
                (58, -40, 8),
                (12, -68, 7),
            }
        )
            land.Hill(x, z, radius: 22, height);
        land.Hill(-22, -58, radius: 24, height: 6);
        // Turns the hills into terraces: clearing the two lowest bits rounds down to a multiple of
        // 4, so 7 reads the height at 4, and -5 the height at -8. `Floor` comes before the cast
        // because a cast alone rounds -0.5 to 0, not to -1. A cell on such a multiple reads itself
        // and keeps its height.
        land.Reshape((at, _) => land.HeightAt((int)MathF.Floor(at.X) & ~3, (int)MathF.Floor(at.Y) & ~3));
        // The flattening follows the terracing, so these areas and their eased edges are not cut
        // into steps. This first one is a shelf on the hill where the player starts; the next is
        // the depot, and the last the railway's strip about x 33.
        land.Flatten(-22, -53, 10, 8, height: 4, ease: 3);
        land.Flatten(-44, -36, 88, 88, ease: 4);
        land.Flatten(29, -80, 9, 50, ease: 6);

        land.Drifts(Hardpan, size: 14);
        land.Patch(Blocks.Gravel, 14, -30, 9);
        land.Path(Churned, 5, (8, -56), (-2, -40), (-6, -28), (-6, -14));
        // Each of these surfaces lies partly or wholly over the one before, so they go from the
        // widest to the smallest. The last puts bare ground back in the middle, under the bunker
        // and the water tower.
        land.Pave(Blocks.Concrete, -22, -6, 44, 42);
        land.Pave(Blocks.Asphalt, -9, WallLine, 7, 10);
        land.Pave(Blocks.Asphalt, -18, -4, 37, 35);
        land.Pave(Hardpan, -9, 5, 19, 17);
    }

    protected override void Build(Site level)
    {
        Scrapyard(level);
        Perimeter(level);
        // Must come after `Perimeter`. The wall's foundation fills heights -2 to 0, just where the
        // trench passes; the other way round, the wall would block it.
        Trench(level);
        Apron(level);
        Hangars(level);
        Railhead(level);

        level.Scatter(-46, -54, 92, 38, spacing: 7, spot => spot.Sprig(Blocks.DryTuft), Blocks.Dune, Hardpan);
        // Equal start and end bearings give separate peaks with gaps between, where one long arc
        // would close off the horizon.
        foreach (int bearing in new[] { 10, 60, 110, 190, 260, 310 })
            level.MountainRange(bearing, bearing, height: 48);
    }

    /// <summary>
    /// Heights here repeat those of the pieces in other methods: 6 for the watchtower, 4 for the
    /// bunker's roof, -2 for the trench floor and `GantryHeight` for the crane. An ambush takes its
    /// centre, a radius and its members; a soldier is handed over through `Owner`, patrols, drones
    /// and tanks directly.
    /// </summary>
    protected override void Populate(Site level, Cast cast)
    {
        cast.Player(level.At(-18, -51), WeaponID.AK47, turn: 12);

        // Outside the wall.
        cast.Soldier(SoldierKind.Raider, level.At(12, -25, West));
        cast.Patrol(PatrolKind.Sentry, level.At(-2, -17, East), level.At(24, -17));
        cast.Soldier(SoldierKind.Rifleman, level.At(-13, 6, -11, South), Orders.HoldPost);
        cast.Soldier(SoldierKind.Shotgunner, level.At(-36, -2, -12, South), Orders.Guard);

        // The apron and what looks down on it.
        cast.Soldier(SoldierKind.Rifleman, level.At(-4, -2, South), Orders.Guard);
        cast.Soldier(SoldierKind.Rifleman, level.At(2, 4, 11, South), Orders.HoldPost);
        cast.Soldier(SoldierKind.Marksman, level.At(34, GantryHeight, 2, South), Orders.HoldPost);
        cast.Patrol(PatrolKind.Sentry, level.At(21, 10, South), level.At(21, -8));

        // The hangars.
        cast.Soldier(SoldierKind.Guardsman, level.At(-32, 7, East), Orders.Guard);
        // Centred in the second hangar, with a radius of 8 to keep it from answering to what
        // happens out on the apron. The one on the next line does the same for the third.
        cast.Ambush(level.At(-28, 29), radius: 8, cast.Soldier(SoldierKind.Shotgunner, level.At(-35, 32, East)).Owner);
        cast.Ambush(level.At(29, 31), radius: 8, cast.Soldier(SoldierKind.Guardsman, level.At(36, 34, West)).Owner);

        // The tank rolls out as the player passes the gate, with the wall still at hand to duck behind.
        cast.Ambush(
            level.At(0, 30),
            radius: 44,
            cast.Tank(
                level.At(0, 44, South),
                level.At(0, 27),
                level.At(-14, 26),
                level.At(-14, 0),
                level.At(14, 0),
                level.At(14, 26)
            )
        );
        // Smaller than the tank's ambush and centred where the tank began, so it belongs to the
        // inside of the large hangar: 44 - 11 = 33 is about its front.
        cast.Ambush(
            level.At(0, 44),
            radius: 11,
            cast.Soldier(SoldierKind.Guardsman, level.At(-7, 49, South)).Owner,
            cast.Patrol(PatrolKind.Sapper, level.At(8, 50, South))
        );

        level.PlaceEach(Props.Barrel, (14, -24), (-1, -4), (-10, 22), (10, 22), (-19, 17), (19, 14), (6, 32), (-30, 9));
        level.PlaceEach(Props.Crate, (-10, -19), (3, -10), (24, 27), (-24, 33));

        level.At(-34, -4).Place(Pickups.Restocked(Pickups.Weapon(WeaponID.GrenadeLauncher)));
        level.PlaceEach(Pickups.Ammo(WeaponID.GrenadeLauncher), (-35, 27), (35, 28));
        level.PlaceEach(Pickups.Ammo(WeaponID.AK47), (-9, -23), (-1, 13), (-28, 11), (27, 33));
        level.At(38, GantryHeight, 2).Place(Pickups.Ammo(WeaponID.Sniper));
        level.PlaceEach(Pickups.Health, (17, -31), (-15, -8), (-32, -6), (2, 15), (-35, 12), (-27, 33), (36, 31));
    }

    static void Scrapyard(Site level)
    {
        Hulk(level.At(-15, -30, East), Blocks.Rust);
        Hulk(level.At(3, -32, West), Blocks.Rust, turret: false);
        Hulk(level.At(10, -1, -38), Blocks.Rust);
        // `Hulk` returns its site, so the container can be set on the hull, whose top is at 2.
        Hulk(level.At(19, -27), Faded, turret: false).Up(2).Container(Blocks.Rust, length: 4);
        Hulk(level.At(-25, -1, -23, South), Faded);
        Turret(level.At(6, -24, West), Blocks.Rust, y: 0);
        Tyres(level.At(-10, -26));
        Tyres(level.At(15, -34));
        Tyres(level.At(0, -22));
        // Runs from x -29 to 26 in steps of 5. The test drops -9, -4 and 1, which leaves the road
        // to the gate clear.
        for (int x = -29; x < 28; x += 5)
            if (x is < -12 or > 2)
                Hedgehog(level.At(x, -19));
        level.At(-22, -48).Flag(Blocks.Blue, 6);
        level.At(-24, -53, East).Lorry(Blocks.Blue, Blocks.Canvas);
    }

    /// <summary>
    /// The front runs leave two gaps: x -9 to -2 for the gate, and 30 to 37 for the railway at x
    /// 33. The side walls start one behind `WallLine` so as not to overlap the front, and 66 from z
    /// -13 takes them to 53, where the back wall stands.
    /// </summary>
    static void Perimeter(Site level)
    {
        BlastWall(level.At(-45, 0, WallLine, East), 36);
        BlastWall(level.At(-2, 0, WallLine, East), 32);
        BlastWall(level.At(37, 0, WallLine, East), 9);
        BlastWall(level.At(-45, 0, WallLine + 1), 66);
        BlastWall(level.At(45, 0, WallLine + 1), 66);
        BlastWall(level.At(-45, 0, 53, East), 91);

        level.At(-10, 0, WallLine).Post(Blocks.Hazard, 1.4f, 7);
        level.At(-2, 0, WallLine).Post(Blocks.Hazard, 1.4f, 7);
        level.At(-6, 6, WallLine - 2, South).Up(-1).Sign("ARMOUR DEPOT", height: 1.6f, paper: 0x4C5C30);
        level.Box(Blocks.DarkPlate, -9, 5.4f, WallLine - 1, 7, 0.8f, 1.6f);
        level.At(-14, -10).Watchtower(6, Blocks.GreenSheet);
        level.At(-7, -18, South).RoadBlock();
        level.At(-4, -5, South).Sandbags();
        level.At(8, -10, East).Lorry(Blocks.Olive, Blocks.Canvas);
    }

    static void BlastWall(Site start, int length)
    {
        // Goes down to -2 so that no gap shows under the wall where the ground dips. The pale part
        // above covers heights 1 to 3.
        start.Fill(Blocks.DarkConcrete, 0, -2, 0, 1, 3, length);
        start.Fill(Blocks.Concrete, 0, 1, 0, 1, 3, length);
        start.Trim(Blocks.Olive, -0.03f, 2.6f, 0.1f, 1.06f, 0.6f, length - 0.2f);
    }

    /// <summary>Passes under the wall and comes up at the armoury's door.</summary>
    static void Trench(Site level)
    {
        var mouth = level.At(-36, -2, -34);
        // Five wide and one below the floor, so that clearing three by three out of it leaves a
        // lining of planks on the bottom and both sides. `Clear` must therefore come second.
        mouth.Fill(Blocks.DarkPlanks, -2, -1, 0, 5, 3, 26);
        // Opens heights -2 to 0, z -34 to -8. The wall above, from height 1 up, is untouched and
        // makes the roof of the passage.
        mouth.Clear(-1, 0, 0, 3, 3, 26);
        mouth.At(0, 0, 3, South).Stairs(Blocks.Planks, rise: 2);
        // Two cells of run to one of rise: from 22, a rise of 2 ends at 26, the trench's full
        // length.
        mouth.At(0, 0, 22).Stairs(Blocks.Planks, rise: 2);
        foreach (int z in new[] { 7, 14 })
            mouth.At(2, 2, z, East).Sandbags(5);
        level.At(-32, 2, WallLine - 1, South).Sign("< ARMOURY", ink: 0x30333B, paper: 0xF5BF2A);

        var armoury = level.At(-33, -5, East);
        armoury.House(HouseStyle.Bunker with { Wall = Faded, Window = null }, 6, 6, open: true);
        armoury.At(0, 4, 3).Sign("ARMOURY", ink: 0x30333B, paper: 0xF5BF2A);
    }

    static void Apron(Site level)
    {
        level.At(0, 13, South).House(HouseStyle.Bunker, 8, 8, open: true);
        level.At(-5, 7).Stairs(Blocks.Deck, rise: 4, width: 2);
        // The landing between stairs and roof. The stairs climb 4 from z 7 and so end about z 15,
        // and this top is at 3.7 + 0.3 = 4, level with the roof.
        level.Box(Blocks.Deck, -6, 3.7f, 15, 3, 0.3f, 2);
        WaterTower(level.At(7, 18));

        level.At(8, 8, East).Sandbags();
        level.At(-2, 4, 15).Flag(Blocks.Red, 6);

        // The lines lie along the tank's route in `Populate`, with corners at x -14 and 14, z 0
        // and 26. Whatever is added on them stands in its way.
        foreach (int x in new[] { -14, 14 })
            level.At(x, 0, 1).Marking(Blocks.Yellow, 26, gap: 2);
        foreach (int z in new[] { 0, 26 })
            level.At(-12, 0, z, East).Marking(Blocks.Yellow, 26, gap: 2);
        level.At(-20, 20, East).RoadBlock();
        level.At(20, 18, West).RoadBlock();
        level.At(-20, -3).CratePile(Blocks.ArmyCrate);
        level.At(17, 34).CratePile(Blocks.ArmyCrate);
    }

    static void Hangars(Site level)
    {
        // Same x and depth as the second hangar, so that their side doors face each other across
        // the gap between.
        CamouflagedHangar(level.At(-30, 9, East), 14, 16, "1");
        Hulk(level.At(-33, 4, East), Faded, turret: false);
        level.At(-25, 13).Pallet(Blocks.Olive);

        CamouflagedHangar(level.At(-30, 29, East), 14, 16, "2");
        level.At(-29, 26, East).Shelves();
        level.At(-31, 34).Shelves();

        // The tank starts inside, at (0, 44), and leaves by the front for (0, 27), so the middle
        // must stay free; the crates, pallet and turret keep to the sides.
        CamouflagedHangar(level.At(0, 42, South), 24, 18, "HEAVY ARMOUR", height: 7);
        level.At(-8, 43).CratePile(Blocks.ArmyCrate);
        level.At(8, 41).Pallet(Blocks.Olive);
        Turret(level.At(8, 46, South), Faded, y: 0);

        CamouflagedHangar(level.At(31, 31, West), 14, 16, "3");
        level.At(30, 27, West).Lorry(Blocks.Olive);
        level.At(28, 35).Pallet(Blocks.Burlap);

        level.At(-22, 45).StorageTank(3.5f, 7, Blocks.Olive);
        level.At(-32, 45).StorageTank(3.5f, 7, Blocks.Olive);
        level.At(22, 46).RadioMast(18);
    }

    static void Railhead(Site level)
    {
        level.At(33, 0, -74).RailTrack(92);
        level.At(33, 18).RoadBlock();
        // The first car gets a body of green sheet. The other two get null, which leaves them
        // flat, and carry a wrapped tank instead.
        foreach (int z in new[] { -41, -28, 11 })
        {
            var car = level.At(33, 0, z);
            car.Wagon(z == -41 ? Blocks.GreenSheet : null);
            if (z != -41)
                Tarpaulin(car);
        }
        // With a span of 18 the load hangs at 18 / 2 = 9 along it, and 24 + 9 = 33 puts it
        // straight over the track.
        Gantry(level.At(24, 0, 2, East), span: 18);
        level.At(26, -5).Container(Blocks.GreenSheet, open: true);
        level.At(26, 13).Container(Blocks.OrangeSheet);
    }
}

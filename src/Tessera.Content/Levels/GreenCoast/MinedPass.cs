/*
 * Lays out the mission along a road that runs from z = -62 up to the summit. Shape builds the
 * gorge from GorgeHeight, cuts ledges, ramp and goat path into it and then paints the surface;
 * Build sets up the stations along the road from south to north and then the scenery; Populate
 * adds cast, mines and pickups. The Mines table feeds both Shape and Populate, so the dug earth
 * and the mines stay together. A position given as x and z alone takes the height of the ground,
 * while one with three numbers is needed on the viaduct and inside the rock.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

/// <summary>
/// Mission 4: a mountain road that climbs under a viaduct to a relay station in the snow. Mines go off for whatever
/// walks, so a minefield is also a shield: the spider-bots charge straight across it. A goat path on the west wall
/// leads over the viaduct to the summit's flank.
/// </summary>
public sealed partial class MinedPass() : Mission(4, Highlands, width: 68, depth: 124)
{
    /// <summary>
    /// Height of the middle shelf. FloorHeight ramps up to it, and the adit and all inside it stand
    /// at this level.
    /// </summary>
    const int Quarry = 4;
    const int Summit = 12;
    /// <summary>
    /// Height of the railway, of the ledges at both its ends and of the top of the goat path.
    /// </summary>
    const int Deck = 17;

    static Region Highlands =>
        Region.Coast with
        {
            Turf = Moor,
            Soil = Blocks.DarkRock,
            Rock = [Blocks.DarkRock, Blocks.DarkRock, Blocks.DarkRock, Blocks.Rock],
        };

    // csharpier-ignore
    static readonly (int X, int Z)[] Mines =
    [
        (0, -37), (-7, -33), (6, -32), (-1, -29), (9, -27), (-8, -26), (4, -25),
        (12, 9), (13, 14), (6, 12),
        (-7, 37), (-2, 41), (4, 39), (10, 41), (-14, 42),
    ];

    public override IReadOnlyList<Viewpoint> Views { get; } =
    [
        new(new(8, 8, -44), new(-2, 10, 0)),
        new(new(1, 2, -43), new(0, 2, -25)),
        new(new(-4, 6, 5), new(16, 6, 13)),
        new(new(-8, 19, 1), new(0, 12, 36)),
        new(new(-6, 14, 32), new(2, 16, 54)),
    ];

    protected override Weather Weather { get; } =
        new()
        {
            Zenith = Colour.Hex(0x5F7FA8),
            Horizon = Colour.Hex(0xCBD8DE),
            Clouds = Colour.Hex(0xDCE2EA),
            CloudCover = 0.55f,
            FogStart = 45,
            FogEnd = 300,
            Sun = new(0.66f, 0.56f, 0.3f),
            Shade = new(0.68f, 0.74f, 0.86f),
            SunBearing = 165,
            SunHeight = 44,
        };

    protected override void Shape(Terrain land)
    {
        // Has to come first, since the calls after it cut into or fill up this ground.
        land.Reshape((at, _) => GorgeHeight(at));
        // The ledges meet the viaduct: this one ends at x = -21, where the deck starts, and the
        // next begins at x = 21, just past its 42 blocks.
        land.Flatten(-29, -4, 9, 9, Deck, ease: 0);
        land.Flatten(21, -4, 7, 47, Deck, ease: 0);
        // Leads from the eastern ledge down to the summit, 5 blocks over a run of 18. It and the
        // shelf after it replace part of the ledge, so they have to follow it.
        land.Incline(6, (24, Deck, 18), (24, Summit, 36));
        land.Flatten(12, 36, 16, 8, Summit, ease: 0);
        // The path climbs from 0 at z = -42 to Deck at z = -5, right beside the western ledge;
        // halfway along it is at 8.5. Other ground keeps its height.
        land.Reshape((at, ground) => IsGoatPath(at) ? Deck * Scalar.InverseLerp(-42, -5, at.Y) : ground);
        // Opens a level way from the road to the foot of the goat path.
        land.Flatten(-26, -48, 14, 6, ease: 0);

        // Hollows among the crags are filled in: nobody could climb out of them.
        land.Flatten(-34, 10, 4, 8, height: 19, ease: 0);
        land.Flatten(26, -6, 8, 8, Deck, ease: 0);
        land.Flatten(26, -30, 4, 8, height: 13, ease: 0);
        land.Flatten(26, -46, 4, 8, height: 13, ease: 0);

        land.Drifts(Heather, size: 7);
        // From here on each cover replaces the ones before it, so the order runs from the widest
        // to the most particular.
        land.Cover(OldSnow, at => IsAboveSnowLine(land, at));
        // The height test keeps the gravel on the quarry floor, at 4, and off the walls around it.
        land.Cover(Blocks.Gravel, at => Vector2.Distance(at, new(4, 9)) < 13 && GorgeHeight(at) < Quarry + 1);
        land.Path(
            Blocks.Track,
            4.5f,
            (0, -62),
            (2, -48),
            (0, -36),
            (2, -22),
            (-2, -8),
            (-1, 2),
            (-8, 16),
            (-6, 32),
            (0, 46)
        );
        land.Path(Blocks.Track, 2, (0, -46), (-23, -45), (-24, 0));
        land.Path(Blocks.Track, 2, (24, 0), (24, 38), (14, 38));
        // Comes after the tracks, or the road would hide the dug earth that gives a mine away.
        // Adding 0.5 centres the patch on the mine's block.
        foreach (var (x, z) in Mines)
            land.Cover(DugEarth, at => Vector2.Distance(at, new(x + 0.5f, z + 0.5f)) < 1.6f);
    }

    protected override void Build(Site level)
    {
        Roadhead(level);
        Checkpoint(level);
        // Three arches of 14 reach from x = -21 to 20, from ledge to ledge.
        Viaduct(level.At(-21, Deck, 0, East), arches: 3);
        Waterfall(level.At(16, 0, -28, East), height: 14);
        Workings(level);
        Station(level);
        Mountainside(level);
    }

    protected override void Populate(Site level, Cast cast)
    {
        cast.Player(level.At(1, -57), WeaponID.MiniUzi);

        cast.Soldier(SoldierKind.Rifleman, level.At(5, -16, South), Orders.Guard);
        cast.Soldier(SoldierKind.Rifleman, level.At(-9, -16, South), Orders.Guard);
        cast.Ambush(level.At(0, -30), 14, Charger(cast, level.At(0, -20, South)));

        // Stands on the southern edge of the viaduct, whose deck covers z = -2 to 2, and needs the
        // explicit height to be on it and not on the road below.
        cast.Soldier(SoldierKind.Marksman, level.At(10, Deck, -2, South), Orders.HoldPost);
        cast.Soldier(SoldierKind.Guardsman, level.At(-13, 12, South), Orders.Guard);
        cast.Ambush(level.At(-8, 8), 9, cast.Soldier(SoldierKind.Shotgunner, level.At(-4, 16, South)).Owner);
        cast.Ambush(
            level.At(-4, 20),
            12,
            Charger(cast, level.At(19, Quarry, 12, West)),
            Charger(cast, level.At(25, Quarry, 12, West))
        );

        cast.Soldier(SoldierKind.Rifleman, level.At(-12, 50, South), Orders.Guard);
        var commander = cast.Soldier(SoldierKind.Guardsman, level.At(0, 58, South)).Owner;
        cast.Ambush(
            level.At(0, 57),
            14,
            commander,
            Charger(cast, level.At(-3, 57, South)),
            Charger(cast, level.At(4, 59, South))
        );

        // Takes the same table that Shape used for the dug earth, so a mine is added or moved in
        // one place.
        level.PlaceEach(Props.Mine, Mines);
        level.PlaceEach(Props.Barrel, (7, -15), (-11, -15), (-14, 14), (2, 19), (-14, 52), (10, 52));
        level.PlaceEach(Props.LooseCrate, (-3, -50), (4, -44), (5, -44));

        level.PlaceEach(Pickups.Ammo(WeaponID.MiniUzi), (-2, -12), (-9, 32));
        level.At(-24, -20).Place(Pickups.Ammo(WeaponID.Bow));
        level.At(-5, 3).Place(Pickups.Ammo(WeaponID.Shotgun));
        level.PlaceEach(Pickups.Health, (10, -13), (6, 36), (24, 26));
        level.At(-15, 6).Place(Zones.FirstAid);
        // Lies on the ledge where the goat path ends, just before the viaduct.
        level.At(-24, 2).Place(Pickups.Weapon(WeaponID.AK_47));
        // At the far end of the adit, behind both spider-bots.
        level.At(27, Quarry, 12).Place(Pickups.Weapon(WeaponID.MP5));
    }

    /// <summary>A spider-bot that hears far enough to set off across a whole minefield as soon as it appears.</summary>
    static SceneObject Charger(Cast cast, Site lair)
    {
        var spider = cast.Spiderbot(lair);
        // The first lair, at z = -20, is 17 blocks from the furthest mine of its field at z = -37,
        // so 34 reaches well beyond it.
        spider.Require<SpiderbotController>().listenRange = 34;
        return spider;
    }

    static void Roadhead(Site level)
    {
        level.At(-7, -56, East).Tent();
        level.At(-10, -50).Flag(Blocks.Blue, 7);
        level.At(8, -53).Lorry(Blocks.Blue, Blocks.Canvas);
        MineWarning(level.At(4, -41, South));
        MineWarning(level.At(-6, -40, South));
        // Stands at the opening of the level strip that leads to the goat path.
        Signpost(level.At(-13, -43, East), "VIADUCT", 0x24508F);
        level.At(-11, -40, South).RoadBlock();
        Wreck(level.At(11, -37));
        foreach (var (x, z) in new[] { (-12, -36), (-3, -23), (8, -22), (-13, -29) })
            TankTrap(level.At(x, z));
        level.At(-4, -34).Boulder(1.6f);
    }

    static void Checkpoint(Site level)
    {
        level.At(11, -18, West).House(HouseStyle.Cabin with { Roof = Blocks.GreenRoof }, 6, 4);
        level.At(5, -18, South).Sandbags();
        level.At(-9, -18, South).Sandbags(5);
        level.At(-3, -18).Post(Blocks.Concrete, 0.9f, 1.4f);
        // The arm starts at the top of the post on the line above and slants up, which leaves the
        // road open.
        level.At(-3, -18).Beam(Blocks.RedAwning, new(0.5f, 1.2f, 0.5f), new(4, 5.4f, 0.5f), 0.3f);
    }

    static void Workings(Site level)
    {
        // The gallery's ceiling is at 8, so nine blocks of rock remain under the ledge that passes
        // over it at Deck.
        Adit(level.At(17, Quarry, 12, East), length: 12);
        MineWarning(level.At(3, 8, West));
        OreCart(level.At(9, 17, East));
        level.At(-15, 6, East).Tent(Blocks.White, depth: 5);
        level.At(-12, 10, South).Sandbags();
        // This boulder and the pine below have no height of their own, so they stand on the ledge
        // above the adit.
        level.At(26, 8).Boulder(1.4f);
        level.At(22, 14).Pine(snowy: true);
        level.At(-3, 13).CratePile(Blocks.ArmyCrate);
        level.At(13, 5).Boulder(2.6f);
        level.At(-11, 25).Boulder(2.4f);
    }

    static void Station(Site level)
    {
        var shed = level.At(0, 56, South);
        shed.Hangar(14, 10, Blocks.Concrete, Blocks.RedSheet);
        // Measured from the shed, so the sign and the desk move and turn with it.
        shed.At(0, 6, 6).Sign("RELAY 4", height: 1.4f, ink: 0x30333B, paper: 0xF5BF2A);
        shed.At(0, 0, -3).At(4, 0, 0).ControlDesk();
        level.At(-13, 57).RadioMast(22);
        level.At(16, 58, South).RadarDish(3);
        level.At(-12, 48, South).Sandbags(5);
        level.At(11, 49, South).RoadBlock();
        level.At(-17, 46).Container(Blocks.OrangeSheet);
        level.At(-7, 46).Pallet(Blocks.BlueSheet);
        level.At(6, 46).CratePile();
        level.At(-10, 34).Boulder(2.4f);
        level.At(3, 34).CratePile(Blocks.ArmyCrate);
        MineWarning(level.At(-3, 36, South));
        MineWarning(level.At(15, 41, East));
    }

    static void Mountainside(Site level)
    {
        // The blocks at the end name the ground to plant on, so the surface painted in Shape
        // decides where trees grow. The areas reach past the field's edges to clothe the slopes
        // outside.
        level.Scatter(-52, -78, 30, 30, spacing: 8, spot => spot.Pine(), Moor, Heather);
        level.Scatter(-50, -48, 22, 90, spacing: 9, spot => spot.Pine(), Moor, Heather);
        level.Scatter(16, -78, 34, 70, spacing: 8, spot => spot.Pine(), Moor, Heather);
        level.Scatter(-20, -78, 36, 16, spacing: 7, spot => spot.Pine(), Moor, Heather);
        // Snowy pines are kept to OldSnow, as the plain ones are to Moor and Heather, so the two
        // kinds change over at the snow line.
        level.Scatter(29, -8, 20, 80, spacing: 11, spot => spot.Pine(snowy: true), OldSnow);
        level.Scatter(-46, 8, 26, 64, spacing: 10, spot => spot.Pine(snowy: true), OldSnow);
        foreach (var (x, z) in new[] { (-13, -52), (14, -47), (-14, -22), (12, -8), (5, 26) })
            level.At(x, z).Pine();
        // Sprigs go on Heather alone and follow the drifts laid in Shape.
        level.Scatter(-18, -60, 36, 50, spacing: 4, spot => spot.Sprig(HeatherSprig), Heather);
        level.MountainRange(0, 340, height: 96, cap: Blocks.Snow);
    }
}

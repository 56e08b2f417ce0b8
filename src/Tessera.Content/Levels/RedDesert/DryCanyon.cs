/*
 * Lays out one mission as a valley cut in steps: a river bed at height 0, benches at 9 and a rim
 * at 21. Shape carves and paints the land, Build stands structures on it, and Populate adds the
 * player, the enemies and the goods. What ties the three together is coordinates, with x running
 * east and z north, so moving a bench or a house in one means moving what the others have placed
 * on it by number. Bench, Rim and ArchTop carry the shared heights.
 */
using static Tessera.Content.Facing;

namespace Tessera.Content;

/// <summary>
/// Mission 8: a gorge under a stone arch, with a mine at its head. The river bed is the plain way, and every marksman
/// looks down on it; the benches on either side are joined by ore ferries and a broken trestle.
/// </summary>
public sealed partial class DryCanyon() : Mission(8, Badlands, width: 64, depth: 116)
{
    /// <summary>
    /// Heights are counted from the river bed at 0. Bench is also the rise of the stairs in
    /// Overlook, so a change here alters that climb too.
    /// </summary>
    const int Bench = 9;
    const int Rim = 21;
    const int ArchTop = 31;

    static readonly Block Umber = new(Tags.Stone, Tiles.Strata(0x96452F)) { Mottle = 0.06f };
    static readonly Block Chalk = new(Tags.Stone, Tiles.Strata(0xF0D2A4));
    static readonly Block CrackedMud = new(Tags.Dirt, Tiles.Stones(0xE9D3A6, 2, gaps: 0.84f));
    static readonly Block Sage = new(Tags.Dirt, Tiles.Foliage(0x7FA05A, 0x9DB96E, 0x64854A));

    /// <summary>
    /// Worked out on each read from the blocks above. The beds come to 13 entries: one Chalk, four
    /// RedRock, two PaleRock, three Umber and three RedRock.
    /// </summary>
    static Region Badlands =>
        Region.Desert with
        {
            Turf = Blocks.RedSand,
            Rock = [.. Beds((Chalk, 1), (Blocks.RedRock, 4), (Blocks.PaleRock, 2), (Umber, 3), (Blocks.RedRock, 3))],
        };

    public override IReadOnlyList<Viewpoint> Views { get; } =
    [
        new(new(8, 13, -50), new(0, 15, 0)),
        new(new(10, 2.5f, -46), new(1, 9, -10)),
        new(new(5, 13, -2), new(21, 12, 12)),
        new(new(4, 11, 43), new(2, 12, -10)),
        new(new(-9, 11.5f, 25), new(2, 15, 50)),
    ];

    protected override Weather Weather =>
        Weather.Desert with
        {
            Zenith = Colour.Hex(0x1668D0),
            Horizon = Colour.Hex(0xC8E2F0),
            Shade = new(0.62f, 0.58f, 0.74f),
            CloudCover = 0.12f,
            SunBearing = 200,
            SunHeight = 50,
        };

    protected override void Shape(Terrain land)
    {
        // The land starts as a plateau at the rim. Each channel is then narrower and deeper than
        // the one before (54 wide at 15, 46 at Bench, 22 at 0), which leaves the sides stepped:
        // around x 0 the bed reaches out to about 11, the bench to 23 and the ledge to 27.
        land.Flatten(-60, -80, 120, 160, Rim, ease: 0);
        land.Channel(54, 15, ease: 0, (0, -44), (-2, -28), (2, 10), (0, 36));
        land.Channel(46, Bench, ease: 0, (-1, -46), (0, -28), (0, 10), (-2, 34));
        land.Channel(22, 0, ease: 0, (10, -50), (6, -38), (2, -22), (0, 0), (3, 20), (3, 32));
        land.Mesa(-21, -7, radius: 9, Rim);
        land.Mesa(24, 34, radius: 8, Rim);
        foreach (var (x, z, radius, height) in new[] { (-40, 22, 8, 34), (40, -16, 7, 32), (30, 66, 8, 34) })
            land.Mesa(x, z, radius, height);
        // Columns go in twos each way, for bolder crags and a quarter of the faces.
        land.Reshape((at, _) => land.HeightAt((int)MathF.Floor(at.X) & ~1, (int)MathF.Floor(at.Y) & ~1));

        // These come after the reshaping, which rounds each coordinate down to an even one: a
        // column at -11 takes the height at -12, so an edge set at -11 would shift. Laid
        // afterwards, odd edges such as -11 and 27 stay exact. The rectangles don't overlap, so
        // their order among themselves is free.
        land.Flatten(-20, -58, 26, 12, Bench, ease: 0);
        land.Flatten(12, -2, 16, 28, Bench, ease: 0);
        land.Flatten(27, -22, 5, 20, Rim, ease: 0);
        land.Flatten(-22, 42, 40, 14, Bench, ease: 0);
        land.Flatten(-4, 34, 15, 8, height: 0, ease: 0);
        land.Flatten(-11, -21, 8, 28, height: 0, ease: 0);
        land.Flatten(-24, 56, 44, 24, 17, ease: 0);
        land.Flatten(-30, -80, 60, 22, 15, ease: 0);
        // Sinks the ground next to the starting bench, which ends at x 6, so that the stairs in
        // Overlook have a foot at 0 to climb from.
        land.Flatten(6, -58, 18, 10, height: 0, ease: 0);

        // Painting waits until the heights are settled, and the mud and the track go on after the
        // dunes they cross.
        land.Drifts(Blocks.Dune, size: 12);
        land.Path(CrackedMud, 10, (12, -50), (7, -38), (1, -24), (2, -6), (-1, 8), (4, 22), (3, 36));
        land.Path(Blocks.Track, 3, (3, -55), (-9, -52), (-16, -42), (-15, -27));
        land.Patch(Blocks.Gravel, -2, 50, 7);
    }

    protected override void Build(Site level)
    {
        Overlook(level);
        RiverBed(level);
        Arch(level);
        CliffVillage(level);
        Ferries(level);
        // Heading east from x -9, 23 blocks end at x 13, just over the edge of the bench that
        // Shape lays from x 12.
        Trestle(level.At(-9, Bench, 22, East), length: 23);
        Mine(level);
        Scrub(level);
    }

    protected override void Populate(Site level, Cast cast)
    {
        cast.Player(level.At(3, -55), WeaponID.Sniper);

        // The bones, in easy reach of the first rifle.
        cast.Soldier(SoldierKind.Rifleman, level.At(7, -17, South), Orders.Guard);
        cast.Soldier(SoldierKind.Raider, level.At(-1, -10, South));
        // He guards the bow, from too high to reach the riverbed with his carbine.
        cast.Soldier(SoldierKind.Rifleman, level.At(2, ArchTop, -7, South), Orders.HoldPost);

        // The village.
        cast.Soldier(SoldierKind.Rifleman, level.At(15, -12, South), Orders.Guard);
        // Bench + 4 is the roof of the one-storey house that CliffVillage puts at (21, 4).
        cast.Post(PatrolKind.Archer, level.At(19, Bench + 4, 4, West));
        // Both spots are inside the open house about (22, 13), which covers x 19 to 26 and z 9 to
        // 16. The soldier is created first, as an argument, so that his Owner can be handed to the
        // bait.
        cast.Bait(
            level.At(24, Bench, 13),
            Pickups.Health,
            cast.Soldier(SoldierKind.Shotgunner, level.At(21, Bench, 11, West)).Owner
        );

        // The trestle and the camp under it.
        cast.Soldier(SoldierKind.Marksman, level.At(-3, Bench, 21, South), Orders.HoldPost);
        cast.Soldier(SoldierKind.Raider, level.At(7, 28, South), Orders.Guard);
        cast.Soldier(SoldierKind.Rifleman, level.At(0, 33, South));
        cast.Patrol(PatrolKind.Sentry, level.At(-17, 40, South), level.At(-17, 27));

        // The mine.
        cast.Soldier(SoldierKind.Marksman, level.At(-3, Bench + 8, 45, South), Orders.HoldPost);
        cast.Soldier(SoldierKind.Rifleman, level.At(11, 51, West), Orders.Guard);
        // The two start on different sides of the spot, one 4 blocks north of it and the other 19
        // to the west.
        cast.Ambush(
            level.At(2, Bench, 52),
            radius: 9,
            cast.Soldier(SoldierKind.Guardsman, level.At(5, Bench, 56, South)).Owner,
            cast.Soldier(SoldierKind.Raider, level.At(-17, Bench, 53, East)).Owner
        );

        level.PlaceEach(Props.Barrel, (9, -16), (17, -10), (9, 29), (-19, 32), (13, 50));
        // Kept out of the list above because it stands on the trestle, 9 above the river bed, and
        // so needs its height given.
        level.At(-2, Bench, 23).Place(Props.Barrel);
        level.PlaceEach(Props.Crate, (-14, -37), (16, 8), (-13, 14), (8, 45));

        level.PlaceEach(Pickups.Ammo(WeaponID.Sniper), (-16, -30), (15, 18), (-15, 38));
        level.PlaceEach(Pickups.Ammo(WeaponID.AK47), (4, -26), (-16, 12), (2, 38));
        level.PlaceEach(Pickups.Health, (19, -26), (-3, 12), (-19, 20), (9, 37), (-14, 47));
        level.At(-2, ArchTop, -5).Place(Pickups.Weapon(WeaponID.CompositeBow));
        level.At(19, Rim + 3, -5).Place(Pickups.Health);
    }

    /// <summary>
    /// Repeats each rock as many times as its bed is thick, in the order given. A thickness of 0
    /// drops the bed, and a negative one throws when the list is built.
    /// </summary>
    static IEnumerable<Block> Beds(params (Block Rock, int Thickness)[] beds) =>
        beds.SelectMany(bed => Enumerable.Repeat(bed.Rock, bed.Thickness));

    static void Overlook(Site level)
    {
        level.At(-14, -55, East).Tent(depth: 5);
        level.At(-6, -48).Flag(Blocks.Blue, 6);
        // Stands on the bench's last row, z -47, and its 8 blocks end at x 5, the last column
        // before the drop.
        level.At(-2, Bench, -47, East).Railing(8, Blocks.Timber);
        // From x 23 down to the bench's edge at x 6 there are 18 columns, two for each of the 9
        // blocks climbed.
        level.At(23, 0, -56, West).Stairs(Blocks.Planks, rise: Bench);
        level.At(-20, -36).Boulder(3);
    }

    static void RiverBed(Site level)
    {
        Skeleton(level.At(4, 0, -28, South));
        foreach (
            var (x, z, size) in new[]
            {
                (11, -42, 3f),
                (-3, -19, 2.6f),
                (8, -9, 3),
                (-2, 2, 2.4f),
                (3, 8, 3.2f),
                (-4, 16, 2.2f),
            }
        )
            level.At(x, z).Boulder(size, Blocks.PaleRock);
        Hoodoo(level.At(17, 0, -45), 13);

        level.At(10, 33, West).Tent(Blocks.BlueAwning, depth: 4);
        level.At(4, 27, South).Sandbags();
        level.At(-3, 29).CratePile();

        // Whoever falls from a bench is never far from a way up again.
        Shelves(level.At(5, 0, 15, East), flights: 3);
        Shelves(level.At(-3, 0, -43, West), flights: 3);
        Shelves(level.At(-3, 0, 36, West), flights: 3);
    }

    static void CliffVillage(Site level)
    {
        var style = HouseStyle.Adobe with { Wall = Blocks.Plaster, Frame = Blocks.Mosaic };
        level.At(21, 4, West).House(style, 8, 6);
        level.At(26, 5, West).House(HouseStyle.Adobe, 6, 4, storeys: 2);
        level.At(22, 13, West).House(HouseStyle.Adobe with { Shutters = Blocks.Blue }, 8, 8, open: true);
        level.At(25, 21, West).House(style, 6, 6, storeys: 3);
        // At x 18 this is just outside the first house, whose plot begins at x 19. Its 5 blocks
        // are the 4 up to the roof and one more to clear the edge.
        level.At(18, 1, East).Ladder(5);
        level.At(13, 4, West).Sandbags(3);
        level.At(17, 20).Pallet(Blocks.Burlap);
        level.At(17, -18).Boulder(2.5f);
    }

    static void Scrub(Site level)
    {
        // Limiting the plants to these two blocks keeps them off the mud, track and gravel that
        // Shape has painted.
        Block[] soil = [Blocks.RedSand, Blocks.Dune];
        level.Scatter(-34, -40, 16, 80, spacing: 11, spot => spot.Cactus(), soil);
        level.Scatter(14, -56, 22, 36, spacing: 9, spot => spot.Cactus(), soil);
        level.Scatter(-26, -44, 52, 84, spacing: 12, spot => spot.Bush(Sage), soil);
        level.Scatter(-26, -56, 52, 110, spacing: 7, spot => spot.Sprig(Blocks.DryTuft), soil);
        // Running from 35 round to 325 leaves a gap of 70 about north, and the single mountain at
        // z 250 stands in it.
        level.MountainRange(35, 325, height: 80);
        level.At(-20, 0, 250).Mountain(radius: 60, height: 40);
    }
}

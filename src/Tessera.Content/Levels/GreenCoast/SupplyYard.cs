using static Tessera.Content.Facing;

namespace Tessera.Content;

/// <summary>
/// Mission 1: a walled depot on a quay, under a watchtower. The track from the camp leads to the gate; the orchard
/// path finds a breach behind the office, and the beach comes out among the containers.
/// </summary>
public sealed class SupplyYard() : Mission(1, Region.Coast, width: 76, depth: 76)
{
    public override IReadOnlyList<Viewpoint> Views { get; } =
    [
        new(new(17, 11, -29), new(2, 4, 4)),
        new(new(-3, 2, -11), new(1, 4, 12)),
        new(new(29, 2, -19.5f), new(19, 5, 6)),
        new(new(17.5f, 4, 14), new(-4, 3, 0)),
    ];

    protected override void Shape(Terrain land)
    {
        land.Roll(1.2f);
        land.Hill(-20, -32, radius: 18, height: 2.6f);
        land.Hill(-34, 14, radius: 13, height: 3);
        land.Cliffs(15, West, North);
        land.Cliffs(9, South);
        land.Shore(East, inland: 20);
        land.Flatten(-20, -33, 12, 8, height: 2, ease: 4);
        land.Flatten(-25, -15, 44, 46, ease: 5);
        land.Flatten(24, -5, 16, 36, height: -5, ease: 3);
        land.Flatten(14, -6, 10, 37, ease: 0);
        land.Mesa(48, 30, radius: 6, height: 3);

        land.Drifts(Blocks.Meadow);
        land.Path(Blocks.Track, 3.5f, (-14, -32), (-12, -25), (-4, -20), (-4, -14));
        land.Path(Blocks.Track, 2.2f, (-12, -25), (-24, -20), (-29, -6), (-29, 8), (-24, 9));
        land.Path(Blocks.Track, 2.2f, (-4, -20), (8, -21), (19, -16));
        land.Patch(Blocks.Track, -15, -30, 4.5f);
        land.Patch(Blocks.Gravel, 7, 1, 6);
        land.Patch(Blocks.Track, -14, 3, 8);
        land.Patch(Blocks.Gravel, 3, 23, 7);
        land.Pave(Blocks.Concrete, 11, -6, 13, 37);
        land.Pave(Blocks.Asphalt, -7, -15, 7, 23);
        land.Pave(Blocks.Asphalt, -19, 7, 30, 7);
    }

    protected override void Build(Site level)
    {
        Camp(level);
        Perimeter(level);
        Yard(level);
        Quay(level);
        Countryside(level);
    }

    protected override void Populate(Site level, Cast cast)
    {
        cast.Player(level.At(-14, -32), turn: 25);

        cast.Soldier(SoldierKind.Recruit, level.At(-4, -1, South), Orders.Guard);
        cast.Soldier(SoldierKind.Recruit, level.At(6, 7, 0, West), Orders.HoldPost);
        cast.Soldier(SoldierKind.Recruit, level.At(-14, 9, East));
        cast.Soldier(SoldierKind.Recruit, level.At(19, 6, South), Orders.Guard);
        cast.Soldier(SoldierKind.Recruit, level.At(6, 17, West));
        cast.Soldier(SoldierKind.Rifleman, level.At(-12, 22, South), Orders.Guard);

        level.PlaceEach(
            Props.Barrel,
            (-2, 0),
            (-1, 1),
            (7, 2),
            (9, -3),
            (21, 5),
            (4, 20),
            (5, 21),
            (-14, 24),
            (-15, 13)
        );
        level.PlaceEach(Props.Crate, (-9, -17), (-10, -17), (2, -17), (1, -7), (-8, -2), (11, 8), (11, 9), (-19, 19));
        level.At(11, 1, 8).Place(Props.Crate);
        level.At(-17, -28).Place(Props.LooseCrate);
        level.At(9, -6).Place(Props.LooseCrate);

        level.PlaceEach(Pickups.Ammo(WeaponID.M1911), (-6, -18), (-29, 5), (20, -4), (0, 12));
        level.At(-13, -8).Place(Pickups.Health);
        level.At(-19, 17).Place(Pickups.Health);
        level.At(14, 3).Place(Pickups.Weapon(WeaponID.MiniUzi));
        level.At(17, 3, 21).Place(Pickups.Ammo(WeaponID.MiniUzi));
        level.At(30, 1, 17).Place(Pickups.Health);
    }

    static void Camp(Site level)
    {
        level.At(-21, -30, East).Tent();
        level.At(-21, -25).Flag(Blocks.Blue, 7);
        level.At(-9, -34, West).CratePile(Blocks.ArmyCrate);
        level.At(-18, -24).Sandbags();
    }

    static void Perimeter(Site level)
    {
        Wall(level.At(-25, 0, -15, East), 16);
        Wall(level.At(2, 0, -15, East), 7);
        Wall(level.At(-25, 0, -15), 21);
        Wall(level.At(-25, 0, 12), 19);
        level.At(10, 0, -15, East).WireFence(8);
        level.At(17, 0, -14).WireFence(8);
        level.At(-26, 0, 7).Boulder(1.2f, Blocks.Brick);

        foreach (int x in new[] { -8, 0 })
        {
            level.At(x, 0, -15).Post(Blocks.StoneBrick, 1.6f, 6);
            level.At(x, 6, -15).Post(Blocks.WarmLamp, 0.7f, 0.7f);
            level.At(x, 6, -15).Post(Blocks.Black, 1, 0.2f, 0.7f);
        }
        level.Box(Blocks.Timber, -7, 5.2f, -15, 7, 0.5f, 0.6f);
        level.At(-4, 5, -16, South).Sign("SUPPLY YARD", height: 1.35f);
        level.At(-4, 0, -14).Marking(Blocks.White, 20, gap: 2);
        level.At(-16, 0, 10, East).Marking(Blocks.White, 26, gap: 2);
    }

    static void Wall(Site start, int length)
    {
        start.Fill(Blocks.Brick, 0, -1, 0, 1, 4, length);
        start.Box(Blocks.Concrete, -0.1f, 3, 0, 1.2f, 0.25f, length);
        for (int z = 0; z <= length; z += 7)
            start.At(0, 0, z).Post(Blocks.StoneBrick, 1.4f, 3.7f);
    }

    static void Yard(Site level)
    {
        level.At(7, 1, South).Watchtower(7).Up(5).Flag(Blocks.Red, 3.5f);
        level.At(-12, -8, East).House(HouseStyle.Cottage with { Shutters = Blocks.GreenRoof }, 6, 6, open: true);
        level.At(-20, 0, East).House(HouseStyle.Brick, 10, 7, storeys: 2).Up(8).Chimney(4);

        level.At(-13, 21, South).Hangar(16, 14);
        level.At(-13, 6, 14, South).Sign("DEPOT 1", height: 1.6f, ink: 0x30333B, paper: 0xF5BF2A);
        level.At(-17, 22, South).Lorry(Blocks.Olive, Blocks.Canvas);
        level.At(-9, 25).CratePile();
        level.At(-8, 19).Pallet(Blocks.BlueSheet);

        level.At(1, 25).StorageTank(3.3f, 7);
        level.At(8, 27).StorageTank(2.5f, 5, Blocks.Blue);
        level.At(-5, 26, East).Pipe(12, height: 2.6f, Blocks.Yellow);
        level.At(-22, 28).RadioMast(15);

        level.At(-2, -7, South).RoadBlock();
        level.At(-6, 2, South).Sandbags();
        level.At(3, -9).CratePile();
        level.At(-11, 3, East).CratePile();
        level.At(2, 16).CratePile(Blocks.ArmyCrate);
        level.At(6, -11).Pallet(Blocks.Burlap);
        level.At(12, -10, West).Lorry(Blocks.Red);
        level.At(1, -3, West).LampPost(lit: false);
        level.At(-3, 15, South).LampPost(lit: false);
    }

    static void Quay(Site level)
    {
        level.Fill(Blocks.StoneBrick, 23, -6, -6, 1, 6, 37);
        level.Fill(Blocks.StoneBrick, 18, -4, -7, 6, 4, 1);
        level.At(23, 0, -6).Marking(Blocks.Hazard, 37, width: 0.6f);
        for (int z = -4; z < 30; z += 8)
            level.At(22, 0, z).Post(Blocks.Black, 0.5f, 0.6f);
        level.At(20, -2, -11).Stairs(Blocks.StoneBrick, rise: 2);
        level.At(24, -4, -3, West).Ladder(4, Blocks.Steel);
        level.At(24, -4, 28, West).Ladder(4, Blocks.Steel);

        level.At(14, 3).Container(Blocks.BlueSheet, open: true);
        level.At(14, 19).Container(Blocks.RedSheet);
        level.At(14, 3, 20).Container(Blocks.OrangeSheet);
        level.At(17, 20).Container(Blocks.BlueSheet);
        level.At(17, 0, 11).Stairs(Blocks.Deck, rise: 3);
        level.At(16, 28, East).Container(Blocks.GreenSheet);
        level.At(19, 1).Pallet(Blocks.Crate);
        level.At(21, 0, 9, East).Crane(height: 14, reach: 9, drop: 3).Turned(East).Container(Blocks.RedSheet);

        var deck = level.At(29, -1, 13, South).Ship(Blocks.Blue);
        deck.At(-1, 0, 0).Container(Blocks.OrangeSheet);
        deck.At(1, 0, 7).CratePile();
        level.At(21, 0, 16, East).Ramp(Blocks.Planks, rise: 1, length: 4, width: 2);
        level.At(21, -1, -20, East).Up(1).Pier(10);
        level.At(29, -1, -23, East).Boat(Blocks.RedPlanks);
    }

    static void Countryside(Site level)
    {
        level.At(48, 30).Lighthouse();
        level.At(-47, -8, East).House(HouseStyle.Cottage, 8, 6);
        level.At(-31, -1).Oak(Blocks.Blossom);
        level.At(-27, -25).Oak(Blocks.AutumnLeaves, Blocks.BirchLog);
        level.At(-20, -11).Oak();
        level.At(-1, -34).Oak();
        level.At(5, -28).Boulder(3);
        level.At(22, -29).Boulder(3);
        level.At(27, -32).Boulder(4);

        level.Scatter(-56, 33, 76, 24, spacing: 7, spot => spot.Pine());
        level.Scatter(-56, -40, 22, 72, spacing: 8, spot => spot.Oak());
        level.Scatter(-56, -56, 70, 18, spacing: 8, spot => spot.Pine());
        level.Scatter(-38, -38, 56, 22, spacing: 9, spot => spot.Bush());
        level.Scatter(
            -38,
            -38,
            60,
            72,
            spacing: 3,
            spot => spot.Sprig(spot.Pick(Blocks.Tuft, Blocks.Tuft, Blocks.Poppies, Blocks.Daisies))
        );
        level.MountainRange(190, 375, cap: Blocks.Snow);
        level.At(190, 0, -30).Mountain(radius: 34, height: 20);
    }
}

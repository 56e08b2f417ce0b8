using static Tessera.Content.Facing;

namespace Tessera.Content;

public sealed partial class OrchardFarm
{
    /// <summary>The side of a neighbour's field.</summary>
    const int Acre = 12;

    static IEnumerable<(int X, int Z)> AppleTrees =>
        from row in Enumerable.Range(0, 4)
        from tree in Enumerable.Range(0, 4)
        select (-33 + row * 7, -28 + tree * 7);

    static float BeyondHedge(Vector2 at) => MathF.Max(MathF.Abs(at.X) - Width / 2, MathF.Abs(at.Y) - Depth / 2);

    static bool IsNeighbours(Vector2 at) => BeyondHedge(at) > 1;

    static float NeighboursChance(Vector2 at) =>
        Noise.At(Scalar.RoundToInt(at.X / Acre), Scalar.RoundToInt(at.Y / Acre));

    /// <summary>Terraced fields climb away on every side and close the horizon.</summary>
    static float NeighboursHeight(Vector2 at) =>
        2 + (int)(BeyondHedge(at) / 10) * 4 + (int)(NeighboursChance(at) * 2) * 2 + (at is { X: > 6, Y: > 18 } ? 3 : 0);

    static void Lane(Site level)
    {
        Hedge(level.At(-41, -34, East), 36);
        Hedge(level.At(1, -34, East), 20);
        Hedge(level.At(25, -34, East), 16);
        foreach (int x in new[] { -5, 0 })
        {
            level.At(x, 0, -34).Post(FieldStone, 1.2f, 2.4f);
            level.At(x, 0, -34).Post(Blocks.Timber, 0.4f, 3.2f, 2.4f);
        }
        level.Box(Blocks.Timber, -5.2f, 5.2f, -33.8f, 6.4f, 0.4f, 0.6f);
        level.At(-2, 4, -35, South).Sign("ORCHARD FARM", height: 1.1f, paper: 0x3E7A3A);
        level.At(-9, -43, East).Stall(Blocks.GreenAwning, Apples);
        Pumpkin(level.At(-7, -40));
        Pumpkin(level.At(1, -41));
        HayCart(level.At(7, 1, East));
        level.At(-4, -17).Pallet(Apples);
    }

    static void Orchard(Site level)
    {
        foreach (var (x, z) in AppleTrees)
            AppleTree(level.At(x, z));
        foreach (var (x, z) in new[] { (-22, -24), (-15, -11), (-30, -17) })
            AppleBin(level.At(x, z));
        for (int z = -28; z < -10; z += 5)
            Beehive(level.At(-39, z, East));
        DryStoneWall(level.At(-41, 0, -1, East), 16);
        DryStoneWall(level.At(-19, 0, -1, East), 13);
        DryStoneWall(level.At(-7, 0, -15), 9);
        DryStoneWall(level.At(3, 0, -15), 9);
        DryStoneWall(level.At(-7, 0, -33), 4);
        DryStoneWall(level.At(3, 0, -33), 8);
    }

    static void WheatField(Site level)
    {
        for (int x = 8; x < 38; x += 6)
        {
            StandingWheat(level.At(x, 0, -29), x < 20 ? 8 : 12);
            if (x > 24)
                StandingWheat(level.At(x + 2, 0, -14), 8);
        }
        Tractor(level.At(13, -14, South));
        Scarecrow(level.At(18, -25, South));
        foreach (var (x, z) in new[] { (7, -17), (20, -13), (17, -7), (23, -21) })
            Bales(level.At(x, z));
    }

    static void Farmyard(Site level)
    {
        Barn(level.At(-14, 22, South));
        Silo(level.At(-2, 27), 14);
        level
            .At(-34, 8, East)
            .House(HouseStyle.Cottage with { Roof = Thatch, Shutters = Blocks.GreenRoof }, 12, 8, open: true)
            .Up(4)
            .Chimney(5);
        Greenhouse(level.At(-33, 24));
        level.At(-7, 36).Well();
        Bales(level.At(-18, 5));
        Bales(level.At(-7, 7));
        Bales(level.At(2, 13, East));
        Bales(level.At(-19, 40));
        AppleBin(level.At(-5, 14));
        level.At(-24, 34).Lorry(Blocks.Olive, Blocks.Canvas);
        level.At(-4, 46, South).Tent();
        foreach (var (x, z) in new[] { (-27, 17), (-25, 20), (-27, 22), (-25, 26), (-28, 29) })
            Pumpkin(level.At(x, z));
    }

    static void Paddock(Site level)
    {
        DryStoneWall(level.At(13, 0, 1, East), 21);
        DryStoneWall(level.At(13, 0, 12, East), 7);
        DryStoneWall(level.At(25, 0, 12, East), 9);
        DryStoneWall(level.At(12, 0, 1), 3);
        DryStoneWall(level.At(12, 0, 10), 3);
        DryStoneWall(level.At(33, 0, 2), 10);
        level.At(29, 0, 6).Pool(Blocks.Track, 4, 5, 1);
        Sheep(level.At(16, 5, West));
        Sheep(level.At(19, 9, South));
        Sheep(level.At(25, 4, East));
    }

    static void Mill(Site level)
    {
        level.At(25, 38, South).Windmill(15);
        level.At(16, 32, South).Sandbags();
        level.At(16, 43, West).Sandbags();
        level.At(31, 32).Pallet(Blocks.Burlap);
        level.At(33, 36).Pallet(Blocks.Burlap);
        level.At(17, 36).Flag(Blocks.Red);
        Bales(level.At(8, 28));
        Bales(level.At(21, 21));
        Bales(level.At(7, 37, East));
    }

    static void Countryside(Site level)
    {
        Hedge(level.At(-43, -53), Depth + 2);
        Hedge(level.At(42, -53), Depth + 2);
        Hedge(level.At(-43, -53, East), Width + 2);
        Hedge(level.At(-43, 53, East), Width + 2);

        foreach (var (x, z) in new[] { (-16, -44), (12, -46), (30, -42), (-32, -42), (38, 16), (-38, 34), (6, 48) })
            AutumnOak(level.At(x, z));
        level.Scatter(-60, 55, 120, 14, spacing: 9, AutumnOak);
        level.Scatter(-60, -66, 14, 120, spacing: 9, AutumnOak);
        level.Scatter(46, -66, 14, 120, spacing: 9, AutumnOak);
        level.Scatter(-44, -68, 90, 12, spacing: 9, AutumnOak);
        level.Scatter(-40, -50, 80, 100, spacing: 5, spot => spot.Sprig(Blocks.Poppies));
        level.MountainRange(0, 340, height: 42);
    }

    static void AutumnOak(Site spot) => spot.Oak(spot.Pick(Blocks.AutumnLeaves, RussetLeaves));
}

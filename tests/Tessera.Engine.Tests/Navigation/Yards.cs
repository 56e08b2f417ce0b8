namespace Tessera.Engine.Tests;

/// <summary>Small levels for the navigation tests.</summary>
static class Yards
{
    public static Solid Floor => Box(-20, -1, -20, 20, 0, 20);

    /// <summary>A flight of whole blocks up to a deck at height 4, with open ground under the deck.</summary>
    public static Solid[] Deck =>
        [Floor, Box(0, 3, -5, 10, 4, 5), Box(-1, 0, -1, 0, 3, 1), Box(-2, 0, -1, -1, 2, 1), Box(-3, 0, -1, -2, 1, 1)];

    public static Solid Box(float x0, float y0, float z0, float x1, float y1, float z1) =>
        new(new Bounds(new Vector3(x0, y0, z0), new Vector3(x1, y1, z1)));

    /// <summary>A wall across the whole floor at z = 0..1, with a doorway that starts at x = 8.</summary>
    public static Solid[] Wall(float doorWidth, float doorHeight = 2) =>
        [
            Floor,
            Box(-20, 0, 0, 8, 6, 1),
            Box(8 + doorWidth, 0, 0, 20, 6, 1),
            Box(8, doorHeight, 0, 8 + doorWidth, 6, 1),
        ];

    /// <summary>Walls, steps, roofs and turned slabs at random.</summary>
    public static List<Solid> Clutter(Random random, int half, int count)
    {
        List<Solid> solids = [Box(-half, -1, -half, half, 0, half)];
        for (int i = 0; i < count; i++)
        {
            var min = new Vector3(random.Next(-half, half), i % 7 == 0 ? 2 : 0, random.Next(-half, half));
            var size = new Vector3(random.Next(1, 6), random.Next(1, 4), random.Next(1, 6));
            var turn = i % 11 == 0 ? Quaternion.Euler(random.Next(30), random.Next(90), 0) : Quaternion.Identity;
            solids.Add(new Solid(min + size / 2, size, turn));
        }
        return solids;
    }
}

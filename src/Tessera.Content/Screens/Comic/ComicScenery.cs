/*
 * Computes the comic's backdrops pixel by pixel from formulas, and builds a farm out of boxes.
 * Landscape and Rays share one height and count rows from the top down, while Blast is a square
 * star with clear corners. Nothing is kept: each call, and each read of Farm, makes its result
 * anew.
 */
namespace Tessera.Content;

/// <summary>The backdrops and props that only the comic has.</summary>
static class ComicScenery
{
    const int Height = 56;
    const int Horizon = 40;

    public static IEnumerable<ModelPart> Farm => new Model(1, BuildFarm).Shown;

    /// <summary>A banded sky with clouds, over stepped hills and a field.</summary>
    public static Texture Landscape(Colour zenith, Colour glow, Colour field, int width = 72) =>
        new(
            width,
            Height,
            (x, y) =>
            {
                // The tests run from near to far, field, near hills, far hills, then sky, and the
                // first that holds hides what lies behind it.
                if (y >= Horizon)
                    return field.Shaded(
                        y == Horizon ? 1.15f
                        : (x / 3 * 7 + y * 5) % 11 == 0 ? 0.88f
                        : 1
                    );
                // Whole-number division holds the sine for four columns at a time, which cuts the
                // hill into steps. Its edge stays between rows 32 and 38.
                if (y > Horizon - 5 - 3 * MathF.Sin(x / 4 * 0.9f + 1))
                    return field.LerpTo(zenith, 0.35f).Shaded(0.85f);
                if (y > Horizon - 11 - 5 * MathF.Sin(x / 3 * 0.45f + 4))
                    return field.LerpTo(zenith.LerpTo(glow, 0.5f), 0.7f);
                // Division by 4 makes bands of four rows, and the chequered (x + y) % 2 roughens
                // their edges: in row 3 every other pixel already takes the next band's colour.
                var sky = zenith.LerpTo(glow, (y + (x + y) % 2) / 4 * 4f / (Horizon - 6));
                return IsCloud(x % 44 - 6, y - 12) || IsCloud(x % 61 - 28, y - 18)
                    ? sky.LerpTo(Colour.White, 0.7f)
                    : sky;
            }
        );

    public static Texture Rays(Colour light, Colour dark) =>
        new(
            80,
            Height,
            (x, y) =>
            {
                var ray = new Vector2(x - 39.5f, y - 30.5f);
                // The sine of 12 times the angle changes sign 24 times in a circle, giving wedges
                // of 15 degrees. A whole multiple keeps them unbroken where Atan2 jumps from π to
                // -π.
                var colour = MathF.Sin(MathF.Atan2(ray.Y, ray.X) * 12) > 0 ? light : dark;
                return light.LerpTo(colour, ray.Length() / 30);
            }
        );

    /// <summary>The spiky star behind a loud noise.</summary>
    public static Texture Blast() =>
        PixelArt.Outlined(
            47,
            47,
            (x, y) =>
            {
                var ray = new Vector2(x - 23, y - 23);
                // Rises and falls ten times round the circle, so the edge swings between 15 and 24
                // pixels. At 20 pixels out a spike is still orange (20 / 24), but a notch is clear
                // (20 / 15).
                float spike = Scalar.PingPong(MathF.Atan2(ray.Y, ray.X) * 10 / MathF.PI, 1);
                return (ray.Length() / (15 + 9 * spike)) switch
                {
                    < 0.45f => Colour.Hex(0xFFF0A0),
                    < 0.75f => Palette.Gold,
                    < 1 => Palette.Orange,
                    _ => Colour.Clear,
                };
            }
        );

    /// <summary>
    /// Seven pixels wide in the upper two rows and thirteen in the lower two.
    /// </summary>
    static bool IsCloud(int x, int y) => y is >= 0 and < 4 && Math.Abs(x - 6) < (y < 2 ? 4 : 7);

    static void BuildFarm(ModelBuilder farm)
    {
        var leaves = Colour.Hex(0x3FA23A);
        farm.Centred(0, -5, 12, 7, 10, PropModels.Paint).Centred(0, 5, 2.6f, 4.6f, 0.4f, PropModels.Timber);
        farm.Pair(2.6f, 2.6f, 4.9f, 2.2f, 2.2f, 0.3f, Palette.Blue).Box(2.5f, 9, -1, 2, 5, 2, Colour.Hex(0x8D8578));
        // Five slabs, each 2.8 narrower than the last, from 14 down to 2.8, stack up from the
        // wall's top at 7 to a ridge at 13.
        for (int step = 0; step < 5; step++)
            farm.Centred(7 + step * 1.2f, -5.75f, 14 - step * 2.8f, 1.2f, 11.5f, Colour.Hex(0xD2503C));

        farm.Box(-12, 0, 3, 1.6f, 6, 1.6f, PropModels.Timber)
            .Box(-14.7f, 5, 0.3f, 7, 4, 7, leaves)
            .Box(-13.4f, 9, 1.6f, 4.4f, 2, 4.4f, leaves);
        // The fruit reaches z 7.8, just proud of the leaves' front at 7.3; further back it would
        // be buried.
        foreach (var (x, y) in new[] { (-13.8f, 7.2f), (-11.6f, 5.6f), (-9.6f, 7.5f) })
            farm.Box(x, y, 7, 1, 1, 0.8f, Palette.Red);
    }
}

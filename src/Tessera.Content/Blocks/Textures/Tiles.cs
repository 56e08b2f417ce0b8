/*
 * Holds the painters of natural surfaces and the helpers that all block pictures share. Paint
 * calls a function for each pixel, Shades does so for pictures of one colour, and Grain supplies
 * the slight unevenness. Stones and Foliage are built on NearestStone, which divides the square
 * into irregular cells. All chance comes from Noise, so the same arguments give the same picture.
 */
namespace Tessera.Content;

/// <summary>Paints the 16×16 pictures of blocks. Colours are written 0xRRGGBB.</summary>
public static partial class Tiles
{
    public const int Size = 16;
    const int Last = Size - 1;

    /// <summary>A nearly even coat of paint or plaster.</summary>
    public static Texture Plain(int rgb, float grain = 0.025f) => Shades(rgb, (x, y) => Grain(x, y, rgb, grain));

    /// <summary>Mostly one colour, with short flecks of a lighter and a darker one.</summary>
    public static Texture Flecked(int rgb, int light, int dark, float share = 0.14f) =>
        Paint(
            (x, y) =>
            {
                // Flecks are two pixels wide and shift by one on odd rows. The remainder by 8 lets
                // one run over the edge: in an odd row x = 15 and x = 0 both get number 0.
                float roll = Noise.At((x + y % 2) / 2 % 8, y, rgb);
                int colour =
                    roll < share ? dark
                    : roll > 1 - share ? light
                    : rgb;
                return Colour.Hex(colour).Shaded(Grain(x, y, rgb, 0.02f));
            }
        );

    /// <summary>The side of a block whose top layer hangs raggedly over the edge.</summary>
    public static Texture Fringed(Texture top, Texture below) =>
        Paint(
            (x, y) =>
            {
                // The noise stays below 1, so the fringe is 4 to 6 pixels deep, the same for each
                // pair of columns. The first row under it is darkened as its shadow.
                int edge = 4 + (int)(Noise.At(x / 2, 7) * 3);
                return y < edge ? top[x, y] : below[x, y].Shaded(y == edge ? 0.72f : 1);
            }
        );

    /// <summary>Rounded stones of uneven size, lit from above.</summary>
    public static Texture Stones(int rgb, int across, float gaps = 0.7f) =>
        Shades(
            rgb,
            (x, y) =>
            {
                int stone = NearestStone(x, y, across);
                // A pixel is a gap if the one below or to the right belongs to another stone,
                // which keeps gaps one pixel wide. Looking past the edge is fine because
                // NearestStone wraps.
                if (stone != NearestStone(x, y + 1, across) || stone != NearestStone(x + 1, y, across))
                    return gaps;
                float rim = stone != NearestStone(x, y - 1, across) ? 1.08f : 1;
                return rim * Grain(stone, 0, rgb, 0.09f) * Grain(x, y, rgb, 0.02f);
            }
        );

    /// <summary>Rock in broken, level beds.</summary>
    public static Texture Strata(int rgb) =>
        Shades(
            rgb,
            (x, y) =>
            {
                // Splits each four rows into two halves, moved by 5 pixels from one group to the
                // next. The second half is a bed line ahead: at y = 3, x = 0 is the dark foot of a
                // bed and x = 8 the bright top of the next.
                int ledge = (x + y / 4 * 5) % Size / 8;
                int bed = (y + ledge) % Size;
                float edge = (bed % 4) switch
                {
                    0 => 1.06f,
                    3 => 0.88f,
                    _ => 1,
                };
                return edge * Grain(ledge, bed / 4, rgb, 0.06f) * Grain(x / 2, y, rgb, 0.025f);
            }
        );

    public static Texture Foliage(int rgb, int light, int dark) =>
        Paint(
            (x, y) =>
            {
                int leaf = NearestStone(x, y, 4);
                // Lower rims are dark and upper ones light, but leaves whose number divides by 3
                // get no light rim, so that the pattern looks less regular.
                int colour =
                    leaf != NearestStone(x, y + 1, 4) ? dark
                    : leaf != NearestStone(x, y - 1, 4) && leaf % 3 != 0 ? light
                    : rgb;
                return Colour.Hex(colour).Shaded(Grain(leaf, 1, rgb, 0.07f));
            }
        );

    /// <summary>Foliage with one round fruit in it.</summary>
    public static Texture Fruited(Texture foliage, int rgb) =>
        Paint(
            (x, y) =>
                Vector2.Distance(new(x, y), new(7.5f, 8.5f)) < 3.3f
                    ? Colour.Hex(rgb).Shaded(1.6f - (x + y) * 0.04f)
                    : foliage[x, y]
        );

    /// <summary>
    /// Streaks run up to six pixels down a column and start 5 pixels further on in the next, so
    /// their ends do not line up.
    /// </summary>
    public static Texture Bark(int rgb) =>
        Shades(rgb, (x, y) => Grain(x, (y + x * 5) % Size / 6, rgb, 0.1f) * (x % 4 == 0 ? 0.84f : 1));

    public static Texture Rings(int rgb, int bark) =>
        Paint((x, y) => Inset(x, y) < 1 ? Colour.Hex(bark) : Colour.Hex(rgb).Shaded(Inset(x, y) % 3 == 0 ? 0.86f : 1));

    /// <summary>Glints on a see-through sheet.</summary>
    public static Texture Ripples(int rgb, int glint, float alpha) =>
        Paint(
            (x, y) => Noise.At((x + y * 3) % Size / 4, y, 3) > 0.93f ? Colour.Hex(glint, alpha) : Colour.Hex(rgb, alpha)
        );

    /// <summary>Blades of grass on nothing; the tallest carry a bloom when one is given.</summary>
    public static Texture Blades(int rgb, int? bloom = null) =>
        Paint(
            (x, y) =>
            {
                int stalk = x / 3;
                // y grows downwards, so a smaller tip is a taller blade: 8 to 12 for even stalks,
                // 4 to 8 for odd ones, which are those that may bloom.
                int tip = Last - 3 - (int)(Noise.At(stalk, 5) * 5) - (stalk % 2) * 4;
                if (bloom is { } petals && stalk % 2 == 1 && Math.Abs(x % 3 - 1) + Math.Abs(y - tip) <= 1)
                    return Colour.Hex(x % 3 == 1 && y == tip ? 0xFFD94A : petals);
                // The middle column starts at the tip and the right one three rows lower, so a
                // blade widens towards its foot. The left column stays empty between stalks.
                bool blade = x < Last && y >= tip && (x % 3 == 1 || (x % 3 == 2 && y > tip + 2));
                return Colour.Hex(rgb, blade ? 1 : 0).Shaded(1.25f - y * 0.022f);
            }
        );

    static Texture Paint(Func<int, int, Colour> paint) => new(Size, Size, paint);

    static Texture Shades(int rgb, Func<int, int, float> shade) => Paint((x, y) => Colour.Hex(rgb).Shaded(shade(x, y)));

    /// <summary>
    /// A factor about 1: an amount of 0.07 gives 0.93 to 1.07. Callers pass the colour as seed, so
    /// another colour also gets another pattern.
    /// </summary>
    static float Grain(int x, int y, int seed, float amount) => 1 + Noise.Signed(x, y, seed) * amount;

    /// <summary>How many pixels lie between this one and the nearest edge.</summary>
    static int Inset(int x, int y) => Math.Min(Math.Min(x, Last - x), Math.Min(y, Last - y));

    /// <summary>
    /// Gives the number of the stone whose centre is nearest, from across * across centres on a
    /// loosened grid. The layout depends on across alone, so pictures with the same count share it
    /// whatever their colour.
    /// </summary>
    static int NearestStone(int x, int y, int across)
    {
        float spacing = (float)Size / across;
        // Takes the shorter way round the picture, so that cells carry on over its edges: a gap of
        // 15 becomes -1.
        float Wrapped(float gap) => Scalar.Repeat(gap + Size / 2, Size) - Size / 2;
        (int stone, float distance) nearest = (0, float.MaxValue);
        for (int stone = 0; stone < across * across; stone++)
        {
            // Each row is set half a spacing further along than the one before, and noise moves a
            // centre by up to 0.6 of a spacing.
            float dx = Wrapped((stone % across + stone / across * 0.5f + Noise.At(stone, 1) * 0.6f) * spacing - x);
            float dy = Wrapped((stone / across + Noise.At(stone, 2) * 0.6f) * spacing - y);
            if (dx * dx + dy * dy < nearest.distance)
                nearest = (stone, dx * dx + dy * dy);
        }
        return nearest.stone;
    }
}

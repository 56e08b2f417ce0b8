/*
 * Paints man-made surfaces, from brick and planks to lamps and wire. Each method gives Paint or
 * Shades a function of the pixel, which picks a colour or a brightness by remainders of x and y or
 * by Inset, the distance to the edge. Tests run from the most special pixel to the plainest, so
 * their order decides what wins where two overlap. Patterns mostly have periods that divide 16, so
 * that neighbouring blocks join without a seam.
 */
namespace Tessera.Content;

public static partial class Tiles
{
    /// <summary>Courses of bricks or dressed stone, each shifted by half a brick.</summary>
    public static Texture Bricks(int rgb, int mortar, int width = 8, int height = 4) =>
        Paint(
            (x, y) =>
            {
                int course = y / height;
                // Odd courses move by half a width and wrap at the edge. By default the upright
                // joints fall at x = 7 and 15 in even courses and at 3 and 11 in odd ones. A width
                // that does not divide 16 breaks the pattern at the block's edge.
                int along = (x + course % 2 * width / 2) % Size;
                if (y % height == height - 1 || along % width == width - 1)
                    return Colour.Hex(mortar);
                float rim = y % height == 0 ? 1.06f : 1;
                // One grain tints the whole brick, the other, weaker one each pixel.
                return Colour
                    .Hex(rgb)
                    .Shaded(rim * Grain(along / width, course, rgb, 0.07f) * Grain(x, y, rgb, 0.025f));
            }
        );

    /// <summary>
    /// Boards are four pixels high with a dark seam in the last row. Each has one butt joint, moved
    /// by 7 from board to board: x = 3, 10, 1 and 8.
    /// </summary>
    public static Texture Planks(int rgb) =>
        Shades(
            rgb,
            (x, y) =>
                y % 4 == 3 ? 0.76f
                : x == (y / 4 * 7 + 3) % Size ? 0.84f
                : Grain(0, y / 4, rgb, 0.06f) * Grain((x + y * 3) / 5, y, rgb, 0.035f)
        );

    public static Texture Shingles(int rgb) =>
        Shades(
            rgb,
            (x, y) =>
            {
                int along = (x + y / 4 % 2 * 2) % Size;
                // The top row lies in the shadow of the course above; the rest brightens downwards
                // through 0.97, 1.02 and 1.07.
                float lap = y % 4 == 0 ? 0.76f : 0.92f + y % 4 * 0.05f;
                return lap * (along % 4 == 0 ? 0.9f : 1) * Grain(along / 4, y / 4, rgb, 0.06f);
            }
        );

    /// <summary>One slab or sheet to a block, with a bevel and perhaps rivets.</summary>
    public static Texture Panel(int rgb, bool rivets = false) =>
        Shades(
            rgb,
            (x, y) =>
                x == Last || y == Last ? 0.85f
                : x == 0 || y == 0 ? 1.06f
                : rivets && x is 2 or 13 && y is 2 or 13 ? 1.25f
                : rivets && x is 2 or 13 && y is 3 or 14 ? 0.75f
                : Grain(x / 2, y, rgb, 0.022f)
        );

    public static Texture Corrugated(int rgb)
    {
        float[] rib = [0.8f, 1.1f, 1, 0.96f];
        return Shades(rgb, (x, y) => rib[x % 4] * Grain(x, y / 4, rgb, 0.02f));
    }

    /// <summary>
    /// Squares of four pixels alternate between a lying and a standing bar, each three pixels long,
    /// so that the bars never touch.
    /// </summary>
    public static Texture Tread(int rgb) =>
        Shades(
            rgb,
            (x, y) =>
                x == Last || y == Last ? 0.78f
                : (x / 4 + y / 4) % 2 == 0 ? (y % 4 == 1 && x % 4 < 3 ? 1.18f : 1)
                : (x % 4 == 1 && y % 4 < 3 ? 1.18f : 1)
        );

    /// <summary>
    /// Slanting moves the stripes one pixel a row, which comes to a full period after 16 rows, so
    /// they still meet the block below.
    /// </summary>
    public static Texture Stripes(int rgb, int other, bool slanted = false) =>
        Paint((x, y) => Colour.Hex((x + (slanted ? y : 0)) % Size < 8 ? rgb : other).Shaded(Grain(x, y, rgb, 0.025f)));

    /// <summary>A braced wooden box.</summary>
    public static Texture Crate(int rgb) =>
        Shades(
            rgb,
            (x, y) =>
                Grain(x / 3, y, rgb, 0.035f)
                * (
                    x is 1 or 14 && y is 1 or 14 ? 0.55f
                    : Inset(x, y) == 0 ? 0.88f
                    : Inset(x, y) == 1 || Math.Abs(x + y - Last) <= 1 ? 1.1f
                    : Inset(x, y) == 2 || x + y - Last == 2 ? 0.66f
                    : x % 3 == 0 ? 0.76f
                    : 0.88f
                )
        );

    /// <summary>Coarse cloth that darkens towards its edges, as if it bulged.</summary>
    public static Texture Sack(int rgb) =>
        Shades(rgb, (x, y) => (0.76f + Math.Min(Inset(x, y), 3) * 0.08f) * Grain(x, y, rgb, 0.04f));

    /// <summary>A square spiral cut into stone.</summary>
    public static Texture Carved(int rgb, int groove) =>
        Paint(
            (x, y) =>
            {
                // These are rings 2, 5 and 7 pixels in, not one continuous line. The outer is
                // broken on its left at x = 2 and the middle one on its right at x = 10, each for
                // two rows.
                bool cut = Inset(x, y) is 2 or 5 or 7 && !(y is 7 or 8 && (x == 2 || x == 10));
                return Colour.Hex(cut ? groove : rgb).Shaded(Grain(x, y, rgb, 0.03f) * (Inset(x, y) == 0 ? 0.9f : 1));
            }
        );

    /// <summary>Four panes in a frame, with a streak of reflection.</summary>
    public static Texture Window(int frame, int pane, float alpha = 1) =>
        Paint(
            (x, y) =>
                Inset(x, y) == 0 || x == 8 || y == 8
                    ? Colour.Hex(frame)
                    : Colour.Hex(pane, alpha).LerpTo(Colour.White, (x + y) % 13 is 6 or 7 ? 0.3f : y * 0.008f)
        );

    /// <summary>
    /// The handle is tested first, then the frame and crossbars. The boards' grain ignores y, so
    /// each board has one tint from top to bottom.
    /// </summary>
    public static Texture Door(int rgb) =>
        Shades(
            rgb,
            (x, y) =>
                x is 12 or 13 && y == 8 ? 1.9f
                : Inset(x, y) == 0 || y is 3 or 12 ? 0.7f
                : (x % 3 == 0 ? 0.85f : 1) * Grain(x / 3, 0, rgb, 0.05f)
        );

    /// <summary>A light in a housing, brightest in the middle.</summary>
    public static Texture Lamp(int rgb) =>
        Paint(
            (x, y) => Colour.Hex(rgb).LerpTo(Colour.White, Inset(x, y) / 2 * 0.25f).Shaded(Inset(x, y) == 0 ? 0.8f : 1)
        );

    /// <summary>Lines of read-out on a dark display.</summary>
    public static Texture Display(int rgb) =>
        Paint(
            (x, y) =>
                Colour.Hex(
                    Inset(x, y) == 0 ? 0x39424F
                    : Inset(x, y) > 1 && y % 3 == 0 && Noise.At(x / 3, y, 4) > 0.3f ? rgb
                    : 0x0E1B26
                )
        );

    /// <summary>
    /// Two sets of diagonals, 8 pixels apart, cross into a mesh. The holes keep the wire's colour
    /// and only their alpha is 0.
    /// </summary>
    public static Texture Wire(int rgb) =>
        Paint((x, y) => Colour.Hex(rgb, (x + y) % 8 == 0 || (x - y + Size) % 8 == 0 ? 1 : 0));
}

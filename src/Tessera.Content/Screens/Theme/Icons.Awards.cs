/*
 * Paints pictures by testing each pixel's coordinates and lets PixelArt.Outlined add the ink,
 * while InMetal recolours a finished picture from its red and green and keeps its alpha.
 */
namespace Tessera.Content;

public static partial class Icons
{
    /// <summary>
    /// Comes out 6 by 6, with clear corners, because Outlined checks only the four straight
    /// neighbours of a pixel.
    /// </summary>
    public static readonly Texture Blip = PixelArt.Outlined(4, 4, (_, _) => Colour.White);

    /// <summary>
    /// Rows 0 to 3 are a ribbon closing inwards: row 0 paints x 0 to 2 and 6 to 8, row 2 paints x 2
    /// to 6. The disc's centre, 7.5, is midway between rows 4 and 11.
    /// </summary>
    public static readonly Texture Medal = PixelArt.Outlined(
        9,
        12,
        (x, y) =>
            y < 4 ? (Math.Abs(x - 4) is var off && off <= 4 - y && off >= 2 - y ? Palette.Red : Colour.Clear)
            : Vector2.Distance(new Vector2(x, y), new Vector2(4, 7.5f)) is var reach && reach < 2 ? Palette.Paper
            : reach < 4 ? Palette.Mist
            : Colour.Clear
    );

    /// <param name="smile">1 is glad, 0 unsure and -1 sad.</param>
    public static Texture Face(int smile) =>
        PixelArt.Outlined(
            12,
            12,
            (x, y) =>
                x is 0 or 11 && y is 0 or 11 ? Colour.Clear
                : x is 3 or 8 && y is 3 or 4 ? Palette.Ink
                : x is >= 3 and <= 8 && y == (x is 3 or 8 ? 8 - smile : 8) ? Palette.Ink
                : y > 9 ? Palette.Orange
                : Palette.Gold
        );

    /// <summary>The same picture in shades of one colour.</summary>
    public static Texture InMetal(this Texture picture, Colour metal) =>
        new(
            picture.Width,
            picture.Height,
            (x, y) => picture[x, y] is var own ? metal.Shaded((own.R + own.G) / 1.8f).WithAlpha(own.A) : default
        );
}

/*
 * Draw has the layout break a text into lines and choose its size, then paints it in layers,
 * outlines first and the letters over them. DrawLayer walks the lines with a pen and sends one
 * atlas quad for each visible character. The layout holds the last text arranged, so Arrange must
 * come before any layer is drawn.
 */
namespace Tessera.Desktop;

/// <summary>Lays out and draws the texts of a draw list.</summary>
sealed class TextRenderer : IDisposable
{
    /// <summary>Larger text is scaled up from this size, in pixels.</summary>
    const int LargestGlyph = 200;

    readonly Fonts fonts = new();
    readonly GlyphAtlas atlas = new();
    readonly TextLayout layout;

    public TextRenderer() => layout = new TextLayout(fonts);

    public void Draw(in DrawCommand command, string text)
    {
        var style = command.Style;
        layout.Arrange(text, style, command.Rect.Size);
        if (style.OutlineWidth > 0)
        {
            // The outline shrinks with the text: a width of 4 at style size 48 becomes 2 when the
            // layout settles on 24.
            float width = style.OutlineWidth * layout.Size / style.Size;
            var ink = style.OutlineColour.WithAlpha(style.OutlineColour.A * command.Colour.A);
            if (style.Typeface == Typeface.Display)
                DrawLayer(command, text, ink, width, drop: width);
            DrawLayer(command, text, ink, width, drop: 0);
        }
        DrawLayer(command, text, command.Colour, outline: 0, drop: 0);
    }

    public void Dispose() => atlas.Dispose();

    void DrawLayer(in DrawCommand command, string text, Colour colour, float outline, float drop)
    {
        // Glyphs are made for the canvas's scale alone, or a popup that grows would fill the atlas with sizes.
        float size = layout.Size;
        // An identity matrix means the text is already in pixels. Otherwise, size 150 at canvas
        // scale 2 wants 300 pixels, is rasterised at 200, and each glyph pixel spans 0.75 units.
        float wanted = size * (command.ToScreen.IsIdentity ? 1 : Canvas.Scale);
        int pixels = Math.Clamp(Scalar.RoundToInt(wanted), 1, LargestGlyph);
        float unitsPerPixel = size / MathF.Min(wanted, LargestGlyph);
        // Rounded to half pixels, so that slightly different widths share atlas entries.
        float outlinePixels = MathF.Round(2 * outline / unitsPerPixel) / 2;

        var (box, alignment) = (command.Rect, command.Style.Alignment);
        // Centre of the first line, y up: the block's bottom, plus its height, less half a line.
        // Later lines step down from it.
        float middle = box.Y + (box.Height - layout.Height) * alignment.Y + layout.Height - size / 2 - drop;
        for (int i = 0; i < layout.Lines.Count; i++, middle -= size * TextLayout.LineSpacing)
        {
            var line = layout.Lines[i];
            float pen = box.X + (box.Width - line.Width) * alignment.X;
            foreach (char character in text.AsSpan(line.Start, line.Length))
            {
                var font = fonts.FileFor(command.Style.Typeface, character);
                if (!char.IsWhiteSpace(character))
                {
                    var glyph = atlas.Get(font, character, pixels, outlinePixels);
                    // Dropping by the font's own Middle centres capitals on the line, so
                    // characters from the fallback font line up too.
                    var corner = new Vector2(pen, middle - size * font.Middle) + glyph.Box.Min * unitsPerPixel;
                    FlatBatch.Quad(
                        atlas.Id,
                        new Rect(corner, glyph.Box.Size * unitsPerPixel),
                        glyph.Source,
                        command.ToScreen,
                        colour
                    );
                }
                pen += fonts.Advance(command.Style.Typeface, character) * size;
            }
        }
    }
}

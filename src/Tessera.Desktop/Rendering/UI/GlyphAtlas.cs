using Raylib_cs;

namespace Tessera.Desktop;

/// <summary>Glyphs rasterised on demand at the very size at which they are drawn. When it is full it starts again.</summary>
sealed class GlyphAtlas : IDisposable
{
    const int Side = 2048;

    /// <summary>Empty pixels around a glyph, so that filtering never reaches its neighbour.</summary>
    const int Gutter = 1;
    const PixelFormat Format = PixelFormat.UncompressedGrayAlpha;

    readonly Dictionary<(FontFile Font, char Character, int Size, float Outline), Glyph> glyphs = [];
    (int X, int Y, int Height) shelf;

    public unsafe GlyphAtlas()
    {
        Id = Rlgl.LoadTexture(null, Side, Side, Format, 1);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    public uint Id { get; }

    public Glyph Get(FontFile font, char character, int size, float outline)
    {
        var key = (font, character, size, outline);
        if (glyphs.TryGetValue(key, out var known))
            return known;
        var coverage = font.Rasterise(character, size, out _);
        var glyph = Store(outline > 0 ? coverage.Grown(outline, font.Typeface == Typeface.Display) : coverage);
        return glyphs[key] = glyph;
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);

    unsafe Glyph Store(Coverage coverage)
    {
        var (width, height) = (coverage.Width + 2 * Gutter, coverage.Height + 2 * Gutter);
        var pixels = new Ink[width * height];
        Array.Fill(pixels, new Ink(byte.MaxValue, 0));
        for (int y = 0; y < coverage.Height; y++)
        for (int x = 0; x < coverage.Width; x++)
            pixels[(y + Gutter) * width + x + Gutter].Alpha = coverage.Pixels[y * coverage.Width + x];

        var (left, top) = Reserve(width, height);
        fixed (Ink* first = pixels)
            Rlgl.UpdateTexture(Id, left, top, width, height, Format, first);
        var size = new Vector2(width, height);
        return new Glyph(
            new Rect(new Vector2(coverage.Left - Gutter, Gutter - coverage.Top - height), size),
            new Rect(new Vector2(left, Side - top - height) / Side, size / Side)
        );
    }

    (int Left, int Top) Reserve(int width, int height)
    {
        if (shelf.X + width > Side)
            shelf = (0, shelf.Y + shelf.Height, 0);
        if (shelf.Y + height > Side)
        {
            Rlgl.DrawRenderBatchActive();
            glyphs.Clear();
            shelf = default;
        }
        var place = (shelf.X, shelf.Y);
        shelf = (shelf.X + width, shelf.Y, Math.Max(shelf.Height, height));
        return place;
    }

    /// <param name="Box">In pixels from the pen on the baseline, y up.</param>
    /// <param name="Source">As fractions from the atlas's bottom left.</param>
    public readonly record struct Glyph(Rect Box, Rect Source);

    record struct Ink(byte Grey, byte Alpha);
}

using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tessera.Desktop;

/// <summary>Glyphs rasterised on demand at the very size at which they are drawn. When it is full it starts again.</summary>
sealed unsafe class GlyphAtlas : IDisposable
{
    const int Side = 2048;

    /// <summary>Empty pixels around a glyph, so that filtering never reaches its neighbour.</summary>
    const int Gutter = 1;

    const int Texture2D = 0x0DE1;
    const int SwizzleRed = 0x8E42;
    const int One = 1;
    const int Red = 0x1903;

    /// <summary>
    /// With it, the atlas keeps one byte a pixel, its coverage, and the driver reads it as white of that opacity. The
    /// library has no call for this, so it is made directly, on Linux only; elsewhere the atlas keeps a grey beside it.
    /// </summary>
    static readonly delegate* unmanaged<int, int, int, void> SetParameter =
        NativeLibrary.TryLoad("libGL.so.1", out nint library)
        && NativeLibrary.TryGetExport(library, "glTexParameteri", out nint address)
            ? (delegate* unmanaged<int, int, int, void>)address
            : null;

    static readonly PixelFormat Format = SetParameter is null
        ? PixelFormat.UncompressedGrayAlpha
        : PixelFormat.UncompressedGrayscale;
    static readonly int BytesPerPixel = SetParameter is null ? 2 : 1;

    readonly Dictionary<(FontFile Font, char Character, int Size, float Outline), Glyph> glyphs = [];
    (int X, int Y, int Height) shelf;

    public GlyphAtlas()
    {
        Id = Rlgl.LoadTexture(null, Side, Side, Format, 1);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        if (SetParameter is null)
            return;
        Rlgl.EnableTexture(Id);
        foreach (int channel in (ReadOnlySpan<int>)[0, 1, 2])
            SetParameter(Texture2D, SwizzleRed + channel, One);
        SetParameter(Texture2D, SwizzleRed + 3, Red);
        Rlgl.DisableTexture();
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

    Glyph Store(Coverage coverage)
    {
        var (width, height) = (coverage.Width + 2 * Gutter, coverage.Height + 2 * Gutter);
        // With a grey beside the coverage, the grey is white and comes first.
        var pixels = new byte[width * height * BytesPerPixel];
        for (int grey = 0; BytesPerPixel > 1 && grey < pixels.Length; grey += BytesPerPixel)
            pixels[grey] = byte.MaxValue;
        for (int y = 0; y < coverage.Height; y++)
        for (int x = 0; x < coverage.Width; x++)
            pixels[((y + Gutter) * width + x + Gutter + 1) * BytesPerPixel - 1] = coverage.Pixels[
                y * coverage.Width + x
            ];

        var (left, top) = Reserve(width, height);
        fixed (byte* first = pixels)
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
}

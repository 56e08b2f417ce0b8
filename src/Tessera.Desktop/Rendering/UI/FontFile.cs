using Raylib_cs;

namespace Tessera.Desktop;

/// <summary>One embedded font, which measures and rasterises single characters. It needs no window.</summary>
/// <param name="ascent">How far a line reaches above the baseline, as a share of the font size.</param>
sealed class FontFile(Typeface typeface, float ascent, float descent, float middle)
{
    /// <summary>The library rounds advances to whole pixels, so they are measured on a large glyph.</summary>
    const int MeasuringSize = 200;

    readonly byte[] data = Read(typeface);
    readonly Dictionary<char, float> advances = [];

    public Typeface Typeface { get; } = typeface;

    /// <summary>How far the middle of a capital lies above the baseline, as a share of the font size.</summary>
    public float Middle { get; } = middle;

    /// <returns>0 for a character that the font lacks.</returns>
    public float Advance(char character)
    {
        if (!advances.TryGetValue(character, out float advance))
        {
            Rasterise(character, MeasuringSize, out int pixels);
            advances[character] = advance = pixels / (float)MeasuringSize;
        }
        return advance;
    }

    public unsafe Coverage Rasterise(char character, int size, out int advance)
    {
        // The library's size is the height of a whole line.
        int line = Scalar.RoundToInt(size * (ascent + descent));
        int baseline = (int)(line * ascent / (ascent + descent));
        int codePoint = character;
        fixed (byte* file = data)
        {
            var glyph = Raylib.LoadFontData(file, data.Length, line, &codePoint, 1, FontType.Default);
            var image = glyph->Image;
            var (width, height) = image.Data is null ? (0, 0) : (image.Width, image.Height);
            byte[] pixels = new Span<byte>(image.Data, width * height).ToArray();
            var coverage = new Coverage(pixels, width, height, glyph->OffsetX, glyph->OffsetY - baseline);
            advance = glyph->AdvanceX;
            Raylib.UnloadFontData(glyph, 1);
            return coverage;
        }
    }

    static byte[] Read(Typeface typeface)
    {
        using var stream = typeof(FontFile).Assembly.GetManifestResourceStream(typeface.Name + ".ttf")!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}

namespace Tessera.Engine;

/// <summary>The widths of characters, which only the host that loads the fonts knows.</summary>
public interface IGlyphMetrics
{
    /// <summary>How far the pen moves, as a share of the font size.</summary>
    float Advance(Typeface typeface, char character);
}

namespace Tessera.Desktop;

/// <summary>The game's fonts. <c>scripts/make-fonts</c> makes their files.</summary>
public sealed class Fonts : IGlyphMetrics
{
    readonly FontFile body = new(Typeface.Body, ascent: 1.16f, descent: 0.288f, capitalHeight: 0.74f);
    readonly FontFile display = new(Typeface.Display, ascent: 1.03f, descent: 0.25f, capitalHeight: 0.625f);

    /// <returns>0 for a character that no font has.</returns>
    public float Advance(Typeface typeface, char character) => FileFor(typeface, character).Advance(character);

    internal FontFile FileFor(Typeface typeface, char character) =>
        typeface == Typeface.Display && display.Advance(character) > 0 ? display : body;
}

namespace Tessera.Desktop;

/// <summary>The game's fonts. <c>scripts/make-fonts</c> makes their files.</summary>
public sealed class Fonts : IGlyphMetrics
{
    /// <summary>The display font's own space is a whole letter wide, which pulls short captions apart.</summary>
    const float DisplaySpace = 0.45f;

    readonly FontFile body = new(Typeface.Body, ascent: 1.16f, descent: 0.288f, middle: 0.37f);

    // Its letters fill the whole square, so it is set at three quarters to match the other.
    readonly FontFile display = new(Typeface.Display, ascent: 0.75f, descent: 0, middle: 0.42f);

    /// <returns>0 for a character that no font has.</returns>
    public float Advance(Typeface typeface, char character) =>
        typeface == Typeface.Display && character == ' '
            ? DisplaySpace
            : FileFor(typeface, character).Advance(character);

    internal FontFile FileFor(Typeface typeface, char character) =>
        typeface == Typeface.Display && display.Advance(character) > 0 ? display : body;
}

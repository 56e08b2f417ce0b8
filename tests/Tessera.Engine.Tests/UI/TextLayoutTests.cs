/*
 * Checks line breaking and shrinking with glyphs as wide as the text size, so that widths can be
 * counted in characters.
 */
namespace Tessera.Engine.Tests;

public sealed class TextLayoutTests
{
    readonly TextLayout layout = new(new SquareGlyphs());

    [Theory]
    [InlineData("one two three", "one two|three")]
    [InlineData("a\n\nb\n", "a||b|")]
    [InlineData("unbreakable word", "unbreakable|word")]
    [InlineData("此消息将在十秒，内自毁", "此消息将在十|秒，内自毁")]
    public void LinesBreakBetweenWordsAndIdeographs(string text, string lines)
    {
        layout.Arrange(
            text,
            new TextStyle
            {
                Size = 10,
                Wrap = true,
                ShrinkToFit = false,
            },
            new Vector2(70, 500)
        );
        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => text.Substring(line.Start, line.Length))));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TextShrinksUntilItFits(bool wrap)
    {
        layout.Arrange("far too long for the box", new TextStyle { Size = 40, Wrap = wrap }, new Vector2(240, 45));
        // Unwrapped, the 24 characters fit at size 10, exactly 240 wide. The lower limits catch
        // text shrunk further than needed.
        Assert.InRange(layout.Width, 180, 240);
        Assert.InRange(layout.Height, 9, 45);
    }

    sealed class SquareGlyphs : IGlyphMetrics
    {
        public float Advance(Typeface typeface, char character) => 1;
    }
}

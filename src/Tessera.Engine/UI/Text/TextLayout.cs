namespace Tessera.Engine;

/// <summary>Breaks a text into lines and shrinks it until it fits a box. One instance is reused for text after text.</summary>
public sealed class TextLayout(IGlyphMetrics metrics)
{
    public const float LineSpacing = 1.25f;

    const float SmallestSize = 6;
    const float ShrinkStep = 0.94f;
    const string NeverStartsALine = "，。、！？：；）”";

    readonly List<Line> lines = [];

    public IReadOnlyList<Line> Lines => lines;

    /// <summary>The font size after shrinking.</summary>
    public float Size { get; private set; }

    /// <summary>From the top of the first line's characters to the bottom of the last's.</summary>
    public float Height => Size * (1 + (lines.Count - 1) * LineSpacing);

    public float Width { get; private set; }

    public void Arrange(string text, in TextStyle style, Vector2 box)
    {
        for (Size = style.Size; ; Size *= ShrinkStep)
        {
            Break(text, style.Typeface, style.Wrap ? box.X : float.PositiveInfinity);
            if (!style.ShrinkToFit || Size <= SmallestSize || (Width <= box.X && Height <= box.Y))
                return;
        }
    }

    static bool IsIdeograph(char character) => character >= '\u2E80';

    static bool MayBreakBefore(string text, int i) =>
        text[i] != ' '
        && !NeverStartsALine.Contains(text[i])
        && (text[i - 1] == ' ' || IsIdeograph(text[i]) || IsIdeograph(text[i - 1]));

    void Break(string text, Typeface typeface, float limit)
    {
        lines.Clear();
        Width = 0;
        for (int start = 0; start <= text.Length; )
        {
            int end = EndOfLine(text, start, typeface, limit);
            var shown = text.AsSpan(start, end - start);
            shown = end < text.Length ? shown.TrimEnd() : shown;
            float width = 0;
            foreach (char character in shown)
                width += metrics.Advance(typeface, character) * Size;
            lines.Add(new Line(start, shown.Length, width));
            Width = MathF.Max(Width, width);
            start = end == text.Length || text[end] == '\n' ? end + 1 : end;
        }
    }

    // A word wider than the box stays whole, so that shrinking deals with it.
    int EndOfLine(string text, int start, Typeface typeface, float limit)
    {
        float width = 0;
        int lastBreak = start;
        int i = start;
        for (; i < text.Length && text[i] != '\n'; i++)
        {
            if (i > start && MayBreakBefore(text, i))
                lastBreak = i;
            width += metrics.Advance(typeface, text[i]) * Size;
            if (width > limit && lastBreak > start && !char.IsWhiteSpace(text[i]))
                return lastBreak;
        }
        return i;
    }

    public readonly record struct Line(int Start, int Length, float Width);
}

namespace Tessera.Engine;

/// <summary>The look of an immediate-mode element. Sizes are pixels. Copy one with <c>with</c>.</summary>
public sealed record GuiStyle
{
    public Typeface Typeface { get; set; } = Typeface.Body;
    public int FontSize { get; set; } = 14;
    public Colour TextColour { get; set; } = Colour.White;
    public Vector2 Alignment { get; set; } = Anchor.TopLeft;
    public bool WordWrap { get; set; }

    /// <summary>Otherwise a text runs over the edges of its rectangle.</summary>
    public bool ShrinkToFit { get; set; }
    public bool Bold { get; set; }
    public float OutlineWidth { get; set; }
    public float Padding { get; set; }
    public Texture? Background { get; set; }

    /// <summary>Texels along each edge of the background that do not stretch.</summary>
    public int Border { get; set; }

    internal TextStyle Text =>
        new()
        {
            Typeface = Typeface,
            Size = FontSize,
            Alignment = Alignment,
            Wrap = WordWrap,
            ShrinkToFit = ShrinkToFit,
            OutlineWidth = Bold && OutlineWidth == 0 ? 0.5f : OutlineWidth,
            OutlineColour = Bold && OutlineWidth == 0 ? TextColour : Colour.Black,
        };
}

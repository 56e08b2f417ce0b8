namespace Tessera.Engine;

/// <summary>How a text is set. Make one with <c>new()</c>, which gives the defaults.</summary>
public readonly record struct TextStyle()
{
    public Typeface Typeface { get; init; } = Typeface.Body;

    /// <summary>The side of the square that a Chinese character fills.</summary>
    public float Size { get; init; } = 24;

    /// <summary>One of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Centre;

    public bool Wrap { get; init; }
    public bool ShrinkToFit { get; init; } = true;
    public float OutlineWidth { get; init; }
    public Colour OutlineColour { get; init; } = Colour.Black;
}

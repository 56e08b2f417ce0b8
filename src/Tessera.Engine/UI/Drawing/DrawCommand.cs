namespace Tessera.Engine;

/// <summary>One text, or one piece of a texture, in a rectangle with y up.</summary>
public readonly record struct DrawCommand
{
    public Rect Rect { get; init; }

    /// <summary>To pixels from the bottom left.</summary>
    public Matrix3x2 ToScreen { get; init; }

    /// <summary>In pixels; nothing is drawn outside.</summary>
    public Rect? Clip { get; init; }

    public Colour Colour { get; init; }

    /// <summary>None draws plain colour.</summary>
    public Texture? Texture { get; init; }

    /// <summary>The piece of the texture, as fractions from its bottom left.</summary>
    public Rect Source { get; init; }

    /// <summary>The share of a full turn that is drawn, clockwise from twelve o'clock.</summary>
    public float Sweep { get; init; }

    public string? Text { get; init; }
    public TextStyle Style { get; init; }
}

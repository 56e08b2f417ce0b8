namespace Tessera.Engine;

/// <summary>A gradient with a square sun and drifting blocky clouds. Below the horizon it keeps the horizon's colour.</summary>
public sealed record Sky
{
    public Colour Zenith { get; init; } = Colour.Hex(0x3D8BE8);
    public Colour Horizon { get; init; } = Colour.Hex(0xC4E4F8);
    public Colour Clouds { get; init; } = Colour.White;

    /// <summary>0..1.</summary>
    public float CloudCover { get; init; } = 0.3f;

    /// <summary>The sun or the moon; clear for neither.</summary>
    public Colour Disc { get; init; } = Colour.Hex(0xFFF8DC);

    public int Stars { get; init; }
}

namespace Tessera.Engine;

/// <summary>What a camera draws behind everything.</summary>
public enum ClearMode
{
    Sky,
    Colour,

    /// <summary>The picture so far: for a held weapon, which must never sink into a wall.</summary>
    DepthOnly,
}

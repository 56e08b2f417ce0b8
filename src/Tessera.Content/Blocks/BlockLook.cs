namespace Tessera.Content;

/// <summary>How a block meets light.</summary>
public enum BlockLook
{
    Solid,

    /// <summary>Always at full brightness. To light its surroundings it needs a <see cref="Site.Light"/> beside it.</summary>
    Glowing,

    /// <summary>Has holes, like wire mesh or a tuft of grass.</summary>
    CutOut,

    /// <summary>Tints what lies behind it, like glass or water.</summary>
    Clear,
}

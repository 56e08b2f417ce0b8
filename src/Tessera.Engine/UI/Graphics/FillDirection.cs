namespace Tessera.Engine;

/// <summary>The way in which a partly filled picture grows.</summary>
public enum FillDirection
{
    Rightwards,
    Upwards,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}

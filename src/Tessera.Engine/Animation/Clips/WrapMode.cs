namespace Tessera.Engine;

/// <summary>What a clip does when it reaches either end.</summary>
public enum WrapMode
{
    /// <summary>Stops and rewinds, leaving the last pose.</summary>
    Once,
    Loop,

    /// <summary>Stays at that end and goes on playing, so that it can be turned round.</summary>
    Hold,
}

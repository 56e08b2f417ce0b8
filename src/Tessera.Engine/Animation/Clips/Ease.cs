namespace Tessera.Engine;

/// <summary>How a track gets from one key to the next.</summary>
public enum Ease
{
    Smooth,
    Linear,
    Step,
}

namespace Tessera.Engine;

/// <summary>How a placed sound fades: full up to the near distance, silent from the far one.</summary>
public readonly record struct Falloff(float Near, float Far)
{
    public static Falloff Default => new(6, 70);

    public float GainAt(float distance)
    {
        if (distance <= Near)
            return 1;
        // Gentler than nature, so that a rifle across the level is still a warning.
        return MathF.Sqrt(Near / distance) * (1 - Scalar.InverseLerp(Near, Far, distance));
    }
}

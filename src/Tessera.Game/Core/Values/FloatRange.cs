namespace Tessera.Game;

/// <summary>Numbers from a minimum to a maximum, both included.</summary>
public record struct FloatRange(float Min, float Max)
{
    public readonly float Get => Rng.Range(Min, Max);

    public void Set(float min, float max) => (Min, Max) = (min, max);

    public override readonly string ToString() => FormattableString.Invariant($"[FloatRange: Min={Min}, Max={Max}]");
}

namespace Tessera.Game;

/// <summary>Whole numbers from a minimum up to, but without, a maximum.</summary>
public record struct IntRange(int Min, int Max)
{
    public readonly int Get => Rng.Range(Min, Max);

    public void Set(int min, int max) => (Min, Max) = (min, max);

    public override readonly string ToString() => FormattableString.Invariant($"[IntRange: Min={Min}, Max={Max}]");
}

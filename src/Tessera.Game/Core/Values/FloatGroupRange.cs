using System.Globalization;

namespace Tessera.Game;

/// <summary>A set of numbers, each as likely to be picked as the others.</summary>
public readonly record struct FloatGroupRange
{
    public FloatGroupRange(params ReadOnlySpan<float> value) => this.value = value.ToArray();

    public float[] value
    {
        get => field ?? [];
    }
    public bool Empty => value.Length == 0;

    /// <summary>0 from an empty set.</summary>
    public float Get => Empty ? 0 : Rng.Pick(value);

    public bool Equals(FloatGroupRange other) => value.SequenceEqual(other.value);

    public override int GetHashCode() => value.Aggregate(0, HashCode.Combine);

    public override string ToString() =>
        Empty
            ? "FloatGroupRange with no values"
            : "FloatGroupRange with values: "
                + string.Join(", ", value.Select(v => v.ToString(CultureInfo.InvariantCulture)));
}

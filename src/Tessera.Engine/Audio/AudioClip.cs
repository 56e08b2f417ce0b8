namespace Tessera.Engine;

/// <summary>
/// A mono sound. Its length is known at once; its samples are made only when a device first asks for them, and kept
/// as 16-bit numbers, which take half the room of floats and cannot be told from them by ear.
/// </summary>
public sealed class AudioClip(string name, float length, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    /// <summary>A sample of this value stands for 1.</summary>
    public const float FullScale = short.MaxValue;

    readonly Lazy<short[]> samples = new(() => Quantise(synthesise()));

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    /// <summary>Safe to read from any thread. Divide by <see cref="FullScale"/> for the level.</summary>
    public short[] Samples => samples.Value;

    public bool IsSynthesised => samples.IsValueCreated;

    public override string ToString() => Name;

    static short[] Quantise(float[] levels) =>
        Array.ConvertAll(levels, level => (short)MathF.Round(Math.Clamp(level, -1, 1) * FullScale));
}

namespace Tessera.Engine;

/// <summary>
/// A mono sound. Its length is known at once; its samples are made only when a device first asks for them, and kept
/// as 16-bit numbers, which take half the room of floats and cannot be told from them by ear, until the device lets
/// them go.
/// </summary>
public sealed class AudioClip(string name, float length, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    /// <summary>A sample of this value stands for 1.</summary>
    public const float FullScale = short.MaxValue;

    readonly Lock making = new();
    volatile short[]? made;

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    /// <summary>Makes them if need be. Safe to read from any thread. Divide by <see cref="FullScale"/> for the level.</summary>
    public short[] Samples
    {
        get
        {
            if (made is { } ready)
                return ready;
            lock (making)
                return made ??= Quantise(synthesise());
        }
    }

    /// <summary>The samples if they are made, without waiting for them: for a thread that must never wait.</summary>
    public short[]? MadeSamples => made;

    public bool IsSynthesised => made is not null;

    /// <summary>Frees the samples; they are made again when next asked for. Whoever holds them keeps them.</summary>
    public void LetGo() => made = null;

    public override string ToString() => Name;

    static short[] Quantise(float[] levels) =>
        Array.ConvertAll(levels, level => (short)MathF.Round(Math.Clamp(level, -1, 1) * FullScale));
}

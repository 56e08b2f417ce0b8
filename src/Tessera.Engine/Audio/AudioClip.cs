namespace Tessera.Engine;

/// <summary>A mono sound. Its length is known at once; its samples are made only when a device first asks for them.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(synthesise);

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    /// <summary>Safe to read from any thread.</summary>
    public float[] Samples => samples.Value;

    public bool IsSynthesised => samples.IsValueCreated;

    public override string ToString() => Name;
}

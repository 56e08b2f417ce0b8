namespace Tessera.Engine;

/// <summary>One playing of a clip. The engine keeps its levels up to date, and a device follows them.</summary>
public sealed class Voice
{
    internal Voice(AudioClip clip, float volume) => (Clip, Volume) = (clip, volume);

    public AudioClip Clip { get; }
    public bool Loop { get; internal set; }

    /// <summary>Clip seconds a real second; zero while paused.</summary>
    public float Rate { get; internal set; } = 1;

    public float Left { get; internal set; }
    public float Right { get; internal set; }

    /// <summary>Stopped before its end. One that ends on the engine's clock is left to play out on the device.</summary>
    public bool IsCut { get; internal set; }

    internal float Volume { get; }
    internal AudioSource? Source { get; set; }
    internal Falloff? Falloff { get; set; }
    internal Vector3 Position { get; set; }
    internal float Gain { get; set; } = 1;
    internal float Pitch { get; set; } = 1;
    internal bool Paused { get; set; }
    internal float Elapsed { get; set; }

    internal bool IsOver => IsCut || !Loop && Elapsed >= Clip.Length;
}

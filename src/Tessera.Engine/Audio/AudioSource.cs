namespace Tessera.Engine;

/// <summary>Plays one clip of its own, and any number of one-shots over it.</summary>
public sealed class AudioSource : Component
{
    readonly List<Voice> voices = [];
    Voice? own;
    bool paused;

    /// <summary>Changing it stops the clip that was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                own?.IsCut = true;
            field = value;
        }
    }

    public float Volume { get; set; } = 1;

    /// <summary>A higher pitch also ends sooner.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Set for a sound that comes from the object's place; without it both ears hear it alike.</summary>
    public Falloff? Falloff { get; set; }

    /// <summary>Whether its clip or a one-shot is sounding.</summary>
    public bool IsPlaying => !paused && voices.Exists(static voice => !voice.IsOver);

    /// <summary>Starts its clip from the beginning.</summary>
    public void Play()
    {
        own?.IsCut = true;
        own = Start(Clip, 1, Loop);
    }

    /// <summary>Plays a clip once, at a multiple of the source's volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1) => Start(clip, volumeScale, loop: false);

    public void Stop()
    {
        foreach (var voice in voices)
            voice.IsCut = true;
        voices.Clear();
        paused = false;
    }

    public void Pause() => paused = true;

    public void Resume() => paused = false;

    internal void Describe(Voice voice)
    {
        voice.Gain = Scalar.Clamp01(Volume);
        voice.Pitch = MathF.Max(Pitch, 0);
        voice.Paused = paused;
        voice.Falloff = Falloff;
        if (Falloff is not null)
            voice.Position = Owner.Position;
        if (voice == own)
            voice.Loop = Loop;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    // One-shots ring out, so that a button is heard although it closes its own screen.
    protected override void OnDisable()
    {
        own?.IsCut = true;
        foreach (var voice in voices)
        {
            voice.Source = null;
            voice.IsCut |= voice.Paused || voice.Pitch == 0;
        }
        voices.Clear();
        paused = false;
    }

    Voice? Start(AudioClip? clip, float volumeScale, bool loop)
    {
        // Not IsRunning: a component created just before this one may already want to play.
        if (clip is null || !Enabled || !Owner.IsActive)
            return null;
        paused = false;
        voices.RemoveAll(static voice => voice.IsOver);
        voices.Add(World.Current.Sound.Start(new Voice(clip, volumeScale) { Source = this, Loop = loop }));
        return voices[^1];
    }
}

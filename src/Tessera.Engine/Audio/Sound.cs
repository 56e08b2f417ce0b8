namespace Tessera.Engine;

/// <summary>Sounds that need no source of their own, and the controls over all sound.</summary>
public static class Sound
{
    static SoundStage Stage => World.Current.Sound;

    public static float Volume
    {
        get => Stage.Volume;
        set => Stage.Volume = Scalar.Clamp01(value);
    }

    public static bool Paused
    {
        get => Stage.Paused;
        set => Stage.Paused = value;
    }

    /// <summary>Plays a clip in both ears; without a clip, nothing.</summary>
    public static void Play(AudioClip? clip, float volume = 1)
    {
        if (clip is not null)
            Stage.Start(new Voice(clip, volume));
    }

    /// <summary>Plays a clip at a point of the level; without a clip, nothing.</summary>
    public static void PlayAt(AudioClip? clip, Vector3 position, float volume = 1)
    {
        if (clip is not null)
            Stage.Start(new Voice(clip, volume) { Position = position, Falloff = Falloff.Default });
    }
}

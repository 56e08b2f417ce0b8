namespace Tessera.Engine;

/// <summary>Sounds that need no source of their own.</summary>
public static class Sound
{
    static SoundStage Stage => World.Current.Sound;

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

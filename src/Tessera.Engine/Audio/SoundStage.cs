namespace Tessera.Engine;

/// <summary>Every sound of a world. They play on the engine's real-time clock, with or without a device.</summary>
public sealed class SoundStage
{
    /// <summary>How much quieter the far ear hears a sound from the side.</summary>
    const float HeadShadow = 0.7f;

    readonly List<Voice> voices = [];

    /// <summary>Where a device, or a test, hears of each new sound.</summary>
    public event Action<Voice>? Started;

    public IReadOnlyList<Voice> Voices => voices;

    internal List<AudioListener> Listeners { get; } = [];

    SceneObject? Ears => Listeners.Count > 0 ? Listeners[^1].Owner : null;

    internal Voice Start(Voice voice)
    {
        voices.Add(voice);
        SetLevels(voice);
        Started?.Invoke(voice);
        return voice;
    }

    internal void RunFrame()
    {
        foreach (var voice in voices)
        {
            SetLevels(voice);
            voice.Elapsed += voice.Rate * Time.Frame;
        }
        voices.RemoveAll(static voice => voice.IsOver);
    }

    void SetLevels(Voice voice)
    {
        voice.Source?.Describe(voice);
        // Engines and rotors belong to the level, and rest with it behind a popup.
        bool frozen = voice is { Loop: true, Falloff: not null } && Time.Scale == 0;
        voice.Rate = voice.Paused || frozen ? 0 : voice.Pitch;

        float gain = voice.Volume * voice.Gain;
        float side = 0;
        if (voice.Falloff is { } falloff && Ears is { } ears)
        {
            var offset = voice.Position - ears.Position;
            gain *= falloff.GainAt(offset.Length());
            // A sound at the listener's own feet has no side.
            side = Vector3.Dot(offset, ears.Right) / MathF.Max(offset.Length(), 2);
        }
        voice.Left = gain * (1 - HeadShadow * MathF.Max(side, 0));
        voice.Right = gain * (1 - HeadShadow * MathF.Max(-side, 0));
    }
}

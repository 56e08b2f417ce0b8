namespace Tessera.Desktop;

/// <summary>How far the device has got with one voice.</summary>
sealed class Playback(Voice voice)
{
    /// <summary>Levels follow the engine's within a few milliseconds: a jump would be heard as a click.</summary>
    const float Glide = 0.005f;

    const float Inaudible = 0.001f;

    Vector2 level = new(voice.Left, voice.Right);
    float rate;
    double position;

    // Kept from the first time they are there, so that a clip let go while it plays plays on.
    short[]? samples;

    public bool IsOver { get; private set; }
    public bool Loops => voice.Loop;

    /// <summary>How much it would be missed: loud and new counts for most.</summary>
    public float Presence => (level.X + level.Y) * (1 - (float)position / (voice.Clip.Length * AudioClip.SampleRate));

    public void AddTo(Span<Vector2> frames)
    {
        float wantedRate = voice.Rate;
        bool stopping = voice.IsCut || wantedRate == 0;
        // The device's thread must never wait for a clip to be made.
        samples ??= voice.Clip.MadeSamples;
        if (samples is null || stopping && (rate == 0 || level.Length() < Inaudible))
        {
            IsOver = voice.IsCut;
            return;
        }

        rate = stopping ? rate : wantedRate;
        var wanted = stopping ? Vector2.Zero : new Vector2(voice.Left, voice.Right);
        foreach (ref var frame in frames)
        {
            if (position >= samples.Length)
            {
                IsOver = !voice.Loop;
                if (IsOver)
                    return;
                position %= samples.Length;
            }
            int index = (int)position;
            // Set outright at the end of the glide, since ever smaller numbers are slow to compute with.
            level = Vector2.Distance(level, wanted) < Inaudible ? wanted : Vector2.Lerp(level, wanted, Glide);
            float sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
            frame += level * (sample / AudioClip.FullScale);
            position += rate;
        }
    }
}

using System.Collections.Concurrent;

namespace Tessera.Desktop;

/// <summary>
/// Turns the engine's voices into stereo samples. Voices arrive from the game's thread and are mixed on the device's;
/// their levels are single numbers, read as they happen to stand.
/// </summary>
public sealed class Mixer
{
    public const int MaxVoices = 48;

    /// <summary>The limiter holds the sum of all voices to this.</summary>
    const float Ceiling = 0.95f;

    /// <summary>The limiter lets go in about a quarter of a second.</summary>
    const float Release = 4f / AudioClip.SampleRate;

    readonly ConcurrentQueue<Voice> arrivals = [];
    readonly List<Playback> playing = [];
    float limit = 1;

    /// <summary>Stops everything where it is, for the times when the game runs no frames.</summary>
    public bool Held { get; set; }

    public void Add(Voice voice)
    {
        if (!voice.Clip.IsSynthesised)
            Task.Run(() => voice.Clip.Samples);
        arrivals.Enqueue(voice);
    }

    /// <param name="frames">Left as x and right as y.</param>
    public void Fill(Span<Vector2> frames)
    {
        frames.Clear();
        while (arrivals.TryDequeue(out var voice))
            Admit(voice);
        if (Held)
            return;
        foreach (var playback in playing)
            playback.AddTo(frames);
        playing.RemoveAll(static playback => playback.IsOver);
        Limit(frames);
    }

    void Admit(Voice voice)
    {
        playing.Add(new Playback(voice));
        if (
            playing.Count > MaxVoices
            && playing.Where(each => !each.Loops).MinBy(each => each.Presence) is { } faintest
        )
            playing.Remove(faintest);
    }

    void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limit = MathF.Min(limit + (1 - limit) * Release, Ceiling / MathF.Max(peak, Ceiling));
            frame *= limit;
        }
    }
}

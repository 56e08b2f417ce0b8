namespace Tessera.Engine;

/// <summary>
/// Stands in for the rewarded videos of every ad network: a short card, drawn by the host, during which no game frame
/// runs. The back key closes it early.
/// </summary>
public sealed class VideoBreak
{
    public const int Seconds = 3;
    const int Frames = Seconds * Time.FramesPerSecond;

    readonly Queue<Action<bool>> waiting = new();

    // Input of its own, so that the game never sees the key that closed the card.
    readonly InputState input = new();
    int framesShown;

    public bool IsPlaying => waiting.Count > 0;
    public float Progress => framesShown / (float)Frames;

    /// <param name="ended">Told whether the video was watched to its end.</param>
    public void Play(Action<bool> ended) => waiting.Enqueue(ended);

    internal void RunFrame(InputDevices devices)
    {
        input.BeginFrame(devices);
        bool watched = ++framesShown >= Frames;
        if (!watched && !Released(Key.Escape) && !Released(Key.PadB))
            return;
        framesShown = 0;
        Array.Clear(input.Down);
        waiting.Dequeue()(watched);
    }

    bool Released(Key key) => input.WasDown[(int)key] && !input.Down[(int)key];
}

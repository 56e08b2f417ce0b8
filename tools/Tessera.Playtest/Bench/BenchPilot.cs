namespace Tessera.Playtest;

/// <summary>Plays blindly for the benchmark: walks in, sweeps the view from side to side and keeps firing.</summary>
sealed class BenchPilot(InputDevices devices)
{
    const int WalkFrames = 4 * Time.FramesPerSecond;

    int frame;

    /// <summary>Sets the input for the next frame.</summary>
    public void Act()
    {
        frame++;
        devices.Set(Key.W, frame < WalkFrames);
        if (frame > WalkFrames)
            devices.MoveMouse(new Vector2(6 * MathF.Cos((frame - WalkFrames) * Time.Frame), 0));
        if (frame % 10 == 0)
            devices.Tap(Key.MouseLeft);
    }
}

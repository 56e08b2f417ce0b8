namespace Tessera.Engine;

/// <summary>Counts frames, game time and physics steps. Game code reads it through <see cref="Time"/>.</summary>
sealed class Clock
{
    /// <summary>Slack for comparing sums of frame lengths, far below one frame.</summary>
    public const double Tolerance = 1e-5;

    double owedSteps;

    public float Scale { get; set; } = 1;
    public int FrameCount { get; private set; }
    public double Now { get; private set; }
    public double SceneStart { get; set; }
    public float FrameDelta { get; private set; } = Time.Frame;
    public bool InPhysicsStep { get; set; }

    public double Real => FrameCount / (double)Time.FramesPerSecond;
    public float StepFraction => (float)Math.Clamp(owedSteps, 0, 1);

    public void BeginFrame()
    {
        FrameCount++;
        FrameDelta = Time.Frame * Scale;
        Now += Scale / (double)Time.FramesPerSecond;
        owedSteps += Scale;
    }

    public bool TakePhysicsStep()
    {
        if (owedSteps < 1 - Tolerance)
            return false;
        owedSteps--;
        return true;
    }
}

namespace Tessera.Engine;

/// <summary>Game time and real time. A frame is always 1/60 s of real time, a physics step 1/60 s of game time.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The real length of a frame, whatever the time scale.</summary>
    public const float Frame = 1f / FramesPerSecond;

    /// <summary>The length of a physics step in game time.</summary>
    public const float Step = Frame;

    static Clock Clock => World.Current.Clock;

    /// <summary>Game seconds a real second: 0 pauses. A change takes effect from the next frame.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(value, 0);
    }

    /// <summary>Game seconds that this frame covers; inside a physics step, the step.</summary>
    public static float Delta => Clock.InPhysicsStep ? Step : Clock.FrameDelta;

    /// <summary>Game seconds since start-up.</summary>
    public static float Now => (float)Clock.Now;

    /// <summary>Real seconds since start-up.</summary>
    public static float Real => (float)Clock.Real;

    public static float SinceSceneLoad => (float)(Clock.Now - Clock.SceneStart);
    public static int FrameCount => Clock.FrameCount;

    /// <summary>The player's calendar date and time of day.</summary>
    public static DateTimeOffset Calendar => World.Current.Settings.Calendar();
}

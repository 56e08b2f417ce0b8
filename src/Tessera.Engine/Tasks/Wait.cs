namespace Tessera.Engine;

/// <summary>What a timed task yields to say when it goes on. A <see cref="TimedTask"/> or a <see cref="CustomWait"/> will do too.</summary>
public readonly struct Wait
{
    readonly double gameDeadline;
    readonly TimedTask? task;
    readonly CustomWait? custom;

    Wait(TaskPhase phase, double gameDeadline = 0, TimedTask? task = null, CustomWait? custom = null)
    {
        Phase = phase;
        this.gameDeadline = gameDeadline;
        this.task = task;
        this.custom = custom;
    }

    public static Wait Frame => default;
    public static Wait PhysicsStep => new(TaskPhase.PhysicsStep);
    public static Wait EndOfFrame => new(TaskPhase.EndOfFrame);

    internal TaskPhase Phase { get; }
    internal TimedTask? Task => task;

    internal bool IsOver =>
        World.Current.Clock.Now >= gameDeadline - Clock.Tolerance
        && task is not { IsRunning: true }
        && custom is not { keepWaiting: true };

    /// <summary>Game seconds, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(TaskPhase.Frame, World.Current.Clock.Now + seconds);

    public static implicit operator Wait(TimedTask task) => new(TaskPhase.Frame, task: task);

    public static implicit operator Wait(CustomWait custom) => new(TaskPhase.Frame, custom: custom);
}

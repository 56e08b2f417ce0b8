namespace Tessera.Engine;

/// <summary>A running iterator that belongs to a component. Another task may yield it to wait for its end.</summary>
public sealed class TimedTask
{
    readonly IEnumerator<Wait> steps;
    readonly int activation;
    Wait wait;
    int lastFrame;
    bool ended;
    TimedTask? waiter;

    internal TimedTask(Component owner, string? name, IEnumerator<Wait> steps)
    {
        Owner = owner;
        Name = name;
        this.steps = steps;
        activation = owner.Owner.Deactivations;
        ended = !owner.Owner.IsActive;
    }

    public bool IsRunning => !ended && !Owner.Destroyed && Owner.Owner.Deactivations == activation;

    internal Component Owner { get; }
    internal string? Name { get; }

    public void Stop() => ended = true;

    internal bool IsDue(TaskPhase phase) =>
        IsRunning && wait.Phase == phase && (phase != TaskPhase.Frame || lastFrame != Time.FrameCount) && wait.IsOver;

    internal void Advance()
    {
        lastFrame = Time.FrameCount;
        while (IsRunning && TakeStep())
        {
            wait = steps.Current;
            // Waiting for a task that has already ended costs no frame.
            if (wait.Task is { IsRunning: false })
                continue;
            wait.Task?.waiter = this;
            return;
        }
        ended = true;
        waiter?.Advance();
    }

    bool TakeStep()
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Owner);
            return false;
        }
    }
}

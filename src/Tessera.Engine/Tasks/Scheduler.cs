/*
 * Holds tasks, which go on by frame phase, and calls, which go on by game time. Both loops fix
 * their count first, so whatever is added during a run waits for the next one. Stopping or
 * cancelling only marks an entry; removal comes after the loop, which keeps the indices valid.
 */
namespace Tessera.Engine;

/// <summary>Runs the timed tasks and delayed calls of a world, in the order in which they were started.</summary>
sealed class Scheduler(Clock clock)
{
    readonly List<TimedTask> tasks = [];
    readonly List<DelayedCall> calls = [];

    public TimedTask Start(Component owner, string? name, IEnumerator<Wait> steps)
    {
        var task = new TimedTask(owner, name, steps);
        tasks.Add(task);
        // The first steps run before this returns, up to the first wait that is not already over.
        task.Advance();
        return task;
    }

    /// <summary>Stops the component's tasks of that name, or all of them when there is no name.</summary>
    public void Stop(Component owner, string? name)
    {
        foreach (var task in tasks)
            if (task.Owner == owner && (name is null || task.Name == name))
                task.Stop();
    }

    public void CallLater(Component owner, string method, float delay, float repeat) =>
        calls.Add(new DelayedCall(owner, method, clock.Now + delay, repeat));

    public void CancelCalls(Component owner, string? method)
    {
        // A blanked slot has no owner, so RunCalls skips it and then removes it.
        for (int i = 0; i < calls.Count; i++)
            if (calls[i].Owner == owner && (method is null || calls[i].Method == method))
                calls[i] = default;
    }

    public void RunTasks(TaskPhase phase)
    {
        for (int i = 0, count = tasks.Count; i < count; i++)
            if (tasks[i].IsDue(phase))
                tasks[i].Advance();
        tasks.RemoveAll(static task => !task.IsRunning);
    }

    public void RunCalls()
    {
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (!call.Owner.IsAlive() || clock.Now < call.Due - Clock.Tolerance)
                continue;
            // Rescheduled before delivery, so that the called method can cancel its own repeat.
            // The next time counts from the due time, not from now: due at 2.0 with repeat 0.5
            // gives 2.5, even when run at 2.01.
            calls[i] = call.Repeat > 0 ? call with { Due = call.Due + call.Repeat } : default;
            if (!Messages.Deliver(call.Owner, call.Method, null))
                Log.Error($"{call.Owner} has no method {call.Method} to call");
        }
        calls.RemoveAll(static call => !call.Owner.IsAlive());
    }

    readonly record struct DelayedCall(Component? Owner, string Method, double Due, float Repeat);
}

namespace Tessera.Engine;

public abstract partial class Component
{
    static Scheduler Scheduler => World.Current.Scheduler;

    /// <summary>Runs the first step at once. The task ends with the object's deactivation; on an inactive object it never runs.</summary>
    public TimedTask StartTask(IEnumerator<Wait> steps) => Scheduler.Start(this, null, steps);

    /// <summary>Starts a task that <see cref="StopTask"/> can end: <c>StartTask(nameof(Reload), Reload())</c>.</summary>
    public TimedTask StartTask(string name, IEnumerator<Wait> steps) => Scheduler.Start(this, name, steps);

    public void StopTask(string name) => Scheduler.Stop(this, name);

    public void StopAllTasks() => Scheduler.Stop(this, null);

    /// <summary>Calls a method after some game seconds, and then at every <paramref name="repeat"/> if given, for as long as this component lives.</summary>
    public void CallLater(string method, float delay, float repeat = 0) =>
        Scheduler.CallLater(this, method, delay, repeat);

    /// <summary>Cancels the delayed calls of one method, or of all.</summary>
    public void CancelCalls(string? method = null) => Scheduler.CancelCalls(this, method);
}

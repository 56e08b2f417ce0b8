/*
 * Components enter through Enlist when they begin running, which queues their start and lists them
 * under each recurring hook they override. Run first makes the pending starts, then calls one hook
 * on the running members of its phase. A component that stops stays listed until Tidy next
 * compacts that phase. Destruction is queued with a due time on the game clock and carried out by
 * RunDestruction.
 */
namespace Tessera.Engine;

/// <summary>Starts components, makes their recurring calls in a stable order, and carries out destruction.</summary>
sealed class LifeCycle(Clock clock)
{
    readonly Phase[] phases = [.. Enumerable.Range(0, (int)Hook.Create).Select(_ => new Phase())];
    readonly List<Component> unstarted = [];
    readonly List<(Entity Entity, double Due)> doomed = [];

    public void Enlist(Component component)
    {
        if (!component.Started)
            unstarted.Add(component);
        foreach (var hook in component.Kind.Recurring)
        {
            // The bit outlasts a disable until Tidy clears it, so a quick re-enable adds no second
            // entry.
            if ((component.Listed & Bit(hook)) != 0)
                continue;
            component.Listed |= Bit(hook);
            phases[(int)hook].Members.Add(component);
            phases[(int)hook].Sorted = false;
        }
    }

    public void RunStarts()
    {
        // Those that a start enables get theirs in a further round.
        while (unstarted.Count is var count and > 0)
        {
            unstarted.Sort(ComponentKind.Order);
            for (int i = 0; i < count; i++)
            {
                // An entry skipped because it is disabled is dropped too; enabling it again
                // enlists it anew, as Started is still false.
                if (unstarted[i] is not { IsRunning: true, Started: false } component)
                    continue;
                component.Started = true;
                component.Call(Hook.Start);
            }
            unstarted.RemoveRange(0, count);
        }
    }

    public void Run(Hook hook)
    {
        RunStarts();
        var members = Tidy(hook);
        // The count is fixed, so components enlisted during the pass wait for the next one;
        // IsRunning is tested again because an earlier call may have disabled a member.
        for (int i = 0, count = members.Count; i < count; i++)
            if (members[i].IsRunning)
                members[i].Call(hook);
    }

    public void DestroyLater(Entity entity, float delay) => doomed.Add((entity, clock.Now + delay));

    public void RunDestruction()
    {
        // Count is read each round, so a request added by a destroy hook is also considered in
        // this pass.
        for (int i = 0; i < doomed.Count; i++)
            if (clock.Now >= doomed[i].Due - Clock.Tolerance)
                doomed[i].Entity.DestroyNow();
        doomed.RemoveAll(static entry => entry.Entity.Destroyed);
    }

    static int Bit(Hook hook) => 1 << (int)hook;

    List<Component> Tidy(Hook hook)
    {
        var phase = phases[(int)hook];
        var members = phase.Members;
        int kept = 0;
        // Compacting in place keeps the order, so only additions call for a new sort.
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i].IsRunning)
                members[kept++] = members[i];
            else
                members[i].Listed &= ~Bit(hook);
        }
        members.RemoveRange(kept, members.Count - kept);
        if (!phase.Sorted)
            members.Sort(ComponentKind.Order);
        phase.Sorted = true;
        return members;
    }

    sealed class Phase
    {
        public List<Component> Members { get; } = [];
        public bool Sorted { get; set; }
    }
}

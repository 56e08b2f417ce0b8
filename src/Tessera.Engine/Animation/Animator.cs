namespace Tessera.Engine;

/// <summary>Moves the parts below its object by a graph of states. It starts afresh each time that it is enabled.</summary>
public sealed partial class Animator(StateGraph graph) : Component
{
    /// <summary>The current state, those that an interrupted fade left behind, and last the state being entered.</summary>
    readonly List<StateRun> runs = [];
    readonly Stack<StateRun> spareRuns = [];
    float fadeLeft;
    bool entered;

    public StateGraph Graph { get; } = graph;

    /// <summary>Goes on while the game is paused or slowed.</summary>
    public bool RealTime { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>During a fade, the state being left.</summary>
    public StateInfo Current => runs.Count > 0 ? runs[0].Info : default;

    /// <summary>The state being faded in, or no state.</summary>
    public StateInfo Next => InTransition ? runs[^1].Info : default;

    public bool InTransition => runs.Count > 1;

    PoseMixer Mixer => field ??= new PoseMixer(Owner);

    /// <summary>The same for a full path in every run.</summary>
    public static int Hash(string fullPath) => fullPath.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));

    protected override void OnEnable()
    {
        while (runs.Count > 0)
            Release(0);
        entered = false;
        Begin(Graph.States[0], weight: 1).Advance(this, 0);
        Pose();
    }

    protected override void OnDisable() => parameters.Clear();

    protected override void OnAnimate()
    {
        float elapsed = Speed * (RealTime ? Time.Frame : Time.Delta);
        if (!entered)
        {
            entered = true;
            Enter(runs[0].State);
        }
        TakeTransition();
        Fade(elapsed);
        // Hooks and events may switch the object off.
        for (int i = 0; i < runs.Count && IsRunning; i++)
        {
            var run = runs[i];
            run.Advance(this, elapsed);
            run.Carry(Owner, elapsed);
        }
        if (!IsRunning)
            return;
        ReleaseHead();
        Pose();
        RunLookAtPass();
    }

    void TakeTransition()
    {
        var latest = runs[^1];
        var taken =
            FirstOpen(Graph.AnyState, latest) ?? (InTransition ? null : FirstOpen(latest.State.Transitions, latest));
        if (taken is null)
            return;
        fadeLeft = taken.FadeSeconds;
        Begin(taken.Target, weight: 0);
        Enter(taken.Target);
    }

    Transition? FirstOpen(List<Transition> transitions, StateRun from)
    {
        foreach (var transition in transitions)
        {
            bool wouldSpin = transitions == Graph.AnyState && transition.Target == from.State && !transition.HasTrigger;
            if (!wouldSpin && transition.TryTake(this, from.NormalisedTime))
                return transition;
        }
        return null;
    }

    void Fade(float elapsed)
    {
        if (!InTransition)
            return;
        float kept = fadeLeft > elapsed ? 1 - elapsed / fadeLeft : 0;
        fadeLeft -= elapsed;
        foreach (var run in runs)
            run.Weight *= kept;
        runs[^1].Weight += 1 - kept;
        while (kept == 0 && InTransition && IsRunning)
            foreach (var hook in Release(0).Hooks)
                hook.OnExit(this);
    }

    void Enter(AnimatorState state)
    {
        foreach (var hook in state.Hooks)
            hook.OnEnter(this);
    }

    void Pose()
    {
        foreach (var run in runs)
            run.AddTo(Mixer);
        Mixer.Apply();
    }

    StateRun Begin(AnimatorState state, float weight)
    {
        runs.Add((spareRuns.TryPop(out var spare) ? spare : new StateRun()).Begin(state, weight));
        return runs[^1];
    }

    AnimatorState Release(int index)
    {
        var run = runs[index];
        runs.RemoveAt(index);
        spareRuns.Push(run);
        return run.State;
    }
}

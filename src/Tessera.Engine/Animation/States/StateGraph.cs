namespace Tessera.Engine;

/// <summary>The states and transitions that an <see cref="Animator"/> follows. Animators that share one share its hooks.</summary>
public sealed class StateGraph
{
    readonly List<AnimatorState> states = [];

    /// <summary>The first is where an animator starts.</summary>
    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>Parameters that do not start at zero.</summary>
    public Dictionary<string, float> Defaults { get; } = [];

    internal List<Transition> AnyState { get; } = [];

    /// <param name="path">"Idle" for "Base Layer.Idle", or a path with a group of its own, such as "Combat.Punch".</param>
    public AnimatorState State(string path, Motion? motion = null, float speed = 1)
    {
        states.Add(new AnimatorState(path, motion, speed));
        return states[^1];
    }

    /// <summary>A state named after its clip.</summary>
    public AnimatorState State(AnimationClip clip) => State(clip.Name, clip);

    /// <summary>A transition from every state, tried first and even in mid-fade. Only a trigger restarts its own target.</summary>
    public Transition AnyTo(AnimatorState target, float fadeSeconds = 0)
    {
        AnyState.Add(new Transition(target, fadeSeconds));
        return AnyState[^1];
    }
}

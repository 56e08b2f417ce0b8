namespace Tessera.Engine;

/// <summary>A state of a <see cref="StateGraph"/>. Without a motion it lasts a second and leaves every part at rest.</summary>
public sealed class AnimatorState
{
    const string TopGroup = "Base Layer";

    internal AnimatorState(string path, Motion? motion, float speed)
    {
        FullPath = path.Contains('.') ? path : $"{TopGroup}.{path}";
        FullPathHash = Animator.Hash(FullPath);
        Name = path[(path.LastIndexOf('.') + 1)..];
        Motion = motion ?? new AnimationClip(Name, 1);
        Speed = speed;
    }

    public string Name { get; }
    public string FullPath { get; }
    public int FullPathHash { get; }

    internal Motion Motion { get; }
    internal float Speed { get; }
    internal List<Transition> Transitions { get; } = [];
    internal List<StateHook> Hooks { get; } = [];

    /// <summary>Adds a way out. The first whose conditions hold is taken; one without any is taken at the end.</summary>
    public Transition To(AnimatorState target, float fadeSeconds = 0)
    {
        Transitions.Add(new Transition(target, fadeSeconds));
        return Transitions[^1];
    }

    public AnimatorState With(StateHook hook)
    {
        Hooks.Add(hook);
        return this;
    }
}

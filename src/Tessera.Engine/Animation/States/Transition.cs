namespace Tessera.Engine;

/// <summary>A way into a state, taken when all of its conditions hold.</summary>
public sealed class Transition
{
    readonly List<Func<Animator, bool>> conditions = [];
    string? trigger;
    float? exitTime;

    internal Transition(AnimatorState target, float fadeSeconds) => (Target, FadeSeconds) = (target, fadeSeconds);

    internal AnimatorState Target { get; }
    internal float FadeSeconds { get; }
    internal bool HasTrigger => trigger is not null;

    /// <summary>Needs a trigger, and uses it up.</summary>
    public Transition On(string trigger)
    {
        this.trigger = trigger;
        return When(trigger);
    }

    public Transition When(string flag, bool value = true) => If(animator => animator.GetBool(flag) == value);

    public Transition WhenEqual(string parameter, int value) => If(animator => animator.GetInt(parameter) == value);

    public Transition WhenAbove(string parameter, float value) => If(animator => animator.GetFloat(parameter) > value);

    /// <summary>Waits until the state being left has played this much of its length.</summary>
    public Transition After(float normalisedTime = 1)
    {
        exitTime = normalisedTime;
        return this;
    }

    internal bool TryTake(Animator animator, float normalisedTime)
    {
        if (normalisedTime < (exitTime ?? (conditions.Count == 0 ? 1 : 0)))
            return false;
        foreach (var condition in conditions)
            if (!condition(animator))
                return false;
        if (trigger is not null)
            animator.ResetTrigger(trigger);
        return true;
    }

    Transition If(Func<Animator, bool> condition)
    {
        conditions.Add(condition);
        return this;
    }
}

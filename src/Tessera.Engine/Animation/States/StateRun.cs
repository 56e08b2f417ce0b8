/*
 * Keeps one state's play time and the weighted clips that its motion yields. Begin resets the run,
 * and Advance refills the clip list and moves the time on. AddTo and Carry read that list, so
 * between Begin and the next Advance they do nothing.
 */
namespace Tessera.Engine;

/// <summary>One stay of an animator in a state: how far it has played, and its share of the pose.</summary>
sealed class StateRun
{
    readonly List<(AnimationClip Clip, float Weight)> clips = [];

    public AnimatorState State { get; private set; } = null!;
    public float NormalisedTime { get; private set; }
    public float Weight { get; set; }

    public StateInfo Info => new(State, NormalisedTime);

    public StateRun Begin(AnimatorState state, float weight)
    {
        (State, NormalisedTime, Weight) = (state, 0, weight);
        clips.Clear();
        return this;
    }

    public void Advance(Animator animator, float elapsed)
    {
        clips.Clear();
        State.Motion.Collect(animator, 1, clips);
        float length = 0;
        var leader = clips[0];
        foreach (var entry in clips)
        {
            length += entry.Clip.Length * entry.Weight;
            // Only the heaviest clip sends its events; on a tie the earlier one stays.
            if (entry.Weight > leader.Weight)
                leader = entry;
        }

        float from = NormalisedTime;
        // The length is a weighted sum: clips of 1 and 2 seconds at half each give 1.5, so 0.3
        // seconds at speed 1 adds 0.2.
        NormalisedTime += elapsed * State.Speed / length;
        if (NormalisedTime > from)
            leader.Clip.SendEvents(animator.Owner, from, NormalisedTime, leader.Clip.Wrap == WrapMode.Loop);
    }

    public void AddTo(PoseMixer mixer)
    {
        foreach (var (clip, weight) in clips)
        {
            // The stored time is not wrapped: 2.25 samples a looping clip at 0.25, and others at
            // 1.
            float at = clip.Wrap == WrapMode.Loop ? NormalisedTime % 1 : MathF.Min(NormalisedTime, 1);
            mixer.Add(clip, at, weight * Weight);
        }
    }

    public void Carry(SceneObject owner, float elapsed)
    {
        foreach (var (clip, weight) in clips)
        {
            if (clip.Wrap != WrapMode.Loop && NormalisedTime > 1)
                continue;
            float seconds = elapsed * State.Speed * weight * Weight;
            if (clip.Travel != Vector3.Zero)
                owner.Translate(clip.Travel * seconds);
            if (clip.TurnRate != 0)
                owner.Rotate(0, clip.TurnRate * seconds, 0);
        }
    }
}

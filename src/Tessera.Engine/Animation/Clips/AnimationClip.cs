namespace Tessera.Engine;

/// <summary>A movement of rigid parts, in seconds. It holds no state, so any number of objects may share it.</summary>
public sealed class AnimationClip(string name, float length) : Motion
{
    public string Name { get; } = name;
    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));
    public WrapMode Wrap { get; init; }
    public Track[] Tracks { get; init; } = [];
    public ClipEvent[] Events { get; init; } = [];

    /// <summary>Units a second, along its own axes, that the clip carries an animator's object.</summary>
    public Vector3 Travel { get; init; }

    /// <summary>Degrees a second that the clip turns an animator's object to the right.</summary>
    public float TurnRate { get; init; }

    public override string ToString() => Name;

    internal override void Collect(Animator animator, float weight, List<(AnimationClip Clip, float Weight)> clips) =>
        clips.Add((this, weight));

    /// <summary>Sends the events from one normalised time up to a later one; the later is left for the next step.</summary>
    internal void SendEvents(SceneObject receiver, float from, float to, bool looping)
    {
        foreach (var (at, method, argument) in Events)
        {
            bool passed = looping
                ? MathF.Ceiling(from - at) < MathF.Ceiling(to - at) && to > at
                : from < 1 && from <= at && (at < to || to >= 1);
            if (passed)
                receiver.Send(method, argument);
        }
    }
}

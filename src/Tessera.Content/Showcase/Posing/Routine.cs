/*
 * Describes movement as a function from a fraction of its length, 0 to 1, to a pose, and combines
 * such functions into longer or layered ones. Nothing is computed until a pose is asked for;
 * ToClip samples the finished routine into keyframes. Travel and TurnRate stay outside the poses
 * and go to the clip separately, except that Then writes the first routine's travel into the
 * poses.
 */
namespace Tessera.Content;

/// <summary>A movement of a soldier: his pose at each fraction of its length.</summary>
public sealed record Routine(float Seconds, Func<float, Pose> At)
{
    const int KeysASecond = 30;
    const float JoinSeconds = 0.15f;

    /// <summary>Units a second.</summary>
    public Vector3 Travel { get; init; }

    /// <summary>Degrees a second, to the right.</summary>
    public float TurnRate { get; init; }

    public static Routine operator +(Routine routine, Pose pose) => routine with { At = t => routine.At(t) + pose };

    /// <summary>Plays a second routine on top, stretched to the length of the first.</summary>
    public static Routine operator +(Routine routine, Routine layer) =>
        routine with
        {
            At = t => routine.At(t) + layer.At(t),
        };

    public static Routine operator ~(Routine routine) =>
        new(routine.Seconds, t => ~routine.At(t))
        {
            Travel = routine.Travel * new Vector3(-1, 1, 1),
            TurnRate = -routine.TurnRate,
        };

    /// <summary>Eases from pose to pose, at even intervals.</summary>
    public static Routine Keys(float seconds, params Pose[] poses) =>
        new(
            seconds,
            t =>
            {
                float place = t * (poses.Length - 1);
                // At t = 1 five poses give place 4, but from stays at 3 so that a next pose
                // exists. At least two poses are needed.
                int from = Math.Min((int)place, poses.Length - 2);
                return poses[from].Towards(poses[from + 1], Scalar.SmoothStep(0, 1, place - from));
            }
        );

    /// <summary>
    /// The end wraps to the cycle's start, so a cycle should begin and end alike.
    /// </summary>
    public Routine Times(int count) => this with { Seconds = Seconds * count, At = t => At(t * count % 1) };

    /// <summary>
    /// Divides by the present length, so it belongs after Times: 170 degrees over 1.65 seconds is
    /// about 103 a second.
    /// </summary>
    public Routine Turning(float degrees) => this with { TurnRate = degrees / Seconds };

    /// <summary>Goes on with another routine from where this one has got to.</summary>
    public Routine Then(Routine next) =>
        new(
            Seconds + next.Seconds,
            t =>
            {
                float since = t * (Seconds + next.Seconds) - Seconds;
                // Grows until the join, then stays at the full distance.
                var gone = Travel * (Seconds + MathF.Min(since, 0));
                var pose =
                    since < 0
                        ? At(1 + since / Seconds)
                        : At(1).Towards(next.At(MathF.Min(1, since / next.Seconds)), MathF.Min(1, since / JoinSeconds));
                return pose + Pose.Shift(gone.X, 0, gone.Z);
            }
        );

    public AnimationClip ToClip(string name, WrapMode wrap = WrapMode.Once)
    {
        // Half a second makes 15 steps and 16 poses, both ends included. Seconds must be above
        // zero.
        int steps = (int)MathF.Ceiling(Seconds * KeysASecond);
        var poses = Enumerable.Range(0, steps + 1).Select(step => At(step / (float)steps)).ToArray();
        var clip = new ClipBuilder(name, Seconds, wrap).Eased(Ease.Linear).Carry(Travel, TurnRate);
        foreach (var (index, joint) in Pose.Joints.Index())
            clip.Turn(joint, KeysOf(pose => pose[index]));
        return clip.Move(SoldierJoints.Hips, KeysOf(pose => pose.HipsOffset));

        Keyframe[] KeysOf(Func<Pose, Vector3> value) =>
            [.. poses.Select((pose, step) => new Keyframe(step / (float)steps, value(pose)))];
    }
}

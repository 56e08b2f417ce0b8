using static Tessera.Content.SoldierJoints;

namespace Tessera.Content;

/// <summary>
/// A soldier's posture, in degrees from standing straight. Poses add up, and <c>~</c> mirrors one: limbs are written
/// for the right side, so <c>~Arm(90)</c> raises the left. The body rests on whatever part of it is lowest.
/// </summary>
public sealed class Pose
{
    const int FirstRightLimb = 3;
    const int JointsOfASide = 4;
    const int FirstLeftLimb = FirstRightLimb + JointsOfASide;

    readonly Vector3[] angles = new Vector3[Joints.Count];
    Vector3 shift;

    public static IReadOnlyList<string> Joints { get; } =
    [
        Hips,
        Torso,
        Head,
        .. new[] { Right, Left }.SelectMany(side => new[] { side.Arm, side.Forearm, side.Thigh, side.Shin }),
    ];

    public static Pose Rest { get; } = new();

    /// <summary>Where the hips go, in world units, for the body to touch the ground.</summary>
    public Vector3 HipsOffset => shift + Vector3.Up * (Depth() - HipHeight) * BlockSize;

    public Vector3 this[int joint] => angles[joint];

    public static Pose operator +(Pose a, Pose b) => Of(a.shift + b.shift, joint => a[joint] + b[joint]);

    public static Pose operator *(Pose pose, float factor) => Of(pose.shift * factor, joint => pose[joint] * factor);

    public static Pose operator ~(Pose pose) =>
        Of(pose.shift * new Vector3(-1, 1, 1), joint => pose[Opposite(joint)] * new Vector3(1, -1, -1));

    /// <summary>Tips the whole body forward, round to the right, and over to the right.</summary>
    public static Pose Tip(float forward, float round = 0, float over = 0) => Turn(0, forward, round, -over);

    /// <summary>The same from the waist.</summary>
    public static Pose Lean(float forward, float round = 0, float over = 0) => Turn(1, forward, round, -over);

    public static Pose Look(float down, float round = 0, float over = 0) => Turn(2, down, round, -over);

    /// <param name="across">Turns the arm in towards the chest.</param>
    public static Pose Arm(float forward, float outward = 0, float elbow = 0, float across = 0) =>
        Turn(FirstRightLimb, -forward, -across, outward) + Turn(FirstRightLimb + 1, -elbow, 0, 0);

    public static Pose Leg(float forward, float knee = 0, float outward = 0) =>
        Turn(FirstRightLimb + 2, -forward, 0, outward) + Turn(FirstRightLimb + 3, knee, 0, 0);

    public static Pose Arms(float forward, float outward = 0, float elbow = 0, float across = 0) =>
        Both(Arm(forward, outward, elbow, across));

    public static Pose Legs(float forward, float knee = 0, float outward = 0) => Both(Leg(forward, knee, outward));

    public static Pose Both(Pose side) => side + ~side;

    /// <summary>In world units.</summary>
    public static Pose Shift(float right, float up, float forward) => new() { shift = new(right, up, forward) };

    public Pose Towards(Pose other, float share) =>
        Of(Vector3.Lerp(shift, other.shift, share), joint => Vector3.Lerp(this[joint], other[joint], share));

    static int Opposite(int joint) =>
        joint < FirstRightLimb ? joint
        : joint < FirstLeftLimb ? joint + JointsOfASide
        : joint - JointsOfASide;

    static Pose Turn(int joint, float x, float y, float z) => new() { angles = { [joint] = new(x, y, z) } };

    static Pose Of(Vector3 shift, Func<int, Vector3> angle)
    {
        var pose = new Pose { shift = shift };
        for (int joint = 0; joint < pose.angles.Length; joint++)
            pose.angles[joint] = angle(joint);
        return pose;
    }

    /// <summary>How far below the hips the body reaches, in blocks.</summary>
    float Depth()
    {
        const float Girth = 2.5f;
        var hips = Quaternion.Euler(angles[0]);
        var torso = hips * Quaternion.Euler(angles[1]);
        var neck = torso * new Vector3(0, NeckHeight - HipHeight, 0);
        var head = neck + torso * Quaternion.Euler(angles[2]) * new Vector3(0, 4, 0);
        float trunk = Girth - MathF.Min(0, MathF.Min(neck.Y, head.Y - 1));
        return MathF.Max(trunk, MathF.Max(LegDepth(FirstRightLimb + 2, 2), LegDepth(FirstLeftLimb + 2, -2)));

        float LegDepth(int joint, float x)
        {
            var thigh = hips * Quaternion.Euler(angles[joint]);
            var shin = thigh * Quaternion.Euler(angles[joint + 1]);
            var knee = hips * new Vector3(x, 0, 0) + thigh * new Vector3(0, KneeHeight - HipHeight, 0);
            var sole = knee + shin * new Vector3(0, -KneeHeight, 0);
            return MathF.Max(2 - knee.Y, MathF.Abs((shin * Vector3.Forward).Y) * 2 - sole.Y);
        }
    }
}

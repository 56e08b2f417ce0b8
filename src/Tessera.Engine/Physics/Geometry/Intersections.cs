using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tessera.Engine;

/// <summary>Overlaps and sweeps of one shape against another.</summary>
static class Intersections
{
    const float Touching = 1e-4f;
    const int MaxAdvances = 32;

    public static bool Overlap(in Convex first, in Convex second) =>
        first.IsRound || second.IsRound
            ? Gap.Between(first, second).Distance < 0
            : NarrowPhase.Overlap(
                first.Shifted(-second.Centre),
                second.Shifted(-second.Centre),
                JQuaternion.Identity,
                JVector.Zero
            );

    /// <summary>Moves a shape until it meets the target. A shape that starts inside it never does.</summary>
    /// <param name="hit">The place on the target, with the distance travelled.</param>
    public static bool Sweep(in Convex shape, Vector3 direction, float reach, in Convex target, out Gap hit)
    {
        if (shape.IsRound || target.IsRound)
            return Advance(shape, direction, reach, target, out hit);
        return shape.Core == Vector3.Zero
            ? RayAtBox(shape.Centre, direction, reach, target, out hit)
            : BoxAtBox(shape, direction, reach, target, out hit);
    }

    /// <summary>The stretch of a ray inside a box, which is empty when it leaves before it enters.</summary>
    public static (Vector3 Entries, float Enter, float Leave) Slabs(
        Vector3 origin,
        Vector3 inverse,
        Vector3 min,
        Vector3 max
    )
    {
        var (toMin, toMax) = ((min - origin) * inverse, (max - origin) * inverse);
        var (near, far) = (Vector3.MinNative(toMin, toMax), Vector3.MaxNative(toMin, toMax));
        return (near, MathF.Max(near.X, MathF.Max(near.Y, near.Z)), MathF.Min(far.X, MathF.Min(far.Y, far.Z)));
    }

    /// <summary>One over each component, kept finite so that a ray along a face gives no NaN.</summary>
    public static Vector3 Inverse(Vector3 direction) =>
        Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new Vector3(1e-20f)), direction);

    static bool RayAtBox(Vector3 origin, Vector3 direction, float reach, in Convex box, out Gap hit)
    {
        hit = default;
        var along = box.Rotation.Inverted * direction;
        // A hair wider, so that a ray down the seam of two boxes cannot slip between them.
        var half = box.Core + new Vector3(1e-5f);
        var (entries, enter, leave) = Slabs(box.ToLocal(origin), Inverse(along), -half, half);
        if (enter < 0 || enter > leave || enter > reach)
            return false;
        var axis =
            enter == entries.Y ? Vector3.Up
            : enter == entries.X ? Vector3.Right
            : Vector3.Forward;
        hit = new Gap(origin + direction * enter, box.Rotation * (Vector3.Dot(axis, along) > 0 ? -axis : axis), enter);
        return true;
    }

    // Each advance goes to the plane through the nearest point, which can never overshoot a convex target.
    static bool Advance(in Convex shape, Vector3 direction, float reach, in Convex target, out Gap hit)
    {
        hit = default;
        float travelled = 0;
        for (int i = 0; i < MaxAdvances && travelled <= reach; i++)
        {
            var gap = Gap.Between(shape.Shifted(direction * travelled), target);
            float approach = -Vector3.Dot(gap.Normal, direction);
            if (approach < 1e-4f || (i == 0 && gap.Distance < 0))
                return false;
            if (gap.Distance < Touching)
            {
                hit = gap with { Distance = travelled };
                return true;
            }
            travelled += (gap.Distance - Touching / 2) / approach;
        }
        return false;
    }

    static bool BoxAtBox(in Convex box, Vector3 direction, float reach, in Convex target, out Gap hit)
    {
        bool met = NarrowPhase.Sweep(
            target.Shifted(-box.Centre),
            box.Shifted(-box.Centre),
            JQuaternion.Identity,
            JVector.Zero,
            direction,
            out var point,
            out _,
            out var normal,
            out float distance
        );
        hit = new Gap(box.Centre + (Vector3)point, ((Vector3)normal).Normalised, distance);
        return met && distance > 0 && distance <= reach;
    }
}

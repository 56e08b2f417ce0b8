using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tessera.Engine;

/// <summary>
/// Decides which contacts the solver gets. A level is many boxes side by side, and an edge that is buried in the
/// next box must never trip what slides over it.
/// </summary>
sealed class ContactRules(Simulation simulation) : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>Shapes nearer than this are touching.</summary>
    public const float Margin = 0.02f;

    const float SeamProbe = 0.004f;

    readonly int[] ignoredLayers = new int[32];

    public bool LayersMeet(int first, int second) => (ignoredLayers[first] & (1 << second)) == 0;

    public void SetLayersMeet(int first, int second, bool meet)
    {
        ignoredLayers[first] = meet ? ignoredLayers[first] & ~(1 << second) : ignoredLayers[first] | (1 << second);
        ignoredLayers[second] = meet ? ignoredLayers[second] & ~(1 << first) : ignoredLayers[second] | (1 << first);
    }

    /// <summary>Makes the exact contact of a round shape here, and leaves pairs of boxes to the solver.</summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (first, second) = ((Piece)proxyA, (Piece)proxyB);
        if (first.Collider.IsTrigger || second.Collider.IsTrigger || !first.Collider.Meets(second.Collider))
            return false;
        if (first.Collider.Body is not { IsKinematic: false } && second.Collider.Body is not { IsKinematic: false })
            return false;
        if (!first.Local.IsRound && !second.Local.IsRound)
            return true;
        if (first.ShapeId > second.ShapeId)
            (first, second) = (second, first);
        return !AddRoundContact(first, second);
    }

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        var (first, second) = ((Piece)shapeA, (Piece)shapeB);
        if (IsSeam(first, pointA, normal, Facing.Squarely) || IsSeam(second, pointB, -normal, Facing.Squarely))
            return false;
        Record(first, second, new Gap(pointB, -normal, -penetration), pointA);
        return true;
    }

    bool AddRoundContact(Piece first, Piece second)
    {
        var gap = Gap.Between(first.Placed, second.Placed);
        if (gap.IsDeep)
            return false;
        if (!Closes(first, second, gap))
            return true;
        var onFirst = gap.Point + gap.Normal * gap.Distance;
        if (gap.Distance > Margin && !FindImpact(first, second, out gap, out onFirst))
            return true;
        if (IsSeam(second, gap.Point, gap.Normal, Facing.AtAll) || IsSeam(first, onFirst, -gap.Normal, Facing.AtAll))
            return true;

        var solver = simulation.Solver;
        solver.GetOrCreateArbiter(first.ShapeId, second.ShapeId, first.RigidBody, second.RigidBody, out var arbiter);
        solver.RegisterContact(arbiter, onFirst, gap.Point, -gap.Normal);
        ref var contact = ref arbiter.Handle.Data;
        contact.Friction = MathF.Min(first.Collider.Grip, second.Collider.Grip);
        contact.CcdRelaxationFactor = 1;
        Record(first, second, gap, onFirst);
        return true;
    }

    /// <summary>Where two pieces will meet within the step. What only passes close by an edge is left alone.</summary>
    static bool FindImpact(Piece first, Piece second, out Gap gap, out Vector3 onFirst)
    {
        var motion = RelativeVelocity(first, second) * Time.Step;
        bool meets = Intersections.Sweep(first.Placed, motion.Normalised, motion.Length(), second.Placed, out gap);
        onFirst = gap.Point - motion.Normalised * gap.Distance;
        gap = gap with { Distance = Vector3.Dot(onFirst - gap.Point, gap.Normal) };
        return meets;
    }

    static Vector3 RelativeVelocity(Piece first, Piece second) => first.RigidBody.Velocity - second.RigidBody.Velocity;

    /// <summary>Whether the gap will be shut within this step.</summary>
    static bool Closes(Piece first, Piece second, in Gap gap) =>
        gap.Distance + MathF.Min(0, Vector3.Dot(RelativeVelocity(first, second), gap.Normal)) * Time.Step < Margin;

    void Record(Piece first, Piece second, Gap gap, Vector3 onFirst)
    {
        if (!Closes(first, second, gap))
            return;
        // The faster one has yet to get there.
        if (second.RigidBody.Velocity.LengthSquared() > first.RigidBody.Velocity.LengthSquared())
            gap = gap with { Point = onFirst };
        simulation.Meetings.AddContact(first, second, gap, RelativeVelocity(first, second));
    }

    /// <summary>Whether a normal leans on a face of a fixed box that is covered by another box at that point.</summary>
    bool IsSeam(Piece piece, Vector3 point, Vector3 normal, float threshold)
    {
        if (piece.Collider.Body is not null || piece.Local.IsRound)
            return false;
        var box = piece.Placed;
        var facing = box.Rotation.Inverted * normal;
        var inner = Vector3.Max(box.Core - new Vector3(SeamProbe), Vector3.Zero);
        var inside = Vector3.Clamp(box.ToLocal(point), -inner, inner);
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(facing[axis]) < threshold || MathF.Abs(inside[axis]) < inner[axis] - SeamProbe)
                continue;
            // A broad face is no seam, whatever stands on it.
            if (axis == 1 && facing.Y > Facing.Level)
                continue;
            var beyond = inside;
            beyond[axis] = MathF.CopySign(box.Core[axis] + SeamProbe, facing[axis]);
            if (simulation.Search.IsBuried(box.ToWorld(beyond), piece))
                return true;
        }
        return false;
    }

    /// <summary>How much of a normal must belong to a face to count. The solver's own normals are the rougher.</summary>
    static class Facing
    {
        public const float AtAll = 1e-3f;
        public const float Squarely = 0.2f;
        public const float Level = 0.9999f;
    }
}

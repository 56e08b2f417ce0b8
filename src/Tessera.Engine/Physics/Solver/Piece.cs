using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tessera.Engine;

/// <summary>One convex part of a collider, as the solver holds it.</summary>
sealed class Piece(Collider collider, int index) : RigidBodyShape
{
    public Collider Collider { get; } = collider;

    /// <summary>The same in every process, unlike the solver's own ids.</summary>
    public long Order { get; } = (long)collider.Id << 32 | (uint)index;

    /// <summary>The shape in the frame of its solver body.</summary>
    public Convex Local { get; set; }

    public Convex Placed => Local.PlacedAt(RigidBody.Position, RigidBody.Orientation);

    public override void SupportMap(in JVector direction, out JVector result) => result = Local.Furthest(direction);

    public override void GetCenter(out JVector point) => point = Local.Centre;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = Local.PlacedAt(position, orientation).Bounds;
        var margin = new Vector3(Local.IsRound ? ContactRules.Margin : 0);
        box = new JBoundingBox(bounds.Min - margin, bounds.Max + margin);
    }
}

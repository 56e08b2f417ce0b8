/*
 * Carries a body's settings, shape and pose over to the solver in batches. Changes set flags and
 * queue the body with the simulation, whose Synced syncs the stale colliders first and then calls
 * Sync here. Sync measures the colliders, places the solver body and then configures it, in that
 * order, because the later steps use the centre of mass and position that the earlier ones set.
 * The solver body exists only between OnEnable and OnDisable.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Tessera.Engine;

public sealed partial class RigidBody
{
    readonly List<Collider> colliders = [];
    Action? onMoved;
    SolverBody? solverBody;
    Vector3 shownPosition;
    Quaternion shownRotation;
    Vector3 size = Vector3.One;
    bool stale;
    bool reshaped;

    internal Vector3 LocalCentreOfMass { get; private set; }

    static Simulation Simulation => World.Current.Physics;

    /// <summary>That of a cube of about its size: alike on every axis, which keeps thin things from whirling.</summary>
    float Inertia => Mass * size.LengthSquared() / 18;

    internal void Reshape(Collider collider)
    {
        if (!colliders.Contains(collider))
            colliders.Add(collider);
        MarkReshaped();
    }

    internal void Release(Collider collider)
    {
        colliders.Remove(collider);
        // Preserve leaves the mass and inertia alone here; Configure sets them at the next sync.
        foreach (var piece in collider.Pieces)
            solverBody?.RemoveShape(piece, MassInertiaUpdateMode.Preserve);
        MarkReshaped();
    }

    internal void ForgetContacts() => solverBody?.ClearContactCache();

    /// <summary>Takes over the changes that code has made to the body and to its object's pose.</summary>
    internal void Sync()
    {
        // Cleared even without a solver body, so that a body disabled while queued can be queued
        // again later.
        stale = false;
        if (solverBody is null)
            return;
        if (reshaped)
            Measure();
        bool turned = Owner.Rotation != shownRotation;
        if (reshaped || turned)
            solverBody.Orientation = Owner.Rotation;
        // The solver's position is the centre of mass, which a turn can shift while the object's
        // own position stays.
        if (reshaped || turned || Owner.Position != shownPosition)
            solverBody.Position = CentreOfMass;
        if (reshaped)
            Configure(solverBody);
        (shownPosition, shownRotation, reshaped) = (Owner.Position, Owner.Rotation, false);
    }

    protected override void OnEnable()
    {
        solverBody = Simulation.Solver.CreateRigidBody();
        solverBody.Damping = (0, 0);
        solverBody.AffectedByGravity = false;
        Simulation.Bodies.Add(this);
        Owner.Moved += onMoved ??= MarkStale;
        MarkReshaped();
        Adopt(Owner);
    }

    protected override void OnDisable()
    {
        Owner.Moved -= onMoved;
        Simulation.Bodies.Remove(this);
        Simulation.Solver.Remove(solverBody!);
        solverBody = null;
        // Detach has to take the collider out of the list, or this would not end. The solver body
        // is already gone, so Release would touch no shapes in it.
        while (colliders.Count > 0)
        {
            colliders[^1].MarkStale();
            colliders[^1].Detach();
        }
        pushed = twisted = lead = Velocity = AngularVelocity = Vector3.Zero;
    }

    static void Adopt(SceneObject node)
    {
        for (int i = 0; i < node.Components.Count; i++)
            (node.Components[i] as Collider)?.MarkStale();
        for (int i = 0; i < node.Children.Count; i++)
            Adopt(node.Children[i]);
    }

    void Measure()
    {
        Bounds? all = null;
        foreach (var collider in colliders)
            if (!collider.IsTrigger && collider.ShapeOnBody(0).Bounds is var bounds)
                all = all?.Including(bounds) ?? bounds;
        // Without a solid collider the body counts as a unit cube about its origin, with an
        // inertia of Mass * 3 / 18.
        size = all?.Size ?? Vector3.One;
        LocalCentreOfMass = IsKinematic || FreezeRotation ? Vector3.Zero : all?.Centre ?? Vector3.Zero;
    }

    void Configure(SolverBody target)
    {
        foreach (var collider in colliders)
            collider.Fit(target, LocalCentreOfMass);
        target.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        target.SetMassInertia(JSymmetricMatrix.Identity * MathF.Max(Inertia, 1e-6f), Mass);
        target.AllowedMotion = FreezeRotation ? MotionAxes.Linear : MotionAxes.All;
        target.Friction = IsKinematic ? 0 : Friction;
        target.Restitution = Bounce;
        target.Refit();
    }

    /// <summary>
    /// Queues the body only for a real change: setting Mass to 0 stores 0.0001, and setting 0 again
    /// does nothing.
    /// </summary>
    void Change<T>(ref T slot, T value)
        where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        MarkReshaped();
    }

    void MarkReshaped()
    {
        reshaped = true;
        MarkStale();
    }

    /// <summary>
    /// The flag keeps the body in the simulation's list at most once between syncs. A body that is
    /// not running is not queued; OnEnable marks it reshaped instead.
    /// </summary>
    void MarkStale()
    {
        if (stale || !IsRunning)
            return;
        stale = true;
        Simulation.MarkStale(this);
    }
}

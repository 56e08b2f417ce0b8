/*
 * Keeps a collider's pieces in step with its object by deferred work. A move, a changed property
 * or enabling calls MarkStale, which queues the collider once; Sync later finds the carrying body
 * and rebuilds only what differs. The pieces sit either on that RigidBody or on a static anchor of
 * the collider's own, never on both, so Detach has to clear the old carrier before a new one is
 * taken.
 */
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Tessera.Engine;

public abstract partial class Collider
{
    Action? onMoved;
    RigidBody? body;
    SolverBody? anchor;
    Vector3 syncedScale;
    bool stale;
    bool reshaped;
    bool listedAsTrigger;

    internal List<Piece> Pieces { get; } = [];

    static Simulation Simulation => World.Current.Physics;

    internal void MarkStale()
    {
        if (stale || !IsRunning)
            return;
        stale = true;
        Simulation.MarkStale(this);
    }

    internal void Sync()
    {
        // Cleared even when not running, or MarkStale would return early after the next enable.
        stale = false;
        if (!IsRunning)
            return;
        var carrier = FindBody() is { IsRunning: true } found ? found : null;
        // A changed piece count also needs a fresh start, since Fit adds and updates pieces but
        // removes none.
        if (carrier != body || Pieces.Count != PieceCount)
            Detach();
        body = carrier;
        ListAsTrigger(IsTrigger);
        // The distance is squared, so a scale change counts from a length of about 1e-5.
        reshaped |= Pieces.Count == 0 || Vector3.DistanceSquared(Owner.Scale, syncedScale) > 1e-10f;
        syncedScale = Owner.Scale;
        if (body is null)
            SyncFixed();
        else if (reshaped || (body.Owner != Owner && HasShiftedOnBody()))
            body.Reshape(this);
        reshaped = false;
    }

    /// <summary>Gives the pieces their places on the body, whose frame starts at its centre of mass.</summary>
    internal void Fit(SolverBody solverBody, Vector3 centreOfMass)
    {
        for (int i = 0; i < PieceCount; i++)
        {
            var shape = ShapeOnBody(i).Shifted(-centreOfMass);
            if (i < Pieces.Count)
                Pieces[i].Local = shape;
            else
            {
                Pieces.Add(new Piece(this, i) { Local = shape });
                // Preserve keeps the solver from working out the mass again from each added shape.
                solverBody.AddShape(Pieces[i], MassInertiaUpdateMode.Preserve);
            }
        }
    }

    /// <summary>In the frame of the body's object.</summary>
    internal Convex ShapeOnBody(int index)
    {
        var shape = Shape(index, Owner.Scale);
        if (body is null || body.Owner == Owner)
            return shape;
        var back = body.Owner.Rotation.Inverted;
        return shape.PlacedAt(back * (Owner.Position - body.Owner.Position), back * Owner.Rotation);
    }

    internal void Detach()
    {
        if (anchor is not null)
            Simulation.Solver.Remove(anchor);
        body?.Release(this);
        Pieces.Clear();
        (anchor, body) = (null, null);
    }

    protected override void OnEnable()
    {
        Owner.Moved += onMoved ??= MarkStale;
        MarkStale();
    }

    protected override void OnDisable()
    {
        Owner.Moved -= onMoved;
        ListAsTrigger(false);
        Detach();
    }

    void SyncFixed()
    {
        if (anchor is null)
        {
            anchor = Simulation.Solver.CreateRigidBody();
            anchor.MotionType = MotionType.Static;
            anchor.Friction = 0;
        }
        anchor.Orientation = Owner.Rotation;
        anchor.Position = Owner.Position;
        if (!reshaped)
            return;
        // Noted before Fit fills the list: pieces changed in place need the Refit, while new ones
        // came in through AddShape.
        bool resized = Pieces.Count > 0;
        Fit(anchor, Vector3.Zero);
        if (resized)
            anchor.Refit();
    }

    /// <summary>
    /// Comparing piece 0 is enough, as the pieces share their object's pose and shift together. It
    /// must exist, which Sync ensures by treating an empty list as reshaped.
    /// </summary>
    bool HasShiftedOnBody() =>
        PieceCount > 0 && !ShapeOnBody(0).Shifted(-body!.LocalCentreOfMass).IsNearly(Pieces[0].Local);

    void ListAsTrigger(bool listed)
    {
        if (listed == listedAsTrigger)
            return;
        listedAsTrigger = listed;
        if (listed)
            Simulation.Triggers.Add(this);
        else
            Simulation.Triggers.Remove(this);
    }
}

/*
 * Carries a body through one solver step. BeginStep applies pushes, forces and drag, hands the
 * velocities to the solver and wakes the body if needed; EndStep reads the solver's result back
 * into the object. It also keeps the final velocities, which Lead uses to show the object ahead of
 * the step and IsDisturbed uses to notice changes.
 */
namespace Tessera.Engine;

public sealed partial class RigidBody
{
    const float MaxSpin = 20;

    Vector3 lead;
    Vector3 steppedVelocity;
    Vector3 steppedSpin;
    bool woken;

    /// <summary>A body that has come to rest costs nothing until something disturbs it.</summary>
    public bool IsAwake => solverBody is { IsActive: true };

    /// <summary>
    /// Velocities are compared with those that EndStep stored, so setting one from code wakes a
    /// resting body even without a push.
    /// </summary>
    bool IsDisturbed =>
        woken
        || (pushed, twisted, Velocity, AngularVelocity) != (Vector3.Zero, Vector3.Zero, steppedVelocity, steppedSpin);

    internal void BeginStep()
    {
        var body = solverBody!;
        bool disturbed = IsDisturbed;
        if (IsKinematic)
            Velocity = AngularVelocity = Vector3.Zero;
        else if (body.IsActive || disturbed)
            Accelerate();
        (pushed, twisted, woken) = (Vector3.Zero, Vector3.Zero, false);
        // A resting body with nothing to do stays asleep, as waking it comes further down.
        if (!body.IsActive && Velocity == Vector3.Zero && AngularVelocity == Vector3.Zero)
            return;

        ref var data = ref body.Data;
        (data.Velocity, data.AngularVelocity) = (Velocity, AngularVelocity);
        if (disturbed || !body.IsActive)
            body.SetActivationState(true);
        // Looking ahead is costly, so it is kept for what could sink in or pass through within the step.
        float thinnest = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        // With a thinnest side of 1 and a step of 0.02, this starts above 12.5 units a second.
        body.EnableCcd = !IsKinematic && (FreezeRotation || Velocity.Length() * Time.Step > thinnest / 4);
        if (body.EnableCcd)
            foreach (var collider in colliders)
            foreach (var piece in collider.Pieces)
                Simulation.Solver.DynamicTree.Update(piece, Time.Step);
    }

    internal void EndStep()
    {
        var body = solverBody!;
        if (!IsKinematic && body.IsActive)
        {
            (Velocity, AngularVelocity) = (body.Velocity, body.AngularVelocity);
            if (!FreezeRotation)
                Owner.Rotation = body.Orientation;
            shownRotation = Owner.Rotation;
            // The solver places the centre of mass, so the rotated offset is taken away to get the
            // object's origin.
            Show((Vector3)body.Position - shownRotation * LocalCentreOfMass);
        }
        else
            Velocity = AngularVelocity = Vector3.Zero;
        (steppedVelocity, steppedSpin) = (Velocity, AngularVelocity);
    }

    internal void Lead(float seconds)
    {
        var position = Position;
        lead = steppedVelocity * seconds;
        Show(position + lead);
    }

    void Show(Vector3 position)
    {
        Owner.Position = position;
        shownPosition = Owner.Position;
    }

    void Accelerate()
    {
        // The push is added as it stands, so it must already be a change of velocity; only the
        // steady force is divided by mass here.
        Velocity += pushed + (SteadyForce / Mass + (UseGravity ? Physics.Gravity : Vector3.Zero)) * Time.Step;
        // The floor of zero makes heavy drag stop the body, not reverse it: drag 60 at a step of
        // 0.02 would give -0.2.
        Velocity *= MathF.Max(1 - Drag * Time.Step, 0);
        AngularVelocity = FreezeRotation ? Vector3.Zero : (AngularVelocity + twisted / Inertia).Limited(MaxSpin);
        AngularVelocity *= MathF.Max(1 - AngularDrag * Time.Step, 0);
        // One sum tests all six components, since a NaN or infinity in any of them carries
        // through.
        if (float.IsFinite(Velocity.LengthSquared() + AngularVelocity.LengthSquared()))
            return;
        // One such number would spread to everything that the body touches.
        Log.Error($"{Owner} was given a velocity that is not a number.", this);
        Velocity = AngularVelocity = Vector3.Zero;
    }
}

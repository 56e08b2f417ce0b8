namespace Tessera.Engine;

/// <summary>
/// Hands its object, with the colliders on and below it, to the simulation. Pushes collect until the next step;
/// a new velocity or pose holds at once.
/// </summary>
public sealed partial class RigidBody : Component
{
    Vector3 pushed;
    Vector3 twisted;

    public float Mass
    {
        get;
        set => Change(ref field, MathF.Max(value, 1e-4f));
    } = 1;

    /// <summary>A kinematic body goes only where code puts it, and pushes others out of its way.</summary>
    public bool IsKinematic
    {
        get;
        set => Change(ref field, value);
    }

    public bool FreezeRotation
    {
        get;
        set => Change(ref field, value);
    }

    public float Friction
    {
        get;
        set => Change(ref field, value);
    } = 0.6f;

    /// <summary>The share of its speed that it keeps in a bounce.</summary>
    public float Bounce
    {
        get;
        set => Change(ref field, value);
    }

    public bool UseGravity
    {
        get;
        set
        {
            if (field != value)
                Wake();
            field = value;
        }
    } = true;

    /// <summary>A force that acts in every step.</summary>
    public Vector3 SteadyForce { get; set; }

    /// <summary>The share of its velocity that it loses a second.</summary>
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Where the simulation has the body. In slow motion its object is shown a little ahead.</summary>
    public Vector3 Position
    {
        get => Owner.Position - lead;
        set
        {
            lead = Vector3.Zero;
            Owner.Position = value;
        }
    }

    public Vector3 CentreOfMass => Position + Owner.Rotation * LocalCentreOfMass;

    public void AddForce(Vector3 amount, Push kind = Push.Force) => pushed += amount * Strength(kind) / Mass;

    /// <summary>A push along the object's own axes.</summary>
    public void AddLocalForce(Vector3 amount, Push kind = Push.Force) => AddForce(Owner.Rotation * amount, kind);

    public void AddTorque(Vector3 amount, Push kind = Push.Force) =>
        twisted += amount * Strength(kind) * (kind is Push.Force or Push.Impulse ? 1 : Inertia / Mass);

    public void AddForceAt(Vector3 amount, Vector3 point, Push kind = Push.Force)
    {
        World.Current.Physics.Synced();
        AddForce(amount, kind);
        twisted += Vector3.Cross(point - CentreOfMass, amount * Strength(kind));
    }

    /// <summary>A push away from a blast, which fades to nothing at the radius unless that is 0.</summary>
    /// <param name="lift">The push seems to come from this far below the centre, which throws things upwards.</param>
    public void AddBlast(float strength, Vector3 centre, float radius, float lift = 0, Push kind = Push.Force)
    {
        World.Current.Physics.Synced();
        var nearest = CentreOfMass;
        foreach (var collider in colliders)
            if (
                collider.ClosestPoint(centre) is var point
                && Vector3.Distance(point, centre) < Vector3.Distance(nearest, centre)
            )
                nearest = point;
        float share = radius > 0 ? 1 - Vector3.Distance(nearest, centre) / radius : 1;
        if (share <= 0)
            return;
        var away = (CentreOfMass - centre + Vector3.Up * lift).Normalised;
        AddForceAt((away == Vector3.Zero ? Vector3.Up : away) * strength * share, nearest, kind);
    }

    public void Wake() => woken = true;

    /// <summary>What turns the vector of a push into an impulse.</summary>
    float Strength(Push kind) =>
        kind switch
        {
            Push.Force => Time.Step,
            Push.Acceleration => Time.Step * Mass,
            Push.Impulse => 1,
            _ => Mass,
        };
}

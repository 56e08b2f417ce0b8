namespace Tessera.Engine;

/// <summary>Pulls a body towards this object, as if on a damped spring.</summary>
public sealed class SpringJoint : Component
{
    Vector3 grip;
    Vector3 lastEnd;

    public RigidBody? Held { get; private set; }

    /// <summary>This end of the spring, in the object's own space.</summary>
    public Vector3 Anchor { get; set; }
    public float Stiffness { get; set; } = 10;
    public float Damping { get; set; } = 0.2f;

    /// <summary>The spring is slack up to this length.</summary>
    public float Slack { get; set; }

    /// <summary>Fastens the far end to a body, at the place where the anchor is now.</summary>
    public void Hold(RigidBody body)
    {
        Held = body;
        lastEnd = Owner.PointToWorld(Anchor);
        grip = body.Owner.PointToLocal(lastEnd);
    }

    public void Release() => Held = null;

    internal void Pull()
    {
        if (!Held.IsAlive())
            return;
        var (end, point) = (Owner.PointToWorld(Anchor), Held.Owner.PointToWorld(grip));
        var stretch = end - point - (end - point).Limited(Slack);
        var drift = (end - lastEnd) / Time.Step - Held.Velocity;
        lastEnd = end;
        // Solved for the end of the step, which is stable however stiff the spring or light the body.
        float resistance = Damping + Stiffness * Time.Step;
        Held.AddForce((stretch * Stiffness + drift * resistance) / (1 + resistance * Time.Step / Held.Mass));
    }

    protected override void OnEnable() => World.Current.Physics.Springs.Add(this);

    protected override void OnDisable() => World.Current.Physics.Springs.Remove(this);
}

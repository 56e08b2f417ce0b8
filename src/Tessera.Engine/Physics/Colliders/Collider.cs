namespace Tessera.Engine;

/// <summary>
/// Gives its object a shape, which follows the object's pose and scale. It belongs to the nearest rigid body on or
/// above the object; without one it is fixed, though code may still move it.
/// </summary>
public abstract partial class Collider : Component
{
    HashSet<Collider>? ignored;

    private protected Collider() { }

    /// <summary>A trigger stops nothing, and reports overlaps.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 Centre
    {
        get;
        set => Change(ref field, value);
    }

    public RigidBody? Body => IsRunning && !stale ? body : FindBody();

    /// <summary>In world space.</summary>
    public Bounds Bounds
    {
        get
        {
            var bounds = PieceCount > 0 ? WorldShape(0).Bounds : Bounds.Around(Owner.Position, Vector3.Zero);
            for (int i = 1; i < PieceCount; i++)
                bounds = bounds.Including(WorldShape(i).Bounds);
            return bounds;
        }
    }

    internal virtual bool IsMobile => body is not null;

    /// <summary>The friction of its body; fixed things leave that to whatever touches them.</summary>
    internal float Grip => body is { IsKinematic: false } ? body.Friction : float.MaxValue;

    private protected virtual int PieceCount => 1;

    /// <summary>The nearest point on or in the collider.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var (best, bestDistance) = (Owner.Position, float.MaxValue);
        for (int i = 0; i < PieceCount; i++)
        {
            var candidate = WorldShape(i).ClosestPoint(point);
            if (Vector3.DistanceSquared(candidate, point) is var distance && distance < bestDistance)
                (best, bestDistance) = (candidate, distance);
        }
        return best;
    }

    /// <summary>Lets this collider and another pass through each other, or meet again.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        if (ignore)
            (ignored ??= []).Add(other);
        else
        {
            ignored?.Remove(other);
            other.ignored?.Remove(this);
        }
        body?.ForgetContacts();
        other.body?.ForgetContacts();
    }

    internal bool Meets(Collider other) =>
        other != this
        && (body is null || body != other.body)
        && World.Current.Physics.Rules.LayersMeet(Owner.Layer, other.Owner.Layer)
        && ignored?.Contains(other) != true
        && other.ignored?.Contains(this) != true;

    /// <summary>Whether this is part of the same solid ground as another collider, so that it can hide its edges.</summary>
    internal bool Covers(Collider other) => !IsTrigger && !IsMobile && Owner.Layer == other.Owner.Layer;

    internal void Tell(MeetingStage stage, Collider other, in Contact? contact)
    {
        var bodyOwner = body?.Owner;
        Tell(Owner, stage, other, contact);
        if (bodyOwner is not null && bodyOwner != Owner)
            Tell(bodyOwner, stage, other, contact);
    }

    /// <summary>One piece in the object's own frame, with the object's scale applied.</summary>
    private protected abstract Convex Shape(int index, Vector3 scale);

    private protected Convex WorldShape(int index) =>
        Shape(index, Owner.Scale).PlacedAt(Owner.Position, Owner.Rotation);

    private protected void Change<T>(ref T slot, T value)
        where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        reshaped = true;
        MarkStale();
    }

    static void Tell(SceneObject receiver, MeetingStage stage, Collider other, in Contact? contact)
    {
        for (int i = 0; receiver.IsActive && i < receiver.Components.Count; i++)
            receiver.Components[i].Meet(stage, other, contact);
    }

    RigidBody? FindBody()
    {
        for (var node = Owner; node is not null; node = node.Parent)
            if (node.Get<RigidBody>() is { Enabled: true } found)
                return found;
        return null;
    }
}

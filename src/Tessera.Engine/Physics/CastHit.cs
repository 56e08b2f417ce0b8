namespace Tessera.Engine;

/// <summary>Where a cast met a collider, and how far it had come.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's own object.</summary>
    public SceneObject Object => Collider.Owner;

    public RigidBody? Body => Collider.Body;
}

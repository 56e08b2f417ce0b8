namespace Tessera.Engine;

/// <summary>A touch of two solid colliders, as one of them sees it.</summary>
/// <param name="Collider">The other collider.</param>
/// <param name="Normal">Points away from the other collider: up, for the ground.</param>
/// <param name="RelativeVelocity">The other's velocity less our own, before the impact.</param>
public readonly record struct Contact(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public SceneObject Object => Collider.Owner;

    internal Contact Mirrored(Collider own) => new(own, Point, -Normal, -RelativeVelocity);
}

namespace Tessera.Engine;

/// <summary>A box that a bake takes for ground or, when it is not walkable, only for an obstacle.</summary>
public readonly record struct Solid(Vector3 Centre, Vector3 Size, Quaternion Rotation, bool Walkable = true)
{
    public Solid(Bounds bounds, bool walkable = true)
        : this(bounds.Centre, bounds.Size, Quaternion.Identity, walkable) { }

    public Bounds Bounds =>
        Bounds.Around(
            Centre,
            Vector3.Abs(Rotation * Vector3.Right) * Size.X
                + Vector3.Abs(Rotation * Vector3.Up) * Size.Y
                + Vector3.Abs(Rotation * Vector3.Forward) * Size.Z
        );

    /// <summary>Unturned or turned by right angles, so that it fills its bounds.</summary>
    internal bool IsAxisAligned => IsAxis(Rotation * Vector3.Right) && IsAxis(Rotation * Vector3.Up);

    static bool IsAxis(Vector3 direction) => Vector3.Sum(Vector3.Abs(direction)) < 1.001f;
}

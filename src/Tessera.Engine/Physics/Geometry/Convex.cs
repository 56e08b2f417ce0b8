using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tessera.Engine;

/// <summary>
/// Every shape that we have: a box-shaped core, rounded off by a radius. A sphere's core is a point, a capsule's
/// a line along its own y, and a box has no radius.
/// </summary>
readonly record struct Convex(Vector3 Centre, Quaternion Rotation, Vector3 Core, float Radius) : ISupportMappable
{
    public bool IsRound => Radius > 0;
    public Vector3 HalfSize => Core + new Vector3(Radius);

    /// <summary>Half the size of the bounds.</summary>
    public Vector3 Extents =>
        Rotation.IsIdentity
            ? HalfSize
            : Vector3.Abs(Rotation * Vector3.Right) * Core.X
                + Vector3.Abs(Rotation * Vector3.Up) * Core.Y
                + Vector3.Abs(Rotation * Vector3.Forward) * Core.Z
                + new Vector3(Radius);

    public Bounds Bounds => Bounds.Around(Centre, Extents * 2);

    public static Convex Box(Vector3 centre, Vector3 halfSize, Quaternion rotation) =>
        new(centre, rotation, Vector3.Abs(halfSize), 0);

    public static Convex Sphere(Vector3 centre, float radius) =>
        new(centre, Quaternion.Identity, Vector3.Zero, MathF.Max(radius, 1e-4f));

    public static Convex Capsule(Vector3 end, Vector3 otherEnd, float radius)
    {
        var line = otherEnd - end;
        return Sphere((end + otherEnd) / 2, radius) with
        {
            Rotation =
                line.Flat.Normalised == Vector3.Zero ? Quaternion.Identity : Quaternion.Between(Vector3.Up, line),
            Core = Vector3.Up * line.Length() / 2,
        };
    }

    public Convex Shifted(Vector3 offset) => this with { Centre = Centre + offset };

    /// <summary>The shape as it stands in the world when its own frame stands at that pose.</summary>
    public Convex PlacedAt(Vector3 position, Quaternion rotation) =>
        new(position + rotation * Centre, rotation * Rotation, Core, Radius);

    public Vector3 ToLocal(Vector3 point) => Rotation.Inverted * (point - Centre);

    public Vector3 ToWorld(Vector3 point) => Centre + Rotation * point;

    public Vector3 ClampToCore(Vector3 localPoint) => Vector3.Clamp(localPoint, -Core, Core);

    public Vector3 ClosestPoint(Vector3 point)
    {
        var onCore = ToWorld(ClampToCore(ToLocal(point)));
        return onCore + (point - onCore).Limited(Radius);
    }

    public Vector3 Furthest(Vector3 direction) =>
        ToWorld(Vector3.CopySign(Core, Rotation.Inverted * direction))
        + (IsRound && direction != Vector3.Zero ? Vector3.Normalize(direction) * Radius : Vector3.Zero);

    /// <summary>Equal but for the rounding that a trip through world space leaves.</summary>
    public bool IsNearly(in Convex other) =>
        Vector3.DistanceSquared(Centre, other.Centre) < 1e-7f
        && Vector3.DistanceSquared(HalfSize, other.HalfSize) < 1e-9f
        && MathF.Abs(Quaternion.Dot(Rotation, other.Rotation)) > 0.999999f;

    public void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public void GetCenter(out JVector point) => point = Centre;
}

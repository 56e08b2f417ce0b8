/*
 * Supplies one sphere that stays round under uneven scale: at scale (1, -3, 2), radius 0.5 becomes
 * 1.5.
 */
namespace Tessera.Engine;

public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override Convex Shape(int index, Vector3 scale)
    {
        var size = Vector3.Abs(scale);
        return Convex.Sphere(Centre * scale, Radius * MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
    }
}

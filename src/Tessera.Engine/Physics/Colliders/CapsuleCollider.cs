namespace Tessera.Engine;

/// <summary>A capsule along its object's y axis.</summary>
public class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip. At less than two radii the capsule is a sphere.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    private protected override Convex Shape(int index, Vector3 scale)
    {
        var size = Vector3.Abs(scale);
        float radius = Radius * MathF.Max(size.X, size.Z);
        return Convex.Sphere(Centre * scale, radius) with
        {
            Core = Vector3.Up * MathF.Max(Height * size.Y / 2 - radius, 0),
        };
    }
}

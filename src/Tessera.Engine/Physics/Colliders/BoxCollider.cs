/*
 * Supplies one box about the scaled centre; a new size goes through Change, which queues a resync.
 */
namespace Tessera.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override Convex Shape(int index, Vector3 scale) =>
        Convex.Box(Centre * scale, Size * scale / 2, Quaternion.Identity);
}

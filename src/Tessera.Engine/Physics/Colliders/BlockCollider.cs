namespace Tessera.Engine;

/// <summary>Any number of boxes as one collider, such as a whole level. Nothing catches on the seams between them.</summary>
/// <param name="boxes">In the object's own frame. They may touch or overlap.</param>
public sealed class BlockCollider(IReadOnlyList<Bounds> boxes) : Collider
{
    private protected override int PieceCount => boxes.Count;

    private protected override Convex Shape(int index, Vector3 scale) =>
        Convex.Box((Centre + boxes[index].Centre) * scale, boxes[index].Extents * scale, Quaternion.Identity);
}

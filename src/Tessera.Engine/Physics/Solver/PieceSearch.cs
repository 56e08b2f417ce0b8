/*
 * Walks the solver's tree of bounding boxes with a stack of its own, to find overlaps, test
 * whether a point is buried, or cast a shape. A search starts with Begin and takes nodes until the
 * stack is empty or the answer is known. The stack and the result list are shared, so searches
 * cannot be nested, and any new one empties the list that Overlapping returned.
 */
using Jitter2.Collision;

namespace Tessera.Engine;

/// <summary>Finds pieces in the solver's tree. The tree's shape differs between runs, so no answer depends on it.</summary>
sealed class PieceSearch(DynamicTree tree)
{
    readonly Stack<int> pending = new();
    readonly List<Piece> found = [];

    /// <summary>The pieces that a shape overlaps, in a list that the next search reuses.</summary>
    public List<Piece> Overlapping(in Convex shape, in QueryFilter filter)
    {
        Begin();
        var bounds = shape.Bounds;
        while (Next(bounds) is { } piece)
            if (filter.Accepts(piece.Collider) && Intersections.Overlap(shape, piece.Placed))
                found.Add(piece);
        found.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        return found;
    }

    /// <summary>Whether a point lies in an unmoving box other than the given one.</summary>
    public bool IsBuried(Vector3 point, Piece except)
    {
        // Any one match settles the answer, so the order of the walk does not matter and it can
        // stop early.
        Begin();
        while (Next(new Bounds(point, point)) is { } piece)
            if (piece != except && piece.Collider.Covers(except.Collider) && piece.Placed is { IsRound: false } box)
                if (Vector3.LessThanOrEqualAll(Vector3.Abs(box.ToLocal(point)), box.Core))
                    return true;
        return false;
    }

    /// <summary>The nearest hit of a moving shape.</summary>
    public bool Cast(in Convex shape, Vector3 direction, float reach, in QueryFilter filter, out CastHit nearest)
    {
        nearest = default;
        long nearestOrder = long.MaxValue;
        // Growing the node boxes by the shape's extents lets a ray from its centre stand in for
        // the whole shape. With extents of 0.5, a node from x = 2 to 3 is entered at 1.499 from
        // the origin along x.
        var (inverse, extents) = (Intersections.Inverse(direction), shape.Extents + new Vector3(1e-3f));
        var nodes = tree.Nodes;
        Begin();
        while (pending.TryPop(out int index))
        {
            ref readonly var node = ref nodes[index];
            var (_, enter, leave) = Intersections.Slabs(
                shape.Centre,
                inverse,
                (Vector3)node.ExpandedBox.Min - extents,
                (Vector3)node.ExpandedBox.Max + extents
            );
            // Skips nodes that are missed, lie behind or start beyond the nearest hit so far. One
            // exactly at that distance is still opened, since a tie may go to its piece.
            if (enter > leave || leave < 0 || enter > reach)
                continue;
            if (Open(node) is not { } piece || !filter.Accepts(piece.Collider))
                continue;
            if (!Intersections.Sweep(shape, direction, reach, piece.Placed, out var gap))
                continue;
            var hit = new CastHit(piece.Collider, gap.Point, gap.Normal, gap.Distance);
            // At equal distances the lower Order wins, whichever piece the tree gives first. The
            // MaxValue check lets the first hit through, as the default distance of 0 would beat
            // it.
            if (
                nearestOrder != long.MaxValue
                && (hit.Distance, piece.Order).CompareTo((nearest.Distance, nearestOrder)) > 0
            )
                continue;
            (nearest, nearestOrder) = (hit, piece.Order);
            reach = hit.Distance;
        }
        return nearestOrder != long.MaxValue;
    }

    void Begin()
    {
        found.Clear();
        // A search that returned early leaves nodes behind, which must not leak into this one.
        pending.Clear();
        if (tree.Root != DynamicTree.NullNode)
            pending.Push(tree.Root);
    }

    /// <summary>
    /// Resumes where the last call stopped, so Begin must come first and the bounds should stay the
    /// same until it gives null.
    /// </summary>
    Piece? Next(in Bounds bounds)
    {
        var nodes = tree.Nodes;
        while (pending.TryPop(out int index))
        {
            ref readonly var node = ref nodes[index];
            if (bounds.Overlaps(new Bounds(node.ExpandedBox.Min, node.ExpandedBox.Max)) && Open(node) is { } piece)
                return piece;
        }
        return null;
    }

    /// <summary>Gives a leaf's piece, or queues a branch's children.</summary>
    Piece? Open(in DynamicTree.Node node)
    {
        // The cast throws for a proxy of another type, so every shape in the tree has to be a
        // Piece.
        if (node.IsLeaf)
            return (Piece?)node.Proxy;
        pending.Push(node.Left);
        pending.Push(node.Right);
        return null;
    }
}

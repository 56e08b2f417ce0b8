namespace Tessera.Engine;

/// <summary>
/// Questions about the colliders of the world. None allocates. Without a mask they see every layer but
/// <see cref="LayerMask.IgnoredLayer"/>, triggers included. A cast skips what it starts inside.
/// </summary>
public static partial class Physics
{
    /// <summary>Further than any level is wide.</summary>
    public const float Far = 10_000;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    static Simulation Simulation => World.Current.Physics;
    static PieceSearch Search => Simulation.Synced().Search;

    /// <summary>Switches contacts and trigger overlaps between two layers. Queries are not affected.</summary>
    public static void SetLayersMeet(int first, int second, bool meet) =>
        Simulation.Rules.SetLayersMeet(first, second, meet);

    /// <summary>Fills a list with the colliders that reach into a sphere, oldest first.</summary>
    public static List<Collider> FindInSphere(
        Vector3 centre,
        float radius,
        List<Collider> found,
        LayerMask? mask = null
    )
    {
        found.Clear();
        foreach (var piece in Search.Overlapping(Convex.Sphere(centre, radius), Filter(mask, triggers: true)))
            if (found.Count == 0 || found[^1] != piece.Collider)
                found.Add(piece.Collider);
        return found;
    }

    public static bool AnyInSphere(Vector3 centre, float radius, LayerMask? mask = null, bool triggers = true) =>
        Search.Overlapping(Convex.Sphere(centre, radius), Filter(mask, triggers)).Count > 0;

    /// <summary>The ends are the centres of the capsule's two caps.</summary>
    public static bool AnyInCapsule(
        Vector3 end,
        Vector3 otherEnd,
        float radius,
        LayerMask? mask = null,
        bool triggers = true
    ) => Search.Overlapping(Convex.Capsule(end, otherEnd, radius), Filter(mask, triggers)).Count > 0;

    /// <summary>A box around each solid piece on those layers; with <paramref name="fixedOnly"/>, none that is meant to move.</summary>
    public static List<Solid> Solids(LayerMask mask, bool fixedOnly = true, bool triggers = false) =>
        [
            .. Search
                .Overlapping(Convex.Sphere(Vector3.Zero, Far), Filter(mask, triggers))
                .Where(piece => !(fixedOnly && piece.Collider.IsMobile))
                .Select(piece => piece.Placed)
                .Select(shape => new Solid(shape.Centre, shape.HalfSize * 2, shape.Rotation)),
        ];

    static QueryFilter Filter(LayerMask? mask, bool triggers) => new(mask ?? LayerMask.Default, triggers);
}

/*
 * Turns each public cast into one convex shape and one filter, then hands both to the private
 * Cast, which normalises the direction, caps the reach at Far and asks the synced search. Callers
 * may therefore pass a direction of any length, and reach is still measured in world units.
 */
namespace Tessera.Engine;

public static partial class Physics
{
    public static bool CastRay(
        Vector3 origin,
        Vector3 direction,
        out CastHit hit,
        float reach = Far,
        LayerMask? mask = null,
        bool triggers = true
    ) => Cast(PointAt(origin), direction, reach, Filter(mask, triggers), out hit);

    /// <summary>
    /// The raw difference serves as direction, and the distance ends the cast at the second point.
    /// Equal ends give no direction and so no hit.
    /// </summary>
    public static bool CastLine(
        Vector3 from,
        Vector3 to,
        out CastHit hit,
        LayerMask? mask = null,
        bool triggers = true
    ) => CastRay(from, to - from, out hit, Vector3.Distance(from, to), mask, triggers);

    public static bool CastSphere(
        Vector3 centre,
        float radius,
        Vector3 direction,
        out CastHit hit,
        float reach = Far,
        LayerMask? mask = null,
        bool triggers = true
    ) => Cast(Convex.Sphere(centre, radius), direction, reach, Filter(mask, triggers), out hit);

    /// <summary>The ends are the centres of the capsule's two caps.</summary>
    public static bool CastCapsule(
        Vector3 end,
        Vector3 otherEnd,
        float radius,
        Vector3 direction,
        out CastHit hit,
        float reach = Far,
        LayerMask? mask = null,
        bool triggers = true
    ) => Cast(Convex.Capsule(end, otherEnd, radius), direction, reach, Filter(mask, triggers), out hit);

    public static bool CastBox(
        Vector3 centre,
        Vector3 halfSize,
        Quaternion rotation,
        Vector3 direction,
        out CastHit hit,
        float reach = Far,
        LayerMask? mask = null,
        bool triggers = true
    ) => Cast(Convex.Box(centre, halfSize, rotation), direction, reach, Filter(mask, triggers), out hit);

    /// <summary>
    /// A box with neither core nor radius, which Intersections.Sweep treats as a ray when the
    /// target is a box.
    /// </summary>
    static Convex PointAt(Vector3 point) => Convex.Box(point, Vector3.Zero, Quaternion.Identity);

    static bool Cast(in Convex shape, Vector3 direction, float reach, in QueryFilter filter, out CastHit hit)
    {
        hit = default;
        direction = direction.Normalised;
        // A zero direction returns false with a default hit, before Search is read.
        return direction != Vector3.Zero && Search.Cast(shape, direction, MathF.Min(reach, Far), filter, out hit);
    }
}

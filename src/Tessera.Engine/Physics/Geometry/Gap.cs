namespace Tessera.Engine;

/// <summary>Where two shapes are nearest. The normal leaves the second one; an overlap has a negative distance.</summary>
readonly record struct Gap(Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The cores themselves overlap, so there is no telling which way is out.</summary>
    public bool IsDeep => Normal == Vector3.Zero;

    /// <summary>The exact gap between two shapes of which at least one is round. The point lies on the second.</summary>
    public static Gap Between(in Convex first, in Convex second)
    {
        if (first.IsRound)
            return FromRound(first, second);
        var reverse = FromRound(second, first);
        return new Gap(reverse.Point + reverse.Normal * reverse.Distance, -reverse.Normal, reverse.Distance);
    }

    static Gap FromRound(in Convex round, in Convex other)
    {
        var nearest = other.ToLocal(round.Centre);
        if (round.Core.Y > 0)
            nearest = NearestOnLine(nearest, other.Rotation.Inverted * (round.Rotation * round.Core), other);
        var onCore = other.ClampToCore(nearest);
        var normal = other.Rotation * (nearest - onCore).Normalised;
        return new Gap(
            other.ToWorld(onCore) + normal * other.Radius,
            normal,
            Vector3.Distance(nearest, onCore) - round.Radius - other.Radius
        );
    }

    // The distance to a convex core falls and then rises along a line, so its slope can be bisected.
    static Vector3 NearestOnLine(Vector3 middle, Vector3 half, in Convex other)
    {
        if (Slope(middle - half, half, other) > 0)
            return middle - half;
        if (Slope(middle + half, half, other) < 0)
            return middle + half;
        var point = middle;
        for (float stride = 0.5f; stride > 1e-5f; stride /= 2)
        {
            float slope = Slope(point, half, other);
            if (slope == 0)
                break;
            point -= half * MathF.CopySign(stride, slope);
        }
        return point;
    }

    static float Slope(Vector3 point, Vector3 along, in Convex other) =>
        Vector3.Dot(point - other.ClampToCore(point), along);
}

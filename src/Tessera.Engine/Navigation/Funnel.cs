namespace Tessera.Engine;

/// <summary>Pulls a string taut through a row of portals.</summary>
static class Funnel
{
    public static void Pull(Vector3 start, ReadOnlySpan<Portal> portals, Vector3 goal, List<Vector3> corners)
    {
        corners.Add(start);
        for (int next = 0; NextBend(corners[^1], portals, next, goal) is var (bend, portal); next = portal + 1)
            corners.Add(bend);
        corners.Add(goal);
    }

    /// <summary>Positive when the second direction lies to the left of the first, seen from above.</summary>
    public static float Turn(Vector3 first, Vector3 second) => first.X * second.Z - first.Z * second.X;

    /// <summary>Narrows the view from the apex portal by portal, until one side crosses over the other.</summary>
    static (Vector3 Bend, int Portal)? NextBend(Vector3 apex, ReadOnlySpan<Portal> portals, int first, Vector3 goal)
    {
        (Vector3 Point, int Portal) left = (apex, first);
        var right = left;
        for (int i = first; i <= portals.Length; i++)
        {
            var (newLeft, newRight) = i < portals.Length ? (portals[i].Left, portals[i].Right) : (goal, goal);
            if (Turn(left.Point - apex, newRight - apex) > 0)
                return left;
            if (Turn(right.Point - apex, newLeft - apex) < 0)
                return right;

            // A portal seen edge-on narrows nothing; one that lies beside the apex is reached along its line.
            if (Turn(newRight - apex, newLeft - apex) == 0 && i == first && i < portals.Length)
                return (Vector3.Clamp(apex, Vector3.Min(newLeft, newRight), Vector3.Max(newLeft, newRight)), i);

            if (Turn(right.Point - apex, newRight - apex) >= 0)
                right = (newRight, i);
            if (Turn(left.Point - apex, newLeft - apex) <= 0)
                left = (newLeft, i);
        }
        return null;
    }
}

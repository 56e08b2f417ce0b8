using System.Runtime.InteropServices;

namespace Tessera.Engine;

/// <summary>An A* search for the portals between two patches of one island.</summary>
sealed class CorridorSearch(PatchMap map)
{
    /// <summary>The detour that is worth making to avoid a ledge, so that agents go round a crate and not over it.</summary>
    const float LedgeCost = 2.5f;

    readonly Visit[] visits = new Visit[map.Patches.Length];
    readonly PriorityQueue<int, float> open = new(map.Patches.Length);
    readonly List<Portal> corridor = new(64);
    int searchNumber;

    /// <returns>The portals in the order of the walk, good until the next search.</returns>
    public ReadOnlySpan<Portal> Find(int first, Vector3 start, int last, Vector3 goal)
    {
        visits[first] = new Visit { Search = ++searchNumber, Entry = start };
        open.Clear();
        open.Enqueue(first, 0);
        while (open.TryDequeue(out int patch, out _) && patch != last)
            if (!visits[patch].Closed)
                Expand(patch, goal);

        corridor.Clear();
        for (int patch = last; patch != first; patch = visits[patch].From)
        {
            var portal = map.Portals[visits[patch].Portal];
            corridor.Add(portal.FarSide);
            corridor.Add(portal);
        }
        corridor.Reverse();
        return CollectionsMarshal.AsSpan(corridor);
    }

    /// <summary>The point of a portal that makes the shortest way from one point to another through it.</summary>
    static Vector3 BestCrossing(Portal portal, Vector3 from, Vector3 to)
    {
        var along = (portal.Right - portal.Left).Flat;
        float before = MathF.Abs(Funnel.Turn(along, from - portal.Left));
        float after = MathF.Abs(Funnel.Turn(along, to - portal.Left));
        var crossing = before + after > 0 ? Vector3.Lerp(from, to, before / (before + after)) : from;
        return portal.Left.LerpTo(portal.Right, Vector3.Dot(crossing - portal.Left, along) / along.LengthSquared());
    }

    void Expand(int patch, Vector3 goal)
    {
        ref var here = ref visits[patch];
        here.Closed = true;
        for (int i = map.Patches[patch].FirstPortal; i < map.Patches[patch].EndPortal; i++)
        {
            var portal = map.Portals[i];
            ref var next = ref visits[portal.To];
            bool seen = next.Search == searchNumber;
            if (seen && next.Closed)
                continue;
            var entry = BestCrossing(portal, here.Entry, goal);
            float cost = here.Cost + (entry - here.Entry).Flat.Length() + (portal.IsLedge ? LedgeCost : 0);
            float estimate = cost + (goal - entry).Flat.Length();
            if (seen && estimate >= next.Estimate)
                continue;
            next = new Visit
            {
                Search = searchNumber,
                From = patch,
                Portal = i,
                Entry = entry,
                Cost = cost,
                Estimate = estimate,
            };
            open.Enqueue(portal.To, estimate);
        }
    }

    struct Visit
    {
        public int Search;
        public bool Closed;
        public int From;
        public int Portal;
        public Vector3 Entry;
        public float Cost;
        public float Estimate;
    }
}

namespace Tessera.Playtest;

/// <summary>
/// Everywhere the player can go and how, worked out from the scene's colliders and fittings. The enemies' navigation
/// surface will not do: they neither jump, drop, swim, climb nor ride.
/// </summary>
public sealed partial class LevelMap
{
    /// <summary>The detour that is preferred to a move with no way back.</summary>
    const float OneWayCost = 400;

    readonly SpotGrid grid = new();
    readonly PriorityQueue<Spot, float> frontier = new();
    int searches;

    public LevelMap(Vector3 start)
    {
        AddLadders();
        AddLedges();
        AddShuttles();
        if (Locate(start) is { } first)
            Explore(first);
    }

    /// <summary>Every spot that can be reached from the start.</summary>
    public List<Spot> Reachable { get; } = [];

    /// <summary>The spot that feet stand on, or are nearest to.</summary>
    public Spot? Locate(Vector3 feet) =>
        shuttles.Find(deck => deck.Carries(feet))?.Stops.MinBy(stop => Vector3.Distance(stop.Feet, feet))
        ?? grid.Within(new Bounds(feet - new Vector3(0.8f, 2.5f, 0.8f), feet + new Vector3(0.8f, 12, 0.8f)))
            .Where(spot => spot.Floor < feet.Y + 0.7f)
            .MinBy(spot => (spot.Feet - feet).Flat.Length() + (spot.Afloat ? 0 : MathF.Abs(spot.Feet.Y - feet.Y)));

    /// <summary>The cheapest way to any spot that passes a test: empty if the first does, null if none does.</summary>
    public List<Link>? FindRoute(Spot from, Func<Spot, bool> isGoal, float limit = float.MaxValue)
    {
        frontier.Clear();
        (from.Search, from.Cost) = (++searches, 0);
        frontier.Enqueue(from, 0);
        while (frontier.TryDequeue(out var spot, out float cost) && cost <= limit)
        {
            if (cost > spot.Cost)
                continue;
            if (spot.Deck is null && isGoal(spot))
                return RouteBetween(from, spot);
            foreach (var link in LinksOf(spot))
            {
                var next = link.To;
                float total = cost + link.Cost + next.Risk + (spot.LeadsBack && !next.LeadsBack ? OneWayCost : 0);
                if (next.Search == searches && next.Cost <= total)
                    continue;
                (next.Search, next.Cost, next.Arrival) = (searches, total, link);
                frontier.Enqueue(next, total);
            }
        }
        return null;
    }

    /// <summary>Where a straight walk ends, unless it meets a wall, a brink or a risk on the way.</summary>
    public Spot? WalkStraight(Spot from, Vector3 start, Vector3 end)
    {
        int parts = 1 + (int)((end - start).Flat.Length() / 0.2f);
        var spot = from;
        for (int part = 1; part <= parts; part++)
        {
            var next = WalkTo(spot, start.LerpTo(end, part / (float)parts));
            if (next is null || next != spot && (next.Risk > 0 || IsAtBrink(next) || next.IsLow || next.Submerged))
                return null;
            spot = next;
        }
        return spot;
    }

    public bool IsAtBrink(Spot spot) => LinksOf(spot) is not null && spot.AtBrink;

    static List<Link> RouteBetween(Spot from, Spot to)
    {
        List<Link> route = [];
        for (var spot = to; spot != from; spot = spot.Arrival.From)
            route.Add(spot.Arrival);
        route.Reverse();
        return route;
    }

    void Explore(Spot start)
    {
        // Walks work both ways, so only the other moves need to be remembered backwards.
        List<Link> others = [];
        start.Search = ++searches;
        Reachable.Add(start);
        for (int i = 0; i < Reachable.Count; i++)
            foreach (var link in LinksOf(Reachable[i]))
            {
                if (link.Move != Move.Walk)
                    others.Add(link);
                if (link.To.Search == searches)
                    continue;
                link.To.Search = searches;
                Reachable.Add(link.To);
            }

        var sources = others.ToLookup(link => link.To, link => link.From);
        Stack<Spot> open = new([start]);
        while (open.TryPop(out var spot))
        {
            if (spot.LeadsBack)
                continue;
            spot.LeadsBack = true;
            foreach (var link in LinksOf(spot))
                if (link is { Move: Move.Walk, To.LeadsBack: false })
                    open.Push(link.To);
            foreach (var source in sources[spot])
                open.Push(source);
        }
    }
}

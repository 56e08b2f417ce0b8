/*
 * Adds the links that hang on placed objects: ladders, climbable ledges and moving decks. Each
 * pass finds its objects, matches them to standing spots in the grid and files the links under
 * their starting spot through Join. LinksOf later merges them with the moves on foot and caches
 * the result, so a link joined after its starting spot has been looked up goes unnoticed.
 */
namespace Tessera.Playtest;

public sealed partial class LevelMap
{
    const float LedgeReach = 4.6f;
    const float WaitingCost = 20;

    /// <summary>The widest gap between a deck at its stop and the floor beside it.</summary>
    const float BoardingGap = 2;

    readonly Dictionary<Spot, List<Link>> fittings = [];
    readonly List<Shuttle> shuttles = Shuttle.FindAll();

    void Join(Spot from, Spot to, Move move, float cost) =>
        (fittings.GetValueOrDefault(from) ?? (fittings[from] = [])).Add(new Link(from, to, move, cost));

    /// <summary>
    /// Gives null when the box holds no spot, which AddClimb takes as nowhere to climb to.
    /// </summary>
    Spot? NearestSpot(Vector3 point, float rise) =>
        grid.Within(Bounds.Around(point, new Vector3(1.2f, 2 * rise, 1.2f)))
            .MinBy(spot => Vector3.Distance(spot.Feet, point));

    void AddLadders()
    {
        foreach (var ladder in Scenes.FindAll<Ladder>())
            AddClimb(ladder.Owner, ladder.Owner.Require<Collider>().Bounds, reachBelow: 2, bothWays: true);
    }

    void AddLedges()
    {
        foreach (var ledge in Scenes.FindAll<EdgeClimbTrigger>())
        {
            var box = ledge.Owner.Require<BoxCollider>();
            // The height of the box cancels out against the reach: a foot may lie up to 4.6 below
            // the top of the box, however tall it is.
            var grip = Bounds.Around(ledge.Owner.Position, box.Size);
            AddClimb(ledge.Owner, grip, LedgeReach - box.Size.Y, bothWays: false);
        }
    }

    void AddClimb(SceneObject volume, Bounds span, float reachBelow, bool bothWays)
    {
        // Forward points from the foot of the climb towards its top, so the top is sought beyond
        // the middle and the feet in front of it.
        var (middle, inwards) = (span.Centre, volume.Forward);
        if (NearestSpot((middle + inwards * 0.7f) with { Y = span.Max.Y }, rise: 0.8f) is not { } top)
            return;
        foreach (var foot in grid.SpotsAt(middle - inwards * 0.8f))
        {
            if (foot.Feet.Y < span.Min.Y - reachBelow || foot.Feet.Y > top.Feet.Y - Body.Step)
                continue;
            // A climb of 4 costs 10 going up and 13 coming down.
            float cost = 4 + 1.5f * (top.Feet.Y - foot.Feet.Y);
            Join(foot, top, Move.ClimbUp, cost);
            if (bothWays)
                Join(top, foot, Move.ClimbDown, cost + 3);
        }
    }

    void AddShuttles()
    {
        var ends = shuttles.SelectMany(shuttle => new[] { shuttle.Stops[0], shuttle.Stops[^1] }).ToList();
        foreach (var stop in shuttles.SelectMany(shuttle => shuttle.Stops))
        {
            // Stops of one deck are linked pair by pair, so riding past a middle stop is still a
            // single move.
            foreach (var other in stop.Deck!.Stops.Where(other => other != stop))
                Join(stop, other, Move.Ride, 1 + Vector3.Distance(stop.Feet, other.Feet));

            // A deck lingers longest near its ends, so those are the places to get on and off.
            float haste = ends.Contains(stop) ? 0 : WaitingCost;
            foreach (var quay in Sides.Select(side => Quay(stop, side)).OfType<Spot>())
            {
                // For a level quay 2 away from an end stop, getting off costs 6 and getting on 26,
                // as boarding includes the wait; a middle stop adds 20 to both.
                float cost =
                    haste + 3 * Vector3.Distance(quay.Feet, stop.Feet) + 10 * MathF.Abs(quay.Feet.Y - stop.Feet.Y);
                Join(quay, stop, Move.Board, WaitingCost + cost);
                Join(stop, quay, Move.Alight, cost);
            }
            foreach (var next in ends.Where(end => end.Deck != stop.Deck && AreAlongside(stop, end)))
            {
                Join(stop, next, Move.Board, 3 * WaitingCost + haste);
                // Two ends meet in both orders as the outer loop goes round, but a middle stop is
                // never the inner one, so its way back is added here.
                if (haste > 0)
                    Join(next, stop, Move.Board, 3 * WaitingCost + haste);
            }
        }
    }

    /// <summary>
    /// Taking both half sizes from the distance between centres leaves the gap on each axis,
    /// negative where the decks overlap.
    /// </summary>
    static bool AreAlongside(Spot a, Spot b) =>
        Vector3.Abs(a.Feet - b.Feet) - a.Deck!.Extents - b.Deck!.Extents
            is { X: <= BoardingGap, Y: <= Body.Step, Z: <= BoardingGap };

    /// <summary>A place to wait beside a stop: clear of the deck, and not on the very edge.</summary>
    Spot? Quay(Spot stop, Vector3 side)
    {
        var rim = stop.Feet + side * stop.Deck!.Extents;
        var along = new Vector3(side.Z, 0, side.X);
        // Nearer columns are tried first, and the middle before either side; the first that passes
        // wins.
        for (float gap = 0.75f; gap <= BoardingGap + 0.75f; gap += SpotGrid.Pitch)
            foreach (float shift in (ReadOnlySpan<float>)[0, 1, -1])
            {
                var (point, edge) = (rim + side * gap + along * shift, rim + side * 0.1f + along * shift);
                // The floor must lie within a step of the deck and go on for a column towards it,
                // with nothing above step height to bar the way across.
                if (
                    Landing(point, rim.Y + Body.Step) is { Afloat: false } quay
                    && quay.Feet.Y >= rim.Y - Body.Step
                    && WalkTo(quay, point - side * SpotGrid.Pitch) is not null
                    && grid.IsClear(edge, rim.Y + Body.Step, rim.Y + Body.Height)
                    && grid.IsClear((edge + point) / 2, rim.Y + Body.Step, rim.Y + Body.Height)
                )
                    return quay;
            }
        return null;
    }
}

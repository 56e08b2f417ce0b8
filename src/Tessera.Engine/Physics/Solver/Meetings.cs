/*
 * Turns the contacts and overlaps gathered in a step into Begin, Stay and End calls on both
 * colliders. AddContact and FindOverlaps fill one list, which Report sorts by pair and walks side
 * by side with the sorted list of the step before. What Report keeps becomes that earlier list for
 * the next step, so it has to come out in key order as well.
 */
namespace Tessera.Engine;

/// <summary>The contacts and trigger overlaps of a step, told to components against those of the step before.</summary>
sealed class Meetings
{
    readonly List<Meeting> now = [];
    List<Meeting> before = [];
    List<Meeting> kept = [];

    public void AddContact(Piece first, Piece second, in Gap gap, Vector3 relativeVelocity) =>
        Add(
            first.Collider,
            second.Collider,
            new Contact(second.Collider, gap.Point, gap.Normal, -relativeVelocity),
            first.Order + second.Order
        );

    /// <summary>Two colliders that nothing moves, such as a trigger and the level, have nothing to report.</summary>
    public void FindOverlaps(Simulation simulation)
    {
        foreach (var trigger in simulation.Triggers)
        foreach (var piece in trigger.Pieces)
        {
            var filter = new QueryFilter(LayerMask.All, Mover: trigger, MobileOnly: !trigger.IsMobile);
            // The search reuses its result list, so nothing in this loop may start another search.
            // A pair found twice, through several pieces or from both triggers, is told once by
            // Report.
            foreach (var other in simulation.Search.Overlapping(piece.Placed, filter))
                Add(trigger, other.Collider, null, 0);
        }
    }

    public void Report()
    {
        // Of several entries for a pair, the one with the lowest Order comes first and is the only
        // one told.
        now.Sort(static (a, b) => (a.Key, a.Order).CompareTo((b.Key, b.Order)));
        int old = 0;
        long lastKey = 0;
        foreach (var meeting in now)
        {
            if (meeting.Key == lastKey)
                continue;
            lastKey = meeting.Key;
            // For contacts between awake bodies, keys 1, 2, 4 before and 2, 3 now give: 1 ends, 2
            // stays, 3 begins, and 4 ends after the loop.
            while (old < before.Count && before[old].Key < meeting.Key)
                End(before[old++]);
            bool known = old < before.Count && before[old].Key == meeting.Key;
            if (known)
                old++;
            kept.Add(meeting);
            if (!known)
                Tell(meeting, MeetingStage.Begin);
            // A new overlap gets Begin and Stay in the same step, a new contact only Begin.
            if (known || meeting.Contact is null)
                Tell(meeting, MeetingStage.Stay);
        }
        while (old < before.Count)
            End(before[old++]);
        (before, kept) = (kept, before);
        kept.Clear();
        now.Clear();
    }

    void Add(Collider first, Collider second, Contact? contact, long order) =>
        now.Add(
            first.Id < second.Id
                ? new Meeting(first, second, contact, order)
                : new Meeting(second, first, contact?.Mirrored(first), order)
        );

    /// <summary>
    /// A collider without a body counts as asleep here, so a body that falls asleep on the level
    /// keeps its contact silently. Overlaps are searched afresh each step and simply end.
    /// </summary>
    void End(in Meeting meeting)
    {
        if (!meeting.IsLive)
            return;
        // The solver stops looking at bodies that sleep, but they still touch.
        if (meeting.Contact is not null && meeting.First.Body?.IsAwake != true && meeting.Second.Body?.IsAwake != true)
            kept.Add(meeting);
        else
            Tell(meeting, MeetingStage.End);
    }

    static void Tell(in Meeting meeting, MeetingStage stage)
    {
        if (!meeting.IsLive)
            return;
        meeting.First.Tell(stage, meeting.Second, meeting.Contact);
        meeting.Second.Tell(stage, meeting.First, meeting.Contact?.Mirrored(meeting.First));
    }

    /// <param name="Contact">As the first collider sees it; nothing for an overlap.</param>
    readonly record struct Meeting(Collider First, Collider Second, Contact? Contact, long Order)
    {
        /// <summary>
        /// The lower id is in the upper half, so a pair has one key whichever way round it was
        /// added. The uint cast keeps a negative id from overwriting that half.
        /// </summary>
        public long Key { get; } = (long)First.Id << 32 | (uint)Second.Id;
        public bool IsLive => First.IsRunning && Second.IsRunning;
    }
}

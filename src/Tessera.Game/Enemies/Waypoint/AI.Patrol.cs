namespace Tessera.Game;

public sealed partial class AI
{
    const float FootprintSpacing = 1.5f;

    public bool doPatrol = true;

    /// <summary>He stands watch at the end of the chain instead of turning back.</summary>
    public bool patrolOnce;
    public bool walkOnPatrol = true;
    public float pickNextWaypointDistance = 2;
    public AutoWayPoint? firstWayPoint;
    public AutoWayPoint? curWayPoint;
    public bool countBackwards;

    /// <summary>The way back from a chase. He finds no paths, so a straight line home could end at a wall.</summary>
    readonly Stack<Vector3> footprints = [];

    public AutoWayPoint PickNextWaypoint(AutoWayPoint current)
    {
        int number = current.waypointNumber;
        if (number == (countBackwards ? 1 : current.connected.Count))
            countBackwards = !countBackwards;
        int wanted = number + (countBackwards ? -1 : 1);
        return current.connected.FindLast(other => other.waypointNumber == wanted) ?? current;
    }

    public IEnumerator<Wait> Patrol()
    {
        while (curWayPoint is { } waypoint)
        {
            yield return Wait.PhysicsStep;
            var goal = waypoint.Owner.Position;
            if ((goal - Owner.Position).Flat.Length() < pickNextWaypointDistance)
            {
                if (patrolOnce && waypoint.waypointNumber == waypoint.connected.Count)
                    break;
                footprints.Clear();
                curWayPoint = PickNextWaypoint(waypoint);
            }
            if (Notices())
                yield return StartTask(AttackPlayer());

            speedAmt = walkOnPatrol ? walkSpeed : runSpeed;
            if (MoveTowards(footprints.TryPeek(out var footprint) ? footprint : goal))
                footprints.TryPop(out _);
        }
        StartTask(StandWatch());
    }

    public IEnumerator<Wait> StandWatch()
    {
        SetSpeed(0);
        while (true)
        {
            Rest();
            yield return Wait.PhysicsStep;
            if (!Notices())
                continue;
            yield return StartTask(AttackPlayer());
            footprints.Clear();
            SetSpeed(0);
        }
    }

    void LeaveFootprint()
    {
        if (!footprints.TryPeek(out var last) || Vector3.Distance(last, Owner.Position) > FootprintSpacing)
            footprints.Push(Owner.Position);
    }
}

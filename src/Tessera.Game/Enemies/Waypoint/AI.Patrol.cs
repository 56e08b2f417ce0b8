/*
 * Runs the soldier's two routines while he is off his guard, walking a chain of waypoints or
 * standing watch, each as a task that advances once per physics step. OnEnable sets curWayPoint
 * before it starts Patrol, which hands over to StandWatch and ends when it has no waypoint or has
 * finished a single pass. Both wait for AttackPlayer when LooksRound spots the player, and then
 * carry on.
 */
namespace Tessera.Game;

public sealed partial class AI
{
    public bool doPatrol = true;

    /// <summary>He stands watch at the end of the chain instead of turning back.</summary>
    public bool patrolOnce;
    public bool walkOnPatrol = true;
    /// <summary>
    /// Measured with height included. Keep it above ArrivalDistance, or MoveTowards may halt him
    /// before the stop counts as reached.
    /// </summary>
    public float pickNextWaypointDistance = 2;
    public AutoWayPoint? firstWayPoint;
    public AutoWayPoint? curWayPoint;
    public bool countBackwards;

    /// <summary>Back and forth along the numbers of one chain.</summary>
    public AutoWayPoint PickNextWaypoint(AutoWayPoint current)
    {
        int number = current.waypointNumber;
        // The direction flips at either end, so three linked stops are walked 1, 2, 3, 2, 1, 2.
        if (number == (countBackwards ? 1 : current.connected.Count))
            countBackwards = !countBackwards;
        int wanted = number + (countBackwards ? -1 : 1);
        // If no connected stop has the wanted number, he keeps to the current one.
        return current.connected.FindLast(other => other.waypointNumber == wanted) ?? current;
    }

    public IEnumerator<Wait> Patrol()
    {
        if (curWayPoint is null)
        {
            StartTask(StandWatch());
            yield break;
        }
        while (true)
        {
            var waypoint = curWayPoint;
            // Taken before a switch or an attack: the step still walks to it.
            var goal = waypoint.Owner.Position;
            bool reached = Vector3.Distance(goal, Owner.Position) < pickNextWaypointDistance;
            if (patrolOnce && waypoint.waypointNumber == waypoint.connected.Count)
            {
                if (reached)
                {
                    StartTask(StandWatch());
                    yield break;
                }
            }
            else if (reached)
                curWayPoint = PickNextWaypoint(waypoint);

            if (!controller.IsGrounded)
                Fall();
            else if (target.IsAlive() && LooksRound())
                yield return StartTask(AttackPlayer());

            // Set again on each step, so a change to walkOnPatrol takes effect at once.
            speedAmt = walkOnPatrol ? walkSpeed : runSpeed;
            MoveTowards(goal);
            yield return Wait.PhysicsStep;
        }
    }

    public IEnumerator<Wait> StandWatch()
    {
        while (true)
        {
            Rest();
            if (!controller.IsGrounded)
                Fall();
            else if (LooksRound())
                yield return StartTask(AttackPlayer());
            yield return Wait.PhysicsStep;
        }
    }
}

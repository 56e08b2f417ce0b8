/*
 * Picks the drone's state each frame from where the player is, just before Controller acts on it.
 * AIStates passes the frame to a chase, break-off or attack decision, and some of these start
 * timed tasks that finish many frames later. Decisions and tasks work together through shared
 * fields: controllerStates, isSearching, waitToSearch and the two chase flags.
 */
namespace Tessera.Game;

public sealed partial class FlyingObjectStatesController
{
    // Together they hold off a chase after an attack.
    bool fromAttackToChase;
    bool waitToChaseAgain;
    TimedTask? chaseHoldOff;

    /// <summary>Allows one search, or one break-off from above the player, for each attack.</summary>
    bool waitToSearch = true;

    void AIStates()
    {
        // A figure of eight is always flown to its end.
        if (attackType != Gun)
            return;
        var offset = PlayerPosition - Owner.Position;
        float distance = offset.Length();
        // The order matters: inside attackRange, a player almost straight below gets the
        // break-off, as the flat distance is tested before the attack.
        if (distance > flyingObjectAttack.attackRange && distance <= flyingObjectAttack.listenerRange)
            DecideOnChase();
        else if (offset.Flat.Length() <= flyingObjectAttack.rangeToSearch)
            BreakOff();
        else if (distance <= flyingObjectAttack.attackRange)
            DecideOnAttack();
        else
            controllerStates = ControllerStates.FLIGHT;
    }

    void DecideOnChase()
    {
        if (isSearching)
            return;
        // While both flags are set the state stays as it was, until WaitToChase clears them. The
        // running check stops each frame from starting that wait afresh.
        if (!(fromAttackToChase && waitToChaseAgain))
            controllerStates = flyingObjectAttack.IsInSight(PlayerPosition)
                ? ControllerStates.CHASE
                : ControllerStates.FLIGHT;
        else if (chaseHoldOff is not { IsRunning: true })
            chaseHoldOff = StartTask(nameof(WaitToChase), WaitToChase());
    }

    void DecideOnAttack()
    {
        if (flyingObjectAttack.AimToPlayer(PlayerPosition))
        {
            controllerStates = ControllerStates.ATTACK;
        }
        else if (waitToSearch)
        {
            // Spent before the task starts, or the next frame without an aim would start it again.
            waitToSearch = false;
            StartTask(nameof(WaitToSearch), WaitToSearch());
        }
    }

    void BreakOff()
    {
        if (waitToSearch)
            (waitToSearch, controllerStates) = (false, ControllerStates.FLIGHT);
    }

    IEnumerator<Wait> WaitToChase()
    {
        yield return Wait.Seconds(secondsToWaitForChase);
        fromAttackToChase = waitToChaseAgain = false;
    }

    IEnumerator<Wait> WaitToSearch()
    {
        flyingMovementController.SetParentToSearchingWaypoints();
        yield return Wait.Seconds(secondsToWaitForSearching);
        (isSearching, controllerStates, isShooting, canShoot) = (true, ControllerStates.SEARCH, false, true);
        StopTask(nameof(StartShooting));
        StartTask(nameof(StopSearching), StopSearching());
    }

    IEnumerator<Wait> StopSearching()
    {
        yield return Wait.Seconds(secondsToStopSearching);
        // The state is not changed here; this only lets DecideOnChase choose again.
        isSearching = false;
        ReturnWaypointsToParent();
    }
}

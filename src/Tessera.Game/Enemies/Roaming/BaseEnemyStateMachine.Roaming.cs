/*
 * Covers the time before the player is noticed. Idle starts the watch and, for a roaming enemy,
 * waits and then asks for a random point; Roam turns to that point, walks there and returns to
 * Idle. The watch runs on during Roam and may raise isFollowing at any time, which sends either
 * state to Follow. The point and its validity pass from Idle to Roam in roamTarget and
 * validDestination.
 */
namespace Tessera.Game;

public abstract partial class BaseEnemyStateMachine
{
    const float RoamCheckInterval = 1;
    /// <summary>
    /// Squared, so arrival means within about 0.71 of the point.
    /// </summary>
    const float ArrivalDistanceSquared = 0.5f;

    bool roamOver;

    public void Idle_Enter()
    {
        // The watch goes on through a roam, so one may be running already.
        enemy.StopTask(nameof(Enemy.SetFollowByDistance));
        enemy.StartTask(nameof(Enemy.SetFollowByDistance), enemy.SetFollowByDistance());
        enemy.PlayAnimationByType(Enemy.AnimationName.Idle, GaitFade);
        if (behaviourType == Enemy.BehaviourType.Roam)
            timer.Set(enemy.moveRange.Get);
    }

    public void Idle_Update()
    {
        if (behaviourType != Enemy.BehaviourType.Roam || !timer.Over)
            return;
        // Success raises the flag that Idle_Transition turns into Roam; failure waits another
        // moveRange before the next try.
        enemy.isRoaming = validDestination = enemy.RandomPoint(out roamTarget);
        if (!validDestination)
            timer.Set(enemy.moveRange.Get);
    }

    public void Idle_Transition()
    {
        if (enemy.isRoaming)
            state = Enemy.State.Roam;
        if (enemy.isFollowing)
            state = Enemy.State.Follow;
        CheckDeath();
    }

    public void Roam_Enter()
    {
        roamOver = false;
        // Idle only found a place to stand. This tests the view to it before the first update
        // relies on the result.
        RoamValidateDestination();
        enemy.navigation.Speed = enemy.walk;
        timer.Set(RoamCheckInterval);
    }

    public void Roam_Update()
    {
        PlayGait(Enemy.AnimationName.Walk, fade: 0);
        if (timer.Over)
        {
            RoamValidateDestination();
            timer.Set(RoamCheckInterval);
        }

        targetDelta = (roamTarget - enemy.position).Flat;
        angle = enemy.Rotate(targetDelta);
        // No destination is given until it faces the point, and roamOver stays false meanwhile; a
        // blocked point ends the roam in the transition.
        if (angle >= minRotation || !validDestination)
            return;
        enemy.navigation.Destination = roamTarget;
        enemy.isRoaming = Vector3.DistanceSquared(enemy.position, roamTarget) > ArrivalDistanceSquared;

        // A point on a roof or over a fence is as reached as it can be once the path has run out.
        float left = enemy.navigation.RemainingDistance;
        roamOver = !enemy.isRoaming || left * left <= ArrivalDistanceSquared;
    }

    public void Roam_Transition()
    {
        // Having got there, it waits and then picks another point.
        if (!validDestination || roamOver)
            (enemy.isRoaming, state) = (false, Enemy.State.Idle);
        if (enemy.isFollowing)
            (enemy.isRoaming, state) = (false, Enemy.State.Follow);
        CheckDeath();
    }

    public void Roam_Exit() => Halt();

    public void RoamValidateDestination()
    {
        // Aiming half the collider's height above the point, 1 up for a collider 2 high, keeps the
        // line off the ground there.
        var chestHigh = roamTarget + Vector3.Up * (enemy.collider.Bounds.Size.Y / 2);
        validDestination = !Physics.CastLine(enemy.eyePointPosition, chestHigh, out _, triggers: false);
    }
}

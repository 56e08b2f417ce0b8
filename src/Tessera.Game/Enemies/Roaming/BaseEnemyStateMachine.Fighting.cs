/*
 * Drives the pursuit and the fight. Follow turns to the player, then runs at him until he is in
 * reach or the pursuit times out; Attack closes in, turns in steps and strikes whenever the attack
 * timer allows. Both updates begin with TrackTarget, whose distance and direction the rest of the
 * frame relies on, and leave flags for their transitions to act on. The attack timer is shared by
 * the two states, while the general timer means pursuit time in one and turning pauses in the
 * other.
 */
namespace Tessera.Game;

public abstract partial class BaseEnemyStateMachine
{
    const float LongestPursuit = 10;
    const float FirstAttackDelay = 0.25f;
    const float StandAfterHalt = 3;
    const float HoldHeading = 1.5f;
    const float ExactHeading = 0.5f;

    Action RestAfterAttack => field ??= () => attackTimer.Set(enemy.attackRange.Get);

    public void Follow_Enter()
    {
        enemy.StopTask(nameof(Enemy.SetFollowByDistance));
        onSight = false;
        enemy.navigation.Speed = enemy.run;
        timer.Set(LongestPursuit);
        // A wait already set is left alone, so changing between Follow and Attack does not restart
        // it.
        if (!attackTimer.set)
            RestAfterAttack();
    }

    public void Follow_Update()
    {
        if (!TrackTarget())
            return;
        // Both sides are squared: with the default reach of 5 the limit is 25, so a player 4 away
        // gives 16 and is in range.
        bool inRange = targetMagnitud < enemy.distance.pow2Attack;
        // It turns on the spot first. The range flag is raised only after that, so it never goes
        // over to Attack with its back to the player.
        if (onSight)
        {
            enemy.navigation.Destination = enemy.targetPosition;
            enemy.onAttackRange = inRange;
        }
        else
        {
            angle = enemy.Rotate(targetDelta);
            onSight = angle < minRotation;
        }

        if (attackTimer.Over && inRange)
            Strike();
    }

    /// <summary>
    /// If the pursuit runs out on the frame the player comes into reach, Attack wins over Idle, and
    /// death wins over both. Clearing isFollowing lets the watch notice the player again later.
    /// </summary>
    public void Follow_Transition()
    {
        if (!enemy.target.IsAlive() || timer.Over)
            (enemy.isFollowing, state) = (false, Enemy.State.Idle);
        if (enemy.onAttackRange)
            (enemy.isFollowing, state) = (false, Enemy.State.Attack);
        CheckDeath();
    }

    public void Follow_Exit() => Halt();

    public void Attack_Enter()
    {
        enemy.onFollowRange = false;
        timer.Set(enemy.lookRange.Get);
        if (!attackTimer.set)
            attackTimer.Set(FirstAttackDelay);
    }

    public void Attack_Update()
    {
        if (!TrackTarget())
            return;
        angle = targetDelta.AngleTo(enemy.Owner.Forward);
        AttackMovement();
        AttackRotation();
        // An attack under way is finished before range is judged. Leaving takes a squared distance
        // above 50, about 7.1, against 5 for entering, and the gap keeps the states from
        // flickering.
        if (!enemy.isAttacking)
            enemy.onFollowRange = targetMagnitud > 2 * enemy.distance.pow2Attack;

        if (!attackTimer.Over)
            return;
        // Not facing the player when the wait ends costs it the turn: a new wait begins instead of
        // a shot.
        if (angle > minRotation)
            RestAfterAttack();
        else
            Strike();
    }

    public void Attack_Transition()
    {
        if (!enemy.target.IsAlive())
            (enemy.onAttackRange, state) = (false, Enemy.State.Idle);
        if (enemy.onFollowRange)
            (enemy.onAttackRange, state) = (false, Enemy.State.Follow);
        CheckDeath();
    }

    public void Attack_Exit() => enemy.isAttacking = false;

    public void AttackMovement()
    {
        if (angle > minRotation || !enemy.target.IsAlive())
            return;
        // The pause restarts on every frame spent this close while facing the player, so it walks
        // again 3 seconds after the last of them.
        if (targetMagnitud <= enemy.distance.pow2Stop)
        {
            Halt();
            attakMoveTimer.Set(StandAfterHalt);
        }
        else if (attakMoveTimer.Over)
            enemy.navigation.Destination = enemy.targetPosition;
    }

    /// <summary>Turns in steps, which is what lets a player who keeps moving get out of the line of fire.</summary>
    public void AttackRotation()
    {
        if (!timer.Over)
            return;
        enemy.Rotate(targetDelta);
        // The angle was measured before this frame's turn, so one more small turn is made before
        // the heading is held.
        if (angle < ExactHeading)
            timer.Set(HoldHeading);
    }

    bool TrackTarget()
    {
        if (!enemy.target.IsAlive())
            return false;
        enemy.targetPosition = enemy.target.Position;
        targetDelta = (enemy.targetPosition - enemy.position).Flat;
        targetMagnitud = targetDelta.LengthSquared();
        PlayGait(Enemy.AnimationName.Run, GaitFade);
        return true;
    }

    void Strike()
    {
        if (enemy.type == Enemy.Type.Spider)
            enemy.explosion?.Explode();
        else
            enemy.Attack(RestAfterAttack);
    }
}

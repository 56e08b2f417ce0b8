/*
 * Each frame StatesController chooses currentState from the distance, then StatesMachine carries
 * out the entry to it if permits allows one. An entry stops the running activities and starts the
 * one that fits. The other components report back through the From methods, which set currentState
 * and leave the entry to StatesMachine. While attacking, AttackingManager switches attackType
 * after a while and grants a new entry, so that the same state starts again with the other weapon.
 */
namespace Tessera.Game;

/// <summary>
/// The helicopter's brain. The distance to the player chooses between patrol, chase and attack; in an attack the gun
/// and the bombing run take turns, and a player who hides is searched for.
/// </summary>
public sealed partial class HelicopterStatesController : Component
{
    const int Gun = 0;
    const int Bombs = 1;

    public States currentState;
    /// <summary>
    /// Each HelicopterComponent copies this at start as its sight range, so a later change moves
    /// the border of the chase but not how far they see.
    /// </summary>
    public float chaseDistance;
    public float attackDistance;

    /// <summary>How long the player is ignored after a search that failed.</summary>
    public float secondsToStopLooking;
    public float secondsToChangeAttackType;
    public bool secondaryAttackActivated;
    public int attackType;

    // The first patrol is begun by the take-off, not by an entry.
    readonly EntryPermits permits = new(false, true, true, true);

    public SceneObject playerTransform => helicopterChase.playerTransform;

    public float GetChasingDistance() => chaseDistance;

    public float GetAttackDistance() => attackDistance;

    public void FromAttackToSearch() => currentState = States.SEARCHING;

    public void FromChaseToFly() => currentState = States.FLYING;

    public void FromSearchToChase() => currentState = States.CHASING;

    public void FromSearchToFly()
    {
        currentState = States.FLYING;
        StartTask(nameof(StopCheckingForPlayer), StopCheckingForPlayer());
    }

    public void StopSecondaryAttack()
    {
        helicopterSecondaryAttack.StopAttack();
        (secondaryAttackActivated, attackType) = (false, Gun);
    }

    protected override void OnFrame()
    {
        StatesController();
        StatesMachine();
    }

    void StatesController()
    {
        if (currentState == States.SEARCHING || secondaryAttackActivated)
            return;
        // With limits of 40 and 60, a distance of 50 gives 2500, above 1600 but not above 3600, so
        // it chases.
        float squared = Vector3.DistanceSquared(playerTransform.Position, Owner.Position);
        currentState =
            squared <= attackDistance * attackDistance ? States.ATTACKING
            : squared <= chaseDistance * chaseDistance ? States.CHASING
            : States.FLYING;
    }

    void StatesMachine()
    {
        if (!permits.Take((int)currentState))
            return;
        // The stops come before the start because they also halt the shared navigation agent; a
        // stop afterwards would leave the new activity standing still.
        helicopterMovement.StopFlying();
        helicopterChase.StopChasing();
        helicopterSearch.StopSearching();
        StopTask(nameof(AttackingManager));
        if (currentState == States.ATTACKING)
        {
            StartAttacking();
            return;
        }

        helicopterAttack.StopAttackingMode();
        // Also sets attackType back, so the next attack opens with the gun.
        StopSecondaryAttack();
        if (currentState == States.FLYING)
            helicopterMovement.ContinueFlying();
        else if (currentState == States.CHASING)
            helicopterChase.StartChasing();
        else
            helicopterSearch.StartSearching();
    }

    void StartAttacking()
    {
        StartTask(nameof(AttackingManager), AttackingManager());
        secondaryAttackActivated = attackType != Gun;
        if (secondaryAttackActivated)
        {
            helicopterAttack.StopAttackingMode();
            helicopterSecondaryAttack.StartAttack();
        }
        else
        {
            helicopterSecondaryAttack.StopAttack();
            helicopterAttack.StartAttackingMode();
        }
    }

    IEnumerator<Wait> AttackingManager()
    {
        yield return Wait.Seconds(secondsToChangeAttackType);
        attackType = attackType == Gun ? Bombs : Gun;
        // Attack may well still be the current state, and without a new permit the other weapon
        // wouldn't get its turn.
        permits.Grant((int)States.ATTACKING);
    }

    IEnumerator<Wait> StopCheckingForPlayer()
    {
        // The task alone remembers the radii, so it must run to its end or they stay 0. At 0, only
        // a player at the very same point would pass the distance test.
        var radii = (chaseDistance, attackDistance);
        (chaseDistance, attackDistance) = (0, 0);
        yield return Wait.Seconds(secondsToStopLooking);
        (chaseDistance, attackDistance) = radii;
    }
}

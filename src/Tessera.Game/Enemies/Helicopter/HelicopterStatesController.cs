namespace Tessera.Game;

/// <summary>
/// The helicopter's brain. The distance to the player chooses between patrol, chase and attack; in an attack the gun
/// and the bombing run take turns, and a player who hides is searched for.
/// </summary>
public sealed class HelicopterStatesController : Component
{
    const int Gun = 0;
    const int Bombs = 1;

    public States currentState;
    public float chaseDistance;
    public float attackDistance;

    /// <summary>How long the player is ignored after a search that failed.</summary>
    public float secondsToStopLooking;
    public float secondsToChangeAttackType;
    public bool secondaryAttackActivated;
    public int attackType;

    /// <summary>The state whose entry has run. The first patrol is begun by the take-off.</summary>
    States? entered = States.FLYING;

    public HelicopterMovement HelicopterMovementI { get; private set; } = null!;
    public HelicopterChase HelicopterChaseI { get; private set; } = null!;
    public HelicopterAttack HelicopterAttackI { get; private set; } = null!;
    public HelicopterSecondaryAttack HelicopterSecondaryAttackI { get; private set; } = null!;
    public HelicopterSearch HelicopterSearchI { get; private set; } = null!;
    public HelicopterAnimations HelicopterAnimationsI { get; private set; } = null!;
    public HelicopterDamage HelicopterDamageI { get; private set; } = null!;

    public SceneObject playerTransform => HelicopterChaseI.playerTransform;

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
        HelicopterSecondaryAttackI.StopAttack();
        (secondaryAttackActivated, attackType) = (false, Gun);
    }

    public void InitializeObjects()
    {
        HelicopterMovementI = Owner.Require<HelicopterMovement>();
        HelicopterChaseI = Owner.Require<HelicopterChase>();
        HelicopterAttackI = Owner.Require<HelicopterAttack>();
        HelicopterSecondaryAttackI = Owner.Require<HelicopterSecondaryAttack>();
        HelicopterSearchI = Owner.Require<HelicopterSearch>();
        HelicopterAnimationsI = Owner.Require<HelicopterAnimations>();
        HelicopterDamageI = Owner.Require<HelicopterDamage>();
    }

    /// <summary>Gives a scene's only helicopter the standard values, and finds its points by <see cref="HelicopterParts"/>.</summary>
    public void SetupHelicopter()
    {
        (chaseDistance, attackDistance, secondsToStopLooking, secondsToChangeAttackType) = (60, 40, 12, 10);
        HelicopterMovementI.SetupHelicopterMovement();
        HelicopterChaseI.SetUpHelicopterchase();
        HelicopterAttackI.SetUpHelicopterAttack();
        HelicopterSecondaryAttackI.SetUpHelicopterSecondaryAttack();
        HelicopterSearchI.SetUpHelicopterSearch();
        HelicopterAnimationsI.SetUpHelicopterAnimations();
        HelicopterDamageI.SetUpHelicopterDamage();
    }

    protected override void OnCreate() => InitializeObjects();

    protected override void OnFrame()
    {
        StatesController();
        StatesMachine();
    }

    void StatesController()
    {
        if (currentState == States.SEARCHING || secondaryAttackActivated)
            return;
        float squared = Vector3.DistanceSquared(playerTransform.Position, Owner.Position);
        currentState =
            squared <= attackDistance * attackDistance ? States.ATTACKING
            : squared <= chaseDistance * chaseDistance ? States.CHASING
            : States.FLYING;
    }

    void StatesMachine()
    {
        if (entered == currentState)
            return;
        entered = currentState;
        HelicopterMovementI.StopFlying();
        HelicopterChaseI.StopChasing();
        HelicopterSearchI.StopSearching();
        StopTask(nameof(AttackingManager));
        if (currentState == States.ATTACKING)
        {
            StartAttacking();
            return;
        }

        HelicopterAttackI.StopAttackingMode();
        StopSecondaryAttack();
        if (currentState == States.FLYING)
            HelicopterMovementI.ContinueFlying();
        else if (currentState == States.CHASING)
            HelicopterChaseI.StartChasing();
        else
            HelicopterSearchI.StartSearching();
    }

    void StartAttacking()
    {
        StartTask(nameof(AttackingManager), AttackingManager());
        secondaryAttackActivated = attackType != Gun;
        if (secondaryAttackActivated)
        {
            HelicopterAttackI.StopAttackingMode();
            HelicopterSecondaryAttackI.StartAttack();
        }
        else
        {
            HelicopterSecondaryAttackI.StopAttack();
            HelicopterAttackI.StartAttackingMode();
        }
    }

    IEnumerator<Wait> AttackingManager()
    {
        yield return Wait.Seconds(secondsToChangeAttackType);
        attackType = attackType == Gun ? Bombs : Gun;
        entered = null;
    }

    IEnumerator<Wait> StopCheckingForPlayer()
    {
        var radii = (chaseDistance, attackDistance);
        (chaseDistance, attackDistance) = (0, 0);
        yield return Wait.Seconds(secondsToStopLooking);

        // A second blind period within the first has only zeros to restore.
        if (radii != (0, 0))
            (chaseDistance, attackDistance) = radii;
    }
}

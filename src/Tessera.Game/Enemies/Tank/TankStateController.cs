namespace Tessera.Game;

/// <summary>Picks a tank's state, each frame, from its distance to the player.</summary>
[RunsBefore(typeof(TankAIController))]
public sealed class TankStateController : Component
{
    /// <summary>The agent's stopping distance while it has the player in range.</summary>
    const float StandOff = 45;

    public AIStates myAIState;
    public SceneObject? player;
    public float fireRange;
    public float attackRange;
    public float health;
    public bool isSearching;

    AttackController _attackController = null!;
    TankDamaged _tankDamaged = null!;
    NavigationAgent _agent = null!;

    public void CheckHealth(float hp) => health = hp;

    public void AIInputs()
    {
        // A dead tank is disabled once, not again in each frame before it is gone.
        if (myAIState == AIStates._Death)
            return;
        CopyRanges();
        ChooseByDistance();
        if (health > 0)
            return;
        myAIState = AIStates._Death;
        _agent.IsStopped = true;
        _tankDamaged.TankDisabled();
    }

    protected override void OnStart()
    {
        myAIState = AIStates._Initialized;
        _attackController = Owner.Require<AttackController>();
        _tankDamaged = Owner.Require<TankDamaged>();
        _agent = Owner.Require<NavigationAgent>();
        CopyRanges();
        health = _tankDamaged.GetHealth();
    }

    protected override void OnFrame() => AIInputs();

    /// <summary>The gunner owns them.</summary>
    void CopyRanges() =>
        (fireRange, attackRange) = (_attackController.GetFireRange(), _attackController.GetAttackRange());

    /// <summary>A lost or searching tank keeps its state.</summary>
    void ChooseByDistance()
    {
        if (isSearching)
            return;
        float distance = player.IsAlive() ? Vector3.Distance(Owner.Position, player.Position) : float.PositiveInfinity;
        if (distance > fireRange && distance < attackRange)
            (myAIState, _agent.StoppingDistance) = (AIStates._Attacking, StandOff);
        else if (distance < fireRange)
            (myAIState, _agent.StoppingDistance) = (AIStates._Firing, StandOff);
        else if (!_attackController.isPlayerLost)
            (myAIState, _agent.StoppingDistance) = (AIStates._Idle, 0);
    }
}

namespace Tessera.Game;

/// <summary>Picks a tank's state, each frame, from its distance to the player.</summary>
[RunsBefore(typeof(TankAIController))]
public sealed class TankStateController : Component
{
    public AIStates myAIState;
    public SceneObject? player;
    public float fireRange;
    public float attackRange;

    /// <summary>How near an attacking tank drives. Beyond the fire range it would never come to fire.</summary>
    public float standOff = 45;
    public float health;
    public bool isSearching;

    AttackController _attackController = null!;
    TankDamaged _tankDamaged = null!;
    NavigationAgent _agent = null!;

    public void CheckHealth(float hp) => health = hp;

    public void AIInputs()
    {
        if (myAIState == AIStates._Death)
            return;
        CopyRanges();
        if (health <= 0)
        {
            myAIState = AIStates._Death;
            _agent.IsStopped = true;
            _tankDamaged.TankDisabled();
        }
        else if (!isSearching)
            ChooseByDistance();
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

    void ChooseByDistance()
    {
        float distance = player.IsAlive() ? Vector3.Distance(Owner.Position, player.Position) : float.PositiveInfinity;
        if (distance > fireRange && distance < attackRange)
            (myAIState, _agent.StoppingDistance) = (AIStates._Attacking, standOff);
        else if (distance < fireRange)
            (myAIState, _agent.StoppingDistance) = (AIStates._Firing, standOff);
        else if (!_attackController.isPlayerLost)
            (myAIState, _agent.StoppingDistance) = (AIStates._Idle, 0);
    }
}

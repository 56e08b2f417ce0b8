/*
 * Acts each frame on the state that TankStateController, which is ordered to run before it, has
 * chosen. ActionsController refreshes the player reference, then passes the work to TankIdle,
 * AttackController and TankMovement according to that state. Those components can change the state
 * in turn, and TankMovement calls back here for the driving sound.
 */
namespace Tessera.Game;

/// <summary>Runs the behaviour of a tank's present state, and its engine sounds.</summary>
public sealed class TankAIController : Component
{
    /// <summary>
    /// AttackController reads this in its OnCreate, so it must be set by then.
    /// </summary>
    public required TankSounds audioFX;
    public CubePickupManager? CubeManager;

    TankStateController _tankStateController = null!;
    TankIdle _tankIdle = null!;
    AttackController _attackController = null!;
    TankMovement _tankMovement = null!;
    AudioSource idleSound = null!;
    MeshRenderer? meshRenderer;
    bool paidOut;

    SceneObject? player => _tankStateController.player.IfAlive();

    public void SetNotMovingSound() => PlayEngine(audioFX.Idle);

    public void SetMovingSound() => PlayEngine(audioFX.Driving);

    public void ActionsController()
    {
        // A destroyed player counts as null here and is replaced by a fresh lookup. The result is
        // stored in the state controller, so the cases below and its next distance check use the
        // same object.
        _tankStateController.player = player ?? Scenes.FindByTag(Tags.Player);
        switch (_tankStateController.myAIState)
        {
            case AIStates._Initialized:
                _tankStateController.myAIState = AIStates._Idle;
                break;
            case AIStates._Idle:
                _tankIdle.IsAIIdle();
                _attackController.StopTurretSound();
                // Cancels a count still running from an earlier fight, which would otherwise send
                // a patrolling tank off to search.
                _attackController.SetLostFalse();
                break;
            case AIStates._Attacking when player is { } quarry:
                _attackController.IsAiming(quarry);
                _tankMovement.IsMoving(quarry);
                _attackController.SetLostFalse();
                break;
            case AIStates._Firing when player is { } quarry:
                _attackController.IsAiming(quarry);
                // SetLostFalse is not called in this case, because FireProjectile decides from its
                // ray whether the player is lost; clearing the count each frame would keep a
                // search from ever starting.
                _attackController.FireProjectile(quarry);
                SetNotMovingSound();
                break;
            case AIStates._Searching:
                _tankIdle.IsAISearching();
                // The stand-off distance left over from the fight is 45, which would halt the tank
                // far outside the 4 units at which TankIdle counts the search point as reached.
                _tankMovement.navMAgent.StoppingDistance = 0;
                break;
            case AIStates._Death when !paidOut:
                // The state stays at death until the tank is destroyed, so this flag limits the
                // blocks to one batch.
                paidOut = true;
                CubeManager.IfAlive()?.SpawnBlocks(Owner.Position + Vector3.Up, meshRenderer?.Material);
                break;
        }
    }

    protected override void OnStart()
    {
        _tankStateController = Owner.Require<TankStateController>();
        _tankIdle = Owner.Require<TankIdle>();
        _attackController = Owner.Require<AttackController>();
        _tankMovement = Owner.Require<TankMovement>();
        meshRenderer = Owner.Children[0].Get<MeshRenderer>();
        idleSound = Owner.Require<AudioSource>();
        idleSound.Loop = true;
        SetNotMovingSound();
    }

    protected override void OnFrame() => ActionsController();

    void PlayEngine(AudioClip clip)
    {
        // Called every frame while driving or firing; without this check the clip would keep
        // starting over.
        if (idleSound.Clip == clip && idleSound.IsPlaying)
            return;
        idleSound.Clip = clip;
        idleSound.Play();
    }
}

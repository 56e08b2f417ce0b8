namespace Tessera.Game;

/// <summary>The drone's brain. From its take-off on it chooses between patrol, chase, attack and search.</summary>
public sealed partial class FlyingObjectStatesController : Component
{
    public const int Gun = 0;
    public const int FigureOfEight = 1;

    public CubePickupManager? cubeManager;

    /// <summary>Bursts of cubes at its death.</summary>
    public int numberOfCubes;

    /// <summary>What is left in its place.</summary>
    public Template? wreck;

    /// <summary>How long it goes on attacking a player who has left its range.</summary>
    public float secondsToWaitForChase;
    public float secondsToWaitForSearching;
    public float secondsToStopSearching;
    public bool startStates;
    public bool isSearching;
    public ControllerStates controllerStates;

    FlyingObjectAttack flyingObjectAttack = null!;
    FlyingMovementController flyingMovementController = null!;
    ControllerStates? entered;
    bool waitToChaseAgain;
    TimedTask? chaseHoldOff;

    /// <summary>Allows one search, or one break-off from above the player, for each attack.</summary>
    bool waitToSearch = true;

    Vector3 PlayerPosition => flyingMovementController.playerTransform.Position;

    public void SetStartState(bool value) => startStates = value;

    public void ReturnWaypointsToParent() => flyingMovementController.SetSearchingWaypointsToOriginalParent();

    public void DestroyVehicle()
    {
        startStates = false;
        flyingMovementController.StopEverything();
        var material = Owner.Require<FlyingObjectDamaged>().GetVehicleMaterial();
        for (int i = 0; i < numberOfCubes; i++)
            cubeManager.IfAlive()?.SpawnBlocks(Owner.Position, material);
        wreck?.Spawn(Owner.Position, Owner.Rotation);
        Owner.Destroy();
    }

    protected override void OnStart()
    {
        cubeManager ??= Locator.Get<CubePickupManager>();
        flyingObjectAttack = Owner.Require<FlyingObjectAttack>();
        flyingMovementController = Owner.Require<FlyingMovementController>();
    }

    protected override void OnFrame()
    {
        if (!startStates)
            return;
        AIStates();
        Controller();
    }

    void AIStates()
    {
        // A figure of eight is always flown to its end.
        if (attackType != Gun)
            return;
        var offset = PlayerPosition - Owner.Position;
        float distance = offset.Length();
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
        if (!waitToChaseAgain)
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
            waitToSearch = false;
            StartTask(nameof(WaitToSearch), WaitToSearch());
        }
    }

    void BreakOff()
    {
        if (waitToSearch)
            (waitToSearch, controllerStates) = (false, ControllerStates.FLIGHT);
    }

    void Controller()
    {
        if (entered != controllerStates)
            Enter(controllerStates);
        if (controllerStates == ControllerStates.ATTACK)
            KeepAttacking();
    }

    void Enter(ControllerStates state)
    {
        entered = state;

        // Left on the figure of eight, it would never decide anything again.
        StopTask(nameof(WaitToChangeAttack));
        attackType = Gun;
        switch (state)
        {
            case ControllerStates.FLIGHT:
                flyingMovementController.StartFlightState();
                break;
            case ControllerStates.CHASE:
                flyingMovementController.StartChaseState();
                break;
            case ControllerStates.ATTACK:
                OpenAttack();
                break;
            case ControllerStates.SEARCH:
                flyingMovementController.StartSearchState();
                break;
        }
    }

    IEnumerator<Wait> WaitToChase()
    {
        yield return Wait.Seconds(secondsToWaitForChase);
        waitToChaseAgain = false;
    }

    IEnumerator<Wait> WaitToSearch()
    {
        flyingMovementController.SetParentToSearchingWaypoints();
        yield return Wait.Seconds(secondsToWaitForSearching);
        (controllerStates, isSearching, canShoot) = (ControllerStates.SEARCH, true, true);
        StopTask(nameof(StartShooting));
        StartTask(nameof(StopSearching), StopSearching());
    }

    IEnumerator<Wait> StopSearching()
    {
        yield return Wait.Seconds(secondsToStopSearching);
        isSearching = false;
        ReturnWaypointsToParent();
    }
}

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
    FlyingObjectDamaged flyingObjectDamaged = null!;

    // Only the patrol's is set at first; the last is for EXPLODE, which is never entered.
    readonly EntryPermits permits = new(true, false, false, false, false);

    Vector3 PlayerPosition => flyingMovementController.playerTransform.Position;

    public void SetStartState(bool value) => startStates = value;

    public void ReturnWaypointsToParent() => flyingMovementController.SetSearchingWaypointsToOriginalParent();

    public void DestroyVehicle()
    {
        startStates = false;
        flyingMovementController.StopEverything();
        var material = flyingObjectDamaged.GetVehicleMaterial();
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
        flyingObjectDamaged = Owner.Require<FlyingObjectDamaged>();
    }

    protected override void OnFrame()
    {
        if (!startStates)
            return;
        AIStates();
        Controller();
    }

    void Controller()
    {
        if (permits.Take((int)controllerStates))
            Enter(controllerStates);
        if (controllerStates == ControllerStates.ATTACK)
            KeepAttacking();
        else
            isShooting = false;
    }

    void Enter(ControllerStates state)
    {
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
}

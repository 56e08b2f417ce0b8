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

    // A state's entry runs only while its permit is set. All start set: the first decision may be any state.
    bool startFlightState = true;
    bool startSearchState = true;
    bool startAttackState = true;
    bool startChaseState = true;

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
        if (TakePermit())
            Enter(controllerStates);
        if (controllerStates == ControllerStates.ATTACK)
            KeepAttacking();
        else
            isShooting = false;
    }

    /// <returns>Whether the present state's entry is due.</returns>
    bool TakePermit()
    {
        bool due = controllerStates switch
        {
            ControllerStates.FLIGHT => startFlightState,
            ControllerStates.CHASE => startChaseState,
            ControllerStates.ATTACK => startAttackState,
            _ => startSearchState,
        };
        startFlightState = controllerStates != ControllerStates.FLIGHT;
        startChaseState = controllerStates != ControllerStates.CHASE;
        startAttackState = controllerStates != ControllerStates.ATTACK;
        startSearchState = controllerStates != ControllerStates.SEARCH;
        return due;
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

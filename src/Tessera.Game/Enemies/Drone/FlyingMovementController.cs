/*
 * Runs the drone's flight from flags that OnFrame tests in a fixed order, so several activities
 * can act in one frame and their movements add up. The state methods only change flags and
 * counters; the flying itself follows in OnFrame. A flag raised by one step acts in the same frame
 * if its test comes later, as when reaching a waypoint starts the turn, and otherwise in the next,
 * as when the finished turn starts the flight.
 */
namespace Tessera.Game;

/// <summary>
/// Flies a drone, without navigation. Each activity is switched by a flag; the brain sets them, and they hand over to
/// one another: turn to a point, fly to it, turn to the next.
/// </summary>
public sealed partial class FlyingMovementController : Component
{
    public float movementSpeed;

    /// <summary>The share of a turn that is made in a second.</summary>
    public float rotationSpeed;

    /// <summary>
    /// Set from the outset, so the first frame takes off without being asked.
    /// </summary>
    public bool startTakingOff = true;
    public bool startLanding;
    public bool startMoving;
    public bool startRotatingToPoint;
    public bool startCheckingObstacles;
    public bool startChasingPlayer;
    public bool startSearching;
    public bool startRotatingToSearchPoint;
    public bool setParent;
    public bool startEightMovement;
    public bool startAttacking;

    FlyingObjectAnimations flyingObjectAnimations = null!;
    FlyingObjectStatesController flyingObjectStatesController = null!;

    public SceneObject playerTransform { get; private set; } = null!;

    public SceneObject GetPlayer() => playerTransform;

    /// <summary>A patrol goes on from wherever it was.</summary>
    public void StartFlightState()
    {
        // Leaves startMoving alone, so a patrol flight already under way carries on during the
        // turn.
        startChasingPlayer = startSearching = startRotatingToSearchPoint = startAttacking = false;
        startRotatingToPoint = true;
    }

    public void StartChaseState()
    {
        // With startMoving cleared, only ChasePlayer carries the drone forward until it faces the
        // player.
        startMoving = startRotatingToPoint = startSearching = startRotatingToSearchPoint = startAttacking = false;
        startChasingPlayer = true;
    }

    /// <summary>A chase and a search flight that were on stay on.</summary>
    public void StartSearchState()
    {
        startMoving = startRotatingToPoint = startAttacking = false;
        // Only the turn is requested; TurnToSearchPoint raises startSearching once it is made.
        startRotatingToSearchPoint = true;
    }

    public void StartAttackState(int attackType)
    {
        startMoving = startRotatingToPoint = startChasingPlayer = startSearching = startRotatingToSearchPoint = false;
        this.attackType = attackType;
        startAttacking = true;
        flyingObjectAnimations.StartFrontTilt();
        // Each attack approaches the figure of eight afresh, from an entry point worked out where
        // the player is then.
        firstMovementToEight = getFirstPositionTiEight = true;
    }

    public void StopEverything()
    {
        startMoving = startRotatingToPoint = startChasingPlayer = false;
        startSearching = startRotatingToSearchPoint = startAttacking = false;
        startCheckingObstacles = startEightMovement = false;
        // A search leaves the points under another parent, so they are put back at their saved
        // local places, ready to be set down around the drone next time.
        SetSearchingWaypointsToOriginalParent();
    }

    protected override void OnStart()
    {
        originalPosition = Owner.Position;
        playerTransform = Locator.Get<FPSPlayer>()!.Owner;
        flyingObjectAnimations = Owner.Require<FlyingObjectAnimations>();
        flyingObjectStatesController = Owner.Require<FlyingObjectStatesController>();
        // Read while the points are still the drone's children, so these are offsets from the
        // drone.
        searchingWaypointsPositionsArray = [.. searchingWaypointsList.Select(point => point.LocalPosition)];
    }

    protected override void OnFrame()
    {
        if (Take(ref startTakingOff))
            StartTask(nameof(TakeOff), TakeOff());
        if (Take(ref startLanding))
            StartTask(nameof(Landing), Landing());
        if (startMoving)
            MoveTowardsWaypoint();
        if (startRotatingToPoint)
            TurnToWaypoint();
        if (startCheckingObstacles)
            AvoidObstacles();
        if (startChasingPlayer)
            ChasePlayer();
        if (startSearching)
            SearchPlayer();
        if (startRotatingToSearchPoint)
            TurnToSearchPoint();
        if (Take(ref setParent))
            SetParentToSearchingWaypoints();
        if (startEightMovement)
            EightMovement();
        if (startAttacking)
            StartAttacking();
    }

    /// <summary>
    /// Reads a request and clears it, so one request starts its task once and not again each frame.
    /// </summary>
    static bool Take(ref bool request)
    {
        bool asked = request;
        request = false;
        return asked;
    }
}

namespace Tessera.Game;

/// <summary>The helicopter's take-off, patrol and changes of height. Heights are its agent's base offset.</summary>
public sealed class HelicopterMovement : HelicopterComponent
{
    /// <summary>Of the base offset, in each frame of a climb or a descent.</summary>
    const float ClimbStep = 0.2f;

    /// <summary>The cruising height.</summary>
    public float takeOffDistanceLimit;
    public float movementSpeed;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed;
    public SceneObject[] waypointsList = [];

    /// <summary>The height from which the gun attacks.</summary>
    public float distanceToGoDown;
    public bool stopMoving;
    public bool startMoving;
    public int waypointsCounter;
    public Vector3 originalPosition;
    public Vector3 flyingPosition;

    public void StartTakingOff() => StartTask(nameof(TakeOff), TakeOff());

    /// <summary>A climb and a descent may run at once: their steps add up or cancel, and each ends on its own test.</summary>
    public void GoDownToAttack() => StartTask(nameof(GoDown), GoDown());

    public void GoUpAgain() => StartTask(nameof(GoUp), GoUp());

    public void StopFlying() => (navMeshAgent.IsStopped, startMoving) = (true, false);

    public void ContinueFlying()
    {
        SetNextWaypoint();
        (navMeshAgent.IsStopped, startMoving) = (false, true);
    }

    public void SetNextWaypoint() => navMeshAgent.Destination = waypointsList[waypointsCounter].Position;

    public void SetupHelicopterMovement()
    {
        var route = HelicopterParts.InScene(HelicopterParts.Points).Children.First(child => child.IsActive);
        waypointsList = [.. route.Tree(includeInactive: false).Skip(1)];
        (rotationSpeed, takeOffDistanceLimit, movementSpeed, distanceToGoDown) = (100, 24, 10, 18);
    }

    protected override void OnStart()
    {
        base.OnStart();
        originalPosition = Owner.Position;
        (navMeshAgent.Speed, navMeshAgent.TurnRate) = (movementSpeed, rotationSpeed);
        StartTakingOff();
    }

    protected override void OnFrame()
    {
        if (startMoving)
            MoveThroughWaypoints();
        if (!stopMoving)
            return;
        stopMoving = false;
        StopFlying();
    }

    void MoveThroughWaypoints()
    {
        if (navMeshAgent.RemainingDistance != 0)
            return;
        waypointsCounter = (waypointsCounter + 1) % waypointsList.Length;
        SetNextWaypoint();
    }

    /// <summary>The brain works meanwhile, so it may be chasing or attacking before the climb ends.</summary>
    IEnumerator<Wait> TakeOff()
    {
        helicopterStates.HelicopterAnimationsI.StartBackTilt();
        yield return StartTask(GoUp());
        flyingPosition = Owner.Position;
        startMoving = true;
        helicopterStates.HelicopterAnimationsI.StopTilts();
        helicopterStates.HelicopterSearchI.StartedToFly();
        helicopterStates.HelicopterSecondaryAttackI.StartedToFly();
        SetNextWaypoint();
    }

    IEnumerator<Wait> GoUp()
    {
        do
        {
            navMeshAgent.BaseOffset += ClimbStep;
            yield return GameFrame.Next;
        } while (navMeshAgent.BaseOffset < takeOffDistanceLimit);
    }

    IEnumerator<Wait> GoDown()
    {
        do
        {
            navMeshAgent.BaseOffset -= ClimbStep;
            yield return GameFrame.Next;
        } while (navMeshAgent.BaseOffset > distanceToGoDown);
    }
}

namespace Tessera.Game;

public sealed partial class FlyingMovementController
{
    /// <summary>Degrees from its heading at which a turn counts as made.</summary>
    const float Aligned = 0.5f;

    public List<SceneObject> waypointsList = [];

    /// <summary>Children of the drone, which are set down where a search begins.</summary>
    public List<SceneObject> searchingWaypointsList = [];
    public SceneObject searchingWaypointsParent = null!;
    public float distanceToWaypoint = 10;
    public int waypointCounter;
    public int searchingWaypointCounter;

    Vector3[] searchingWaypointsPositionsArray = [];

    Vector3 ToWaypoint => waypointsList[waypointCounter].Position - Owner.Position;
    Vector3 ToSearchPoint => searchingWaypointsList[searchingWaypointCounter].Position - Owner.Position;

    /// <summary>Only a patrol turns to its next waypoint: in a chase or an attack, that turn would fight its own.</summary>
    bool IsPatrolling => !(startChasingPlayer || startSearching || startRotatingToSearchPoint || startAttacking);

    public void SetSearchingWaypointsToOriginalParent()
    {
        foreach (var (point, place) in searchingWaypointsList.Zip(searchingWaypointsPositionsArray))
        {
            point.SetParent(Owner);
            point.LocalPosition = place;
        }
    }

    public void SetParentToSearchingWaypoints()
    {
        Log.Info("PARENTS", this);
        foreach (var point in searchingWaypointsList)
            point.SetParent(searchingWaypointsParent);
    }

    void MoveTowardsWaypoint()
    {
        MoveForward();
        if (!HasReached(ToWaypoint, onCourse: IsPatrolling && !startRotatingToPoint))
            return;
        waypointCounter = (waypointCounter + 1) % waypointsList.Count;
        flyingObjectAnimations.StopTilts();
        (startMoving, startRotatingToPoint) = (false, IsPatrolling);
    }

    void TurnToWaypoint()
    {
        if (RotateToPoint(ToWaypoint))
            (startMoving, startRotatingToPoint) = (true, false);
    }

    /// <summary>Once it faces the player the patrol flight joins in, which doubles its speed.</summary>
    void ChasePlayer()
    {
        MoveForward();
        if (RotateToPoint((playerTransform.Position - Owner.Position).Flat))
            (startMoving, startRotatingToPoint) = (true, false);
    }

    void SearchPlayer()
    {
        if (searchingWaypointsList[0].Parent == Owner)
        {
            SetParentToSearchingWaypoints();
            return;
        }
        MoveForward();
        if (!HasReached(ToSearchPoint, onCourse: !startRotatingToSearchPoint))
            return;
        searchingWaypointCounter = (searchingWaypointCounter + 1) % searchingWaypointsList.Count;
        flyingObjectAnimations.StopTilts();
        (startMoving, startRotatingToSearchPoint) = (false, true);
    }

    void TurnToSearchPoint()
    {
        if (RotateToPoint(ToSearchPoint))
            (startSearching, startRotatingToSearchPoint, startMoving) = (true, false, false);
    }

    /// <summary>Passing a point counts too: a drone that an obstacle lifted over one would fly on for ever.</summary>
    bool HasReached(Vector3 offset, bool onCourse) =>
        offset.Length() <= distanceToWaypoint || (onCourse && Vector3.Dot(offset.Flat, Owner.Forward) < 0);

    /// <returns>Whether the turn is made.</returns>
    bool RotateToPoint(Vector3 offset)
    {
        if (AirGunnery.TurnAlong(Owner, offset, rotationSpeed) >= Aligned)
            return false;
        if (!flyingObjectAnimations.frontTilt)
            flyingObjectAnimations.StartFrontTilt();
        return true;
    }

    void MoveForward() => Fly(Owner.Forward * movementSpeed * Time.Delta);
}

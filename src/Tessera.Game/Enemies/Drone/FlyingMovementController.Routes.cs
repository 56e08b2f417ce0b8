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

    /// <summary>A leg of the patrol: it flies straight until it arrives, levels, and turns to the next.</summary>
    void MoveTowardsWaypoint()
    {
        MoveForward();
        if (!HasReached(ToWaypoint))
            return;
        waypointCounter = (waypointCounter + 1) % waypointsList.Count;
        flyingObjectAnimations.StopTilts();
        (startMoving, startRotatingToPoint) = (false, true);
    }

    void TurnToWaypoint()
    {
        if (RotateToPoint(ToWaypoint))
            (startRotatingToPoint, startMoving) = (false, true);
    }

    /// <summary>Once it faces the player the patrol flight joins in: it moves twice as fast, and may reach a waypoint.</summary>
    void ChasePlayer()
    {
        MoveForward();
        if (RotateToPoint((playerTransform.Position - Owner.Position).Flat))
            (startRotatingToPoint, startMoving) = (false, true);
    }

    void SearchPlayer()
    {
        if (searchingWaypointsList[0].Parent == Owner)
        {
            SetParentToSearchingWaypoints();
            return;
        }
        MoveForward();
        if (!HasReached(ToSearchPoint))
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

    bool HasReached(Vector3 offset) => offset.LengthSquared() <= distanceToWaypoint * distanceToWaypoint;

    /// <returns>Whether the turn is made, upon which it tilts forward.</returns>
    bool RotateToPoint(Vector3 offset)
    {
        if (AirGunnery.TurnAlong(Owner, offset, rotationSpeed) >= Aligned)
            return false;
        flyingObjectAnimations.StartFrontTilt();
        return true;
    }

    void MoveForward() => Owner.Position += Owner.Forward * movementSpeed * Time.Delta;
}

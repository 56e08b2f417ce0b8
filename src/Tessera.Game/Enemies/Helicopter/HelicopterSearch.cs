/*
 * StartSearching frees the waypoints from the helicopter, sends the agent to the current one and
 * starts the time limit. OnFrame then moves on from point to point and casts the sight ray. The
 * search ends through the brain, with FromSearchToChase on sight or FromSearchToFly when time is
 * up, and the brain calls StopSearching as it enters the next state. The list needs at least one
 * waypoint.
 */
namespace Tessera.Game;

/// <summary>Circles the place where the helicopter lost the player, until it sees him or gives up.</summary>
public sealed class HelicopterSearch : HelicopterComponent
{
    const float ArrivalDistance = 10;

    /// <summary>They ride with the helicopter, and are set down where a search begins.</summary>
    public SceneObject[] searchingWaypointsList = [];
    public SceneObject searchingWaypointsParentTransform = null!;
    public LayerMask layerMask;
    public float secondsToStopSearching;
    public int waypointsCounter;
    public bool startFlying;

    public void StartSearching()
    {
        // Freed first: as children of the helicopter, the points would move along with it as it
        // flies towards them.
        RemoveWaypoints();
        SetNextWaypoint();
        startFlying = true;
        StartTask(nameof(StopSearchingByTime), StopSearchingByTime());
    }

    public void StopSearching()
    {
        SetWaypointsAsChildren();
        (navMeshAgent.IsStopped, startFlying) = (true, false);
        // Otherwise the timer of a search that ended early would go off during a later chase or
        // attack and call FromSearchToFly.
        StopTask(nameof(StopSearchingByTime));
    }

    public void StartedToFly() => SetWaypointsAsChildren();

    public void SetWaypointsAsChildren() => HelicopterParts.Hang(searchingWaypointsList, Owner);

    public void RemoveWaypoints() => HelicopterParts.Hang(searchingWaypointsList, searchingWaypointsParentTransform);

    public void SetNextWaypoint()
    {
        var destination = searchingWaypointsList[waypointsCounter].Position;
        (navMeshAgent.Destination, navMeshAgent.IsStopped) = (destination, false);
        Log.Info($"Destination: {destination}", this);
    }

    public void SetUpHelicopterSearch()
    {
        // The carrier's name contains the waypoints' name, so this finds both, and the next two
        // lines tell them apart.
        var found = HelicopterParts.Named(HelicopterParts.InScene(HelicopterParts.Points), HelicopterParts.SearchPoint);
        searchingWaypointsParentTransform = found.First(each => each.Name == HelicopterParts.SearchCarrier);
        searchingWaypointsList = [.. found.Where(each => each.Name != HelicopterParts.SearchCarrier)];
        secondsToStopSearching = 15;
    }

    protected override void OnFrame()
    {
        if (!startFlying)
            return;
        MoveThroughWaypoints();
        PlayerIsInSight();
    }

    void MoveThroughWaypoints()
    {
        if (navMeshAgent.RemainingDistance > ArrivalDistance)
            return;
        // Four points give 0, 1, 2, 3, 0. The count isn't reset between searches, so the next one
        // goes on from the point where this one stopped.
        waypointsCounter = (waypointsCounter + 1) % searchingWaypointsList.Length;
        SetNextWaypoint();
    }

    void PlayerIsInSight()
    {
        if (!LookForPlayer(layerMask, out var hit))
            return;
        Log.Info(hit.Object.Tag, this);
        if (hit.IsOnPlayer)
            helicopterStates.FromSearchToChase();
    }

    IEnumerator<Wait> StopSearchingByTime()
    {
        yield return Wait.Seconds(secondsToStopSearching);
        helicopterStates.FromSearchToFly();
    }
}

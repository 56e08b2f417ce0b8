namespace Tessera.Game;

/// <summary>A numbered stop in a chain that waypoint soldiers walk.</summary>
public sealed class AutoWayPoint : Component
{
    public const float kLineOfSightCapsuleRadius = 0.25f;
    const float FurthestWaypoint = 75;

    /// <summary>Those of its chain that it has a clear line to, itself included.</summary>
    public readonly List<AutoWayPoint> connected = [];
    public int waypointGroup;

    /// <summary>From 1.</summary>
    public int waypointNumber;

    /// <summary>What blocks a connection.</summary>
    public LayerMask capsuleMask = LayerMask.Of(1, 3);

    public static List<AutoWayPoint> waypointsObj => Scenes.FindAll<AutoWayPoint>();

    public static void RebuildWaypointList()
    {
        var all = waypointsObj;
        foreach (var waypoint in all)
            waypoint.ConnectTo(all);
    }

    public void UpdateWaypoints() => RebuildWaypointList();

    public void RecalculateConnectedWaypoints() => ConnectTo(waypointsObj);

    public AutoWayPoint? FindClosest(Vector3 pos, int waypointsToFollow)
    {
        float DistanceTo(AutoWayPoint other) => Vector3.Distance(other.Owner.Position, pos);
        return Enumerable
            .Reverse(connected)
            .Where(other => other.waypointGroup == waypointsToFollow && DistanceTo(other) < FurthestWaypoint)
            .MinBy(DistanceTo);
    }

    protected override void OnCreate() => RebuildWaypointList();

    void ConnectTo(List<AutoWayPoint> all)
    {
        connected.Clear();
        connected.AddRange(Enumerable.Reverse(all).Where(Reaches));
    }

    bool Reaches(AutoWayPoint other) =>
        other.waypointGroup == waypointGroup
        && !Physics.AnyInCapsule(Owner.Position, other.Owner.Position, kLineOfSightCapsuleRadius, capsuleMask);
}

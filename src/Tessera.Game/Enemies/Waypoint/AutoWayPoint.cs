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

    /// <summary>Every waypoint of the scene, as gathered by the latest rebuild.</summary>
    public static readonly List<AutoWayPoint> waypointsObj = [];

    public static void RebuildWaypointList()
    {
        waypointsObj.Clear();
        waypointsObj.AddRange(Scenes.FindAll<AutoWayPoint>());
        for (int i = waypointsObj.Count - 1; i >= 0; i--)
            waypointsObj[i].RecalculateConnectedWaypoints();
    }

    public void UpdateWaypoints() => RebuildWaypointList();

    public void RecalculateConnectedWaypoints()
    {
        connected.Clear();
        for (int i = waypointsObj.Count - 1; i >= 0; i--)
            if (Reaches(waypointsObj[i]))
                connected.Add(waypointsObj[i]);
    }

    public AutoWayPoint? FindClosest(Vector3 pos, int waypointsToFollow)
    {
        float DistanceTo(AutoWayPoint other) => Vector3.Distance(other.Owner.Position, pos);
        return Enumerable
            .Reverse(connected)
            .Where(other => other.waypointGroup == waypointsToFollow && DistanceTo(other) < FurthestWaypoint)
            .MinBy(DistanceTo);
    }

    /// <summary>A scene is whole before its first waypoint is created, so that one rebuild links them all.</summary>
    protected override void OnCreate()
    {
        if (!waypointsObj.Contains(this))
            RebuildWaypointList();
    }

    bool Reaches(AutoWayPoint other) =>
        other.waypointGroup == waypointGroup
        && !Physics.AnyInCapsule(Owner.Position, other.Owner.Position, kLineOfSightCapsuleRadius, capsuleMask);
}

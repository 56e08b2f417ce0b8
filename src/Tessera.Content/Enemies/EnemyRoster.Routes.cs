namespace Tessera.Content;

public sealed partial class EnemyRoster
{
    int chains;

    // Apart from the enemies: every child of their manager counts as one.
    SceneObject Chains => field ??= Root.Scene!.Add("Patrol routes");

    SceneObject TankRoutes => field ??= Root.Parent!.AddChild(FindAllVehicles.RoutesName);

    /// <summary>A waypoint soldier. He walks from his place along the route and back; with no route he stands watch.</summary>
    public AI Patrol(PatrolKind kind, Vector3 feet, float yaw = 0, params Vector3[] route)
    {
        var soldier = new SceneObject(kind.Name);
        var look = new SoldierLook(kind.Uniform ?? uniform, kind.Headgear, NextFace, kind.Gun);
        var mind = WaypointSoldier.AddTo(soldier, kind, look, route.Length > 0 ? Chain([feet, .. route]) : null);
        Place(soldier, feet, yaw);
        return mind;
    }

    /// <summary>It drives at random between its place and those of the route; with no route it waits.</summary>
    public SceneObject Tank(Vector3 position, float yaw = 0, params Vector3[] route)
    {
        var markers = TankRoutes.AddChild("Route");
        List<SceneObject> stops = [.. route.Append(position).Select(stop => markers.AddChild("Stop", stop))];
        return Place(Content.Tank.Build(uniform, stops, markers), position, yaw);
    }

    AutoWayPoint Chain(Vector3[] stops)
    {
        var chain = new SceneObject($"Route {++chains}");
        foreach (var (index, stop) in stops.Index())
            chain.AddChild("Stop", stop).Add(new AutoWayPoint { waypointGroup = chains, waypointNumber = index + 1 });
        return Chains.AddChild(chain).Children[0].Require<AutoWayPoint>();
    }
}

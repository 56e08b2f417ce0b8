namespace Tessera.Game;

/// <summary>On the group that holds the tanks' routes, and any vehicles that are no part of the mission goal.</summary>
public sealed class FindAllVehicles : Component
{
    public const string GroupName = "NPCVehicles";
    public const string RoutesName = "WayPoints";

    /// <summary>The names by which the radar tells a vehicle in the group.</summary>
    public const string TankName = "Tank";
    public const string HelicopterName = HelicopterParts.Helicopter;

    public List<SceneObject> vehicles = [];

    /// <summary>The last one created.</summary>
    public static FindAllVehicles? instance;

    protected override void OnCreate()
    {
        instance = this;
        vehicles = [.. Owner.Children.Where(child => child.Name != RoutesName)];
    }
}

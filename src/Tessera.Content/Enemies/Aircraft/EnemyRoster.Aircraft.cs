/*
 * Places aircraft over a pad, raised by their model's clearance so that the feet, not the origin,
 * meet the ground.
 */
namespace Tessera.Content;

public sealed partial class EnemyRoster
{
    /// <summary>All points are on the ground. Without a route it circles its pad.</summary>
    public SceneObject Helicopter(Vector3 pad, float yaw, params Vector3[] route)
    {
        Vehicles();
        return Place(
            Content.Helicopter.Build(Root.Scene!, pad, yaw, Loop(pad, route, radius: 16)),
            pad + Vector3.Up * HelicopterModel.Clearance,
            yaw
        );
    }

    /// <inheritdoc cref="Helicopter"/>
    public SceneObject Drone(Vector3 pad, float yaw, params Vector3[] route) =>
        Place(
            Content.Drone.Build(Root.Scene!, Loop(pad, route, radius: 8)),
            pad + Vector3.Up * DroneModel.Clearance,
            yaw
        );

    /// <summary>
    /// No points give four corners around the pad; a single point is paired with the pad, so there
    /// are two to fly between; longer routes are used as given, without the pad.
    /// </summary>
    static Vector3[] Loop(Vector3 pad, Vector3[] route, float radius) =>
        route switch
        {
            [] => [.. Airframe.Circuit(radius).Select(corner => pad + corner)],
            [var only] => [only, pad],
            _ => route,
        };
}

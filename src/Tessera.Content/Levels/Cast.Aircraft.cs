namespace Tessera.Content;

public sealed partial class Cast
{
    /// <summary>
    /// Lifts off from a pad under open sky and patrols over a loop of sites, 20 above the highest of them. It comes
    /// for a player within 48. Hide it with <see cref="Ambush"/> to keep it for later in the mission.
    /// </summary>
    public SceneObject Helicopter(Site pad, params Site[] route) =>
        Enemies.Helicopter(pad.Position, pad.Yaw, [.. route.Select(site => site.Position)]);

    /// <summary>
    /// Lifts off from a pad under open sky and patrols 8 above each site of a loop, climbing over what is in its way.
    /// It comes for a player whom it sees within 34.
    /// </summary>
    public SceneObject Drone(Site pad, params Site[] route) =>
        Enemies.Drone(pad.Position, pad.Yaw, [.. route.Select(site => site.Position)]);
}

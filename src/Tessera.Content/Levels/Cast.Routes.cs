namespace Tessera.Content;

public sealed partial class Cast
{
    /// <summary>Wide enough to spring as the player reaches a pick-up, just before he takes it.</summary>
    const float BaitRadius = 1.5f;

    /// <summary>
    /// A waypoint soldier, who walks from his start through the route and back, in straight lines and over single
    /// blocks. With no route he stands watch.
    /// </summary>
    public SceneObject Patrol(PatrolKind kind, Site start, params Site[] route) =>
        Enemies
            .Patrol(kind.Hardened(veterancy), start.Position, start.Yaw, [.. route.Select(stop => stop.Position)])
            .Owner;

    /// <summary>A waypoint soldier who never leaves his place, and shoots as far as he sees. Keep him near the edge of a roof.</summary>
    public SceneObject Post(PatrolKind kind, Site post) => Patrol(kind with { RunSpeed = 0, Range = kind.Sight }, post);

    /// <summary>It needs level lanes five blocks wide. With no route it waits where it stands.</summary>
    public SceneObject Tank(Site start, params Site[] route) =>
        Enemies.Tank(start.Position, start.Yaw, [.. route.Select(stop => stop.Position)]);

    /// <summary>Hides enemies until the player comes within a distance of a site, or follows a blip to one of them.</summary>
    public void Ambush(Site trap, float radius, params SceneObject[] hidden) =>
        Ambushes.AddTo(scene, trap.Position, radius, hidden);

    /// <summary>Lays out an item, and hides enemies until the player goes for it.</summary>
    public void Bait(Site place, Template item, params SceneObject[] hidden)
    {
        Ambushes.Bait(place.Place(item), hidden);
        Ambush(place, BaitRadius, hidden);
    }
}

namespace Tessera.Content;

/// <summary>Brings the player and the enemies into a mission, each standing on a site and facing as it does.</summary>
public sealed partial class Cast(Scene scene, Uniform uniform)
{
    public EnemyRoster Enemies { get; } = EnemyRoster.AddTo(scene, uniform);

    /// <param name="turn">Degrees to the right of the site's facing.</param>
    public void Player(Site start, float turn = 0) => PlayerRig.Place(scene, start.Position, start.Yaw + turn);

    public Enemy Soldier(SoldierKind kind, Site post, Orders orders = Orders.Roam) =>
        Enemies.Soldier(kind, post.Position, post.Yaw, orders);

    public SceneObject Spiderbot(Site lair) => Enemies.Spiderbot(lair.Position, lair.Yaw);
}

namespace Tessera.Content;

/// <summary>Brings the player and the enemies into a mission, each standing on a site and facing as it does.</summary>
public sealed partial class Cast(Scene scene, Uniform uniform, float veterancy)
{
    public EnemyRoster Enemies { get; } = EnemyRoster.AddTo(scene, uniform);

    /// <summary>The player arrives with empty hands, so a weapon lies four blocks ahead of him.</summary>
    /// <param name="turn">Degrees to the right of the site's facing.</param>
    public FPSPlayer Player(Site start, WeaponID weapon = WeaponID.M1911, float turn = 0)
    {
        start.Place(Pickups.Weapon(weapon)).LocalPosition +=
            Quaternion.Euler(0, start.Yaw + turn, 0) * Vector3.Forward * 4;
        return PlayerRig.Place(scene, start.Position, start.Yaw + turn);
    }

    public void UnarmedPlayer(Site start) => PlayerRig.Place(scene, start.Position, start.Yaw);

    public Enemy Soldier(SoldierKind kind, Site post, Orders orders = Orders.Roam) =>
        Enemies.Soldier(kind.Hardened(veterancy), post.Position, post.Yaw, orders);

    public SceneObject Spiderbot(Site lair) => Enemies.Spiderbot(lair.Position, lair.Yaw);
}

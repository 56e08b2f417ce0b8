namespace Tessera.Content;

/// <summary>Places a level's enemies. Each counts toward the mission goal and shows on the radar.</summary>
public sealed partial class EnemyRoster
{
    const string RootName = "Enemies";

    readonly Uniform uniform;

    EnemyRoster(SceneObject root, Uniform uniform) => (Root, this.uniform) = (root, uniform);

    /// <summary>The enemy manager's object.</summary>
    public SceneObject Root { get; }

    SoldierFace NextFace => SoldierFace.All[Root.Children.Count % SoldierFace.All.Count];

    /// <summary>Gives a scene all that enemies need: their manager, the cube pool and navigation.</summary>
    public static EnemyRoster AddTo(Scene scene, Uniform? uniform = null)
    {
        CubeDrops.AddTo(scene);
        scene
            .Add("Navigation")
            .Add(
                new NavigationArea
                {
                    Ground = EnemyLayers.Ground,
                    Obstacles = EnemyLayers.Props,
                    Hazards = LayerMask.Of(Layers.Water),
                }
            );
        // Under the vehicles' group, so that the radar finds each tank and helicopter there, while every enemy is
        // still a child of the manager and counts toward the goal.
        var vehicles = scene.Add(FindAllVehicles.GroupName);
        vehicles.Add<FindAllVehicles>();
        var root = vehicles.AddChild(RootName);
        root.Add<EnemyManager>();
        return new EnemyRoster(root, uniform ?? Uniform.Scarlet);
    }

    /// <summary>Switch his object off to have him lie in ambush until something switches it on.</summary>
    public Enemy Soldier(SoldierKind kind, Vector3 feet, float yaw = 0, Orders orders = Orders.Roam)
    {
        var look = new SoldierLook(kind.Uniform ?? uniform, kind.Headgear, NextFace, kind.Gun);
        var soldier = new SceneObject(kind.Name);
        var enemy = RoamingSoldier.AddTo(soldier, kind, look, orders);
        Place(soldier, feet, yaw);
        return enemy;
    }

    public SceneObject Spiderbot(Vector3 feet, float yaw = 0) => Place(Content.Spiderbot.Template.Build(), feet, yaw);

    /// <summary>For an enemy of any family.</summary>
    public SceneObject Place(SceneObject enemy, Vector3 position, float yaw = 0)
    {
        enemy.LocalPosition = position;
        enemy.LocalAngles = Vector3.Up * yaw;
        return Root.AddChild(enemy);
    }
}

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
        scene.Add("Aircraft shots").Add<AircraftShotLayers>();
        var root = scene.Add(RootName);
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
        // A tank without a route, too, must stand in the vehicles' group for the radar to find it.
        if (enemy.Name is FindAllVehicles.TankName or FindAllVehicles.HelicopterName)
            Vehicles();
        enemy.LocalPosition = position;
        enemy.LocalAngles = Vector3.Up * yaw;
        return Root.AddChild(enemy);
    }
}

namespace Tessera.Game;

/// <summary>
/// The parent of a level's enemies. Its direct children are the enemies left, for the mission goal and the radar. It
/// introduces each <see cref="Enemy"/> to the player and keeps the items that they drop.
/// </summary>
public sealed class EnemyManager : Component
{
    /// <summary>Long enough for every enemy to have registered its drop.</summary>
    const float PoolDelay = 2;

    public FPSPlayer? player;
    public CubePickupManager? cubeManager;
    public readonly List<Template?> levelDropItems = [];

    /// <summary>An inactive copy of each of <see cref="levelDropItems"/>, in the same order.</summary>
    public readonly List<SceneObject?> DropItems = [];
    public DroppableItems? DroppablePrefabs;

    List<Enemy> enemies = [];
    bool poolCreated;

    public enum DropSource
    {
        Ammunition,
        Weapons,
    }

    /// <summary>The dead stay in this list.</summary>
    public List<Enemy> Enemies
    {
        get => enemies;
        set => enemies = value;
    }
    public CubePickupManager? CubeManager => cubeManager;
    public int Children => Owner.Children.Count;

    public SceneObject Item(int i) => Owner.Children[i];

    /// <returns>Where the item will be in <see cref="DropItems"/>.</returns>
    public int AddItem(int drop, DropSource source)
    {
        var templates = source == DropSource.Weapons ? DroppablePrefabs?.items : DroppablePrefabs?.ammoItems;
        levelDropItems.Add(templates?[drop]);

        // An enemy that lay in ambush starts long after the others.
        if (poolCreated)
            CreateItemsPool();
        return levelDropItems.Count - 1;
    }

    public void FindCubeManager() => cubeManager ??= Locator.Get<CubePickupManager>();

    public void FindEnemies()
    {
        // Those who lie in ambush are switched off until it springs, and need the player as much as the rest.
        if (Enemies.Count == 0)
            Enemies = Owner.GetAllInChildren<Enemy>(includeInactive: true);
    }

    public void SetEnemies()
    {
        player = player.IfAlive() ?? Locator.Get<FPSPlayer>();
        var bounds = player?.Owner.Get<Collider>()?.Bounds ?? default;
        foreach (var enemy in Enemies.Where(enemy => !enemy.set))
            (enemy.manager, enemy.target, enemy.targetBounds) = (this, player?.Owner, bounds);
    }

    public void CreateItemsPool()
    {
        poolCreated = true;
        foreach (var template in levelDropItems.Skip(DropItems.Count))
            DropItems.Add(template is null ? null : CreateHidden(template));
    }

    /// <summary>A place for a breakpoint or a log line while tuning.</summary>
    public void DebugEnemy(Enemy enemy) { }

    protected override void OnCreate()
    {
        Locator.Add(this, overwrite: true);
        DroppablePrefabs ??= Resources.Load<DroppableItems>(DroppableItems.ResourceName);
    }

    protected override void OnStart()
    {
        FindCubeManager();
        FindEnemies();
        SetEnemies();
        CallLater(nameof(CreateItemsPool), PoolDelay);
    }

    static SceneObject CreateHidden(Template template)
    {
        var item = template.Build();
        item.LocalAngles = new Vector3(90, 0, 0);
        item.SetActive(false);
        return Scenes.Active.Add(item);
    }
}

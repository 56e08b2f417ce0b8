namespace Tessera.Game;

/// <summary>
/// The HUD's radar. It sits on the disc, whose children are the blips, one unit of the disc to a unit of the world.
/// It rebuilds itself a second after each scene load.
/// </summary>
public sealed partial class NewRadarScript : Component
{
    public FPSPlayer? player;
    public EnemyManager? enemyManager;
    public SceneObject? vehicleManager;

    /// <summary>The range, in world units.</summary>
    public int distance;

    /// <summary>The whole disc turns, and not only the compass.</summary>
    public bool mapRotation;

    /// <summary>Blips out of range stay on the rim.</summary>
    public bool shouldEdge;
    public Picture? navCompass;
    public required Picture navRadar;
    public float timeForChecking;

    /// <summary>The difference in height beyond which an arrow replaces a blip.</summary>
    public float heightToCheck;
    public bool hasSpecialEnemy;
    public SceneObject[] vehicleChildren = [];
    public List<SceneObject> vehicles = [];
    public bool npcVehiclesExist;
    public bool radarBufferTimeActivated;
    public bool activeRadar;
    public float checkHeightCounter;
    public float radarBufferTime = 1;
    public float startRadarTimeCounter;

    public int Distance
    {
        get => distance;
        set => distance = value;
    }

    public void OnLevelFinishedLoading(Scene scene, LoadMode mode)
    {
        Log.Info("Level Loaded");
        Log.Info(scene.Name);
        Log.Info($"{mode}");
        Restart();
    }

    public void ConfigureTheRadar()
    {
        if (!SceneManagement.HasMissionNumber && !SceneManagement.IsTutorial)
            return;
        ClearRadar();
        player = Locator.Get<FPSPlayer>();
        enemyManager = Locator.Get<EnemyManager>();
        if (hasSpecialEnemy)
        {
            vehicles = [];
            vehicleManager = Scenes.FindByName(FindAllVehicles.GroupName);
            npcVehiclesExist = vehicleManager is not null;
            vehicleChildren = npcVehiclesExist ? [.. vehicleManager!.Tree()] : [];
            vehicles.AddRange(vehicleChildren.Where(node => IsVehicleName(node.Name)));
        }
        if (player is not null && enemyManager is not null)
            StartTheRadar();
    }

    public void StartTheRadar()
    {
        DrawNav();
        if (hasSpecialEnemy && npcVehiclesExist)
            DrawSpecialNav();
        activeRadar = true;
    }

    public void ClearRadar()
    {
        foreach (var blip in Owner.Children.ToArray())
            blip.DestroyNow();
        blips.Clear();
    }

    public Vector2 GetNavPosition(Vector3 position)
    {
        var offset = position - player!.Owner.Position;
        return new Vector2(offset.X, offset.Z);
    }

    protected override void OnEnable() => Scenes.SceneLoaded += OnLevelFinishedLoading;

    protected override void OnStart() => Restart();

    protected override void OnDisable() => Scenes.SceneLoaded -= OnLevelFinishedLoading;

    protected override void OnFrame()
    {
        if (radarBufferTimeActivated && (startRadarTimeCounter += Time.Delta) > radarBufferTime)
        {
            radarBufferTimeActivated = false;
            ConfigureTheRadar();
        }
        if (!activeRadar || !player.IsAlive())
            return;
        if ((checkHeightCounter += Time.Delta) > timeForChecking)
        {
            CheckHeight();
            checkHeightCounter = 0;
        }
        float yaw = player.Owner.Angles.Y;
        if (mapRotation)
            Owner.LocalAngles = new Vector3(0, 0, yaw);
        else
            navCompass?.Owner.LocalAngles = new Vector3(0, 0, -yaw);
        UpdateNav();
    }

    /// <summary>The names of the vehicles that have blips of their own: those of a tank and of a helicopter.</summary>
    public static bool IsVehicleName(string name) => name is FindAllVehicles.TankName or FindAllVehicles.HelicopterName;

    void Restart() =>
        (checkHeightCounter, startRadarTimeCounter, radarBufferTimeActivated, activeRadar) = (0, 0, true, false);
}

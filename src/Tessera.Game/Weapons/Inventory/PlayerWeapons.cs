namespace Tessera.Game;

/// <summary>The weapon holder: follows the camera, and keeps the carried weapons and the one in hand.</summary>
public sealed partial class PlayerWeapons : Component
{
    /// <summary>How long a level takes to settle. Until then weapons change silently, and the keys for them are dead.</summary>
    const float SettlingSeconds = 2;

    /// <summary>What the player falls back on after dropping the last weapon that counts.</summary>
    public WeaponID backupWeaponID = WeaponID.Machete;
    public Weapon activeWeapon = null!;
    public int maxWeapons = 10;

    /// <summary>The carried weapons that count towards <see cref="maxWeapons"/>.</summary>
    public int totalWeapons;
    public WeaponID currentWeaponID;
    public PlayerWeaponSettings settings = null!;

    /// <summary>In the order of the number keys. A dropped weapon keeps its place, locked.</summary>
    public readonly List<Weapon> weapons = [];
    public SceneObject playerObj = null!;
    public SceneObject cameraObj = null!;
    public SceneObject weaponObj = null!;
    public SceneObject mainCamTransform = null!;
    public Colour waterMuzzleFlashColor = Colour.White;

    /// <summary>The first plays shots, the second reloads, clicks and draws.</summary>
    public AudioSource[] aSources = [];

    InputControl InputComponent = null!;
    FPSRigidBodyWalker FPSWalkerComponent = null!;
    FPSPlayer FPSPlayerComponent = null!;
    Ironsights IronsightsComponent = null!;
    bool audioPaused;

    public int Count => weapons.Count;
    public int CurrentWeaponIndex => weapons.IndexOf(activeWeapon);
    public PlayerWeaponSettings Settings => settings;
    public WeaponID[] UnlockableIDs => settings.Unlockables;
    public Weapon?[] Persistent => settings.Weapons;
    public List<Weapon> Weapons => weapons;

    internal static bool LevelIsUnderWay => Time.SinceSceneLoad > SettlingSeconds;
    internal ClipPlayer? CameraClips => mainCamTransform.Get<ClipPlayer>();

    AudioSource HandlingSource => aSources[1];

    public Weapon this[int index] => weapons[index];
    public Weapon? this[WeaponID id] => weapons.Find(weapon => weapon.id == id);

    public bool WeaponExists(WeaponID id) => this[id] is not null;

    public bool IsUnlockable(WeaponID id) => UnlockableIDs.Contains(id) && Data.WeaponUnlocked(id);

    public bool IsUnlocked(WeaponID id) => IsUnlockable(id);

    public void UpdateTotalWeapons() =>
        totalWeapons = weapons.Count(weapon => weapon is { unlocked: true, addsToTotalWeaps: true });

    /// <summary>The carried weapon of that kind, made if need be; nothing for one without a template.</summary>
    public Weapon? SpawnWeapon(WeaponID id) => this[id] ?? SpawnWeapon(settings[id]);

    /// <summary>Adds a copy of a template to the carried weapons, put away.</summary>
    public Weapon? SpawnWeapon(Weapon? weapon)
    {
        if (weapon is null)
            return null;
        var copy = weapon.recipe.Build();
        copy.SetActive(false);
        var carried = Owner.AddChild(copy).Require<Weapon>();
        carried.unlocked = true;
        weapons.Add(carried);
        return carried;
    }

    protected override void OnCreate()
    {
        Locator.Add(this);
        InputComponent = playerObj.Require<InputControl>();
        FPSWalkerComponent = playerObj.Require<FPSRigidBodyWalker>();
        FPSPlayerComponent = playerObj.Require<FPSPlayer>();
        IronsightsComponent = playerObj.Require<Ironsights>();
        if (!SceneManagement.IsTutorial)
        {
            SpawnOwnedWeapons();
            AmmoBank.ClearForMission();
        }
        // Set already here, so that whoever starts before the holder finds a weapon in hand.
        FPSPlayerComponent.WeaponBehaviorComponent = activeWeapon = SpawnWeapon(WeaponID.Unarmed)!;
    }

    protected override void OnStart()
    {
        Equip(activeWeapon);
        AddWeaponNamesToTimeManager();
        UpdateTotalWeapons();
    }

    protected override void OnFrame()
    {
        if (HandsAreFree)
            ReadWheel();
        if (HandsAreFree && !switching)
        {
            ReadDropKey();
            NoteDeath();
            ReadSelectionKeys();
        }
        PauseWithGame();
    }

    protected override void OnLateFrame() => Owner.Position = mainCamTransform.Position;

    void SpawnOwnedWeapons()
    {
        foreach (var template in settings.Owned)
        {
            var weapon = SpawnWeapon(template)!;
            weapon.addsToTotalWeaps = weapon.droppable;
            if (weapon.droppable)
                maxWeapons++;
        }
    }

    void AddWeaponNamesToTimeManager()
    {
        for (int mission = 0; mission < UnlockableIDs.Length; mission++)
            TimeManager.Instance?.SetWeaponWonID(mission, UnlockableIDs[mission]);
    }

    void PauseWithGame()
    {
        if (Time.Scale == 0 && HandlingSource.IsPlaying)
        {
            HandlingSource.Pause();
            audioPaused = true;
        }
        else if (Time.Scale > 0 && audioPaused)
        {
            HandlingSource.Resume();
            audioPaused = false;
        }
    }
}

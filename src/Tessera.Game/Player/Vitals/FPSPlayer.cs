/*
 * Sets up the player when the mission starts and drives its vitals afterwards. OnStart first has
 * FindParts look up the components that later steps read, then records the spawn pose, switches
 * off collisions between layer pairs, and shows the fade, health, crosshair and optional guides.
 * From then on OnFrame handles the pause key, bullet time, regeneration and needs, while
 * OnPhysicsStep handles the restart key, zoom, crosshair and use ray. ReturnToStart depends on the
 * spawn point that OnStart stored.
 */
namespace Tessera.Game;

/// <summary>The player's vitals, aim state, use ray and mission clock.</summary>
public sealed partial class FPSPlayer : Component
{
    const float FadeSeconds = 2;

    /// <summary>
    /// OnStart switches off contact for each pair. A layer paired with itself, as debris is, makes
    /// its own objects pass through one another.
    /// </summary>
    static readonly (int, int)[] LayersThatNeverMeet =
    [
        (Layers.Player, Layers.Debris),
        (Layers.Debris, Layers.Debris),
        (Layers.Player, Layers.SmallProp),
        (Layers.SmallProp, Layers.Enemy),
        (Layers.HeldWeapon, Layers.Volume),
        (Layers.HeldWeapon, Layers.Enemy),
        (Layers.HeldWeapon, Layers.Debris),
        (Layers.HeldWeapon, Layers.Player),
        (Layers.HeldWeapon, Layers.Level),
        (Layers.HeldWeapon, Layers.SmallProp),
    ];

    public SceneObject weaponObj = null!;
    public SceneObject weaponCameraObj = null!;

    /// <summary>The weapon in hand, which the inventory writes at each switch.</summary>
    public Weapon? WeaponBehaviorComponent;

    /// <summary>Objects whose components a restart switches off.</summary>
    public SceneObject[] children = [];
    public Template? levelLoadFadeObj;
    public bool showHelpText;
    public Template? helpGuiObj;
    public SceneObject? helpGuiObjInstance;
    public AudioClip? gasp;
    public AudioClip? catchBreath;
    public AudioClip? jumpfx;

    public Ironsights IronsightsComponent = null!;
    public InputControl InputComponent = null!;
    public FPSRigidBodyWalker FPSWalkerComponent = null!;
    public PlayerWeapons? weaponManager;
    public SmoothMouseLook MouseLookComponent = null!;
    public SceneObject cameraTransform = null!;

    UIManager? managerUI;
    UIGamePlay? gamePlayUI;

    /// <summary>Puts the player back where the mission began.</summary>
    public void ReturnToStart()
    {
        // Without an argument this reads back the point that OnStart stored, 1.5 units above where
        // the player stood.
        FPSWalkerComponent.Teleport(Data.PlayerSpawnPoint());
        Locator.Get<CameraKick>()?.Respawn();
    }

    public void ReenableCamera() => MouseLookComponent.Enabled = true;

    protected override void OnCreate() => Locator.Add(this);

    protected override void OnStart()
    {
        // Must come first: the component fields hold null until this has run.
        FindParts();
        StartTask(StartClock());
        Data.PlayerSpawnPoint(Owner.Position + Vector3.Up * 1.5f);
        Data.PlayerSpawnRotation(Owner.Rotation);
        // The scale is global, so a slowed or stopped clock could otherwise carry over from an
        // earlier scene.
        Time.Scale = 1;
        foreach (var (first, second) in LayersThatNeverMeet)
            Physics.SetLayersMeet(first, second, false);

        Fade(fadeIn: true);
        ShowHealth();
        ShowCrosshair(true);
        if (showHelpText)
            helpGuiObjInstance = helpGuiObj?.Spawn();
        if (usePlayerHunger)
            hungerGuiObjInstance = hungerGuiObj?.Spawn();
        if (usePlayerThirst)
            thirstGuiObjInstance = thirstGuiObj?.Spawn();
    }

    protected override void OnFrame()
    {
        ReadPauseKey();
        UpdateBulletTime();
        Regenerate();
        // Hunger and thirst grow only while their flags are set, so switching one off during play
        // freezes that need at its present points.
        if (usePlayerHunger)
            GrowHungry();
        if (usePlayerThirst)
            GrowThirsty();
    }

    protected override void OnPhysicsStep()
    {
        ReadRestartKey();
        UpdateZoom();
        UpdateCrosshair();
        UpdateUseRay();
    }

    void FindParts()
    {
        managerUI = Locator.Get<UIManager>();
        gamePlayUI = Locator.Get<UIGamePlay>();
        IronsightsComponent = Owner.Require<Ironsights>();
        InputComponent = Owner.Require<InputControl>();
        FPSWalkerComponent = Owner.Require<FPSRigidBodyWalker>();
        weaponManager = weaponObj.Get<PlayerWeapons>();
        // The camera is whichever object carries CameraKick, and its parent must carry
        // SmoothMouseLook. Both have to exist before the player starts, or start-up fails here.
        cameraTransform = Locator.Get<CameraKick>()!.Owner;
        MouseLookComponent = cameraTransform.Parent!.Require<SmoothMouseLook>();
    }

    /// <summary>A fade out ends in a reload of the scene.</summary>
    void Fade(bool fadeIn) =>
        levelLoadFadeObj?.Spawn().Require<LevelLoadFade>().FadeAndLoadLevel(Colour.Black, FadeSeconds, fadeIn);
}

namespace Tessera.Game;

/// <summary>A weapon under the player's holder. Only the one in hand is active.</summary>
public sealed partial class Weapon : Component
{
    const float ClipFade = 0.35f;

    public WeaponType type;
    public WeaponID id;

    /// <summary>Builds a copy with its model, clips and sounds.</summary>
    public Template recipe = null!;
    public Texture? mySprite;

    /// <summary>Carried from the start of every mission.</summary>
    public bool startedWeapon;

    /// <summary>Carried and selectable; cleared when dropped.</summary>
    public bool unlocked;
    public bool unarmed;
    public bool droppable = true;
    public bool addsToTotalWeaps = true;

    /// <summary>Came from a pick-up that stays in the world, so dropping it would make a second.</summary>
    public bool dropWillDupe;
    public Template? weaponDropObj;

    /// <summary>The child that holds the clips for firing, reloading and swinging.</summary>
    public SceneObject weaponMesh = null!;

    /// <summary>Seconds from the start of a swing to its hit; 0 for a weapon that shoots.</summary>
    public float meleeSwingDelay;

    public AudioClip? fireSnd;
    public AudioClip? reloadSnd;
    public AudioClip? noammoSnd;
    public AudioClip? readySnd;

    FPSPlayer player = null!;
    FPSRigidBodyWalker FPSWalkerComponent = null!;
    InputControl InputComponent = null!;
    Ironsights IronsightsComponent = null!;
    PlayerWeapons playerWeapons = null!;
    WeaponEffects WeaponEffectsComponent = null!;
    SceneObject mainCamTransform = null!;
    AudioSource firefx = null!;
    AudioSource otherfx = null!;
    CapsuleCollider capsule = null!;

    public bool IsMelee => meleeSwingDelay != 0;

    /// <summary>Uses ammunition and can be aimed: neither a blade nor empty hands.</summary>
    public bool IsRanged => !IsMelee && !unarmed;

    ClipPlayer MeshClips => field ??= weaponMesh.Require<ClipPlayer>();
    ClipPlayer? CameraClips => playerWeapons.CameraClips;
    bool Aiming => player.zoomed && !IsMelee;

    protected override void OnEnable()
    {
        FindPlayer();
        shownAmmo = default;
        if (!unarmed && PlayerWeapons.LevelIsUnderWay && playerWeapons.switching)
            Draw();
    }

    protected override void OnStart()
    {
        managerUI = Locator.Get<UIManager>();
        m_AmmoButton = managerUI?.m_EarnAmmoButton;
        ProjectilePool();
        ImpactPool();
        firefx.Clip = fireSnd;
        canZoom &= IsRanged;
        if (!unarmed)
            SetUpFiring();

        attachmentManager.Set(id);
        attachmentManager.Initialize();
        SetCurrentValues();
        if (attachmentManager.GetFirstEnable(WeaponAttachType.Scope) is not null)
            weaponZoomPosition = scopedZoomPosition;
        ammo += AmmoBank.Withdraw(id);
    }

    protected override void OnPhysicsStep()
    {
        ShowAmmo();
        if (unarmed)
            return;
        if (player.hitPoints > 0)
        {
            SuperviseReload();
            if (FPSWalkerComponent.canRun)
                StopTask(nameof(SpawnShell));
            RaiseOrLower();
            ClickIfEmpty();
            ReadFireModeKey();
            if (Time.Now > shootStartTime + StringGap)
                bulletsJustFired = 0;
        }
        PoseForSprint();
    }

    protected override void OnFrame()
    {
        OfferFreeAmmo();
        if (Time.Scale == 0)
            return;
        firefx.Pitch = otherfx.Pitch = Time.Scale;
        if (unarmed)
            return;
        if (player.hitPoints > 0)
        {
            FadeMuzzleFlash();
            ReadReloadKey();
            ReadTrigger();
            RunBurst();
            shooting &= Time.Now <= shootStartTime + ShootingSeconds;
        }
        SettleAngles();
    }

    protected override void OnDisable()
    {
        HideMuzzleFlash();
        RecallEffects();
        shooting = false;
    }

    void FindPlayer()
    {
        playerWeapons = Owner.GetInParents<PlayerWeapons>()!;
        var body = playerWeapons.playerObj;
        player = body.Require<FPSPlayer>();
        FPSWalkerComponent = body.Require<FPSRigidBodyWalker>();
        InputComponent = body.Require<InputControl>();
        IronsightsComponent = body.Require<Ironsights>();
        WeaponEffectsComponent = body.Require<WeaponEffects>();
        mainCamTransform = playerWeapons.mainCamTransform;
        (firefx, otherfx) = (playerWeapons.aSources[0], playerWeapons.aSources[1]);
        capsule = body.Require<CapsuleCollider>();
    }

    void SetUpFiring()
    {
        // Content is checked for a magazine of at least one; a bad one must still not stop the game.
        int magazine = Math.Max(bulletsPerClip, 0);
        bulletsLeft = IsMelee ? magazine : Math.Clamp(bulletsLeft, 0, magazine);
        ammo = Math.Clamp(ammo, 0, Math.Max(maxAmmo, 0));
        // At least one: a step that loads nothing would start the next at once, without end.
        bulletsToReload = Math.Clamp(bulletsToReload, Math.Min(1, magazine), magazine);
        SetFlashFade();
        liquidMask = bulletMask.Without(Layers.Water);
        shootStartTime = -1;
        Owner.LocalAngles = gunAngles = gunAnglesTarget;
        HideMuzzleFlash();
    }

    /// <summary>Plays a handling sound over whatever the second source is playing.</summary>
    void PlayHandling(AudioClip? clip, float pitch)
    {
        otherfx.Volume = 1;
        otherfx.Pitch = pitch;
        otherfx.PlayOneShot(clip);
    }
}

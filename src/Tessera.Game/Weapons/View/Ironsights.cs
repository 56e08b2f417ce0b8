namespace Tessera.Game;

/// <summary>Places the held weapon in front of the camera, sets the field of view and drives the head bob.</summary>
public sealed partial class Ironsights : Component
{
    const float PushBackSeconds = 0.1f;

    public Weapon? weapon;
    public SceneObject playerObj = null!;
    public SceneObject weaponObj = null!;
    public SceneObject CameraObj = null!;

    /// <summary>Draws the weapon over the world, so that it never cuts into a wall.</summary>
    public Camera WeapCameraObj = null!;

    /// <summary>The look of the aim-assist probe, which has to turn with the camera's.</summary>
    public SmoothMouseLook? AimingSmoothMouseLookComponent;

    public float defaultFov = 75;
    public float sprintFov = 85;

    /// <summary>The weapon is drawn with a field of view this much narrower than the world's.</summary>
    public float weaponCamFovDiff = 20;
    public zoomType zoomMode = zoomType.both;
    public float zoomSensitivity = 0.5f;
    public AudioClip? sightsUpSnd;
    public AudioClip? sightsDownSnd;
    public bool reloading;

    SmoothMouseLook SmoothMouseLook = null!;
    PlayerWeapons PlayerWeaponsComponent = null!;
    FPSRigidBodyWalker FPSWalker = null!;
    FPSPlayer FPSPlayerComponent = null!;
    InputControl InputComponent = null!;
    Camera mainCamera = null!;

    /// <summary>The sights are down, so that raising them will be heard.</summary>
    bool zoomSfxState = true;

    /// <summary>Where the weapon is heading, and where it has got to.</summary>
    float nextPosX;
    float nextPosY;
    float nextPosZ;
    float newPosX;
    float newPosY;
    float newPosZ;
    Vector3 dampVel;
    float yDampSpeed = 0.18f;
    float zDampSpeed = 0.1f;
    float zPosRec;
    float zPosRecNext;
    float recZDamp;
    float nextFov = 75;
    float FovSmoothSpeed = 0.15f;
    float dampFOV;

    /// <summary>About how many times larger the weapon is drawn than at the hip.</summary>
    public float WeaponMagnification => (defaultFov - weaponCamFovDiff) / WeapCameraObj.FieldOfView;

    /// <summary>Moves the aim right and up, in degrees.</summary>
    public void AddRecoil(Vector2 climb)
    {
        SmoothMouseLook.recoilX += climb.X;
        SmoothMouseLook.recoilY += climb.Y;
        AimingSmoothMouseLookComponent?.recoilX += climb.X;
        AimingSmoothMouseLookComponent?.recoilY += climb.Y;
    }

    protected override void OnStart()
    {
        SmoothMouseLook = CameraObj.Require<SmoothMouseLook>();
        PlayerWeaponsComponent = weaponObj.Require<PlayerWeapons>();
        mainCamera = PlayerWeaponsComponent.mainCamTransform.Require<Camera>();
        FPSWalker = playerObj.Require<FPSRigidBodyWalker>();
        FPSPlayerComponent = playerObj.Require<FPSPlayer>();
        InputComponent = playerObj.Require<InputControl>();
        VerticalBob = playerObj.Require<VerticalBob>();
        HorizontalBob = playerObj.Require<HorizontalBob>();
    }

    protected override void OnFrame()
    {
        if (weapon is not { } gun || Time.Scale <= 0 || Time.Delta <= 0)
            return;
        EaseWeapon(gun);
        EaseFieldOfView();
        PushBack(gun);

        if (FPSWalker.moving)
            PoseMoving(gun);
        else
            PoseStanding(gun);

        bool sightsUp = SightsCanRise(gun);
        if (sightsUp)
            HoldAtEye(gun);
        else
            HoldAtHip(gun);
        SetSights(gun, sightsUp);
    }

    bool SightsCanRise(Weapon gun) =>
        FPSPlayerComponent is { zoomed: true, hitPoints: > 0 }
        && gun is { IsRanged: true, gunAnimTime: < Weapon.RaisedPose }
        && !reloading
        && PlayerWeaponsComponent.switchTime + gun.readyTime < Time.Now
        && gun.reloadLastStartTime + gun.reloadLastTime < Time.Now;

    void EaseWeapon(Weapon gun)
    {
        newPosX = Scalar.SmoothDamp(newPosX, nextPosX, ref dampVel.X, yDampSpeed, Time.Delta);
        newPosY = Scalar.SmoothDamp(newPosY, nextPosY, ref dampVel.Y, yDampSpeed, Time.Delta);
        newPosZ = Scalar.SmoothDamp(newPosZ, nextPosZ, ref dampVel.Z, zDampSpeed, Time.Delta);
        zPosRec = Scalar.SmoothDamp(zPosRec, zPosRecNext, ref recZDamp, 0.25f, Time.Delta);
        gun.Owner.LocalPosition = new Vector3(newPosX, newPosY, newPosZ + zPosRec);
    }

    /// <summary>Pushes the weapon back for a moment after each shot; the push is eased in from the next frame.</summary>
    void PushBack(Weapon gun)
    {
        float kickBack = FPSPlayerComponent.zoomed ? gun.kickBackAmtZoom : gun.kickBackAmtUnzoom;
        zPosRecNext = Time.Now < gun.shootStartTime + PushBackSeconds ? kickBack : 0;
    }

    void EaseFieldOfView()
    {
        // The weapon is drawn with the field of view of the frame before.
        WeapCameraObj.FieldOfView = mainCamera.FieldOfView - weaponCamFovDiff;
        mainCamera.FieldOfView = Scalar.SmoothDamp(
            mainCamera.FieldOfView,
            nextFov,
            ref dampFOV,
            FovSmoothSpeed,
            Time.Delta
        );
    }

    void SetSights(Weapon gun, bool up)
    {
        FPSWalker.zoomSpeed = up;
        float sensitivityFactor = up ? zoomSensitivity : 1;
        SmoothMouseLook.sensitivityAmt = SmoothMouseLook.sensitivity * sensitivityFactor;
        if (AimingSmoothMouseLookComponent is { } probe)
            probe.sensitivityAmt = probe.sensitivity * sensitivityFactor;

        if (zoomSfxState != up || !gun.IsRanged)
            return;
        Sound.Play(up ? sightsUpSnd : sightsDownSnd);
        zoomSfxState = !up;
    }
}

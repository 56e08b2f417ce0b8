namespace Tessera.Game;

public sealed partial class Weapon
{
    /// <summary>How far into its sprint clip a weapon still counts as up.</summary>
    public const float RaisedPose = 0.35f;

    const float SwitchPoseSpeed = 1.5f;
    const float AngleSmoothing = 0.14f;

    /// <summary>Seconds after being drawn before it may fire or reload.</summary>
    public float readyTime = 0.6f;
    public float readyAnimSpeed = 1;

    /// <summary>Handled like a pistol: its own sprint and reload clips, and quicker to raise.</summary>
    public bool PistolSprintAnim;

    /// <summary>Raised, neither lowered for a sprint nor put away for a climb.</summary>
    public bool canShoot = true;

    /// <summary>Where it rests at the hip. The z serves as the height too; the y is not read.</summary>
    public Vector3 weaponNormalPosition;
    public Vector3 weaponZoomPosition;

    /// <summary>Takes the place of <see cref="weaponZoomPosition"/> when a scope is fitted, which sits above the sights.</summary>
    public Vector3 scopedZoomPosition;
    public Vector3 weaponSprintPosition;
    public Vector3 gunAnglesTarget;
    public bool canZoom = true;
    public float swayAmountUnzoomed = 1;
    public float swayAmountZoomed = 1;
    public float sprintBobAmountX = 1;
    public float sprintBobAmountY = 1;
    public float walkBobAmountX = 1;
    public float walkBobAmountY = 1;

    /// <summary>Up since <see cref="recoveryTime"/>.</summary>
    bool sprintState;
    bool sprintAnimState;
    float recoveryTime;
    float startTime;
    Vector3 gunAngles;
    readonly float[] gunAngleVel = new float[3];

    /// <summary>0 when raised, 1 when fully lowered.</summary>
    public float SprintPose => SprintClip.NormalisedTime;

    /// <summary>How far the sights see the weapon lowered: a pistol's own clip only while its body runs.</summary>
    public float gunAnimTime =>
        PoseClips[
            PistolSprintAnim && FPSWalkerComponent.canRun
                ? WeaponClipNames.PistolSprinting
                : WeaponClipNames.RifleSprinting
        ].NormalisedTime;

    ClipPlayer PoseClips => field ??= Owner.Require<ClipPlayer>();
    ClipState SprintClip =>
        PoseClips[PistolSprintAnim ? WeaponClipNames.PistolSprinting : WeaponClipNames.RifleSprinting];
    float recoveryTimeAmt => PistolSprintAnim ? 0.2f : 0.4f;
    bool IsReady => Time.Now > startTime + readyTime;

    /// <summary>Starts to lower it for a switch; on the run it is down already.</summary>
    internal void LowerForSwitch(bool running) => PlaySprintClip(running ? 1 : 0, SwitchPoseSpeed, fade: 0);

    internal void PutAway()
    {
        Owner.LocalPosition = Vector3.Zero;
        sprintState = true;
        Owner.SetActive(false);
    }

    /// <summary>Takes it in hand, lowered. Unless the player is running it comes straight up.</summary>
    internal void BringUp(bool running)
    {
        Owner.SetActive(true);
        // Out of sight for the one frame before the sights take it over.
        Owner.LocalPosition += Vector3.Down * 0.3f;
        heldProjectileMesh?.SetActive(bulletsLeft > 0);
        PlaySprintClip(1, running ? SwitchPoseSpeed : -SwitchPoseSpeed, fade: 0);
    }

    void Draw()
    {
        StopReload();
        PlayHandling(readySnd, Time.Scale);
        startTime = Time.Now - Time.Delta;
        gunAngles = gunAnglesTarget;
        MeshClips.Restart(WeaponClipNames.Ready, ClipFade, readyAnimSpeed);
    }

    void RaiseOrLower()
    {
        var body = FPSWalkerComponent;
        if (body.hideWeapon)
        {
            if (body.lowerGunForClimb)
                IronsightsComponent.climbMove = IsMelee ? -1.4f : -0.4f;
            SetRaised(!body.lowerGunForClimb);
            return;
        }

        IronsightsComponent.climbMove = 0;
        bool heldUp =
            !(body.sprintActive || body.prone)
            || IronsightsComponent.reloading
            || body.crouched
            || Aiming
            || body.cancelSprint
            || (!body.grounded && body.jumping)
            || body.fallingDistance > 0.75f
            || (InputComponent.fireHold && !body.prone);
        sprintReloadState &= !heldUp;
        bool onTheMove = body.inputY != 0 || (body.inputX != 0 && body.prone);
        SetRaised(heldUp || !onTheMove);
    }

    void SetRaised(bool raised)
    {
        if (raised && !sprintState)
            recoveryTime = Time.Now;
        canShoot = sprintState = raised;
    }

    void PoseForSprint()
    {
        var body = FPSWalkerComponent;
        bool risingFromProne = body.midPos < body.standingCamHeight && body.proneRisen;
        bool lowered =
            !canShoot
            && body is { moving: true, hideWeapon: false, crouched: false, cancelSprint: false }
            && !risingFromProne
            && !IronsightsComponent.reloading;
        if (lowered == sprintAnimState)
            return;

        sprintAnimState = lowered;
        playerWeapons.sprintSwitchTime = Time.Now;
        float speed = PistolSprintAnim ? 4 : 2;
        PlaySprintClip(Scalar.Clamp01(SprintPose), lowered ? speed : -speed, ClipFade);
        if (lowered && playerWeapons.switching && IronsightsComponent.reloading)
            MeshClips.CrossFade(WeaponClipNames.Reload, ClipFade);
    }

    void PlaySprintClip(float from, float speed, float fade)
    {
        SprintClip.NormalisedTime = from;
        SprintClip.Speed = speed;
        PoseClips.CrossFade(SprintClip.Name, fade);
    }

    void SettleAngles()
    {
        for (int axis = 0; axis < 3; axis++)
            gunAngles[axis] = Scalar.SmoothDampAngle(
                gunAngles[axis],
                gunAnglesTarget[axis],
                ref gunAngleVel[axis],
                AngleSmoothing,
                Time.Delta
            );
        Owner.LocalAngles = gunAngles;
    }
}

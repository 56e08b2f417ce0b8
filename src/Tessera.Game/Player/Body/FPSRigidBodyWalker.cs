namespace Tessera.Game;

/// <summary>
/// The player's body: ground, falls, sprint, stance, lean, jump, water and ladders. It alone sets the rigid body's
/// velocity, from the target that <see cref="Movement"/> gives it.
/// </summary>
public sealed partial class FPSRigidBodyWalker : Component
{
    /// <summary>Seconds after a load in which the capsule is left alone.</summary>
    const float SettleTime = 0.5f;

    /// <summary>The object that the body returns to when it steps off a platform, if it still exists.</summary>
    public SceneObject? mainObj;
    public SceneObject weaponObj = null!;
    public SceneObject CameraObj = null!;
    public NavigationAgent? agent;

    /// <summary>What counts as ground and obstacles.</summary>
    public LayerMask clipMask;

    /// <summary>Added to the body's height.</summary>
    public float playerHeightMod;
    public ForwardCollision forwardCollision = new();

    public bool lowerGunForClimb = true;
    public bool lowerGunForSwim = true;
    public bool lowerGunForHold = true;
    public bool holdingObject;
    public bool hideWeapon;

    public RigidBody rigidbody = null!;
    public CapsuleCollider capsule = null!;
    public Movement movement = null!;

    UIManager? managerUI;
    FPSPlayer player = null!;
    InputControl InputComponent = null!;
    Footsteps FootstepsComponent = null!;
    SmoothMouseLook SmoothMouseLookComponent = null!;
    SceneObject mainCamTransform = null!;

    /// <summary>The centre of the capsule.</summary>
    public Vector3 position
    {
        get => rigidbody.Position;
        set => rigidbody.Position = value;
    }

    public Vector3 Feet => position + Vector3.Down * capsule.Height / 2;

    bool IsAlive => player.hitPoints > 0;

    /// <summary>From the capsule's centre to the centre of its top cap.</summary>
    Vector3 CapOffset => Vector3.Up * (capsule.Height / 2 - capsule.Radius);

    /// <summary>Puts the body at rest somewhere else, and forgets any fall that it was in.</summary>
    public void Teleport(Vector3 centre)
    {
        Ride(null);
        position = centre;
        rigidbody.Velocity = Vector3.Zero;
        grounded = supported = falling = false;
        fallingDistance = 0;
    }

    protected override void OnCreate()
    {
        Locator.Add(this);
        rigidbody = Owner.Require<RigidBody>();
        capsule = Owner.Require<CapsuleCollider>();
    }

    protected override void OnStart()
    {
        managerUI = Locator.Get<UIManager>();
        player = Owner.Require<FPSPlayer>();
        movement = Owner.Require<Movement>();
        InputComponent = Owner.Require<InputControl>();
        FootstepsComponent = Owner.Require<Footsteps>();
        SmoothMouseLookComponent = CameraObj.Require<SmoothMouseLook>();
        mainCamTransform = Locator.Get<CameraKick>()!.Owner;
        leanCol = leanObj.Require<CapsuleCollider>();

        rigidbody.FreezeRotation = rigidbody.UseGravity = true;
        staminaForSprintAmt = staminaForSprint;
        Measure();
        forwardCollision.Set(Owner, capsule);
    }

    protected override void OnFrame()
    {
        forwardCollision.Update();
        limitedSprint = PowerUp.speed == 0;
        if (Time.Scale <= 0)
            return;

        UpdateStance();
        if (grounded)
            UpdateJump();
    }

    protected override void OnPhysicsStep()
    {
        managerUI?.SetStamina(staminaForSprintAmt, staminaForSprint);
        if (Time.Scale <= 0)
            return;

        MeasureStairProbe();
        velocity = rigidbody.Velocity;
        if (IsAlive)
            ReadMoveInput();
        hideWeapon =
            holdingBreath && lowerGunForSwim || climbing && lowerGunForClimb || holdingObject && lowerGunForHold;

        if (grounded)
        {
            EndFall();
            UpdateSprint();
            RampSpeed();
            EaseSpeedFactors();
            FitCapsuleToStance();
            UpdateLean();
        }
        else
            TrackFall();

        UpdateBreath();
        ProbeGround();
        ProbeSlope();
        Drive();
    }

    void Measure()
    {
        float height = 2 + playerHeightMod;
        capsule.Height = height;
        leanCol.Radius = capsule.Radius = height * 0.25f;
        leanDistance = capsuleCastHeight = height * 0.375f;
        rayCastHeight = height * 1.3f;
        jumpSpeed /= 1 - playerHeightMod / height;

        standingCapsuleheight = playerHeightMod + 2.2f;
        crouchingCapsuleHeight = standingCapsuleheight * crouchHeightPercentage * 1.25f;
        standingCamHeight = standingCapsuleheight * 0.42f;
        crouchingCamHeight = standingCamHeight * crouchHeightPercentage;
    }

    void PlayCameraClip(string clip) => mainCamTransform.Get<ClipPlayer>()?.Restart(clip, 0.35f);
}

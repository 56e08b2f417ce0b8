using Clips = Tessera.Game.Enemy.AnimationName;

namespace Tessera.Game;

/// <summary>
/// The mind of a waypoint soldier. He patrols or stands watch, and runs straight at the player once he has seen him.
/// </summary>
public sealed partial class AI : Component, IFootSoldier
{
    public const string RunClip = "run";
    const int GaitLayer = -1;

    /// <summary>The chance that he exists at all.</summary>
    public float randomSpawnChance = 1;
    public float walkAnimSpeed = 1;
    public float runAnimSpeed = 1;
    public float shootAnimSpeed = 1;

    /// <summary>Without it he is a bystander.</summary>
    public bool targetPlayer = true;

    public SceneObject? playerObj;
    public SceneObject? target;
    public ClipPlayer? animation;

    FPSRigidBodyWalker? FPSWalker;
    PlayerWeapons? PlayerWeaponsComponent;
    CharacterMover controller = null!;

    event Action IFootSoldier.Hurt
    {
        add => Owner.Get<CharacterDamage>()?.Hurt += value;
        remove => Owner.Get<CharacterDamage>()?.Hurt -= value;
    }

    public void InitializeAnimations()
    {
        if (animation is null)
            return;
        animation.SetWrapOfAll(WrapMode.Loop);
        animation.Find(Clips.Shoot)?.Wrap = WrapMode.Once;
        animation.Find(Clips.Fire)?.Wrap = WrapMode.Once;
        if (Mine)
            animation.Find(Clips.Idle)?.Wrap = WrapMode.Once;
        // Below the gun's clips, so that the arms go on aiming while he walks.
        foreach (string gait in (ReadOnlySpan<string>)[Clips.Idle, Clips.Walk, Clips.Run])
            animation.Find(gait)?.Layer = GaitLayer;
        animation.Find(Clips.Walk)?.Speed = walkAnimSpeed;
        animation.Find(Clips.Shoot)?.Speed = shootAnimSpeed;
        animation.Find(Clips.Run)?.Speed = runAnimSpeed;
        animation.Stop();
    }

    protected override void OnEnable()
    {
        animation ??= Owner.GetInChildren<ClipPlayer>();
        controller = Owner.Require<CharacterMover>();
        controller.Bumped += PushAside;
        timeout = SearchSeconds;
        IsAlerted = IsAiming = false;
        if (Rng.Value > randomSpawnChance)
        {
            Owner.Destroy();
            return;
        }

        InitializeAnimations();
        FindPlayer();
        attackRangeAmt = attackRange;
        Rest();
        if (doPatrol)
        {
            curWayPoint = firstWayPoint;
            StartTask(Patrol());
        }
        else
            StartTask(StandWatch());
        if (!targetPlayer)
            Owner.Layer = Layers.SmallProp;
    }

    /// <summary>While a level loads, he may be enabled before the player is.</summary>
    protected override void OnStart() => FindPlayer();

    protected override void OnDisable() => controller.Bumped -= PushAside;

    protected override void OnPhysicsStep()
    {
        if (!controller.IsGrounded)
            controller.Move(Vector3.Down * Gravity * Time.Step);
    }

    /// <summary>With no way to go, the walk only lets him fall.</summary>
    void Fall() => controller.Walk(-Owner.Up);

    void FindPlayer()
    {
        playerObj = Camera.Main?.Owner.Get<CameraKick>()?.playerObj ?? Locator.Get<FPSPlayer>()?.Owner;
        PlayerWeaponsComponent = Locator.Get<PlayerWeapons>();
        FPSWalker = playerObj?.Get<FPSRigidBodyWalker>();
        if (targetPlayer)
            target = target.IfAlive() ?? playerObj;
    }

    void Rest()
    {
        if (!Mine)
            animation?.CrossFade(Clips.Idle);
    }
}

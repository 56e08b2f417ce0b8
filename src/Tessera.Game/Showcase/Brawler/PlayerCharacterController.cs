/*
 * Turns input into animator parameters and lets the animator's states decide what the brawler may
 * do. OnStart binds the input, files the limbs by type and registers the state handlers. Each
 * physics step reads and smooths the input, writes velocity and speed, then calls the base step,
 * which runs the handlers. Idle, restless and locomotion steer and accept attacks. An attack
 * switches on one limb, held in currentAttackLimb until the punch or kick state is left.
 */
using static Tessera.Game.AttackLimb.eAttackLimb;

namespace Tessera.Game;

/// <summary>The brawler: moves relative to the camera, turns about, fidgets, punches and kicks.</summary>
public sealed class PlayerCharacterController : BaseCharacterController
{
    /// <summary>How far a pad stick is pushed when he walks rather than runs.</summary>
    public const float WalkingPace = 0.4f;

    const int AttackVariants = 4;
    const int StepsBeforeStop = 10;
    const float DeadZone = 0.2f;
    const float NoInput = 0.01f;
    const float SteeringInput = 0.05f;
    const float TurnAboutDot = -0.75f;

    public float decelerationSpeed = 5;
    public float turnRate = 720;
    public float timeTillRestless = 5;
    public Vector3 Velocity;
    public Vector3 rawVelocity;
    public float speed;
    public float rawSpeed;
    public int stopFrameCount;
    /// <summary>
    /// Indexed by eAttackLimb, so the length must cover its four values. A limb that is not found
    /// stays null.
    /// </summary>
    public readonly AttackLimb?[] attackLimbs = new AttackLimb?[4];
    public AttackLimb? currentAttackLimb;

    NamedButton left,
        right,
        back,
        forward,
        punch,
        kick;
    NamedAxis stickX,
        stickY;

    protected override void OnStart()
    {
        base.OnStart();
        (left, right, back, forward) = (
            new(InputNames.Left),
            new(InputNames.Right),
            new(InputNames.Back),
            new(InputNames.Forward)
        );
        (punch, kick) = (new(InputNames.Fire1), new(InputNames.Fire2));
        (stickX, stickY) = (new(InputNames.MoveX), new(InputNames.MoveY));
        foreach (var limb in Owner.GetAllInChildren<AttackLimb>())
        {
            attackLimbs[(int)limb.Type] = limb;
            limb.Enable(false);
        }

        EnterState[idleStateHash] = _ => timeSpentInIdle = 0;
        UpdateState[idleStateHash] = Idle;
        LeaveState[idleStateHash] = LeaveState[stopStateHash] = Clears(BrawlerNames.Stop);
        UpdateState[restlessStateHash] = _ => SteerAndFight();
        LeaveState[restlessStateHash] = Clears(BrawlerNames.IsRestless);
        UpdateState[locoStateHash] = _ => Move();
        UpdateState[stopStateHash] = _ => UpdateOreintation();
        LeaveState[punchStateHash] = _ => EndAttack(BrawlerNames.Punch);
        LeaveState[kickStateHash] = _ => EndAttack(BrawlerNames.Kick);
        // Cleared as the turn is entered; until then the flag keeps UpdateOrientationCasual from
        // steering or starting another turn.
        EnterState[changeDirIdleStateHash] = EnterState[changeDirRunStateHash] = Clears(BrawlerNames.ChangeDir);
    }

    protected override void OnPhysicsStep()
    {
        rawVelocity = ReadStick();
        // The smoothed velocity trails the input, closing about a tenth of the gap in a step of
        // 0.02 seconds at the default 5. The raw speed reacts at once.
        Velocity = Velocity.LerpTo(rawVelocity, Time.Delta * decelerationSpeed);
        (speed, rawSpeed) = (Velocity.Length(), rawVelocity.Length());
        animController.SetFloat(BrawlerNames.VelocityX, Velocity.X);
        animController.SetFloat(BrawlerNames.VelocityZ, Velocity.Z);
        animController.SetFloat(BrawlerNames.Speed, speed);
        animController.SetFloat(BrawlerNames.RawSpeed, rawSpeed);
        // Comes last, so that the handlers work with this step's velocity and speed.
        base.OnPhysicsStep();
    }

    protected override void UpdateOrientationCasual()
    {
        bool turningAbout = animController.GetBool(BrawlerNames.ChangeDir);
        if (rawSpeed > SteeringInput)
        {
            // Without a main camera the yaw counts as 0, and input follows the world's axes.
            float cameraYaw = Camera.Main?.Owner.Forward.Yaw ?? 0;
            desiredOrientation = Quaternion.Euler(0, cameraYaw, 0) * rawVelocity.Normalised;
            // A dot product of -0.75 is an angle of about 139 degrees, so only a direction nearly
            // behind him starts a turn-about.
            if (!turningAbout && Vector3.Dot(Owner.Forward, desiredOrientation) < TurnAboutDot)
            {
                animController.SetBool(BrawlerNames.ChangeDir, true);
                // A direction straight behind gives a dot product of 0 and so counts as -1.
                animController.SetFloat(
                    BrawlerNames.ChangeDirX,
                    Vector3.Dot(Owner.Right, desiredOrientation) > 0 ? 1 : -1
                );
            }
        }
        // The flag was read before it could be set above, so the step that requests a turn-about
        // still steers once.
        if (!turningAbout)
            TurnToDesired(turnRate * Scalar.ToRadians);
    }

    // The keys are bound to the direction buttons, not to the named axes.
    Vector3 ReadStick()
    {
        var keys = new Vector3(Between(left, right), 0, Between(back, forward));
        var stick = new Vector3(Input.Axis(stickX), 0, Input.Axis(stickY));
        // A stick resting inside the dead zone leaves control to the keys. Opposite keys cancel to
        // 0.
        return stick.Length() > DeadZone ? stick : keys;

        static float Between(NamedButton negative, NamedButton positive) =>
            (Input.Held(positive) ? 1 : 0) - (Input.Held(negative) ? 1 : 0);
    }

    Action<StateInfo> Clears(string flag) => _ => animController.SetBool(flag, false);

    void Idle(float elapsed)
    {
        timeSpentInIdle += elapsed;
        // The time restarts on entering idle, so one unbroken stay must reach the limit.
        if (timeSpentInIdle >= timeTillRestless)
            animController.SetBool(BrawlerNames.IsRestless, true);
        SteerAndFight();
    }

    void Move()
    {
        SteerAndFight();
        if (rawSpeed >= NoInput)
        {
            stopFrameCount = 0;
            return;
        }
        // Ten steps in a row without input are needed, so a short gap between two keys does not
        // stop him.
        if (++stopFrameCount >= StepsBeforeStop)
        {
            animController.SetBool(BrawlerNames.Stop, true);
            stopFrameCount = 0;
        }
        // StopSpeed follows the falling speed, but keeps its last value while a turn-about is
        // pending.
        if (!animController.GetBool(BrawlerNames.ChangeDir))
            animController.SetFloat(BrawlerNames.StopSpeed, speed);
    }

    void SteerAndFight()
    {
        UpdateOreintation();
        // One attack at a time: presses are ignored until EndAttack clears the limb.
        if (currentAttackLimb is not null)
            return;
        // Variant 1 strikes with the left hand and any other punch with the right. For kicks
        // variant 0 uses the right foot and any other the left.
        if (Input.Pressed(punch))
            Arm(BeginAttack(BrawlerNames.Punch, BrawlerNames.PunchType) == 1 ? Hand_L : Hand_R);
        else if (Input.Pressed(kick))
            Arm(BeginAttack(BrawlerNames.Kick, BrawlerNames.KickType) == 0 ? Foot_R : Foot_L);
    }

    /// <returns>The variant.</returns>
    int BeginAttack(string flag, string variantParameter)
    {
        int variant = Rng.Range(0, AttackVariants);
        animController.SetBool(flag, true);
        animController.SetFloat(variantParameter, variant);
        return variant;
    }

    void Arm(AttackLimb.eAttackLimb limb) => (currentAttackLimb = attackLimbs[(int)limb])?.Enable(true);

    void EndAttack(string flag)
    {
        // Runs whenever the attack's state is left, whatever state follows, so an interrupted
        // strike also switches its collider off.
        animController.SetBool(flag, false);
        currentAttackLimb?.Enable(false);
        currentAttackLimb = null;
    }
}

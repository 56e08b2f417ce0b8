/*
 * Chooses a bob pose for the way the player moves and passes it to the two bob components.
 * HoldAtEye calls BobAiming and HoldAtHip calls BobAtHip; both end in ApplyBob, usually after
 * easing the five shared amounts toward the pose. Those amounts outlive the frame, so a new pose
 * blends in, while its speed applies at once. BobAtHip may also replace nextPosZ, so it has to run
 * after the hip position is set.
 */
namespace Tessera.Game;

public sealed partial class Ironsights
{
    /// <summary>How much strafing rolls the camera.</summary>
    public float sprintStrafeRoll = 2;
    public float walkStrafeRoll = 1;
    public bool cameraIdleBob = true;
    public bool cameraSwimBob = true;

    VerticalBob VerticalBob = null!;
    HorizontalBob HorizontalBob = null!;

    /// <summary>The amounts on their way to a pose's: horizontal, vertical, pitch, roll and yaw.</summary>
    float GBamt = 0.075f;
    float HBamt = 0.075f;
    float HPamt = 0.1f;
    float HRamt = 0.125f;
    float HYamt = 0.125f;

    /// <summary>
    /// With any strafing, inputY has to reach 0.75, so a diagonal of 0.7 and 0.7 bobs as a walk.
    /// </summary>
    bool RunningFlatOut =>
        FPSWalker is { sprintActive: true, inputY: not 0, cancelSprint: false, crouched: false, prone: false }
        && (FPSWalker.inputX == 0 || MathF.Abs(FPSWalker.inputY) >= 0.75f)
        && AtFullHeight
        && !FPSPlayerComponent.zoomed
        && !InputComponent.fireHold;

    void BobAiming()
    {
        EaseBob(FPSWalker.swimming ? ZoomPose with { Speed = ZoomBobSpeed / 2 } : ZoomPose);
        ApplyBob(sideways: GBamt, upwards: HBamt);
    }

    void BobAtHip(Weapon gun)
    {
        if (RunningFlatOut)
        {
            EaseBob(SprintPose);
            nextPosZ = gun.weaponSprintPosition.Z;
            ApplyBob(sideways: GBamt, upwards: HBamt);
            return;
        }

        if (!FPSWalker.grounded)
        {
            // Off the ground no pose is chosen, so the bob speed stays as it was; the turns fade
            // twice as fast as the shifts.
            Settle(ref HBamt, Time.Delta);
            Settle(ref GBamt, Time.Delta);
            Settle(ref HRamt, 2 * Time.Delta);
            Settle(ref HYamt, 2 * Time.Delta);
            Settle(ref HPamt, 2 * Time.Delta);
        }
        else if (FPSWalker.crouched)
        {
            EaseBob(CrouchPose);
        }
        else if (FPSWalker.prone)
        {
            EaseBob(PronePose);
            nextPosZ = MathF.Max(MathF.Abs(FPSWalker.inputX), MathF.Abs(FPSWalker.inputY)) <= 0.15f ? 0 : 0.02f;
        }
        else if (AtFullHeight)
        {
            // Between a crouch and full height no branch applies, and the amounts hold until the
            // player has risen.
            EaseBob(
                FPSWalker.swimming ? WalkPose with { Roll = WalkBobRollAmount * 2, Speed = WalkBobSpeed / 2 } : WalkPose
            );
        }
        // Crosswise: at a walk the head rises more than it sways.
        ApplyBob(sideways: HBamt, upwards: GBamt);
    }

    void EaseBob(BobPose target)
    {
        VerticalBob.bobbingSpeed = target.Speed;
        // A walk speed of 12 gives the sideways bob 6.
        HorizontalBob.bobbingSpeed = target.Speed / 2;
        float shiftStep = 0.5f * Time.Delta;
        float turnStep = 0.75f * Time.Delta;
        Step(ref GBamt, target.Horizontal, shiftStep);
        Step(ref HBamt, target.Vertical, shiftStep);
        Step(ref HPamt, target.Pitch, turnStep);
        Step(ref HRamt, target.Roll, turnStep);
        Step(ref HYamt, target.Yaw, turnStep);
    }

    /// <summary>Up a step when below, then down a step when above: an amount ends within a step of its target.</summary>
    static void Step(ref float amount, float target, float step)
    {
        // With a target of 0.11 and a step of 0.01, 0.105 goes up to 0.115 and straight back to
        // 0.105, so it rests there.
        if (amount < target)
            amount += step;
        if (amount > target)
            amount -= step;
    }

    /// <summary>Airborne, the amounts die away.</summary>
    static void Settle(ref float amount, float step)
    {
        // The last step may pass zero: 0.005 less 0.01 leaves -0.005, and there it stops.
        if (amount > 0)
            amount -= step;
    }

    void ApplyBob(float sideways, float upwards)
    {
        // The bob components divide by the frame time again.
        float scale = Time.Delta * 100;
        // At 0.01 s a frame the scale is 1 and the amounts go through unchanged; at 0.02 s they
        // are doubled.
        VerticalBob.bobbingAmount = scale * upwards;
        VerticalBob.rollingAmount = scale * HRamt;
        VerticalBob.yawingAmount = scale * HYamt;
        VerticalBob.pitchingAmount = scale * HPamt;
        HorizontalBob.bobbingAmount = scale * sideways;
    }
}

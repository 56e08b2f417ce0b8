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
    BobPose bob = new(0.075f, 0.075f, 0.1f, 0.125f, 0.125f, Speed: 0);

    bool RunningFlatOut =>
        FPSWalker is { sprintActive: true, inputY: not 0, cancelSprint: false, crouched: false, prone: false }
        && (FPSWalker.inputX == 0 || MathF.Abs(FPSWalker.inputY) >= 0.75f)
        && AtFullHeight
        && !FPSPlayerComponent.zoomed
        && !InputComponent.fireHold;

    void BobAiming()
    {
        EaseBob(FPSWalker.swimming ? BobPose.Zoom with { Speed = BobPose.Zoom.Speed / 2 } : BobPose.Zoom);
        ApplyBob(sideways: bob.Horizontal, upwards: bob.Vertical);
    }

    void BobAtHip(Weapon gun)
    {
        if (RunningFlatOut)
        {
            EaseBob(BobPose.Sprint);
            nextPos.Z = gun.weaponSprintPosition.Z;
            ApplyBob(sideways: bob.Horizontal, upwards: bob.Vertical);
            return;
        }

        var walk = BobPose.Walk;
        if (!FPSWalker.grounded)
        {
            bob = bob.Towards(new BobPose { Speed = bob.Speed }, Time.Delta, 2 * Time.Delta);
        }
        else if (FPSWalker.crouched)
        {
            EaseBob(BobPose.Crouch);
        }
        else if (FPSWalker.prone)
        {
            EaseBob(BobPose.Prone);
            nextPos.Z = MathF.Max(MathF.Abs(FPSWalker.inputX), MathF.Abs(FPSWalker.inputY)) <= 0.15f ? 0 : 0.02f;
        }
        else if (AtFullHeight)
        {
            EaseBob(FPSWalker.swimming ? walk with { Roll = walk.Roll * 2, Speed = walk.Speed / 2 } : walk);
        }
        // Crosswise: at a walk the head rises more than it sways.
        ApplyBob(sideways: bob.Vertical, upwards: bob.Horizontal);
    }

    void EaseBob(BobPose target) => bob = bob.Towards(target, 0.5f * Time.Delta, 0.75f * Time.Delta);

    void ApplyBob(float sideways, float upwards)
    {
        // The bob components divide by the frame time again.
        float scale = Time.Delta * 100;
        VerticalBob.bobbingSpeed = bob.Speed;
        VerticalBob.bobbingAmount = scale * upwards;
        VerticalBob.rollingAmount = scale * bob.Roll;
        VerticalBob.yawingAmount = scale * bob.Yaw;
        VerticalBob.pitchingAmount = scale * bob.Pitch;
        HorizontalBob.bobbingSpeed = bob.Speed / 2;
        HorizontalBob.bobbingAmount = scale * sideways;
    }
}

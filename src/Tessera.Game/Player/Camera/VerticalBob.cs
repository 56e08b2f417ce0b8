/*
 * Advances the walking wave of its base class each frame, sounds a footstep when the wave reports
 * one, and hands height and tilt to the camera through CameraKickComponent.
 */
namespace Tessera.Game;

/// <summary>Holds the eye at the height of the stance, bobs and tilts it in step, and times the footsteps.</summary>
public sealed class VerticalBob : HeadBob
{
    public float rollingAmount;
    public float yawingAmount;
    public float pitchingAmount;

    Ironsights IronsightsComponent = null!;
    Footsteps FootstepsComponent = null!;
    float timerRoll;
    float idleYBob;
    Vector3 dampVelocity2;

    protected override void OnStart()
    {
        base.OnStart();
        IronsightsComponent = Owner.Require<Ironsights>();
        FootstepsComponent = Owner.Require<Footsteps>();
    }

    protected override void OnFrame()
    {
        if (Time.Delta <= 0)
            return;

        var walker = FPSWalkerComponent;
        if (AdvanceWave() && !walker.noClimbingSfx)
            FootstepsComponent.FootstepSfx();

        var camera = CameraKickComponent;
        // The idle bob joins in only while the wave is exactly 0, so it never adds to a step.
        camera.dampOriginY = FollowWave(walker.midPos + (waveslice == 0 ? IdleBob() : 0), walker.camDampSpeed);
        camera.bobAngles = camera.bobAngles.SmoothDamp(AdvanceTilt(), ref dampVelocity2, SmoothTime, Time.Delta);
    }

    float IdleBob()
    {
        // Switched off, the bob keeps the height it last had.
        bool swimming = FPSWalkerComponent.swimming;
        // Swimming sways 0.08 either way in about 3.8 seconds, standing 0.015 in about 5.
        if (swimming && IronsightsComponent.cameraSwimBob)
            idleYBob = MathF.Sin(Time.Now * 1.65f) * 0.08f;
        else if (!swimming && IronsightsComponent.cameraIdleBob)
            idleYBob = MathF.Sin(Time.Now * 1.25f) * 0.015f;
        return idleYBob;
    }

    Vector3 AdvanceTilt()
    {
        // The roll is sampled before its timer moves, so a walk starts from sin 0, level. The
        // timer runs at half bobbingSpeed: at 10, a full roll takes about 1.26 seconds.
        float wavesliceRoll = IsWalking ? MathF.Sin(timerRoll) : 0;
        timerRoll = IsWalking ? (timerRoll + bobbingSpeed / 2 * Time.Delta) % MathF.Tau : 0;
        return new Vector3(
            waveslice * pitchingAmount * totalAxes,
            wavesliceRoll * yawingAmount,
            wavesliceRoll * rollingAmount * totalAxes
        );
    }
}

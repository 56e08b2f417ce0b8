namespace Tessera.Game;

public sealed partial class FPSRigidBodyWalker
{
    public float climbSpeed = 4;
    public bool climbing;
    public bool noClimbingSfx;

    /// <summary>The vertical speed of the last step of climbing or swimming.</summary>
    public float verticalSpeedAmt = 4;

    bool PressesForward => InputComponent.moveY > 0.1f;

    /// <summary>The vertical speed of one who moves forward: gently up when looking level, else the way he looks.</summary>
    float SpeedAlongLook(float fullSpeed) => fullSpeed * SmoothMouseLookComponent.inputY / 48 + 1;

    /// <summary>
    /// Pressing forward, the step sets the climb and the force step adds it once more, so that the body goes at twice
    /// <see cref="verticalSpeedAmt"/>.
    /// </summary>
    float LadderSpeed()
    {
        if (PressesForward)
            return 2 * (verticalSpeedAmt = Math.Clamp(SpeedAlongLook(climbSpeed), -climbSpeed, climbSpeed));

        int way =
            InputComponent.jumpHold ? 1
            : InputComponent.crouchHold ? -1
            : 0;
        if (way != 0)
            (inputY, inputYSmoothed) = (way, 1);
        return way * 0.75f * climbSpeed;
    }
}

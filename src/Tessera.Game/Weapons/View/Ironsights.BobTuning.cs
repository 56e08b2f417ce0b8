/*
 * Holds the bob amounts for each way of moving and packs them into the poses that EaseBob takes as
 * targets. A pose is built anew at every read, so a changed field counts from the next read on.
 * BobAtHip passes the first two amounts on crosswise when walking, crouching or prone, while
 * sprinting and aiming use them as named.
 */
namespace Tessera.Game;

public sealed partial class Ironsights
{
    /// <summary>
    /// At a walk this 0.11 ends up as the vertical bob, and the 0.075 below as the sideways one.
    /// </summary>
    public float WalkHorizontalBobAmount = 0.11f;
    public float WalkVerticalBobAmount = 0.075f;
    public float WalkBobPitchAmount = 0.0175f;
    public float WalkBobRollAmount = 0.01f;
    public float WalkBobYawAmount = 0.01f;
    /// <summary>
    /// Halved to 6 while swimming, when the roll is doubled to 0.02.
    /// </summary>
    public float WalkBobSpeed = 12;

    public float CrouchHorizontalBobAmount = 0.11f;
    public float CrouchVerticalBobAmount = 0.075f;
    public float CrouchBobPitchAmount = 0.025f;
    public float CrouchBobRollAmount = 0.055f;
    public float CrouchBobYawAmount = 0.055f;
    public float CrouchBobSpeed = 8;

    /// <summary>
    /// Also lifts rather than sways. Coming from a walk, the amount goes from 0.11 to 0.25 at 0.5 a
    /// second, which takes 0.28 s.
    /// </summary>
    public float ProneHorizontalBobAmount = 0.25f;
    public float ProneVerticalBobAmount = 0.075f;
    public float ProneBobPitchAmount = 0.04f;
    public float ProneBobRollAmount = 0.03f;
    public float ProneBobYawAmount = 0.1f;
    public float ProneBobSpeed = 8;

    public float ZoomHorizontalBobAmount = 0.016f;
    public float ZoomVerticalBobAmount = 0.0075f;
    public float ZoomBobPitchAmount = 0.001f;
    public float ZoomBobRollAmount = 0.008f;
    public float ZoomBobYawAmount = 0.008f;
    public float ZoomBobSpeed = 8;

    /// <summary>
    /// Not swapped: 0.135 goes sideways and 0.16 upwards.
    /// </summary>
    public float SprintHorizontalBobAmount = 0.135f;
    public float SprintVerticalBobAmount = 0.16f;
    public float SprintBobPitchAmount = 0.12f;
    public float SprintBobRollAmount = 0.075f;
    public float SprintBobYawAmount = 0.075f;
    public float SprintBobSpeed = 19;

    /// <summary>
    /// The arguments follow the order of BobPose's parameters; all are floats, so the compiler
    /// cannot notice two that change places.
    /// </summary>
    BobPose WalkPose =>
        new(
            WalkHorizontalBobAmount,
            WalkVerticalBobAmount,
            WalkBobPitchAmount,
            WalkBobRollAmount,
            WalkBobYawAmount,
            WalkBobSpeed
        );
    BobPose CrouchPose =>
        new(
            CrouchHorizontalBobAmount,
            CrouchVerticalBobAmount,
            CrouchBobPitchAmount,
            CrouchBobRollAmount,
            CrouchBobYawAmount,
            CrouchBobSpeed
        );
    BobPose PronePose =>
        new(
            ProneHorizontalBobAmount,
            ProneVerticalBobAmount,
            ProneBobPitchAmount,
            ProneBobRollAmount,
            ProneBobYawAmount,
            ProneBobSpeed
        );
    BobPose ZoomPose =>
        new(
            ZoomHorizontalBobAmount,
            ZoomVerticalBobAmount,
            ZoomBobPitchAmount,
            ZoomBobRollAmount,
            ZoomBobYawAmount,
            ZoomBobSpeed
        );
    BobPose SprintPose =>
        new(
            SprintHorizontalBobAmount,
            SprintVerticalBobAmount,
            SprintBobPitchAmount,
            SprintBobRollAmount,
            SprintBobYawAmount,
            SprintBobSpeed
        );
}

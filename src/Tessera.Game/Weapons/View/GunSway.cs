/*
 * Compares the camera's look with angles that trail it, and turns the lag into swing and roll for
 * the weapon. The swing goes into side and raise of Ironsights, which adds them to the weapon's
 * position; the look, the roll and the head bob become the holder's own angles. EaseBobTurn runs
 * first each frame, since gunBobYaw and gunBobRoll scale the bob in those angles. The trailing
 * angles and their velocities carry over from frame to frame.
 */
namespace Tessera.Game;

/// <summary>Turns the weapon holder with the look, lets the weapon trail behind quick turns and rolls it with the head bob.</summary>
public sealed class GunSway : Component
{
    public SceneObject cameraObj = null!;
    public SceneObject playerObj = null!;
    public float swayAmount = 1;
    public float rollSwayAmount = 1;

    /// <summary>How much of the head bob turns the weapon, each 0..1.</summary>
    public float walkBobYawAmount = 1;
    public float walkBobRollAmount = 1;
    public float sprintBobYawAmount = 1;
    public float sprintBobRollAmount = 1;
    public float dampSpeed = 0.001f;

    FPSRigidBodyWalker FPSWalkerComponent = null!;
    Ironsights IronsightsComponent = null!;
    HorizontalBob HorizontalBob = null!;
    FPSPlayer FPSPlayerComponent = null!;
    SceneObject mainCamera = null!;

    /// <summary>Pitch and yaw, trailing the look; and the yaw again, further behind, for the roll.</summary>
    Vector2 targetRotation2;
    float targetRotationRoll;
    /// <summary>
    /// SmoothDampAngle keeps its speed here between calls, so each trailing angle needs a velocity
    /// of its own.
    /// </summary>
    float dampVelocity1;
    float dampVelocity2;
    float dampVelocity6;
    float localRoll;
    float gunBobRoll = 10;
    float gunBobYaw = 16;

    protected override void OnStart()
    {
        FPSWalkerComponent = playerObj.Require<FPSRigidBodyWalker>();
        IronsightsComponent = playerObj.Require<Ironsights>();
        HorizontalBob = playerObj.Require<HorizontalBob>();
        FPSPlayerComponent = playerObj.Require<FPSPlayer>();
        mainCamera = Owner.Require<PlayerWeapons>().mainCamTransform;
        gunBobRoll *= Scalar.Clamp01(walkBobRollAmount);
        gunBobYaw *= Scalar.Clamp01(walkBobYawAmount);
    }

    protected override void OnFrame()
    {
        // Swing divides by the frame time, so a frame without any must stop here.
        if (IronsightsComponent.weapon is not { } gun || Time.Scale <= 0 || Time.Delta <= 0)
            return;
        EaseBobTurn();
        var (swingAmt, swingSpeed, rollSpeed) = Strength(gun);
        var look = cameraObj.Angles;

        IronsightsComponent.side = Swing(-Follow(ref targetRotation2.Y, look.Y, ref dampVelocity2, dampSpeed));
        IronsightsComponent.raise = Swing(Follow(ref targetRotation2.X, look.X, ref dampVelocity1, dampSpeed));
        float rollLag = Follow(ref targetRotationRoll, look.Y, ref dampVelocity6, 0.075f);
        // While canRun is set, Strength gives no roll, so the target is 0 and the weapon eases
        // level.
        localRoll = Scalar.LerpAngle(localRoll, -3 * rollSpeed * rollLag, Time.Delta * 5);

        float bob = HorizontalBob.dampOrg;
        // The camera's roll, turned a hair toward the look's.
        float cameraRoll = mainCamera.LocalAngles.Z;
        float maxTurn = Time.Delta * 0.0625f;
        cameraRoll += Math.Clamp(Scalar.DeltaAngle(cameraRoll, cameraObj.LocalAngles.Z), -maxTurn, maxTurn);
        float roll = localRoll + cameraRoll - bob * gunBobRoll - 10 * FPSWalkerComponent.leanPos;
        Owner.Angles = new Vector3(look.X, look.Y + bob * gunBobYaw, roll);

        // Lag over frame time gives degrees a second: 1.2 degrees in 0.02 s is 60, which at a
        // speed of 0.00015 swings 0.009, within a limit of 0.035.
        float Swing(float lag) => Math.Clamp(lag * swingSpeed / Time.Delta, -swingAmt, swingAmt);
    }

    /// <summary>The widest swing, the swing for a degree a second, and the roll for a degree of lag.</summary>
    (float Limit, float Speed, float Roll) Strength(Weapon gun)
    {
        // canRun is tested first and so outranks zoom; a melee weapon or a reload takes the last
        // row even when zoomed.
        var (amount, limit, speed, roll) =
            FPSWalkerComponent.canRun ? (gun.swayAmountUnzoomed, 0.02f, 0.000025f, 0)
            : FPSPlayerComponent.zoomed && !gun.IsMelee && !IronsightsComponent.reloading
                ? (gun.swayAmountZoomed, 0.025f, 0.0001f, 0.075f)
            : (gun.swayAmountUnzoomed, 0.035f, 0.00015f, 0.025f);
        return (swayAmount * amount * limit, swayAmount * amount * speed, rollSwayAmount * amount * roll);
    }

    void EaseBobTurn()
    {
        float step = 60 * Time.Delta;
        if (FPSWalkerComponent.canRun)
        {
            // The yaw factor changes sign between a run and a walk, so the same bob turns the
            // weapon the opposite way. With full amounts, going from -16 to 12 at 60 a second
            // takes about 0.47 s.
            if (gunBobYaw < 12 * Scalar.Clamp01(sprintBobYawAmount))
                gunBobYaw += step;
            if (gunBobRoll < 15 * Scalar.Clamp01(sprintBobRollAmount))
                gunBobRoll += step;
        }
        else
        {
            if (gunBobYaw > -16 * Scalar.Clamp01(walkBobYawAmount))
                gunBobYaw -= step;
            // Walking only lowers the roll factor: the 10 it starts with stays until a run raises
            // it.
            if (gunBobRoll > 15 * Scalar.Clamp01(walkBobRollAmount))
                gunBobRoll -= step;
        }
    }

    /// <returns>How many degrees the angle was behind.</returns>
    static float Follow(ref float angle, float target, ref float velocity, float smoothTime)
    {
        // Measured before the angle moves, so it includes this frame's turn of the look.
        float lag = Scalar.DeltaAngle(angle, target);
        angle = Scalar.SmoothDampAngle(angle, target, ref velocity, smoothTime, Time.Delta);
        return lag;
    }
}

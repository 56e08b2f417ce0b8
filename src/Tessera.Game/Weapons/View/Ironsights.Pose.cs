/*
 * Works out where the weapon is heading and which field of view is wanted; EaseWeapon and
 * EaseFieldOfView start moving there on the next frame. OnFrame first calls PoseMoving or
 * PoseStanding, which set the offsets, the sway factors and a field of view, then HoldAtEye or
 * HoldAtHip, which add the offsets up into nextPosX, nextPosY and nextPosZ. The order matters,
 * because the second step reads what the first one set, and HoldAtEye overwrites nextFov. GunSway
 * supplies side and raise, and the bob components supply the head bob.
 */
namespace Tessera.Game;

public sealed partial class Ironsights
{
    /// <summary>How far the weapon is lowered by a switch, by a climb and by a landing.</summary>
    public float switchMove;
    public float climbMove;
    public float jumpAmt;

    /// <summary>How far it trails behind the look.</summary>
    public float side;
    public float raise;

    /// <summary>Extra height in the sprint pose.</summary>
    public float gunup = 0.015f;

    float horizontalGunPosAmt = -0.02f;
    float weaponSprintXPositionAmt;
    float sideMove;
    float bobMove;
    float idleX;
    float idleY;

    /// <summary>How much a run widens the weapon's sway with the head bob, sideways and upwards.</summary>
    float gunRunSide = 1;
    float gunRunUp = 1;

    /// <summary>Divides that sway.</summary>
    float sprintBob = 96;

    /// <summary>
    /// A player who is rising, between 0.85 of the standing height and all of it, is neither
    /// stooping nor at full height.
    /// </summary>
    bool Stooping => FPSWalker.crouched || FPSWalker.midPos < 0.85f * FPSWalker.standingCamHeight;
    bool AtFullHeight => FPSWalker.midPos >= FPSWalker.standingCamHeight;

    bool InSprintPose
    {
        get
        {
            var body = FPSWalker;
            if (body.fallingDistance >= 0.75f || FPSPlayerComponent.zoomed || body.crouched)
                return false;
            // Until proneRisen is set, being prone is enough for this pose, even without a sprint,
            // but a reload ends it.
            return body.proneRisen
                ? body.sprintActive && !body.cancelSprint && AtFullHeight
                : !reloading && (body.prone || body.sprintActive);
        }
    }

    float jumpmove
    {
        get
        {
            if (!FPSWalker.jumping && FPSWalker.fallingDistance <= 1.25f)
                return 0;
            if (FPSPlayerComponent.zoomed)
                return -0.01f;
            // For 0.175 s from airTime the weapon sits 0.015 higher; after that it hangs 0.025
            // low.
            return Time.Now < FPSWalker.airTime + 0.175f ? 0.015f : -0.025f;
        }
    }

    /// <summary>Everything that lifts or lowers the weapon, wherever it is held.</summary>
    float Lift => jumpmove + jumpAmt + climbMove + switchMove + bobMove + idleY;

    void PoseStanding(Weapon gun)
    {
        bool zoomed = FPSPlayerComponent.zoomed;
        nextFov = defaultFov;
        horizontalGunPosAmt = gun.weaponNormalPosition.X;
        if (weaponSprintXPositionAmt > 0)
            weaponSprintXPositionAmt -= 0.25f * Time.Delta;
        sprintBob = 96;
        (bobMove, sideMove) = Stooping && !reloading && !zoomed ? (-0.005f, -0.0125f) : (0, 0);

        // Divides a sine, so a larger value is steadier: 1 / 800 is a drift of 0.00125, doubled
        // when swimming and cut to a sixth when zoomed with a gun.
        float steadiness = zoomed && !gun.IsMelee ? 4800 : (FPSWalker.swimming ? 400 : 800);
        idleX = MathF.Sin(Time.Now * 1.25f) / steadiness;
        idleY = MathF.Sin(Time.Now * 1.5f) / steadiness;
    }

    void PoseMoving(Weapon gun)
    {
        idleX = idleY = 0;
        nextFov = defaultFov;
        if (InSprintPose)
        {
            PoseSprinting(gun);
            return;
        }

        gunRunSide = gunRunUp = 1;
        SlideSideways(gun, 0);
        // A larger sprintBob means less sway: 216 leaves 96 / 216, about 0.44, of what 96 gives.
        if (reloading)
            (sprintBob, bobMove, sideMove) = (216, 0, 0);
        else if (FPSPlayerComponent.zoomed && !gun.IsMelee)
            (sprintBob, bobMove) = (96, 0);
        else
            (sprintBob, bobMove, sideMove) = Stooping ? (216, -0.01f, -0.0125f) : (216, -0.005f, 0);
    }

    void PoseSprinting(Weapon gun)
    {
        sprintBob = 128;
        // Returns before SlideSideways, so the weapon keeps the sideways offset it had.
        if (FPSWalker.cancelSprint || FPSWalker.jumping || reloading)
        {
            gunRunSide = gunRunUp = 1;
            bobMove = -0.01f;
            if (!FPSWalker.prone)
                switchMove = 0;
            return;
        }

        if (FPSWalker.inputY != 0 && !FPSWalker.prone)
            nextFov = sprintFov;
        SlideSideways(gun, gun.weaponSprintPosition.X);
        gunRunSide = 2;
        // The upward sway grows from 1 to 1.4 over 1.6 s, while the sideways one doubles at once.
        gunRunUp = Scalar.MoveTowards(gunRunUp, 1.4f, 0.25f * Time.Delta);
        bobMove = gunup + gun.weaponSprintPosition.Y;
    }

    void SlideSideways(Weapon gun, float offset)
    {
        // At 0.02 s a frame this covers up to 0.32, so a small offset is reached at once and the
        // visible glide comes from EaseWeapon.
        weaponSprintXPositionAmt = Scalar.MoveTowards(weaponSprintXPositionAmt, offset, 16 * Time.Delta);
        horizontalGunPosAmt = weaponSprintXPositionAmt + gun.weaponNormalPosition.X;
    }

    void HoldAtEye(Weapon gun)
    {
        // Replaces the value that PoseMoving or PoseStanding has just set.
        nextFov = gun.fov;
        (FovSmoothSpeed, yDampSpeed, zDampSpeed) = (0.09f, 0.09f, 0.15f);
        var sway = BobSway(gun);
        nextPosX = gun.weaponZoomPosition.X + idleX + side / 1.5f + sway.X;
        nextPosY = gun.weaponZoomPosition.Y + Lift + raise / 1.5f + sway.Y;
        nextPosZ = gun.weaponZoomPosition.Z;
        BobAiming();
    }

    void HoldAtHip(Weapon gun)
    {
        (FovSmoothSpeed, yDampSpeed, zDampSpeed) = (0.18f, PlayerWeaponsComponent.switching ? 0.2f : 0.18f, 0.1f);
        var rest = gun.weaponNormalPosition;
        var sway = BobSway(gun);
        var (proneSwayX, proneSwayY) = CrawlSway(gun);
        nextPosX = side + idleX + sideMove + horizontalGunPosAmt + FPSWalker.leanAmt / 60 + sway.X * proneSwayX;
        nextPosY = raise + Lift + rest.Z + sway.Y * proneSwayY;
        nextPosZ = rest.Z;
        // Comes last because it may replace nextPosZ, in a sprint or when prone.
        BobAtHip(gun);
    }

    /// <summary>The weapon's share of the head bob.</summary>
    Vector2 BobSway(Weapon gun)
    {
        var amount = FPSWalker.canRun
            ? new Vector2(gun.sprintBobAmountX, gun.sprintBobAmountY)
            : new Vector2(gun.walkBobAmountX, gun.walkBobAmountY);
        var bob = new Vector2(HorizontalBob.translateChange, VerticalBob.translateChange);
        float bobDir = HorizontalBob.waveslice == 0 ? -1 : 1;
        // ApplyBob multiplied the bob amounts by the frame time, and the division here takes that
        // out again; OnFrame has already ruled out zero. At 0.02 s and a sprintBob of 216 the
        // factor is 0.12 / 0.02 / 216, about 0.028.
        return new Vector2(gunRunSide, gunRunUp) * bob * amount * (bobDir * 0.12f / Time.Delta / sprintBob);
    }

    (float X, float Y) CrawlSway(Weapon gun)
    {
        // A crawl widens the sway only once the body is down at crouching height or lower; until
        // then both factors are 1.
        if (
            FPSWalker is not { allowProne: true, prone: true, moving: true }
            || FPSWalker.midPos > FPSWalker.crouchingCamHeight
        )
            return (1, 1);
        return gun.PistolSprintAnim ? (1.5f, 2.5f) : (3.5f, 4.5f);
    }
}

/*
 * Works out the swimmer's forward stroke and vertical speed, and counts the breath while the eye
 * is under water. The water flags and start times are only read here, except drowning,
 * canWaterJump and drownStartTime, which this code updates. UpdateBreath runs in every unpaused
 * physics step, in or out of water.
 */
namespace Tessera.Game;

public sealed partial class FPSRigidBodyWalker
{
    const float PlungeSpeed = 6;
    const float PaddleSpeed = 3;
    const float SinkSpeed = 0.2f;
    const float PaddleRamp = 4;
    const float DrownInterval = 1.75f;

    public float swimSpeed = 4;
    public float holdBreathDuration = 15;
    public float drownDamage = 7;
    public bool inWater;
    public bool swimming;

    /// <summary>Swims too deep to be at the surface.</summary>
    public bool belowWater;

    /// <summary>The eye is under water.</summary>
    public bool holdingBreath;
    public bool drowning;
    public bool canWaterJump = true;
    public float swimStartTime;
    public float diveStartTime;

    float swimmingVerticalSpeed;
    float drownStartTime = float.NegativeInfinity;

    bool HasGroundBelow => CastDown(capsuleCastHeight, out _);

    float SwimStroke()
    {
        if (!PressesForward)
            return 0;

        float pitch = SmoothMouseLookComponent.inputY;
        // Under water, looking more than 15 degrees down stops the stroke only when ground is
        // close below; at the surface nothing short of a 55 degree look down moves the body.
        bool moves = belowWater ? !(pitch < -15 && HasGroundBelow) : pitch < -55;
        return moves ? SpeedAlongLook(swimSpeed) : 0;
    }

    float Buoyancy()
    {
        bool justFellIn = Time.Now < swimStartTime + 0.2f && Time.Now < landStartTime + 0.3f;
        if (justFellIn)
            return HasGroundBelow ? 0 : -PlungeSpeed;

        bool rising = InputComponent.jumpHold;
        bool diving = !rising && InputComponent.crouchHold;
        float target =
            rising ? PaddleSpeed
            : diving ? -PaddleSpeed
            : -SinkSpeed;
        // Going from sinking at -0.2 to rising at 3 takes 0.8 seconds at this ramp. At the surface
        // the speed is held at 0 unless the player dives.
        swimmingVerticalSpeed =
            belowWater || diving ? Scalar.MoveTowards(swimmingVerticalSpeed, target, PaddleRamp * Time.Delta) : 0;

        // The press that brought the player up must not also shoot him out of the water.
        if (rising && holdingBreath)
            canWaterJump = false;
        else if (!rising && !belowWater)
            canWaterJump = true;
        return swimmingVerticalSpeed;
    }

    void UpdateBreath()
    {
        if (!holdingBreath)
        {
            if (drowning)
                Sound.Play(player.gasp, 0.75f);
            drowning = false;
            return;
        }

        float held = Time.Now - diveStartTime;
        // With 15 seconds of breath this turns on after 10, and stays on until the eye surfaces,
        // where it triggers one gasp.
        drowning |= held > holdBreathDuration / 1.5f;
        if (held > holdBreathDuration && Time.Now > drownStartTime + DrownInterval)
        {
            drownStartTime = Time.Now;
            player.ApplyDamage((int)drownDamage);
        }
    }
}

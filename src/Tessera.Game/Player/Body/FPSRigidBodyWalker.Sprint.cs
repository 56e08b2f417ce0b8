/*
 * Decides when the player sprints, what it costs in stamina and how fast the mover goes.
 * UpdateSprint reads the button into the wish sprintActive, lets MaySprint veto it, derives canRun
 * from what remains and then spends or restores stamina by canRun. That order matters, as each
 * step uses the result of the one before. RampSpeed then draws the mover's speed towards the pace
 * that canRun selects.
 */
namespace Tessera.Game;

public sealed partial class FPSRigidBodyWalker
{
    const float StaminaDrain = 2;
    const float SlowStaminaRegen = 0.25f;
    const float SprintRamp = 12;
    const float WalkRamp = 16;
    const float RampBand = 0.1f;

    public float walkSpeed = 4;
    public float m_SlowWalkSpeed = 2;
    public float sprintSpeed = 9;
    public sprintType sprintMode = sprintType.both;

    public bool limitedSprint = true;
    public bool sprintRegenWait = true;
    public bool catchBreathSound = true;
    public bool staminaDepleted;
    public float sprintRegenTime = 6;
    public float staminaForSprint = 5;
    public float staminaForSprintAmt;

    /// <summary>The player wants to sprint.</summary>
    public bool sprintActive;

    /// <summary>The body is running in this step.</summary>
    public bool canRun = true;
    public bool cancelSprint;
    public float sprintStopTime;

    float sprintStart;
    bool sprintStartState;
    bool breathFxState;

    /// <summary>How the sprint button works. With <see cref="both"/> a tap toggles and a long press holds.</summary>
    public enum sprintType
    {
        hold,
        toggle,
        both,
    }

    /// <summary>A press longer than this ends the sprint on its release.</summary>
    float sprintDelay =>
        sprintMode switch
        {
            sprintType.hold => 0,
            sprintType.toggle => 999,
            _ => 0.4f,
        };

    bool OutOfBreath => limitedSprint && staminaForSprintAmt <= 0;

    void UpdateSprint()
    {
        ReadSprintButton();
        if (!MaySprint())
        {
            (cancelSprint, sprintActive) = (true, false);
            CatchBreath();
        }
        // A refusal lasts beyond this update only while zoom is held, so a sprint broken by aiming
        // cannot resume until the zoom button is let go.
        cancelSprint &= InputComponent.zoomHold;
        // Latches at zero stamina, and UpdateStamina clears it once stamina is restored.
        staminaDepleted |= OutOfBreath;

        bool running = sprintActive && (inputY > 0 || Movement.Heading.Forward) && !crouched && !prone && !cancelSprint;
        // Stamped only on the change from running to not running, since the recovery wait counts
        // from here.
        if (canRun && !running)
            sprintStopTime = Time.Now;
        canRun = running;

        if (running)
            player.zoomed = false;
        if (limitedSprint)
            UpdateStamina();
    }

    void ReadSprintButton()
    {
        if (!InputComponent.sprintHold)
        {
            // With both, a press of 0.2 seconds leaves the sprint as toggled, while one of 1
            // second ends it on release, at a time scale of 1.
            if (inputY == 0 || sprintStartState && Time.Now - sprintStart > sprintDelay * Time.Scale)
                sprintActive = false;
            sprintStartState = false;
        }
        else if (!sprintStartState && inputY != 0)
        {
            (sprintStartState, sprintStart) = (true, Time.Now);
            sprintActive = !sprintActive;
        }
    }

    bool MaySprint()
    {
        var input = InputComponent;
        bool aiming = input.zoomHold && player.WeaponBehaviorComponent is { canZoom: true };
        bool handsBusy = input.fireHold || input.reloadPress || aiming;
        // Firing while zoomed is refused even without a sprint wish, which keeps cancelSprint set
        // until the zoom ends.
        return !(sprintActive && handsBusy)
            && !(input.zoomHold && input.fireHold)
            && Movement.Heading is { Any: true, Back: false }
            && !(jumping || swimming || climbing || OutOfBreath);
    }

    void CatchBreath()
    {
        // breathFxState limits the sound to once per exhaustion; it rearms when this runs with
        // breath to spare.
        if (OutOfBreath && !breathFxState && catchBreathSound)
            Sound.Play(player.catchBreath);
        breathFxState = OutOfBreath;
    }

    /// <summary>
    /// At the default values a full 5 lasts 2.5 seconds. With sprintRegenWait, a partly used store
    /// regains 0.25 a second, but an emptied one stays empty until 6 seconds after the sprint
    /// stopped and then fills at once. Without it, stamina returns at 1 a second.
    /// </summary>
    void UpdateStamina()
    {
        if (canRun)
            staminaForSprintAmt = MathF.Max(staminaForSprintAmt - StaminaDrain * Time.Delta, 0);
        else if (!(sprintRegenWait && staminaDepleted))
        {
            float regen = sprintRegenWait ? SlowStaminaRegen : 1;
            staminaForSprintAmt = MathF.Min(staminaForSprintAmt + regen * Time.Delta, staminaForSprint);
            staminaDepleted = false;
        }
        else if (Time.Now > sprintStopTime + sprintRegenTime)
            (staminaForSprintAmt, staminaDepleted) = (staminaForSprint, false);
    }

    void RampSpeed()
    {
        // Only an explicit false selects the slow walk; with no input manager the comparison with
        // null fails and walkSpeed applies.
        float walk = UIInputManager.instance?.GetFastWalk() == false ? m_SlowWalkSpeed : walkSpeed;
        float target =
            canRun ? sprintSpeed
            : swimming ? swimSpeed
            : walk;
        float ramp = canRun ? SprintRamp : WalkRamp;
        // The power-up scales the target but not the ramp, so a higher target takes longer to
        // reach: 4 to 9 needs about 0.4 seconds at 12 a second.
        movement.speed = RampTowards(movement.speed, target * PowerUp.SpeedFactor, ramp * Time.Delta);
    }

    /// <summary>A whole step of the ramp either way, outside a band round the target; it may overshoot.</summary>
    static float RampTowards(float speed, float target, float step) =>
        speed < target - RampBand ? speed + step
        : speed > target + RampBand ? speed - step
        : speed;
}

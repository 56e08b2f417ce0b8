/*
 * Turns device state into the record's fields. ReadKeyboardAndPad does a whole frame, while the
 * smaller readers are also called one by one by the touch path. Sticks pass through a dead zone,
 * and pad-cross presses are derived from holds by latches that carry over between frames.
 */
namespace Tessera.Game;

public abstract partial class InputRecord
{
    const float TriggerThreshold = 0.1f;

    /// <summary>Squares a stick's deflection, for fine aim near the centre.</summary>
    public static float AccelerateInput(float input) => input * MathF.Abs(input) * Time.Delta * Time.FramesPerSecond;

    /// <summary>The pad's movement stick, read as the record reads it.</summary>
    public Vector2 MoveStick => ReadStick(named.MoveX, named.MoveY);

    /// <summary>A pad stick whose output starts from 0 at the edge of the dead zone.</summary>
    Vector2 ReadStick(NamedAxis xAxis, NamedAxis yAxis)
    {
        var stick = new Vector2(Input.Axis(xAxis), Input.Axis(yAxis));
        float length = stick.Length();
        // Rescales the length and keeps the direction. With a dead zone of 0.25, a length of 0.625
        // gives 0.375 / 0.75 = 0.5, and 1 gives 1. The dead zone must stay below 1, or the divisor
        // reaches zero.
        return length < deadzone ? Vector2.Zero : stick.Normalised * ((length - deadzone) / (1 - deadzone));
    }

    /// <remarks>The movement axes take the direction buttons as the last frame left them.</remarks>
    protected void ReadKeyboardAndPad(float mouseScale)
    {
        ReadSticks();
        ReadPadCross();
        ReadDirectionButtons();
        ReadNumberKeys();

        // Needs the lookInput that ReadSticks set above. mouseScale touches the mouse alone; the
        // stick is squared with its sign kept, so -0.5 counts as -0.25 before the frame-time
        // factor.
        lookX = Input.Axis(named.MouseX) * mouseScale + AccelerateInput(lookInput.X);
        lookY = Input.Axis(named.MouseY) * mouseScale + AccelerateInput(lookInput.Y);
        fireHold = Pulled(named.RightTrigger) || Input.Held(named.Fire);
        zoomHold = Pulled(named.LeftTrigger) || Input.Held(named.Zoom);

        reloadPress = Input.Pressed(named.Reload);
        fireModePress = Input.Pressed(named.FireMode);
        jumpPress = Input.Pressed(named.Jump);
        holsterPress = Input.Pressed(named.HolsterWeapon);
        dropPress = Input.Pressed(named.DropWeapon);
        bulletTimePress = Input.Pressed(named.BulletTime);
        movePress = Input.Pressed(named.MoveObject);
        helpPress = Input.Pressed(named.Help);
        pausePress = Input.Pressed(named.Pause);
        selectNextPress = Input.Pressed(named.SelectNextWeapon);
        selectPrevPress = Input.Pressed(named.SelectPreviousWeapon);

        jumpHold = Input.Held(named.Jump);
        crouchHold = Input.Held(named.Crouch);
        proneHold = Input.Held(named.Prone);
        sprintHold = Input.Held(named.Sprint);
        leanLeftHold = Input.Held(named.LeanLeft);
        leanRightHold = Input.Held(named.LeanRight);
        useHold = Input.Held(named.Use);
        moveHold = Input.Held(named.MoveObject);
        throwHold = Input.Held(named.ThrowObject);
        restartHold = Input.Held(named.Restart);
    }

    protected void ReadDirectionButtons()
    {
        leftHold = Input.Held(named.Left);
        rightHold = Input.Held(named.Right);
        forwardHold = Input.Held(named.Forward);
        backHold = Input.Held(named.Back);
    }

    /// <summary>Adds the pad's sticks to the direction buttons, which must have been read.</summary>
    protected void ReadSticks()
    {
        // Opposite buttons held together cancel to 0.
        moveXButton = (rightHold ? 1 : 0) - (leftHold ? 1 : 0);
        moveYButton = (forwardHold ? 1 : 0) - (backHold ? 1 : 0);
        moveInput = ReadStick(named.MoveX, named.MoveY);
        lookInput = ReadStick(named.LookX, named.LookY);
        // The sum is not limited: the right button with the stick fully right gives 2, so a reader
        // that wants at most 1 must limit it, as KeyJoystick does.
        moveX = moveXButton + moveInput.X;
        moveY = moveYButton + moveInput.Y;
    }

    protected void ReadPadCross()
    {
        // No dead zone applies here: any deflection off 0 counts as held.
        float x = Input.Axis(named.DpadX);
        float y = Input.Axis(named.DpadY);
        (xboxDpadLeftHold, xboxDpadRightHold, xboxDpadUpHold, xboxDpadDownHold) = (x < 0, x > 0, y > 0, y < 0);
        // Each direction has its own latch. The holds must be set first, as the latches compare
        // them with the last reading.
        xboxDpadLeftPress = Latch(ref xbdpLstate, xboxDpadLeftHold);
        xboxDpadRightPress = Latch(ref xbdpRstate, xboxDpadRightHold);
        xboxDpadUpPress = Latch(ref xbdpUstate, xboxDpadUpHold);
        xboxDpadDownPress = Latch(ref xbdpDstate, xboxDpadDownHold);
    }

    protected void ReadNumberKeys()
    {
        for (int digit = 0; digit < selectWeapPress.Length; digit++)
            selectWeapPress[digit] = Input.Pressed(named.SelectWeapon[digit]);
    }

    protected static bool Pulled(NamedAxis trigger) => Input.Axis(trigger) > TriggerThreshold;

    /// <returns>Whether the input has just gone down.</returns>
    static bool Latch(ref bool state, bool down)
    {
        // The old state must be read before it is overwritten. For down, down, up, down the
        // results are true, false, false, true.
        bool pressed = down && !state;
        state = down;
        return pressed;
    }
}

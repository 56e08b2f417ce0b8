namespace Tessera.Game;

public abstract partial class InputRecord
{
    const float TriggerThreshold = 0.1f;

    /// <summary>Squares a stick's deflection, for fine aim near the centre.</summary>
    public static float AccelerateInput(float input) => input * MathF.Abs(input) * Time.Delta * Time.FramesPerSecond;

    /// <summary>A pad stick whose output starts from 0 at the edge of the dead zone.</summary>
    public Vector2 ReadStick(string xAxis, string yAxis)
    {
        var stick = new Vector2(Input.Axis(xAxis), Input.Axis(yAxis));
        float length = stick.Length();
        return length < deadzone ? Vector2.Zero : stick.Normalised * ((length - deadzone) / (1 - deadzone));
    }

    /// <remarks>The movement axes take the direction buttons as the last frame left them.</remarks>
    protected void ReadKeyboardAndPad(float mouseScale)
    {
        ReadSticks();
        ReadPadCross();
        ReadDirectionButtons();
        ReadNumberKeys();

        lookX = Input.Axis(InputNames.MouseX) * mouseScale + AccelerateInput(lookInput.X);
        lookY = Input.Axis(InputNames.MouseY) * mouseScale + AccelerateInput(lookInput.Y);
        fireHold = Pulled(InputNames.RightTrigger) || Input.Held(InputNames.Fire);
        zoomHold = Pulled(InputNames.LeftTrigger) || Input.Held(InputNames.Zoom);

        reloadPress = Input.Pressed(InputNames.Reload);
        fireModePress = Input.Pressed(InputNames.FireMode);
        jumpPress = Input.Pressed(InputNames.Jump);
        holsterPress = Input.Pressed(InputNames.HolsterWeapon);
        dropPress = Input.Pressed(InputNames.DropWeapon);
        bulletTimePress = Input.Pressed(InputNames.BulletTime);
        movePress = Input.Pressed(InputNames.MoveObject);
        helpPress = Input.Pressed(InputNames.Help);
        pausePress = Input.Pressed(InputNames.Pause);
        selectNextPress = Input.Pressed(InputNames.SelectNextWeapon);
        selectPrevPress = Input.Pressed(InputNames.SelectPreviousWeapon);

        jumpHold = Input.Held(InputNames.Jump);
        crouchHold = Input.Held(InputNames.Crouch);
        proneHold = Input.Held(InputNames.Prone);
        sprintHold = Input.Held(InputNames.Sprint);
        leanLeftHold = Input.Held(InputNames.LeanLeft);
        leanRightHold = Input.Held(InputNames.LeanRight);
        useHold = Input.Held(InputNames.Use);
        moveHold = Input.Held(InputNames.MoveObject);
        throwHold = Input.Held(InputNames.ThrowObject);
        restartHold = Input.Held(InputNames.Restart);
    }

    protected void ReadDirectionButtons()
    {
        leftHold = Input.Held(InputNames.Left);
        rightHold = Input.Held(InputNames.Right);
        forwardHold = Input.Held(InputNames.Forward);
        backHold = Input.Held(InputNames.Back);
    }

    /// <summary>Adds the pad's sticks to the direction buttons, which must have been read.</summary>
    protected void ReadSticks()
    {
        moveXButton = (rightHold ? 1 : 0) - (leftHold ? 1 : 0);
        moveYButton = (forwardHold ? 1 : 0) - (backHold ? 1 : 0);
        moveInput = ReadStick(InputNames.MoveX, InputNames.MoveY);
        lookInput = ReadStick(InputNames.LookX, InputNames.LookY);
        moveX = moveXButton + moveInput.X;
        moveY = moveYButton + moveInput.Y;
    }

    protected void ReadPadCross()
    {
        float x = Input.Axis(InputNames.DpadX);
        float y = Input.Axis(InputNames.DpadY);
        (xboxDpadLeftHold, xboxDpadRightHold, xboxDpadUpHold, xboxDpadDownHold) = (x < 0, x > 0, y > 0, y < 0);
        xboxDpadLeftPress = Latch(ref xbdpLstate, xboxDpadLeftHold);
        xboxDpadRightPress = Latch(ref xbdpRstate, xboxDpadRightHold);
        xboxDpadUpPress = Latch(ref xbdpUstate, xboxDpadUpHold);
        xboxDpadDownPress = Latch(ref xbdpDstate, xboxDpadDownHold);
    }

    protected void ReadNumberKeys()
    {
        for (int digit = 0; digit < selectWeapPress.Length; digit++)
            selectWeapPress[digit] = Input.Pressed(InputNames.SelectWeapon[digit]);
    }

    protected static bool Pulled(string trigger) => Input.Axis(trigger) > TriggerThreshold;

    /// <returns>Whether the input has just gone down.</returns>
    static bool Latch(ref bool state, bool down)
    {
        bool pressed = down && !state;
        state = down;
        return pressed;
    }
}

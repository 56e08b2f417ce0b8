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
        return stick.Normalised * Scalar.InverseLerp(deadzone, 1, stick.Length());
    }

    protected void ReadKeyboardAndPad(float lookScale)
    {
        ReadDirectionButtons();
        ReadSticks();
        ReadPadCross();
        ReadNumberKeys();

        lookX = (Input.Axis(InputNames.MouseX) + AccelerateInput(lookInput.X)) * lookScale;
        lookY = (Input.Axis(InputNames.MouseY) + AccelerateInput(lookInput.Y)) * lookScale;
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
        xboxDpadLeftPress = Latch(ref xboxDpadLeftHold, x < 0);
        xboxDpadRightPress = Latch(ref xboxDpadRightHold, x > 0);
        xboxDpadUpPress = Latch(ref xboxDpadUpHold, y > 0);
        xboxDpadDownPress = Latch(ref xboxDpadDownHold, y < 0);
    }

    protected void ReadNumberKeys()
    {
        for (int digit = 0; digit < selectWeapPress.Length; digit++)
            selectWeapPress[digit] = Input.Pressed(InputNames.SelectWeapon[digit]);
    }

    protected static bool Pulled(string trigger) => Input.Axis(trigger) > TriggerThreshold;

    /// <returns>Whether the input has just gone down.</returns>
    static bool Latch(ref bool held, bool down)
    {
        bool pressed = down && !held;
        held = down;
        return pressed;
    }
}

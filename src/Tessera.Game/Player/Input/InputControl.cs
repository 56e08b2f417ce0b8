/*
 * Fills the inherited record once a frame, ahead of Movement, from one of two sources. Keyboard
 * and pad go through the base class's reader and are then partly silenced while a screen holds the
 * pointer or the window lacks focus. Touch takes most buttons from UIInputManager and the rest
 * from the on-screen kit, and adds the pad's sticks and cross. Either way the direction buttons,
 * sticks and look end up in the same fields.
 */
namespace Tessera.Game;

/// <summary>The player's input record. Gameplay reads its fields instead of polling devices.</summary>
[RunsBefore(typeof(Movement))]
public sealed class InputControl : InputRecord
{
    /// <summary>Keyboard and pad; otherwise the on-screen controls.</summary>
    public bool keyboard;

    /// <summary>The object whose pitch slows the touch look.</summary>
    public SceneObject m_Camera = null!;

    /// <summary>The touch look's factor from 30 to 60 degrees off level.</summary>
    public float m_XLookSlow1;

    /// <summary>The factor beyond 60 degrees.</summary>
    public float m_XLookSlow2;

    /// <summary>
    /// May stay null: the sensitivity is then 1, and the gameplay buttons count as hidden.
    /// </summary>
    UIManager? managerUI;

    float CameraSensitivity => managerUI?.GetCameraSensitivity() ?? 1;

    /// <summary>
    /// DeltaAngle measures the shorter way round, so a pitch of 350 counts as 10 and gives 1.
    /// Exactly 60 still takes m_XLookSlow1, and exactly 30 takes 1. The wider case must come first,
    /// or the narrower one would swallow it.
    /// </summary>
    float LookFactor =>
        MathF.Abs(Scalar.DeltaAngle(0, m_Camera.LocalAngles.X)) switch
        {
            > 60 => m_XLookSlow2,
            > 30 => m_XLookSlow1,
            _ => 1,
        };

    VirtualAxis touchLookX = null!;
    VirtualAxis touchLookY = null!;
    OnScreen kit = null!;

    protected override void OnStart()
    {
        managerUI = Locator.Get<UIManager>();
        (touchLookX, touchLookY) = (VirtualAxis.Named(InputNames.MouseX), VirtualAxis.Named(InputNames.MouseY));
        kit = new OnScreen();
    }

    protected override void OnFrame()
    {
        // Without a UIInputManager there are no buttons to ask, so the devices are read even with
        // keyboard off.
        if (keyboard || UIInputManager.instance is not { } buttons)
            ReadKeyboardAndPad();
        else
            ReadTouchControls(buttons);
    }

    void ReadKeyboardAndPad()
    {
        // The camera slider sets the mouse's speed: on the desktop nothing else would.
        ReadKeyboardAndPad(mouseScale: CameraSensitivity);
        if (!FreesPointer.Any && Input.Focused)
            return;

        // The devices belong to the screen that is up.
        lookX = lookY = moveX = moveY = 0;
        // Only the listed fields are cleared. pausePress and helpPress, among others, keep their
        // reading, so those keys still answer while a screen is up.
        fireHold = zoomHold = jumpPress = jumpHold = crouchHold = useHold = movePress = restartHold = false;
        dropPress = xboxDpadDownPress = fireModePress = xboxDpadUpPress = false;
    }

    void ReadTouchControls(UIInputManager buttons)
    {
        bool shown = managerUI?.m_GamePlayButtons.ActiveSelf ?? false;
        if (shown)
            ReadShownButtons(buttons);
        else
            ReadDevicesInstead();

        // Both branches above have just set the direction buttons, which this turns into moveX and
        // moveY. The touch look needs them too, along with the lookInput set here, so it comes
        // after.
        ReadSticks();
        ReadPadCross();
        ReadTouchLook();

        reloadPress = buttons.GetReload();
        jumpPress = buttons.GetJump();
        pausePress = buttons.GetPause();
        crouchHold = buttons.GetCrouch();
        sprintHold = buttons.GetRun();
        selectNextPress = buttons.GetRightSwap();
        selectPrevPress = buttons.GetleftSwap();

        proneHold = kit.Prone.Held;
        leanLeftHold = kit.LeanLeft.Held;
        leanRightHold = kit.LeanRight.Held;
        moveHold = kit.MoveObject.Held;
        throwHold = kit.ThrowObject.Held;
        restartHold = kit.Restart.Held;
        holsterPress = kit.HolsterWeapon.Pressed;
        dropPress = kit.DropWeapon.Pressed;
        bulletTimePress = kit.BulletTime.Pressed;
        movePress = kit.MoveObject.Pressed;
        helpPress = kit.Help.Pressed;
    }

    void ReadShownButtons(UIInputManager buttons)
    {
        leftHold = buttons.GetLeft();
        rightHold = buttons.GetRight();
        forwardHold = buttons.GetForward();
        backHold = buttons.GetBack();
        useHold = buttons.GetPickUp();
        fireHold = buttons.GetFire();
        // A true from GetZoom flips the zoom and a false leaves it: true, false, true gives on,
        // on, off. Plain assignment would drop the zoom on the next frame.
        zoomHold ^= buttons.GetZoom();
    }

    void ReadDevicesInstead()
    {
        ReadDirectionButtons();
        ReadNumberKeys();
        useHold = kit.Use.Held;
        // The pad's trigger and the on-screen button work side by side; either is enough.
        fireHold = Pulled(named.RightTrigger) || kit.Fire.Held;
        zoomHold = Pulled(named.LeftTrigger) || kit.Zoom.Held;
    }

    void ReadTouchLook()
    {
        // Only the direction buttons count as walking here, not the pad's stick.
        bool walking = leftHold || rightHold || forwardHold || backHold;
        // The slowing always applies sideways, but up and down only while walking. With a pitch of
        // 45, m_XLookSlow1 at 0.5, sensitivity 2, an idle stick and both axes at 3, lookX is 3 and
        // lookY is 6 standing or 3 walking.
        lookX = (touchLookX.Value + AccelerateInput(lookInput.X)) * CameraSensitivity * LookFactor;
        lookY = (touchLookY.Value + AccelerateInput(lookInput.Y)) * CameraSensitivity;
        if (walking)
            lookY *= LookFactor;
    }

    /// <summary>The control kit's buttons that the record reads, found once, since it reads them every frame.</summary>
    sealed class OnScreen
    {
        /// <summary>
        /// Fire, Zoom and Use are read only while the gameplay buttons are hidden; the other slots
        /// are read in every touch frame.
        /// </summary>
        public readonly VirtualButton.Slot Fire = VirtualButton.Named(InputNames.Fire);
        public readonly VirtualButton.Slot Zoom = VirtualButton.Named(InputNames.Zoom);
        public readonly VirtualButton.Slot Use = VirtualButton.Named(InputNames.Use);
        public readonly VirtualButton.Slot Prone = VirtualButton.Named(InputNames.Prone);
        public readonly VirtualButton.Slot LeanLeft = VirtualButton.Named(InputNames.LeanLeft);
        public readonly VirtualButton.Slot LeanRight = VirtualButton.Named(InputNames.LeanRight);
        public readonly VirtualButton.Slot MoveObject = VirtualButton.Named(InputNames.MoveObject);
        public readonly VirtualButton.Slot ThrowObject = VirtualButton.Named(InputNames.ThrowObject);
        public readonly VirtualButton.Slot Restart = VirtualButton.Named(InputNames.Restart);
        public readonly VirtualButton.Slot HolsterWeapon = VirtualButton.Named(InputNames.HolsterWeapon);
        public readonly VirtualButton.Slot DropWeapon = VirtualButton.Named(InputNames.DropWeapon);
        public readonly VirtualButton.Slot BulletTime = VirtualButton.Named(InputNames.BulletTime);
        public readonly VirtualButton.Slot Help = VirtualButton.Named(InputNames.Help);
    }
}

/*
 * Lays a layer of touch input over the HUD and connects it to the game in two ways: plain keys go
 * into fields of UIInputManager, while virtual keys carry a VirtualButton with an input name.
 * AddTo needs the gameplay canvas, ui.gameplay and the movement slider to be set already, so it
 * must follow the code that makes them. Keys stand on a grid that counts inwards and upwards from
 * a lower corner, with the joystick and the fire button fitted around it.
 */
namespace Tessera.Content;

/// <summary>The on-screen stick, look area and buttons. They are built in any case, but shown only under touch.</summary>
public static class TouchControls
{
    const float Edge = 18;
    const float KeyWidth = 102;
    const float KeyHeight = 66;
    const float Gap = 9;
    const float Opacity = 0.88f;

    public static void AddTo(UIManager ui)
    {
        var shown = ui.m_GamePlayButtons = ui.m_GamePlayCanvas.AddArea("Buttons");
        shown.SetActive(Input.TouchMode);

        // Behind the rest of the HUD, whose buttons the look area would otherwise cover.
        shown.SetSiblingIndex(0);
        var controls = shown.AddArea("Controls");
        controls.Add<TouchController>();
        controls.Add(new UiGroup { Alpha = Opacity });

        // Added before the stick and the keys, the look area lies behind them and leaves them
        // their touches. Its name is a constant of EnemyCounter, so the two must stay in step.
        var look = controls.AddTarget(EnemyCounter.LookPadName);
        look.Add<TouchLookPad>();
        // This component sits on the UI manager's object, not in the button area, so switching
        // that area off does not switch it off too.
        var buttons = ui.Owner.Add<UIInputManager>();
        buttons.m_MoveCamera = ui.m_CameraMovement = look.Add<UIMovementTouch>();

        // The slider is passed by its present value; one assigned to ui.m_MovementSlider later
        // would not reach the joystick.
        ui.gameplay._controls.joystick = AddJoystick(controls, ui.m_MovementSlider);
        AddRightThumb(controls, buttons, ui.gameplay);
        AddLeftThumb(controls, buttons);
    }

    static Joystick AddJoystick(SceneObject controls, Slider travel)
    {
        // The target is far larger than the socket of 175, so a thumb can land beside the drawn
        // stick. Socket and knob share one centre, which is the knob's place at rest.
        var area = controls.AddTarget("Joystick").At(Anchor.BottomLeft, 0, 0, 400, 300);
        var socket = area.AddIcon(Disc(23, Palette.Ink.WithAlpha(0.45f), Palette.Mist), "Base")
            .At(Anchor.Centre, -54, 0, 175);
        var knob = area.AddIcon(Disc(11, Palette.Paper, Palette.Mist), "Knob").At(Anchor.Centre, -54, 0, 91);
        return area.Add(
            new Joystick
            {
                bottom = socket.Owner.Require<UiRect>(),
                top = knob.Owner.Require<UiRect>(),
                sliderRadius = travel,
                graphic = [socket, knob],
            }
        );
    }

    static void AddRightThumb(SceneObject controls, UIInputManager buttons, UIGamePlay hud)
    {
        var corner = Anchor.BottomRight;
        buttons.m_JumpButton = AddKey(controls, "Jump", corner, 0, 0);
        buttons.m_CrouchButton = AddKey(controls, "Crouch", corner, 1, 0);
        AddVirtualKey(controls, "Prone", corner, 2, 0, InputNames.Prone);
        buttons.m_ReloadButton = AddKey(controls, "Reload", corner, 0, 1);
        buttons.m_ZoomButton = AddKey(controls, "Aim", corner, 0, 2);
        buttons.m_PickUpButton = AddKey(controls, "Use", corner, 0, 3);

        var fire = controls.AddPressButton<UIButton>("Fire", "", Palette.Red, Icons.Target);
        // Starts at column 1, row 1 of the key grid: 18 + 102 + 9 = 129 across and 18 + 66 + 9 =
        // 93 up. Its side of 141 spans two rows and reaches 30 into column 2, which begins at 240.
        // Columns 1 and 2 of rows 1 and 2 must therefore stay free of keys.
        buttons.m_FireButton = fire.At(corner, -Edge - KeyWidth - Gap, Edge + KeyHeight + Gap, 2 * KeyHeight + Gap);
        hud._controls.firePanel = fire.Owner;
        hud._controls.fireButtonImage = Theme.IconOf(fire).Inset(27, 24, 27, 30);

        var grab = AddVirtualKey(controls, "Carry", corner, 0, 4, InputNames.MoveObject, latches: true);
        AddVirtualKey(controls, "Throw", corner, 0, 5, InputNames.ThrowObject);
        buttons.m_PauseButton = AddKey(controls, "Freeze", corner, 1, 5);
        // Ties the latch to whether the walker holds an object. The pattern is false when no
        // walker is found, so that case needs no null check.
        grab.latchedWhile = () => Locator.Get<FPSRigidBodyWalker>() is { holdingObject: true };
    }

    static void AddLeftThumb(SceneObject controls, UIInputManager buttons)
    {
        var corner = Anchor.BottomLeft;
        // Row 4 begins at 18 + 4 * 75 = 318, just above the joystick area, which is 300 high. A
        // key in this corner on a lower row, in columns 0 to 2, would overlap that area.
        buttons.m_RunButton = AddKey(controls, "Run", corner, 0, 4);
        buttons.m_LeftSwapButton = AddKey(controls, "Prev gun", corner, 1, 4);
        buttons.m_RightSwapButton = AddKey(controls, "Next gun", corner, 2, 4);
        var left = AddVirtualKey(controls, "Lean L", corner, 0, 5, InputNames.LeanLeft, latches: true);
        // Each lean key names the other as the one it releases, so the links can be set once both
        // exist.
        var right = AddVirtualKey(controls, "Lean R", corner, 1, 5, InputNames.LeanRight, latches: true);
        (left.releases, right.releases) = (right, left);
    }

    /// <summary>A button on a grid that counts from a lower corner.</summary>
    static UIButton AddKey(SceneObject parent, string name, Vector2 corner, int column, int row)
    {
        var key = parent.AddPressButton<UIButton>(name, name.ToUpperInvariant(), Palette.Steel);
        var caption = Theme.CaptionOf(key).Inset(6, 6, 6, 12);
        caption.Style = caption.Style with { Typeface = Typeface.Body, Size = 21, OutlineWidth = 1.5f };
        // The last factor is 1 for the left corner and -1 for the right, so columns count towards
        // the middle. Column 1 lies at 18 + 111 = 129 on the left and at -129 on the right.
        float x = (Edge + column * (KeyWidth + Gap)) * (1 - 2 * corner.X);
        return key.At(corner, x, Edge + row * (KeyHeight + Gap), KeyWidth, KeyHeight);
    }

    /// <summary>
    /// Places the key as AddKey does but ties it to a named input, so it needs no field in
    /// UIInputManager.
    /// </summary>
    static VirtualButton AddVirtualKey(
        SceneObject parent,
        string name,
        Vector2 corner,
        int column,
        int row,
        string input,
        bool latches = false
    ) =>
        AddKey(parent, name, corner, column, row)
            .Owner.Add(new VirtualButton { buttonName = input, latches = latches });

    /// <summary>
    /// Measures how far a pixel lies inside the circle: below 0 is clear, below 1 is rim, the rest
    /// is face. Size 23 has its centre at pixel 11 and radius 11.5, so pixel (0, 11) gives 0.5 and
    /// is rim. The centre uses whole-number division, which suits odd sizes; an even size would sit
    /// off centre.
    /// </summary>
    static Texture Disc(int size, Colour face, Colour rim) =>
        PixelArt.Outlined(
            size,
            size,
            (x, y) =>
                (size / 2f - Vector2.Distance(new Vector2(x, y), new Vector2(size / 2))) switch
                {
                    < 0 => Colour.Clear,
                    < 1 => rim,
                    _ => face,
                }
        );
}

namespace Tessera.Content;

/// <summary>Which keys, mouse buttons and pad controls stand behind the named inputs.</summary>
public static class KeyBindings
{
    /// <summary>Look input for a pixel of mouse travel: 0.12 degrees at the default sensitivity.</summary>
    public const float MouseScale = 0.03f;

    public static InputMap Map { get; } = Build();

    static InputMap Build()
    {
        var map = new InputMap()
            .Button(InputNames.Forward, Key.W, Key.Up)
            .Button(InputNames.Back, Key.S, Key.Down)
            .Button(InputNames.Left, Key.A, Key.Left)
            .Button(InputNames.Right, Key.D, Key.Right)
            .Button(InputNames.Jump, Key.Space, Key.PadA)
            .Button(InputNames.Sprint, Key.LeftShift, Key.RightShift, Key.PadLeftStick)
            .Button(InputNames.Crouch, Key.C, Key.LeftControl, Key.PadB)
            .Button(InputNames.Prone, Key.V, Key.PadRightStick)
            .Button(InputNames.LeanLeft, Key.Z, Key.PadLeftBumper)
            .Button(InputNames.LeanRight, Key.X, Key.PadRightBumper)
            .Button(InputNames.Fire, Key.MouseLeft)
            .Button(InputNames.Zoom, Key.MouseRight)
            .Button(InputNames.Reload, Key.R, Key.PadX)
            .Button(InputNames.FireMode, Key.B)
            .Button(InputNames.HolsterWeapon, Key.H)
            .Button(InputNames.DropWeapon, Key.G)
            .Button(InputNames.Use, Key.E, Key.PadY)
            .Button(InputNames.MoveObject, Key.E, Key.PadY)
            .Button(InputNames.ThrowObject, Key.Q, Key.PadX)
            .Button(InputNames.BulletTime, Key.T)
            .Button(InputNames.Help, Key.F1, Key.PadBack)
            .Button(InputNames.Restart, Key.F5)
            // Escape and Start are the back key, so the freeze has the pad's middle button.
            .Button(InputNames.Pause, Key.P, Key.PadGuide)
            // The input record carries the weapon steps, but the inventory changes weapon by the wheel,
            // the numbers and the cross, so I and O are not offered to the player. On the pad they are the
            // cross itself, which means the same.
            .Button(InputNames.SelectPreviousWeapon, Key.I, Key.PadLeft)
            .Button(InputNames.SelectNextWeapon, Key.O, Key.PadRight)
            .Button(InputNames.Fire1, Key.MouseLeft, Key.J, Key.PadX)
            .Button(InputNames.Fire2, Key.MouseRight, Key.K, Key.PadY)
            .Axis(InputNames.MouseX, Analogue.MouseX, MouseScale)
            .Axis(InputNames.MouseY, Analogue.MouseY, MouseScale)
            .Axis(InputNames.Wheel, Analogue.Wheel)
            .Axis(InputNames.MoveX, Analogue.LeftStickX)
            .Axis(InputNames.MoveY, Analogue.LeftStickY)
            .Axis(InputNames.LookX, Analogue.RightStickX)
            .Axis(InputNames.LookY, Analogue.RightStickY)
            .Axis(InputNames.LeftTrigger, Analogue.LeftTrigger)
            .Axis(InputNames.RightTrigger, Analogue.RightTrigger)
            .Axis(InputNames.DpadX, Key.PadLeft, Key.PadRight)
            .Axis(InputNames.DpadY, Key.PadDown, Key.PadUp);

        foreach (var (digit, button) in InputNames.SelectWeapon.Index())
            map.Button(button, Key.Digit0 + digit);
        return map;
    }
}

using Raylib_cs;

namespace Tessera.Desktop;

/// <summary>Which of the library's keys, buttons and axes stands behind each of the engine's.</summary>
static class KeyTable
{
    /// <summary>The library also names keys for their place on a US keyboard, mostly with the same words.</summary>
    public static (KeyboardKey Native, Key Key)[] Keyboard { get; } =
    [.. Enum.GetValues<Key>().Where(key => key < Key.MouseLeft).Select(key => (NativeOf(key), key))];

    public static (MouseButton Native, Key Key)[] Mouse { get; } =
    [(MouseButton.Left, Key.MouseLeft), (MouseButton.Right, Key.MouseRight), (MouseButton.Middle, Key.MouseMiddle)];

    public static (GamepadButton Native, Key Key)[] Pad { get; } =
    [
        (GamepadButton.RightFaceDown, Key.PadA),
        (GamepadButton.RightFaceRight, Key.PadB),
        (GamepadButton.RightFaceLeft, Key.PadX),
        (GamepadButton.RightFaceUp, Key.PadY),
        (GamepadButton.LeftTrigger1, Key.PadLeftBumper),
        (GamepadButton.RightTrigger1, Key.PadRightBumper),
        (GamepadButton.LeftThumb, Key.PadLeftStick),
        (GamepadButton.RightThumb, Key.PadRightStick),
        (GamepadButton.MiddleLeft, Key.PadBack),
        (GamepadButton.MiddleRight, Key.PadStart),
        (GamepadButton.LeftFaceLeft, Key.PadLeft),
        (GamepadButton.LeftFaceRight, Key.PadRight),
        (GamepadButton.LeftFaceUp, Key.PadUp),
        (GamepadButton.LeftFaceDown, Key.PadDown),
        (GamepadButton.Middle, Key.PadGuide),
    ];

    /// <summary>Its sticks point down, and its triggers rest at -1.</summary>
    public static (GamepadAxis Native, Analogue Axis, float Scale, float Offset)[] PadAxes { get; } =
    [
        (GamepadAxis.LeftX, Analogue.LeftStickX, 1, 0),
        (GamepadAxis.LeftY, Analogue.LeftStickY, -1, 0),
        (GamepadAxis.RightX, Analogue.RightStickX, 1, 0),
        (GamepadAxis.RightY, Analogue.RightStickY, -1, 0),
        (GamepadAxis.LeftTrigger, Analogue.LeftTrigger, 0.5f, 0.5f),
        (GamepadAxis.RightTrigger, Analogue.RightTrigger, 0.5f, 0.5f),
    ];

    static KeyboardKey NativeOf(Key key) =>
        key is >= Key.Digit0 and <= Key.Digit9
            ? KeyboardKey.Zero + (key - Key.Digit0)
            : Enum.Parse<KeyboardKey>(key.ToString());
}

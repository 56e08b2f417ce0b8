namespace Tessera.Engine;

/// <summary>This frame's keys, named buttons and axes, pointer and touches.</summary>
public static class Input
{
    /// <summary>A stick tilted less than this is taken to be at rest.</summary>
    internal const float DeadZone = 0.25f;

    static InputState State => World.Current.Input;

    public static InputMap Map => World.Current.Settings.Bindings;

    /// <summary>In pixels from the bottom left.</summary>
    public static Vector2 Pointer => State.Pointer;

    public static Vector2 PointerDelta => State.PointerDelta;
    public static bool Focused => World.Current.Devices.Focused;

    /// <summary>Whether the game wants the pointer hidden and held, for looking around. The host obeys while it has the focus.</summary>
    public static bool PointerCaptured
    {
        get => State.PointerCaptured;
        set => State.PointerCaptured = value;
    }

    /// <summary>Whether the on-screen controls are in use. The pressed pointer is then the one finger.</summary>
    public static bool TouchMode => World.Current.Settings.Touch;

    /// <summary>Whether a pad was worked more recently than keys and mouse.</summary>
    public static bool PadInUse => State.PadInUse;

    public static int TouchCount => TouchMode && Held(Key.MouseLeft) ? 1 : 0;

    public static Touch GetTouch(int index) => index < TouchCount ? new Touch(Pointer, PointerDelta) : default;

    public static bool Held(Key key) => State.Down[(int)key];

    public static bool Pressed(Key key) => Held(key) && !State.WasDown[(int)key];

    public static bool Released(Key key) => !Held(key) && State.WasDown[(int)key];

    public static float Value(Analogue axis) => State.Analogue[(int)axis];

    public static bool Held(string button) => Any(Map.KeysOf(button), State.Down);

    public static bool Pressed(string button) => Held(button) && !Any(Map.KeysOf(button), State.WasDown);

    public static float Axis(string name) => Map.Read(name);

    public static bool Held(NamedButton button) => Any(button.Keys, State.Down);

    public static bool Pressed(NamedButton button) => Held(button) && !Any(button.Keys, State.WasDown);

    public static float Axis(NamedAxis axis) => axis.Read();

    static bool Any(ReadOnlySpan<Key> keys, bool[] down)
    {
        foreach (var key in keys)
            if (down[(int)key])
                return true;
        return false;
    }
}

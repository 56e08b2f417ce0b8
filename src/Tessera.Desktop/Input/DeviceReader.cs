using Raylib_cs;

namespace Tessera.Desktop;

/// <summary>Copies keyboard, mouse and pad into a world's devices, and holds the pointer while the game looks around.</summary>
public sealed class DeviceReader(GameWindow window, InputDevices devices)
{
    const int PadSlots = 4;

    /// <summary>A change of capture makes the pointer jump, which arrives as motion in the next few polls.</summary>
    const int SettlingPolls = 3;

    bool captured;
    int pollsToSettle = SettlingPolls;

    /// <summary>Call once after each poll of the window's events.</summary>
    public void Read()
    {
        devices.ScreenSize = window.Size;
        devices.Focused = Raylib.IsWindowFocused() && !window.IsMinimised;
        Vector2? pressedAt = null;
        while (X11Clicks.TryTake(out var button, out var at))
        {
            devices.Tap(button);
            pressedAt = at;
        }
        if (!devices.Focused)
        {
            devices.ReleaseAll();
            return;
        }
        ReadKeyboard();
        ReadMouse(pressedAt);
        ReadPad();
    }

    public void CapturePointer(bool wanted)
    {
        if (captured == (wanted && devices.Focused))
            return;
        captured = !captured;
        pollsToSettle = SettlingPolls;
        if (captured)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }

    static int? FindPad()
    {
        // Some keyboards and mice pose as pads, but have no sticks.
        for (int slot = 0; slot < PadSlots; slot++)
            if (Raylib.IsGamepadAvailable(slot) && Raylib.GetGamepadAxisCount(slot) >= 4)
                return slot;
        return null;
    }

    void ReadKeyboard()
    {
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);

        // Only the queue has the taps that began and ended between two polls.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            if (pressed == KeyboardKey.F11 || alt && pressed == KeyboardKey.Enter)
                window.ToggleFullScreen();
            else
                Tap(pressed);
        }
        foreach (var (native, key) in KeyTable.Keyboard)
            devices.Set(key, Raylib.IsKeyDown(native) && !(alt && key == Key.Enter));
    }

    void Tap(KeyboardKey pressed)
    {
        foreach (var (native, key) in KeyTable.Keyboard)
            if (native == pressed)
                devices.Tap(key);
    }

    /// <param name="pressedAt">Where the last press since the last reading was made, if one was.</param>
    void ReadMouse(Vector2? pressedAt)
    {
        foreach (var (native, key) in KeyTable.Mouse)
            devices.Set(key, Raylib.IsMouseButtonDown(native));
        devices.TurnWheel(Raylib.GetMouseWheelMove());

        var position = pressedAt ?? Raylib.GetMousePosition();
        devices.Pointer = captured ? window.Size / 2 : position with { Y = window.Size.Y - position.Y };

        if (pollsToSettle > 0)
            pollsToSettle--;
        else
            devices.MoveMouse(Raylib.GetMouseDelta() * new Vector2(1, -1));
    }

    void ReadPad()
    {
        int? pad = FindPad();
        foreach (var (native, key) in KeyTable.Pad)
            devices.Set(key, pad is { } slot && Raylib.IsGamepadButtonDown(slot, native));
        foreach (var (native, axis, scale, offset) in KeyTable.PadAxes)
            devices.Set(axis, pad is { } slot ? Raylib.GetGamepadAxisMovement(slot, native) * scale + offset : 0);
    }
}

/*
 * Takes a snapshot of the devices at each BeginFrame and keeps the previous frame's keys beside
 * it, so that presses and releases show as differences.
 */
namespace Tessera.Engine;

/// <summary>The input as it stands for one frame. Game code reads it through <see cref="Input"/>.</summary>
sealed class InputState
{
    public bool[] Down { get; } = new bool[InputDevices.KeyCount];
    public bool[] WasDown { get; } = new bool[InputDevices.KeyCount];
    public float[] Analogue { get; } = new float[Enum.GetValues<Analogue>().Length];
    public Vector2 Pointer { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public bool PointerCaptured { get; set; }
    public bool PadInUse { get; private set; }
    public Dictionary<string, VirtualAxis> VirtualAxes { get; } = [];

    public void BeginFrame(InputDevices devices)
    {
        // Must come before Down is refilled: TakeKey needs the last frame's value to show a fresh
        // press of a held key as a release first.
        Down.CopyTo(WasDown, 0);
        for (int key = 0; key < Down.Length; key++)
            Down[key] = devices.TakeKey(key, WasDown[key]);
        devices.TakeAnalogue(Analogue);
        PointerDelta = devices.Pointer - Pointer;
        Pointer = devices.Pointer;
        // Keys and mouse win over the pad; when neither side is at work, the last answer stands.
        PadInUse = !Works(Key.A, Key.MouseMiddle) && Tilt(Engine.Analogue.MouseX) == 0 && (PadInUse || WorksPad());
    }

    bool WorksPad() =>
        Works(Key.PadA, Key.PadGuide)
        || Tilt(Engine.Analogue.LeftStickX) > Input.DeadZone
        || Tilt(Engine.Analogue.RightStickX) > Input.DeadZone;

    /// <summary>
    /// Relies on the order in which Key declares its members.
    /// </summary>
    bool Works(Key first, Key last) => Down.AsSpan((int)first..((int)last + 1)).Contains(true);

    /// <summary>The length of a pair of axes, given by its first.</summary>
    float Tilt(Analogue x) => new Vector2(Analogue[(int)x], Analogue[(int)x + 1]).Length();
}

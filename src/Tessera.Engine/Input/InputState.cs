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
    public Dictionary<string, VirtualAxis> VirtualAxes { get; } = [];

    public void BeginFrame(InputDevices devices)
    {
        Down.CopyTo(WasDown, 0);
        for (int key = 0; key < Down.Length; key++)
            Down[key] = devices.TakeKey(key, WasDown[key]);
        devices.TakeAnalogue(Analogue);
        PointerDelta = devices.Pointer - Pointer;
        Pointer = devices.Pointer;
    }
}

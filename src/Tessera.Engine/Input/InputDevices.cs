namespace Tessera.Engine;

/// <summary>
/// The raw state of keys, pointer and pad, written between frames by a host or a bot. A press waits here until a
/// frame has seen it, however short it was.
/// </summary>
public sealed class InputDevices
{
    const float StickDrift = 0.2f;

    internal static readonly int KeyCount = Enum.GetValues<Key>().Length;

    readonly bool[] held = new bool[KeyCount];
    readonly bool[] unseenPress = new bool[KeyCount];
    readonly float[] analogue = new float[Enum.GetValues<Analogue>().Length];

    /// <summary>In pixels from the bottom left.</summary>
    public Vector2 Pointer { get; set; }

    public Vector2 ScreenSize { get; set; } = new(1280, 720);
    public bool Focused { get; set; } = true;

    /// <summary>The real time between the host's last two pictures.</summary>
    public float FrameSeconds { get; set; } = Time.Frame;

    /// <summary>No key is down, the mouse is still and the sticks are centred.</summary>
    public bool IsAtRest =>
        !held.Contains(true)
        && !unseenPress.Contains(true)
        && Array.TrueForAll(analogue, value => MathF.Abs(value) < StickDrift);

    public void Set(Key key, bool down)
    {
        unseenPress[(int)key] |= down && !held[(int)key];
        held[(int)key] = down;
    }

    /// <summary>Presses and releases: the key is down for the next frame.</summary>
    public void Tap(Key key) => unseenPress[(int)key] = true;

    /// <summary>Sets a stick or a trigger, which keeps its value.</summary>
    public void Set(Analogue axis, float value) => analogue[(int)axis] = value;

    /// <summary>Adds mouse motion in pixels, up positive.</summary>
    public void MoveMouse(Vector2 delta)
    {
        analogue[(int)Analogue.MouseX] += delta.X;
        analogue[(int)Analogue.MouseY] += delta.Y;
    }

    public void TurnWheel(float notches) => analogue[(int)Analogue.Wheel] += notches;

    public void ReleaseAll()
    {
        Array.Clear(held);
        Array.Clear(unseenPress);
        Array.Clear(analogue);
    }

    /// <summary>Whether the key counts as down in the new frame. A fresh press of a key that was down shows as a release first.</summary>
    internal bool TakeKey(int key, bool wasDown)
    {
        if (!unseenPress[key])
            return held[key];
        unseenPress[key] = wasDown;
        return !wasDown;
    }

    internal void TakeAnalogue(float[] values)
    {
        analogue.CopyTo(values, 0);
        Array.Clear(analogue, 0, (int)Analogue.Wheel + 1);
    }
}

namespace Tessera.Game;

/// <summary>An on-screen button that stands in for a named one.</summary>
public sealed class VirtualButton : Component, IPointerHandler
{
    static readonly List<VirtualButton> Running = [];

    public string buttonName = "";

    /// <summary>Stays down until the next tap, which leaves the finger free for something else.</summary>
    public bool latches;

    /// <summary>Lets the latch go by itself once this is no longer so.</summary>
    public Func<bool>? latchedWhile;

    /// <summary>A latched button that a tap on this one lets go.</summary>
    public VirtualButton? releases;

    bool down;
    int pressFrame = -1;

    public static bool Held(string name) => Named(name)?.down ?? false;

    public static bool Pressed(string name) => Named(name)?.pressFrame == Time.FrameCount;

    public void OnPointerDown(PointerEvent pointer)
    {
        down = !(latches && down);
        if (down)
            pressFrame = Time.FrameCount;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        down &= latches;
        releases?.down = false;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnLateFrame()
    {
        // What the press starts may take until the next frame to show.
        if (down && Time.FrameCount > pressFrame + 1 && latchedWhile?.Invoke() == false)
            down = false;
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        down = false;
    }

    static VirtualButton? Named(string name)
    {
        foreach (var button in Running)
            if (button.buttonName == name)
                return button;
        return null;
    }
}

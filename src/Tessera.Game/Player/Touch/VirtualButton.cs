namespace Tessera.Game;

/// <summary>An on-screen button that stands in for a named one.</summary>
public sealed class VirtualButton : Component, IPointerHandler
{
    /// <summary>The running buttons of each name, in the order in which they came on.</summary>
    static readonly Dictionary<string, Slot> Slots = [];

    public string buttonName = "";

    /// <summary>Stays down until the next tap, which leaves the finger free for something else.</summary>
    public bool latches;

    /// <summary>Lets the latch go by itself once this is no longer so.</summary>
    public Func<bool>? latchedWhile;

    /// <summary>A latched button that a tap on this one lets go.</summary>
    public VirtualButton? releases;

    bool down;
    int pressFrame = -1;
    Slot? slot;

    /// <summary>The buttons of a name, found once by a reader that asks every frame. The first that came on answers.</summary>
    public static Slot Named(string name) => Slots.TryGetValue(name, out var slot) ? slot : Slots[name] = new Slot();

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

    protected override void OnEnable() => (slot = Named(buttonName)).running.Add(this);

    protected override void OnLateFrame()
    {
        // What the press starts may take until the next frame to show.
        if (down && Time.FrameCount > pressFrame + 1 && latchedWhile?.Invoke() == false)
            down = false;
    }

    protected override void OnDisable()
    {
        slot?.running.Remove(this);
        down = false;
    }

    public sealed class Slot
    {
        internal readonly List<VirtualButton> running = [];

        public bool Held => running.Count > 0 && running[0].down;

        public bool Pressed => running.Count > 0 && running[0].pressFrame == Time.FrameCount;
    }
}

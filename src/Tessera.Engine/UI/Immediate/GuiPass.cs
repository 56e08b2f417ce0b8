namespace Tessera.Engine;

/// <summary>The state of one frame's immediate-mode pass, and what it has drawn.</summary>
sealed class GuiPass(UiPointer pointer)
{
    readonly SortedList<int, List<DrawCommand>> layers = [];

    public GuiSkin Skin => field ??= Resources.Load<GuiSkin>(GuiSkin.ResourceName) ?? new GuiSkin();

    public UiPointer Pointer { get; } = pointer;
    public int Depth { get; set; }
    public Colour Colour { get; set; }
    public Colour BackgroundColour { get; set; }
    public bool Enabled { get; set; }
    public Matrix3x2 Turn { get; set; }

    /// <summary>Where the open scroll view has put the origin, and its window on the screen.</summary>
    public (Vector2 Origin, Rect? Clip) View { get; set; }

    /// <summary>Where the button went down, until a release has been taken by an element.</summary>
    public Vector2? Press { get; set; }

    public Brush Brush
    {
        get
        {
            if (!layers.TryGetValue(Depth, out var layer))
                layers[Depth] = layer = [];
            return new Brush(layer, Turn, View.Clip, 1);
        }
    }

    public void BeginFrame()
    {
        for (int i = 0; i < layers.Count; i++)
            layers.GetValueAtIndex(i).Clear();
        if (Pointer.Pressed)
            Press = Input.PointerCaptured ? null : Pointer.Position;
    }

    public void BeginComponent()
    {
        (Depth, Enabled, View, Turn) = (0, true, default, Matrix3x2.Identity);
        Colour = BackgroundColour = Colour.White;
    }

    public Rect ToScreen(Rect rect) =>
        rect with
        {
            X = View.Origin.X + rect.X,
            Y = Screen.Size.Y - View.Origin.Y - rect.Y - rect.Height,
        };

    public bool Covers(Rect rect, Vector2? point) =>
        !Input.PointerCaptured && point is { } at && ToScreen(rect).Contains(at) && View.Clip?.Contains(at) != false;

    public void AppendTo(List<DrawCommand> list)
    {
        for (int i = layers.Count - 1; i >= 0; i--)
            list.AddRange(layers.GetValueAtIndex(i));
    }
}

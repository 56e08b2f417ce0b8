namespace Tessera.Game;

/// <summary>The floating on-screen stick: it centres itself where the thumb lands, and writes two virtual axes.</summary>
public sealed class Joystick : Component, IPointerHandler
{
    /// <summary>The knob still moves, but the axes are not written.</summary>
    public bool deactivate;

    /// <summary>The knob's travel, in pixels.</summary>
    public int radius = 100;
    public AxisOption axesToUse = AxisOption.Both;
    public string horizontalAxisName = InputNames.Horizontal;
    public string verticalAxisName = InputNames.Vertical;
    public UiRect bottom = null!;
    public UiRect top = null!;
    public Slider? sliderRadius;
    public Graphic[] graphic = [];

    /// <summary>In canvas units, which stay true when the window is resized.</summary>
    Vector2? startBottomPosition;
    bool use_x;
    bool use_y;
    VirtualAxis? horizontalVirtualAxis;
    VirtualAxis? verticalVirtualAxis;

    public enum AxisOption
    {
        Both,
        OnlyHorizontal,
        OnlyVertical,
    }

    public VirtualAxis? hVirtualAxis => horizontalVirtualAxis;
    public VirtualAxis? vVirtualAxis => verticalVirtualAxis;

    public void CreateVirtualAxes()
    {
        (use_x, use_y) = (axesToUse != AxisOption.OnlyVertical, axesToUse != AxisOption.OnlyHorizontal);
        if (use_x)
            horizontalVirtualAxis = VirtualAxis.Named(horizontalAxisName);
        if (use_y)
            verticalVirtualAxis = VirtualAxis.Named(verticalAxisName);
    }

    public void SetColor(Colour color)
    {
        foreach (var image in graphic)
            image.IfAlive()?.Colour = color;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        startBottomPosition ??= bottom.Position;
        bottom.ScreenPosition = pointer.Position;
        Deflect(Vector2.Zero);
    }

    public void OnPointerDrag(PointerEvent pointer) =>
        Deflect((pointer.Position - bottom.ScreenPosition).Limited(radius));

    public void OnPointerUp(PointerEvent pointer) => Release();

    protected override void OnStart() => ReadRadius();

    protected override void OnFrame() => ReadRadius();

    // A popup that takes the controls away never sends the release.
    protected override void OnDisable() => Release();

    /// <summary>The higher the slider, the shorter the travel: 10 gives 100 pixels.</summary>
    void ReadRadius()
    {
        if (sliderRadius is not null)
            radius = (20 - (int)sliderRadius.Value) * 10;
    }

    void Release()
    {
        if (startBottomPosition is not { } rest)
            return;
        (bottom.Position, startBottomPosition) = (rest, null);
        Deflect(Vector2.Zero);
    }

    void Deflect(Vector2 newTopPosition)
    {
        top.ScreenPosition = bottom.ScreenPosition + newTopPosition;
        if (deactivate)
            return;
        hVirtualAxis?.Value = newTopPosition.X / Math.Max(radius, 1);
        vVirtualAxis?.Value = newTopPosition.Y / Math.Max(radius, 1);
    }
}

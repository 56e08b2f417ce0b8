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

    public enum AxisOption
    {
        Both,
        OnlyHorizontal,
        OnlyVertical,
    }

    public VirtualAxis? hVirtualAxis { get; private set; }
    public VirtualAxis? vVirtualAxis { get; private set; }

    public void CreateVirtualAxes()
    {
        if (axesToUse != AxisOption.OnlyVertical)
            hVirtualAxis = VirtualAxis.Named(horizontalAxisName);
        if (axesToUse != AxisOption.OnlyHorizontal)
            vVirtualAxis = VirtualAxis.Named(verticalAxisName);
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

    protected override void OnFrame()
    {
        if (sliderRadius is not null)
            radius = (20 - (int)sliderRadius.Value) * 10;
    }

    // A popup that takes the controls away never sends the release.
    protected override void OnDisable() => Release();

    void Release()
    {
        if (startBottomPosition is not { } rest)
            return;
        (bottom.Position, startBottomPosition) = (rest, null);
        Deflect(Vector2.Zero);
    }

    void Deflect(Vector2 offset)
    {
        top.ScreenPosition = bottom.ScreenPosition + offset;
        if (deactivate)
            return;
        hVirtualAxis?.Value = offset.X / Math.Max(radius, 1);
        vVirtualAxis?.Value = offset.Y / Math.Max(radius, 1);
    }
}

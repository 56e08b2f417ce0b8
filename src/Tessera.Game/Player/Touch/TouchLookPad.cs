namespace Tessera.Game;

/// <summary>Turns a drag over its area into the emulated look axes.</summary>
public sealed class TouchLookPad : Component, IPointerHandler
{
    /// <summary>Look input for a canvas unit of travel.</summary>
    public float scale = 0.06f;

    VirtualAxis lookX = null!;
    VirtualAxis lookY = null!;

    public void OnPointerDrag(PointerEvent pointer) => Write(pointer.Delta / Canvas.Scale * scale);

    protected override void OnCreate() =>
        (lookX, lookY) = (VirtualAxis.Named(InputNames.MouseX), VirtualAxis.Named(InputNames.MouseY));

    protected override void OnLateFrame() => Write(Vector2.Zero);

    protected override void OnDisable() => Write(Vector2.Zero);

    void Write(Vector2 look) => (lookX.Value, lookY.Value) = (look.X, look.Y);
}

namespace Tessera.Game;

/// <summary>Turns a drag over its area into the emulated look axes.</summary>
public sealed class TouchLookPad : Component, IPointerHandler
{
    /// <summary>Look input for a canvas unit of travel.</summary>
    public float scale = 0.06f;

    public void OnPointerDrag(PointerEvent pointer) => Write(pointer.Delta / Canvas.Scale * scale);

    protected override void OnLateFrame() => Write(Vector2.Zero);

    protected override void OnDisable() => Write(Vector2.Zero);

    static void Write(Vector2 look)
    {
        VirtualAxis.Named(InputNames.MouseX).Value = look.X;
        VirtualAxis.Named(InputNames.MouseY).Value = look.Y;
    }
}

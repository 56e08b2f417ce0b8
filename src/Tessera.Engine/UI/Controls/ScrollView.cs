namespace Tessera.Engine;

/// <summary>Moves a tall content, hung from its top edge, by wheel or drag. It goes with a <see cref="ClipArea"/>.</summary>
public sealed class ScrollView : Component, IPointerHandler
{
    const float UnitsPerNotch = 60;

    public required UiRect Content { get; init; }

    /// <summary>Stretched along its parent to show which share is in view.</summary>
    public UiRect? Thumb { get; init; }

    /// <summary>Canvas units of the content that lie above the view.</summary>
    public float Offset
    {
        get => Content.Position.Y;
        set
        {
            float view = Placement.Of(Owner).Rect.Height;
            float whole = MathF.Max(view, Content.Local.Height);
            Content.Position = Content.Position with { Y = Math.Clamp(value, 0, whole - view) };
            Thumb?.AnchorMax = Thumb.AnchorMax with { Y = 1 - Offset / whole };
            Thumb?.AnchorMin = Thumb.AnchorMin with { Y = 1 - (Offset + view) / whole };
        }
    }

    public void OnPointerDrag(PointerEvent pointer) => Offset += pointer.Delta.Y / Canvas.Scale;

    internal void TurnWheel(float notches) => Offset -= notches * UnitsPerNotch;

    // The content may have grown or shrunk.
    protected override void OnLateFrame() => Offset += 0;
}

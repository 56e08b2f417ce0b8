namespace Tessera.Engine;

/// <summary>
/// An object's rectangle within its parent's, in canvas units with y up. The object's own local position, turn about
/// z and scale apply on top, about the pivot, so clips can animate a screen. An object without one fills its parent.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Added to the span between the anchors: the size itself when they meet.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The rectangle as laid out, around the pivot.</summary>
    public Rect Local => Placement.Of(Owner).Rect;

    /// <summary>Where the pivot is, in pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => Placement.Of(Owner).ToScreen.Translation;
        set
        {
            var parent = Placement.Of(Owner.Parent);
            Position += parent.ToLocal(value) - parent.ToLocal(ScreenPosition);
        }
    }
}

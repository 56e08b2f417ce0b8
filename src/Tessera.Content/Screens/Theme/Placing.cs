namespace Tessera.Content;

/// <summary>Places a widget, given as its object or any of its components. One that is never placed fills its parent.</summary>
public static class Placing
{
    /// <summary>Pins a point of the widget to the same point of its parent, then moves it by x to the right and y up.</summary>
    public static T At<T>(this T widget, Vector2 anchor, float x, float y, float width, float height)
        where T : Entity
    {
        var rect = RectOf(widget);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        (rect.Position, rect.Size) = (new Vector2(x, y), new Vector2(width, height));
        return widget;
    }

    public static T At<T>(this T widget, Vector2 anchor, float x, float y, float side)
        where T : Entity => widget.At(anchor, x, y, side, side);

    /// <summary>A row across the parent, starting <paramref name="down"/> units below its top.</summary>
    public static T InRow<T>(this T widget, float down, float height, float margin = Theme.Margin)
        where T : Entity
    {
        var rect = RectOf(widget.At(Anchor.Top, 0, -down, -2 * margin, height));
        (rect.AnchorMin, rect.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
        return widget;
    }

    /// <summary>A row across the parent, ending <paramref name="up"/> units above its bottom.</summary>
    public static T InBottomRow<T>(this T widget, float up, float height, float margin = Theme.Margin)
        where T : Entity
    {
        var rect = RectOf(widget.At(Anchor.Bottom, 0, up, -2 * margin, height));
        (rect.AnchorMin, rect.AnchorMax) = (Anchor.BottomLeft, Anchor.BottomRight);
        return widget;
    }

    public static T Inset<T>(this T widget, float margin)
        where T : Entity => widget.Inset(margin, margin, margin, margin);

    /// <summary>Fills the parent but for these margins.</summary>
    public static T Inset<T>(this T widget, float left, float top, float right, float bottom)
        where T : Entity
    {
        var rect = RectOf(
            widget.At(Anchor.Centre, (left - right) / 2, (bottom - top) / 2, -left - right, -top - bottom)
        );
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        return widget;
    }

    /// <summary>Turns the widget anticlockwise about its pivot.</summary>
    public static T Tilted<T>(this T widget, float degrees)
        where T : Entity
    {
        ObjectOf(widget).LocalAngles = new Vector3(0, 0, degrees);
        return widget;
    }

    public static T Hidden<T>(this T widget)
        where T : Entity
    {
        ObjectOf(widget).SetActive(false);
        return widget;
    }

    public static T Named<T>(this T widget, string name)
        where T : Entity
    {
        ObjectOf(widget).Name = name;
        return widget;
    }

    static SceneObject ObjectOf(Entity widget) => widget as SceneObject ?? ((Component)widget).Owner;

    static UiRect RectOf(Entity widget) => ObjectOf(widget).Get<UiRect>() ?? ObjectOf(widget).Add<UiRect>();
}

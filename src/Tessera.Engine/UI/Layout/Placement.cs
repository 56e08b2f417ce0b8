/*
 * Works out where an object's rectangle lies by walking its chain of parents. Of climbs to the
 * nearest canvas, or past the root, starts there from Window, and applies Child once for each
 * object on the way back down. Rect is measured from the object's own pivot, so the translation of
 * ToScreen is that pivot in pixels.
 */
namespace Tessera.Engine;

/// <summary>A laid-out rectangle, and the transform that takes it to pixels.</summary>
public readonly record struct Placement(Rect Rect, Matrix3x2 ToScreen)
{
    public Rect OnScreen
    {
        get
        {
            var centre = Vector2.Transform(Rect.Centre, ToScreen);
            // The upright box around a turned rectangle: 100 by 20 turned a quarter at scale 1
            // gives 20 by 100.
            var extent =
                Vector2.Abs(Vector2.TransformNormal(new Vector2(Rect.Width, 0), ToScreen))
                + Vector2.Abs(Vector2.TransformNormal(new Vector2(0, Rect.Height), ToScreen));
            return new Rect(centre - extent / 2, extent);
        }
    }

    static Placement Window =>
        new(
            new Rect(-Canvas.Size / 2, Canvas.Size),
            Matrix3x2.CreateScale(Canvas.Scale) with
            {
                Translation = Screen.Size / 2,
            }
        );

    public static Placement Of(SceneObject? node) =>
        node is null || node.Get<Canvas>() is not null ? Window : Of(node.Parent).Child(node);

    /// <summary>
    /// A scale of zero leaves no inverse, and the answer is then the rectangle's Max corner.
    /// </summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Rect.Max;

    public bool Contains(Vector2 screenPoint) => Rect.Contains(ToLocal(screenPoint));

    /// <summary>How far along the rectangle a point in pixels lies, from 0 to 1 each way.</summary>
    public Vector2 FractionAt(Vector2 screenPoint) =>
        Vector2.Clamp(
            (ToLocal(screenPoint) - Rect.Min) / Vector2.Max(Rect.Size, Vector2.One),
            Vector2.Zero,
            Vector2.One
        );

    internal Placement Child(SceneObject child)
    {
        var (size, pivot, origin) = (Rect.Size, Anchor.Centre, Rect.Centre);
        if (child.Get<UiRect>() is { } rect)
        {
            // Anchors (0, 0) and (1, 0) in a parent of 1280 by 720 span (1280, 0); a Size of (0,
            // 100) makes that a strip of 1280 by 100.
            var span = Rect.Size * (rect.AnchorMax - rect.AnchorMin);
            (size, pivot) = (span + rect.Size, rect.Pivot);
            origin = Rect.Min + Rect.Size * rect.AnchorMin + span * pivot + rect.Position;
        }

        var right = child.LocalRotation * Vector3.Right * child.LocalScale.X;
        var up = child.LocalRotation * Vector3.Up * child.LocalScale.Y;
        origin += child.LocalPosition.AsVector2();
        var pose = new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
        return new Placement(new Rect(-size * pivot, size), pose * ToScreen);
    }
}

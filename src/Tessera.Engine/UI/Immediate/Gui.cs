namespace Tessera.Engine;

/// <summary>
/// The immediate-mode interface, for use in <c>OnGui</c>. Rectangles are pixels from the top left. It is drawn over
/// every canvas; depth and colours start afresh for each component.
/// </summary>
public static class Gui
{
    const float PixelsPerNotch = 60;
    const float ScrollBarWidth = 14;

    public static GuiSkin Skin => Pass.Skin;

    /// <summary>Lower is in front.</summary>
    public static int Depth
    {
        get => Pass.Depth;
        set => Pass.Depth = value;
    }

    /// <summary>Tints everything.</summary>
    public static Colour Colour
    {
        get => Pass.Colour;
        set => Pass.Colour = value;
    }

    /// <summary>Tints the backgrounds of boxes and buttons.</summary>
    public static Colour BackgroundColour
    {
        get => Pass.BackgroundColour;
        set => Pass.BackgroundColour = value;
    }

    /// <summary>While false, buttons are dimmed and deaf.</summary>
    public static bool Enabled
    {
        get => Pass.Enabled;
        set => Pass.Enabled = value;
    }

    static GuiPass Pass => World.Current.Ui.Gui;

    public static void Label(Rect rect, string text, GuiStyle? style = null) =>
        Draw(rect, text, null, style ?? Skin.Label);

    public static void Label(Rect rect, Texture? picture, GuiStyle? style = null) =>
        Draw(rect, null, picture, style ?? Skin.Label);

    public static void Box(Rect rect, string text = "", GuiStyle? style = null) =>
        Draw(rect, text, null, style ?? Skin.Box);

    public static bool Button(Rect rect, string text, GuiStyle? style = null) => Button(rect, text, null, style, false);

    public static bool Button(Rect rect, Texture? picture, GuiStyle? style = null) =>
        Button(rect, null, picture, style, false);

    /// <summary>Stretches a texture, or a piece of it given as fractions from its bottom left.</summary>
    public static void DrawTexture(Rect rect, Texture? texture, Rect? source = null)
    {
        if (texture is not null)
            Pass.Brush.Image(Pass.ToScreen(rect), texture, source ?? new Rect(0, 0, 1, 1), Colour);
    }

    /// <summary>A row of buttons of which one is down.</summary>
    /// <returns>The one that is down now.</returns>
    public static int Toolbar(Rect rect, int selected, IReadOnlyList<string> labels)
    {
        float width = rect.Width / labels.Count;
        int chosen = selected;
        for (int i = 0; i < labels.Count; i++)
            if (Button(rect with { X = rect.X + i * width, Width = width }, labels[i], null, null, i == selected))
                chosen = i;
        return chosen;
    }

    /// <summary>Until <see cref="EndScrollView"/>, rectangles lie in the content, seen through the window.</summary>
    /// <returns>The scroll position after the wheel and the bar have had their say.</returns>
    public static Vector2 BeginScrollView(Rect window, Vector2 scroll, Rect content)
    {
        if (Pass.Covers(window, Pass.Pointer.Position))
            scroll.Y -= Input.Value(Analogue.Wheel) * PixelsPerNotch;
        scroll.Y = content.Height > window.Height ? ScrollBar(window, scroll.Y, content.Height) : 0;
        Pass.View = (window.Min - content.Min - scroll, Pass.ToScreen(window));
        return scroll;
    }

    public static void EndScrollView() => EndGroup();

    /// <summary>Until <see cref="EndGroup"/>, rectangles start from the window's corner and are cut off at its edges.</summary>
    public static void BeginGroup(Rect window) => Pass.View = (window.Min, Pass.ToScreen(window));

    public static void EndGroup() => Pass.View = default;

    /// <summary>Turns what this component draws from now on, clockwise. Buttons still listen where they were.</summary>
    public static void RotateAround(Vector2 pivot, float degrees) =>
        Pass.Turn =
            Matrix3x2.CreateRotation(-degrees * Scalar.ToRadians, Pass.ToScreen(new Rect(pivot, Vector2.Zero)).Min)
            * Pass.Turn;

    static float ScrollBar(Rect window, float scroll, float contentHeight)
    {
        var track = window with { X = window.Max.X - ScrollBarWidth, Width = ScrollBarWidth };
        float ratio = window.Height / contentHeight;
        if (Pass.Pointer.Held && Pass.Covers(track, Pass.Press))
            scroll = (Pass.ToScreen(track).Max.Y - Pass.Pointer.Position.Y) / ratio - window.Height / 2;
        scroll = Math.Clamp(scroll, 0, contentHeight - window.Height);
        Box(track);
        Box(track with { Y = track.Y + scroll * ratio, Height = track.Height * ratio }, "", Skin.Button);
        return scroll;
    }

    static bool Button(Rect rect, string? text, Texture? picture, GuiStyle? style, bool latched)
    {
        bool hovered = Enabled && Pass.Covers(rect, Pass.Pointer.Position);
        bool armed = hovered && Pass.Covers(rect, Pass.Press);
        float shade =
            latched || !Enabled || (armed && Pass.Pointer.Held) ? 0.6f
            : hovered ? 1
            : 0.88f;
        Draw(rect, text, picture, style ?? Skin.Button, shade);
        if (!armed || !Pass.Pointer.Released)
            return false;
        Pass.Press = null;
        return true;
    }

    static void Draw(Rect rect, string? text, Texture? picture, GuiStyle style, float shade = 1)
    {
        var brush = Pass.Brush;
        rect = Pass.ToScreen(rect);
        if (style.Background is { } background)
            brush.Sliced(rect, background, style.Border, 1, (Colour * BackgroundColour).Shaded(shade));

        var padding = new Vector2(style.Padding);
        var inner = new Rect(rect.Min + padding, rect.Size - 2 * padding);
        if (picture is not null)
            brush.Image(picture.FittedInto(inner), picture, Colour.Shaded(shade));
        brush.Text(inner, text, style.Text, Colour * style.TextColour);
    }
}

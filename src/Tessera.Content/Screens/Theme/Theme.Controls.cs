/*
 * Builds buttons, bars, sliders, toggles and scrolling wells out of nested scene objects. The
 * named root carries the component that is returned, while the visible pieces are its children.
 * All buttons go through AddButtonBody, which makes a root that catches the pointer, a Face with
 * icon and caption, and a ButtonLook that joins them; the clickable component is added after that.
 * FaceOf goes back from a button through its ButtonLook, and CaptionOf and IconOf then search the
 * face by child name, so those names must stay in step.
 */
namespace Tessera.Content;

public static partial class Theme
{
    /// <summary>A button, green unless told otherwise. Its caption is <see cref="CaptionOf"/>.</summary>
    public static Button AddButton(
        this SceneObject parent,
        string name,
        string text,
        Action? click,
        Colour? colour = null,
        Texture? icon = null
    )
    {
        var button = AddButtonBody(parent, name, text, colour ?? Palette.Green, icon).Add<Button>();
        // A null click is allowed, since adding a null handler leaves the event as it was.
        button.Clicked += click;
        return button;
    }

    /// <summary>
    /// The empty text makes AddButtonBody spread the icon over the face instead of setting it at
    /// the left.
    /// </summary>
    public static Button AddIconButton(
        this SceneObject parent,
        string name,
        Texture icon,
        Action? click,
        Colour? colour = null
    ) => parent.AddButton(name, "", click, colour ?? Palette.Steel, icon);

    /// <summary>The same look for a <see cref="UIButton"/> or a class derived from it.</summary>
    public static T AddPressButton<T>(
        this SceneObject parent,
        string name,
        string text,
        Colour? colour = null,
        Texture? icon = null
    )
        where T : UIButton, new() => AddButtonBody(parent, name, text, colour ?? Palette.Green, icon).Add<T>();

    /// <summary>The part of a button that moves, to which decorations belong.</summary>
    public static SceneObject FaceOf(Component button) => button.Owner.Require<ButtonLook>().Face.Owner;

    /// <summary>
    /// Relies on the name that AddButtonBody gives the heading. The heading is made even for empty
    /// text, so icon buttons have one too.
    /// </summary>
    public static Label CaptionOf(Component button) => FaceOf(button).FindChild("Caption")!.Require<Label>();

    /// <summary>
    /// Only for buttons made with an icon, as AddButtonBody adds no such child otherwise.
    /// </summary>
    public static Picture IconOf(Component button) => FaceOf(button).FindChild("Icon")!.Require<Picture>();

    /// <summary>A gauge from 0 to 1, which starts full.</summary>
    public static Slider AddBar(this SceneObject parent, string name, Colour colour)
    {
        var track = parent.AddFrame(name, Frames.Plate);
        track.Colour = Palette.Ink;
        // The inset of one texel leaves a rim of the ink track showing round the filling.
        var filling = track.Owner.AddFill("Filling", colour).Inset(Frames.Texel);
        filling.Texture = Frames.Gloss;
        return track.Owner.Add(
            new Slider
            {
                Bar = filling,
                Interactable = false,
                Value = 1,
            }
        );
    }

    /// <summary>A slider of whole numbers, about 24 units high.</summary>
    public static Slider AddSlider(this SceneObject parent, string name, int min, int max, int value)
    {
        var slider = parent.AddBar(name, Palette.Blue);
        // On a slider 24 units high, the 42 unit handle stands out by 9 above and below.
        var handle = slider.Owner.AddFrame("Handle", Frames.Key(Palette.Gold)).At(Anchor.Centre, 0, 0, 27, 42);
        // Both the handle and the track, which is the picture on the slider's own object, have to
        // catch the pointer, so that a press on either counts.
        handle.CatchesPointer = slider.Owner.Require<Picture>().CatchesPointer = true;
        slider.Handle = handle.Owner.Require<UiRect>();
        (slider.Interactable, slider.WholeNumbers, slider.Min, slider.Max) = (true, true, min, max);
        // Set after the range, so that a value such as 5 of 0 to 10 is not given while the slider
        // still has the range of a bar.
        slider.Value = value;
        return slider;
    }

    /// <summary>A tick box with its caption to the right, about 42 units high.</summary>
    public static Toggle AddToggle(this SceneObject parent, string name, string text, bool on = false)
    {
        // The whole row catches the pointer, so the caption can be pressed as well as the box.
        var row = AddTarget(parent, name);
        var box = row.AddFrame("Box", Frames.Well(Palette.Night)).At(Anchor.Left, 0, 0, 42);
        // The left margin of 54 is the 42 of the box and a gap of 12.
        row.AddLabel(text, align: Anchor.Left).Inset(54, 0, 0, 0);
        row.Add(new ButtonLook(box, Sounds.Button));
        return row.Add(new Toggle { Mark = box.Owner.AddIcon(Icons.Tick).Inset(6), IsOn = on });
    }

    /// <summary>A well that scrolls. Fill its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView AddScroll(this SceneObject parent, string name, float contentHeight)
    {
        var well = parent.AddWell(name);
        well.Require<Picture>().CatchesPointer = true;
        // The right margin of 18 keeps the content clear of the thumb, which covers 6 to 15 units
        // from the well's right edge.
        var view = well.AddArea("View").Inset(Frames.Texel, Frames.Texel, 18, Frames.Texel);
        view.Add<ClipArea>();
        // Pinned to the top of the view at full width, so extra height reaches downwards and is
        // clipped there. The thumb is a child of the well, outside the clipped view.
        var content = view.AddArea("Content").InRow(0, contentHeight, margin: 0);
        var thumb = well.AddFill("Thumb", Palette.Steel).At(Anchor.Right, -6, 0, 9, -12);
        return well.Add(new ScrollView { Content = content.Require<UiRect>(), Thumb = thumb.Owner.Require<UiRect>() });
    }

    /// <summary>An invisible rectangle that catches the pointer.</summary>
    public static SceneObject AddTarget(this SceneObject parent, string name) =>
        parent.AddArea(name).Add(new Picture { Colour = Colour.Clear, CatchesPointer = true }).Owner;

    static SceneObject AddButtonBody(SceneObject parent, string name, string text, Colour colour, Texture? icon)
    {
        var body = parent.AddTarget(name);
        var face = body.AddFrame("Face", Frames.Key(colour));
        face.Owner.Add<UiGroup>();
        // The bottom margin is larger because the lip and outline of Frames.Key take the lowest
        // three texels, 9 units. An icon beside text is raised by 3 for the same reason.
        if (icon is not null && text.Length == 0)
            face.Owner.AddIcon(icon).Inset(9, 9, 9, 14);
        else if (icon is not null)
            face.Owner.AddIcon(icon).At(Anchor.Left, 15, 3, 36);
        // With an icon, the left margin of 57 is its offset of 15, its width of 36 and a gap of 6.
        face.Owner.AddHeading(text, 26).Inset(icon is null ? 15 : 57, 6, 15, 12).Named("Caption");
        // FaceOf requires this component on the root, so a body without it would break the caption
        // and icon lookups.
        body.Add(new ButtonLook(face, Sounds.Button));
        return body;
    }
}

/*
 * Puts outlined text on the screens, and makes the skin for the immediate-mode ones. AddLabel and
 * AddHeading only choose a TextStyle and hand it to AddText, which makes the area and settles the
 * colours. AddStat builds on AddHeading, so its value has a heading's look, with an outline of a
 * twelfth of the size but at least 2. A text helper returns the Label itself, in an area of its
 * own, for the caller to place or to update.
 */
namespace Tessera.Content;

public static partial class Theme
{
    /// <summary>Outlined text that wraps, and shrinks sooner than overflow. It is centred unless an anchor is given.</summary>
    public static Label AddLabel(
        this SceneObject parent,
        string text,
        float size = 22,
        Colour? colour = null,
        Vector2? align = null
    ) =>
        AddText(
            parent,
            text,
            colour,
            new TextStyle
            {
                Size = size,
                Alignment = align ?? Anchor.Centre,
                Wrap = true,
                OutlineWidth = 1.5f,
            }
        );

    /// <summary>Blocky capitals on one line, for titles, buttons and numbers.</summary>
    public static Label AddHeading(
        this SceneObject parent,
        string text,
        float size = 32,
        Colour? colour = null,
        Vector2? align = null
    ) =>
        AddText(
            parent,
            text,
            colour,
            new TextStyle
            {
                Typeface = Typeface.Display,
                Size = size,
                Alignment = align ?? Anchor.Centre,
                OutlineWidth = MathF.Max(2, size / 12),
            }
        );

    /// <summary>Fills a plate or a well with an icon on the left and a value beside it.</summary>
    /// <returns>The value.</returns>
    public static Label AddStat(
        this SceneObject plate,
        Texture icon,
        string text,
        float size = 26,
        Colour? colour = null
    )
    {
        // At the default size of 26 the icon is 32.5 wide. It spans 9 to 41.5, and the value
        // starts at 32.5 + 15 = 47.5, which leaves a gap of 6.
        float side = size * 1.25f;
        plate.AddIcon(icon).At(Anchor.Left, 9, 0, side);
        // The icon has to scale with the text, or the inset taken from its side would no longer
        // clear it.
        return plate.AddHeading(text, size, colour).Inset(side + 15, 0, 9, 0).Named("Value");
    }

    /// <summary>The look of the immediate-mode screens.</summary>
    public static GuiSkin MakeGuiSkin() =>
        new()
        {
            Label = new GuiStyle
            {
                WordWrap = true,
                FontSize = 16,
                ShrinkToFit = true,
                OutlineWidth = 1,
                TextColour = Palette.Paper,
            },
            Box = new GuiStyle
            {
                Alignment = Anchor.Top,
                Padding = 5,
                ShrinkToFit = true,
                Background = Frames.Panel(Palette.Navy),
                Border = Frames.Border,
            },
            Button = new GuiStyle
            {
                Alignment = Anchor.Centre,
                Padding = 3,
                ShrinkToFit = true,
                OutlineWidth = 1,
                Background = Frames.Key(Palette.Steel),
                Border = Frames.Border,
            },
        };

    /// <summary>
    /// A null colour becomes Paper. The outline colour is set here on a copy of the style, so one
    /// given by a caller would be replaced.
    /// </summary>
    static Label AddText(SceneObject parent, string text, Colour? colour, TextStyle style) =>
        parent
            .AddArea("Text")
            .Add(
                new Label
                {
                    Text = text,
                    Colour = colour ?? Palette.Paper,
                    Style = style with { OutlineColour = Palette.Ink },
                }
            );
}

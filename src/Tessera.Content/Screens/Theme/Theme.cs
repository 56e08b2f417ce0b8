namespace Tessera.Content;

/// <summary>
/// The widgets from which every screen is built, in units of a 1280×720 canvas. Each call adds a child and returns it,
/// ready to be placed: <c>panel.AddButton("Play", "PLAY", Play).At(Anchor.Bottom, 0, 24, 240, 64)</c>.
/// </summary>
public static partial class Theme
{
    public const float Margin = 24;
    public const float ButtonHeight = 60;

    /// <summary>How far below a popup's top its content starts.</summary>
    public const float BelowTitle = 56;

    public static SceneObject AddScreen(this Scene scene, string name, int order = ScreenOrder.Scene) =>
        AsScreen(scene.Add(name), order);

    /// <summary>A canvas that covers the window, wherever its parent lies.</summary>
    public static SceneObject AddScreen(this SceneObject parent, string name, int order = ScreenOrder.Scene) =>
        AsScreen(parent.AddChild(name), order);

    /// <summary>A hidden screen that darkens and blocks everything behind it, and frees the pointer.</summary>
    public static SceneObject AddModal(this SceneObject parent, string name, int order = ScreenOrder.Popup)
    {
        var screen = parent.AddScreen(name, order).Hidden();
        screen.Add(new Picture { Colour = Palette.Shade, CatchesPointer = true });
        screen.Add<FreesPointer>();
        return screen;
    }

    /// <summary>A panel that springs up in the middle, under a title ribbon; with an action, it has a button named "Close".</summary>
    public static SceneObject AddPopup(
        this SceneObject modal,
        string title,
        float width,
        float height,
        Action? close = null,
        Colour? ribbon = null
    )
    {
        var window = modal.AddArea("Window").At(Anchor.Centre, 0, -12, width, height);
        window.Add<UiGroup>();
        window.Add<PopIn>();
        window.AddPlate("Shadow", Palette.Ink.WithAlpha(0.4f)).Inset(9, 12, -9, -12);
        var panel = window.AddPanel("Panel");
        var banner = panel.AddFrame("Ribbon", Frames.Key(ribbon ?? Palette.Blue)).Owner;
        banner.At(Anchor.Top, 0, 33, MathF.Min(width - 144, 96 + 28 * title.Length), 66);
        banner.AddHeading(title, 34).Inset(18, 6, 18, 12).Named("Title");
        if (close is not null)
            panel.AddIconButton("Close", Icons.Cross, close, Palette.Red).At(Anchor.TopRight, 15, 18, 54, 57);
        return panel;
    }

    /// <summary>An invisible rectangle to group things in.</summary>
    public static SceneObject AddArea(this SceneObject parent, string name) => parent.AddChild(name).Inset(0);

    public static SceneObject AddPanel(this SceneObject parent, string name, Colour? colour = null)
    {
        var panel = parent.AddFrame(name, Frames.Panel(colour ?? Palette.Navy));
        panel.CatchesPointer = true;
        return panel.Owner;
    }

    /// <summary>A darker area sunk into a panel, for lists and values.</summary>
    public static SceneObject AddWell(this SceneObject parent, string name) =>
        parent.AddFrame(name, Frames.Well(Palette.Night)).Owner;

    /// <summary>A flat backing, by default see-through, for what lies over the game.</summary>
    public static SceneObject AddPlate(this SceneObject parent, string name, Colour? colour = null)
    {
        var plate = parent.AddFrame(name, Frames.Plate);
        plate.Colour = colour ?? Palette.Ink.WithAlpha(0.6f);
        return plate.Owner;
    }

    public static Picture AddFrame(this SceneObject parent, string name, Texture frame) =>
        parent
            .AddArea(name)
            .Add(
                new Picture
                {
                    Texture = frame,
                    Border = Frames.Border,
                    BorderScale = Frames.Texel,
                }
            );

    /// <summary>A rectangle of plain colour.</summary>
    public static Picture AddFill(this SceneObject parent, string name, Colour colour) =>
        parent.AddArea(name).Add(new Picture { Colour = colour });

    /// <summary>A texture in its own proportions.</summary>
    public static Picture AddIcon(this SceneObject parent, Texture? icon, string name = "Icon") =>
        parent.AddArea(name).Add(new Picture { Texture = icon, KeepAspect = true });

    static SceneObject AsScreen(SceneObject screen, int order) => screen.Add(new Canvas { SortOrder = order }).Owner;
}

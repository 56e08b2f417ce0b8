/*
 * Lays out the comic's page from the Rows table and hands the parts to a ComicController, which
 * plays them. Panels start hidden, and their art is drawn by the ComicPanels method named in the
 * table once they are shown. Two kinds of fade, one for the whole sheet and one for each caption,
 * wait for flags named by the controller. Skipping, by button or by the back button, calls the
 * controller's changeLevel.
 */
namespace Tessera.Content;

/// <summary>The page of comic that tells the story before the first mission.</summary>
public static class ComicScreen
{
    const float SecondsAPanel = 2.4f;
    const float Gutter = 16;
    const float PanelHeight = 292;

    /// <summary>
    /// Widths must fill the page exactly: 3 × 368 and two gutters make 1136, as do 420 + 700 and
    /// one, which is the sheet's 1180 less 22 on each side. Two rows of 292 and a gutter likewise
    /// fill its 600 of height.
    /// </summary>
    static readonly (float Width, string Caption, Action<SceneObject> Draw)[][] Rows =
    [
        [
            (368, "Life was good on the Green Coast.", ComicPanels.Peace),
            (368, "Then the Scarlet Army marched in...", ComicPanels.Invasion),
            (368, "...and smashed it all to cubes.", ComicPanels.Ruin),
        ],
        [
            (420, "One soldier was left standing.", ComicPanels.Hero),
            (700, "Time to take it back, one block at a time.", ComicPanels.Strike),
        ],
    ];

    /// <returns>The comic, hidden. Showing it plays it and then loads the first mission.</returns>
    public static SceneObject AddTo(SceneObject parent)
    {
        var screen = parent.AddModal("Comic", ScreenOrder.Comic);
        screen.AddBackdrop();
        var sheet = screen.AddPanel("Sheet", Palette.Paper).At(Anchor.Centre, 0, 20, 1180, 644);
        // The fade at the end of the page drives this group's alpha, so the sheet needs it; the
        // backdrop lies outside and stays.
        sheet.Add<UiGroup>();
        var page = sheet.AddArea("Page").Inset(22);
        var captions = new List<SceneObject>();
        foreach (var (rowIndex, row) in Rows.Index())
        {
            float x = 0;
            foreach (var (width, _, draw) in row)
            {
                var place = page.AddArea("Panel")
                    .At(Anchor.TopLeft, x, -rowIndex * (PanelHeight + Gutter), width, PanelHeight);
                captions.Add(FillPanel(place.Hidden(), draw));
                x += width + Gutter;
            }
        }

        screen.Add(new Animator(FadeWhen(ComicController.EndOfPage, sheet.Name)));
        // The texts and captions are both gathered row by row from Rows, so the same index means
        // the same panel in both lists. Keep their order and count alike.
        var comic = screen.Add(
            new ComicController
            {
                m_TimeBetweenSlides = SecondsAPanel,
                m_Music = screen.Add(new AudioSource { Clip = Sounds.ComicTune, Loop = true }),
                texts = [.. Rows.SelectMany(row => row).Select(panel => panel.Caption)],
                m_Comics = [.. captions],
                m_ComicImages = [page],
            }
        );
        screen.Add(new ShowHideEvents { Shown = () => TakeOverFromMenu(comic), Hidden = BackButton.CloseCurrentPopUp });
        screen
            .AddButton("SkipComic", "SKIP", comic.changeLevel, Palette.Orange)
            .WithKey(Key.Space, Key.PadY)
            .At(Anchor.BottomRight, -Theme.Margin, 12, 180, 54);
        return screen;
    }

    /// <summary>
    /// Silences the menu's music, if that object is found, and makes the back button act like SKIP.
    /// The Hidden handler closes that entry again.
    /// </summary>
    static void TakeOverFromMenu(ComicController comic)
    {
        Scenes.FindByName(MenuScene.MusicName)?.SetActive(false);
        BackButton.AddPopUpFunctionality(comic.changeLevel);
    }

    /// <returns>The panel's caption.</returns>
    static SceneObject FillPanel(SceneObject place, Action<SceneObject> draw)
    {
        var frame = place.AddFill("Frame", Palette.Ink).Owner;
        frame.Add<UiGroup>();
        frame.Add<PopIn>();
        var art = frame.AddArea("Art").Inset(5);
        art.Add<ClipArea>();
        // Painted when first shown, so that a launch does not pay for pictures that most never show, and let go when the
        // comic is put away: the root that holds it lasts the whole session, and the comic is seen once.
        art.Add(
            new ShowHideEvents
            {
                Shown = () =>
                {
                    // Being shown twice without being hidden between must not draw a second set of
                    // pictures.
                    if (art.Children.Count == 0)
                        draw(art);
                },
                Hidden = () =>
                {
                    // Goes over a copy, since destroying a picture can change the list of children
                    // during the loop.
                    foreach (var picture in art.Children.ToArray())
                        picture.Destroy();
                },
            }
        );

        var caption = frame.AddFill("Caption", Palette.Ink).InRow(0, 46, margin: 0).Owner;
        caption.Add<UiGroup>();
        caption.Add(new Animator(FadeWhen(ComicController.EndOfCaption, ClipBuilder.Self)));
        // The label starts empty because the controller holds the caption texts.
        var text = caption
            .AddFill("Card", Colour.Hex(0xFFE999))
            .Inset(5, 5, 5, 4)
            .Owner.AddLabel("", 20, Palette.Ink)
            .Inset(8, 0, 8, 0);
        // Changes a copy of the style, so other labels that share it keep their outline.
        text.Style = text.Style with { OutlineWidth = 0 };
        return caption;
    }

    /// <summary>
    /// Makes a graph that rests in its first state until the flag is raised, then takes the part's
    /// alpha from 1 to 0. The part must carry a UiGroup. No transition leads back from the fade.
    /// </summary>
    static StateGraph FadeWhen(string flag, string part)
    {
        var opacity = Channel.Of<UiGroup>(
            nameof(UiGroup.Alpha),
            group => group.Alpha,
            (group, alpha) => group.Alpha = alpha
        );
        var graph = new StateGraph();
        graph
            .State("Shown")
            .To(graph.State(new ClipBuilder("Fade", 0.9f).Drive(part, opacity, (0, 1), (1, 0))))
            .When(flag);
        return graph;
    }
}

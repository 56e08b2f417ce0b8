/*
 * Builds two notices, the board browser and a question about signing in, and returns the
 * GPSChecker that holds both. Agreeing hides the question and tells the checker that permission
 * was granted. Board and span buttons report to one click handler on AllLeaderboardsManager, which
 * gets its lists, labels and hidden rows from here. On the local social platform, a request for a
 * board opens the browser directly at that board.
 */
namespace Tessera.Content;

/// <summary>The browser of the six mission boards, and the question that comes before its first opening.</summary>
public static class BoardBrowserScreen
{
    const int CubesForAVideo = 50;
    /// <summary>
    /// The distance from one row's top to the next; AddRow takes off 6 for the gap, so a plate is
    /// 45 high.
    /// </summary>
    const float RowPitch = 51;

    /// <summary>
    /// The order must match BoardWidgets.Spans, because a button takes its object name from here
    /// and its caption from there by the same index.
    /// </summary>
    static readonly string[] SpanButtons =
    [
        AllLeaderboardsManager.TodayButton,
        AllLeaderboardsManager.WeekButton,
        AllLeaderboardsManager.AllTimeButton,
    ];

    public static GPSChecker AddTo(UIManager ui)
    {
        var browser = AddBrowser(ui.Owner.AddNotice("Leaderboards", ScreenOrder.Settings));
        if (App.Social is LocalSocialPlatform local)
            local.BoardsRequested += board =>
            {
                browser.OpenAllLeaderboard();
                // Boards are numbered from 1. An entry at index 2 opens board 3; an unknown board
                // gives -1, which is raised to 0 and opens board 1.
                browser.ShowBoard(Math.Max(0, Array.IndexOf(LeaderboardHandler.leaderBoardCollection, board)) + 1);
            };

        var window = ui.Owner.AddNotice("Consent");
        // Made before the popup's buttons, whose handlers are methods of this checker.
        var checker = ui.Owner.Add(new GPSChecker { GPSWindow = window, AllLeaderboardPanel = browser.Owner });
        var panel = window.AddPopup("LEADERBOARDS", 600, 312);
        panel.AddIcon(Icons.Trophy).At(Anchor.TopLeft, 36, -72, 102);
        panel
            .AddLabel("Sign in to the leaderboards? " + BoardWidgets.Terms, align: Anchor.Left)
            .Inset(162, 60, 24, 120);
        panel.AddButton("Decline", "NOT NOW", checker.CloseWindow, Palette.Steel).InCell(0, 2, 270, 66, y: -96);
        panel
            .AddButton(
                "Agree",
                "SIGN IN",
                () =>
                {
                    window.Hide();
                    checker.PermissionGranted();
                }
            )
            .InCell(1, 2, 270, 66, y: -96);
        return checker;
    }

    static AllLeaderboardsManager AddBrowser(SceneObject screen)
    {
        var panel = screen.AddPopup("LEADERBOARDS", 960, 588, screen.Hide);
        // The height of 426 fits six board buttons exactly: five steps of 72 plus a last height of
        // 66. Another number of boards needs a new height or pitch.
        var boards = panel.AddArea("Boards").At(Anchor.TopLeft, Theme.Margin, -Theme.BelowTitle, 300, 426);
        var page = panel.AddArea("Page").Inset(342, Theme.BelowTitle, Theme.Margin, 105);
        var spans = page.AddArea("Spans").InRow(60, 54, 0);
        var list = page.AddWell("List").Inset(0, 123, 0, 0);
        list.AddLabel("Missions 7 to 18 post to the first board.", 20, Palette.Steel).At(Anchor.Bottom, 0, 18, 540, 30);
        var grid = list.AddArea("Grid").Inset(9);
        list.Add<ClipArea>();
        // The rows are made once, hidden and empty, as many as LeaderboardHandler.Rows. ClipArea
        // on the list cuts off what reaches past its frame.
        for (int row = 0; row < LeaderboardHandler.Rows; row++)
            AddRow(grid, row);

        var footer = panel.AddArea("Footer").InRow(501, 63);
        AllLeaderboardsManager browser = null!;
        // The buttons need a handler before the manager exists, since they are made inside its
        // initializer. The lambda captures the variable and reads it at the click, by which time
        // it is set; browser.OnClick as a method group would bind to null at once.
        Action<SceneObject> click = button => browser.OnClick(button);
        browser = screen.Add(
            new AllLeaderboardsManager
            {
                grid = grid,
                info = page.AddHeading("", 34, Palette.Gold, Anchor.Left).InRow(0, 51, 6),
                messageLog = panel.AddLabel("").Hidden(),
                rewaredCubes = CubesForAVideo,
                cubesLabel = footer.AddWell("Wallet").At(Anchor.Left, 0, 0, 300, 60).AddStat(Icons.Cube, ""),
                weaponUpgradesButton = footer
                    .AddPressButton<UIButton>("BoardShop", "WEAPON SHOP", Palette.Orange, Icons.Cart)
                    .At(Anchor.Right, 0, 0, 312, 63),
                buttonSelected =
                [
                    .. Enumerable
                        .Range(0, LeaderboardHandler.Boards)
                        .Select(index => AddBoardButton(boards, index, click)),
                ],
                buttonModeSelected = [.. SpanButtons.Select((_, index) => AddSpanButton(spans, index, click))],
            }
        );
        footer
            .AddButton("FreeCubes", $"+{CubesForAVideo} CUBES", browser.ShowAd, icon: Icons.Video)
            .At(Anchor.Left, 318, 0, 270, 63);
        page.AddIconButton("LdrBrdPageChangeBtn", Icons.ArrowRight, browser.pageChange)
            .At(Anchor.TopRight, 0, 0, 66, 51);
        // Closing the browser refreshes the cube count shown elsewhere, since cubes may have
        // changed while it was open. The null check covers a scene that has no such text.
        screen.Add(
            new ShowHideEvents
            {
                Shown = browser.AnalyticsForLeaderboard,
                Hidden = () => Scenes.Find<CubesAmountText>()?.SetCubes(),
            }
        );
        return browser;
    }

    static SceneObject AddBoardButton(SceneObject boards, int index, Action<SceneObject> click)
    {
        var caption = $"{index + 1} {MissionTable.All[index].Name}";
        // The index counts from 0, but the object name and the caption count from 1. MissionTable
        // needs at least as many missions as there are boards, or the caption's lookup throws.
        var (button, mark) = AddMarkedButton(boards, AllLeaderboardsManager.BoardButton(index + 1), caption, click);
        // The toggle serves to show the mark; it is not interactable, so the press goes to the
        // button's own click handler. Unlike a span button, a board button is returned itself, not
        // its marker.
        button.InRow(72 * index, 66, 0).Add(new Toggle { Mark = mark, Interactable = false });
        return button;
    }

    /// <returns>Its marker.</returns>
    static SceneObject AddSpanButton(SceneObject spans, int index, Action<SceneObject> click)
    {
        var (button, mark) = AddMarkedButton(spans, SpanButtons[index], BoardWidgets.Spans[index], click);
        button.InCell(index, SpanButtons.Length, 192, 54, gap: 9);
        // The first span, TODAY, starts out marked, and the others start with their markers off.
        mark.Owner.SetActive(index == 0);
        return mark.Owner;
    }

    static (SceneObject Button, Picture Mark) AddMarkedButton(
        SceneObject parent,
        string name,
        string caption,
        Action<SceneObject> click
    )
    {
        var button = parent.AddButton(name, caption, null, Palette.Steel);
        // The handler is attached after creation because it passes on the button's own object, by
        // which one shared handler can tell the buttons apart.
        button.Clicked += () => click(button.Owner);
        Theme.CaptionOf(button).FontSize = 22;
        var mark = Theme.FaceOf(button).AddFrame("Mark", Frames.Key(Palette.Blue));
        // Puts the mark behind the caption on the button's face.
        mark.Owner.SetSiblingIndex(0);
        return (button.Owner, mark);
    }

    static void AddRow(SceneObject grid, int index)
    {
        var row = grid.AddPlate("Row", Palette.Navy).InRow(RowPitch * index, RowPitch - 6, 0).Hidden();
        // The row's own labels go in first, so that badge, name and score are children 0 to 2 and
        // the "Own" plate is child 3. That plate holds a second set in the same order, on a
        // lighter ground, and starts hidden. Adding the plate first would shift the positions.
        BoardWidgets.AddLabels(row);
        BoardWidgets.AddLabels(row.AddPlate("Own", Palette.Steel).Hidden());
    }
}

/*
 * Fills a given board with span tabs, four score rows and a button to all boards, then lays a
 * consent cover over them. The widgets go to a LeaderboardManager on the owner, which Fill
 * returns. Tabs are built before the manager because it takes their pictures, and get their click
 * handlers after it because these are its methods. The help notice hangs from the owner rather
 * than the board, so it is not part of what the cover lies over.
 */
namespace Tessera.Content;

/// <summary>The small leaderboard on the result screen, under a cover until the player agrees to sign in.</summary>
public static class ResultBoard
{
    const int Rows = 4;

    public static LeaderboardManager Fill(SceneObject board, SceneObject owner, Action showAll)
    {
        var tabs = board.AddArea("Spans").InRow(12, 42, 12);
        // ToArray builds the tabs once. Left lazy, the query would add new tabs each time it was
        // run through, and the manager and the click handlers would hold different ones.
        var spans = BoardWidgets.Spans.Select((name, index) => AddTab(tabs, name, index)).ToArray();
        // The last tab, ALL TIME, starts selected; this has to agree with buttonImageSelected
        // below.
        spans[^1].Colour = Palette.Blue;
        // The last row has a lighter ground and also carries the button for a missing rank. Tops
        // are 63, 114, 165 and 216, so the rows end at 261, 12 above the button below them.
        var rows = Enumerable
            .Range(0, Rows)
            .Select(index =>
                board.AddPlate("Row", index == Rows - 1 ? Palette.Steel : Palette.Navy).InRow(63 + 51 * index, 45, 12)
            )
            .ToArray();
        board.AddButton("AllBoards", "ALL BOARDS", showAll, Palette.Steel, Icons.Trophy).InRow(273, 51, 108);

        var labels = Array.ConvertAll(rows, BoardWidgets.AddLabels);
        var manager = owner.Add(
            new LeaderboardManager
            {
                leaderboardRanks = [.. labels.Select(row => row.Rank)],
                leaderboardNames = [.. labels.Select(row => row.Name)],
                leaderboardScores = [.. labels.Select(row => row.Score)],
                todayButtonImage = spans[0],
                weekButtonImage = spans[1],
                allTimeButtonImage = spans[2],
                buttonImageSelected = spans[2],
                buttonStatesColors = [Palette.Blue, Palette.Navy],
                m_questionMarkbutton = rows[^1]
                    .AddIconButton("NoRank", Icons.Question, null)
                    .At(Anchor.Centre, 30, 0, 42)
                    .Hidden(),
                m_popUpZero = AddNoRankHelp(owner),
                GPSButton = AddCover(board),
            }
        );
        // Zip pairs by position, so this order must match BoardWidgets.Spans: today, week, all
        // time. Zip stops at the shorter list, so a tab without an entry here would get no
        // handler.
        Action[] shows = [manager.ShowTodayResults, manager.ShowWeekResults, manager.ShowAllTimeResults];
        foreach (var (tab, show) in spans.Zip(shows))
            tab.Owner.Add<Button>().Clicked += show;
        return manager;
    }

    static Picture AddTab(SceneObject tabs, string name, int index)
    {
        var tab = tabs.AddPlate(name, Palette.Navy).InCell(index, 3, 150, 42, gap: 6).Require<Picture>();
        // The tab is a plain plate with a Button added later, so its picture must be made to catch
        // the pointer.
        tab.CatchesPointer = true;
        tab.Owner.AddHeading(name, 20);
        return tab;
    }

    /// <returns>The button that gives consent.</returns>
    static SceneObject AddCover(SceneObject board)
    {
        // Called after the tabs, rows and button are in place, so the cover lies on top. It
        // catches the pointer, which keeps clicks from the widgets beneath until it is removed.
        var cover = board.AddWell("Cover");
        cover.Require<Picture>().CatchesPointer = true;
        cover.AddIcon(Icons.Trophy).InRow(27, 96);
        cover.AddLabel(BoardWidgets.Terms, colour: Palette.Mist).InRow(138, 84, 36);
        var join = cover
            .AddButton(GPSChecker.ButtonName, "POST MY SCORES", null, Palette.Blue)
            .At(Anchor.Centre, 0, -105, 336, 63)
            .Owner;
        join.Add(new GPSPermissionGranted { PulsarValues = [1, 1.05f] });
        return join;
    }

    static SceneObject AddNoRankHelp(SceneObject owner)
    {
        var screen = owner.AddNotice("NoRankHelp");
        var panel = screen.AddPopup("NO RANK YET", 540, 258, screen.Hide);
        panel.AddLabel("A rank shows once you have posted a score in this span of time.").InRow(Theme.BelowTitle, 96);
        // With no support site set, neither the button nor its PopUp0Position component is made,
        // and the notice can still be closed.
        if (App.Settings.StoreSupportSite.Length > 0)
            panel
                .AddButton("Help", "HELP", screen.Add<PopUp0Position>().ClickOpen, Palette.Blue, Icons.Question)
                .InRow(168, 60, 144);
        return screen;
    }
}

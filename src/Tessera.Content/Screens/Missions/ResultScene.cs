/*
 * Builds the result screen as a tree of objects and hands its moving parts to one
 * ResultScreenController. Build fills a left column with scores and a right column with stars and
 * a board, then creates the controller from the labels, animators and objects made on the way, and
 * last adds the buttons, which call its methods. AddLine and AddStars make the repeated pieces and
 * return just what the controller has to hold. Nothing here sets a score: labels that await a
 * value start blank, and several pieces start hidden.
 */
namespace Tessera.Content;

/// <summary>The result screen, which waits hidden beside every mission.</summary>
public static partial class ResultScene
{
    /// <summary>
    /// Both columns, the rows of bonuses and the NEXT button take their width from this. Two
    /// columns use 972 of the panel's 1044 units, which leaves 72 for the margins and the gap
    /// between them.
    /// </summary>
    const float ColumnWidth = 486;

    /// <summary>
    /// Object names of the bonus rows, picked by the index given to AddLine, so their order here is
    /// their order on the screen from top to bottom.
    /// </summary>
    static readonly string[] Lines = ["CubePoints", "MissionBonus", "TimeBonus", "DifficultyBonus"];

    public static void Build(Scene scene)
    {
        var root = scene.Add("Result");
        root.Add<UIPoitSystemController>();
        var screen = root.AddModal("ResultScreen", ScreenOrder.Result);
        var panel = screen.AddPopup("VICTORY", 1044, 618, ribbon: Palette.Green);
        var left = panel.AddArea("Score").At(Anchor.TopLeft, Theme.Margin, -48, ColumnWidth, 474);
        var right = panel.AddArea("Standing").At(Anchor.TopRight, -Theme.Margin, -48, ColumnWidth, 474);

        // The rows of this column are placed by hand as top and height, 9 apart: 48 + 216 + 9 =
        // 273, 273 + 84 + 9 = 366, 366 + 54 + 9 = 429, and 429 + 45 = 474, the height of the
        // column. Changing one height means moving every row below it.
        var bonuses = left.AddWell("Bonuses").InRow(48, 216, 0);
        var cubes = AddLine(bonuses, 0, Icons.Cube, "Cubes collected");
        // The name is left blank because the controller receives this label as FinishedLevelLabel;
        // the other rows have fixed names.
        var mission = AddLine(bonuses, 1, Icons.Flag, "");
        bonuses.Add<ScoreCounterTrigger>();

        var total = left.AddWell("Total").InRow(273, 84, 0);
        var captionRest = ResultScreenController.FinalScoreLabelRest;
        var caption = total
            .AddHeading("SCORE", 28, Palette.Mist, Anchor.Left)
            .At(Anchor.Left, 18, -captionRest.Y, 168, 84)
            .Owner;
        // Assigned after At, so that the caption starts at the rest position declared by
        // ResultScreenController and not at one worked out here.
        caption.LocalPosition = captionRest;
        var finalScore = total.AddHeading("", 52, Palette.Gold).At(Anchor.Centre, 96, 0, 264, 66);
        var record = total.AddPlate("HighScore", Palette.Red).At(Anchor.Centre, -108, 0, 246, 48).Tilted(5).Hidden();
        record.AddHeading("NEW HIGH SCORE", 22).Inset(9, 0, 9, 0);

        var purse = left.AddWell("Purse").InRow(366, 54, 0);
        var gold = purse.AddArea("Gold").At(Anchor.Centre, -108, 0, 252, 54).Hidden();
        gold.AddIcon(Icons.ArrowRight).At(Anchor.Right, -12, 0, 24);
        var balance = purse.AddArea("Balance").At(Anchor.Centre, 132, 0, 210, 54);
        var overall = left.AddArea("Overall").InRow(429, 45, 0);
        overall.AddHeading("All missions", 20, Palette.Mist, Anchor.Left).Inset(18, 0, 240, 0);
        var overallScore = overall.AddHeading("", 24).At(Anchor.Centre, 96, 0, 264, 45);
        // Both stamps start disabled. The controller receives these two as objects, in
        // totalCubesUI and overAllScoreObj, whereas it holds the stamps of the record, the gold
        // and the board as animators.
        balance.Stamped().Enabled = overallScore.Owner.Stamped().Enabled = false;

        // Lies exactly over the final score: the middle of the Total row is 273 + 42 = 315 below
        // the top of the column, whose own middle is at 237, hence -78, and the 96 and the size
        // repeat those of finalScore.
        var flight = left.AddArea("Flight").At(Anchor.Centre, 96, -78, 264, 66).Hidden();
        flight.Add(new Animator(FlightGraph()));
        var boardPlace = right.AddWell("BoardPlace").InRow(138, 336, 0);
        boardPlace.AddIcon(Icons.Trophy.Dimmed()).At(Anchor.Centre, 0, 0, 144);
        var board = boardPlace.AddWell("Board").Hidden();
        // Declared before it is assigned because the lambdas below capture the variable itself.
        // They see the controller only once the assignment is done, so neither may run while the
        // initialiser is still at work.
        ResultScreenController result = null!;
        result = root.Add(
            new ResultScreenController
            {
                parentCanvas = screen,
                leaderboard = ResultBoard.Fill(board, root, () => result.ShowLeaderboard()),
                level = left.AddArea("Mission").At(Anchor.Top, 0, 0, 276, 42).AddStat(Icons.Tick, "", 30),
                cubesCollected = cubes.Name.Owner.AddHeading("", 22, Palette.Cyan, Anchor.Left).Inset(180, 0, 0, 0),
                pointsCollected = cubes.Points,
                FinishedLevelLabel = mission.Name,
                levelBonusScore = mission.Points,
                timeBonusScore = AddLine(bonuses, 2, Icons.Clock, "Time left").Points,
                dificultyScore = AddLine(bonuses, 3, Icons.Skull, "Difficulty").Points,
                finalScore = finalScore,
                finalScoreFly = flight.AddHeading("", 52, Palette.Gold),
                finalScoreUI = flight,
                finalScoreLabelUI = caption,
                goldText = gold.AddArea("Coins").Inset(0, 0, 60, 0).AddStat(Icons.Coin, "", 28, Palette.Gold),
                CubesScore = balance.AddStat(Icons.Cube, "", 26, Palette.Cyan),
                OverAllScore = overallScore,
                resultScreenAnim = screen.Add(new Animator(ScreenGraph(() => result))),
                anim = bonuses.Add(new Animator(CountingGraph())),
                GlowAnim = finalScore.Owner.Add(new Animator(GlowGraph())),
                HighscoreAnim = record.Stamped(Sounds.Reward),
                goldAnim = gold.Stamped(Sounds.Purchase, new GoldEarnedScore()),
                leaderboardAnim = board.Stamped(),
                GoldObject = gold,
                bonusesUI = bonuses,
                overAllScoreObj = overallScore.Owner,
                totalCubesUI = balance,
                stars = AddStars(right.AddArea("Stars").InRow(6, 120, 0)),
                starsSprites = [Icons.Star, Icons.StarEmpty],
                timeBetweenScores = 1.2f,
                duration = 0.35f,
            }
        );

        // MENU and RETRY together are as wide as the left column: 237 + 12 + 237 = 486. The
        // buttons come after the controller because their actions bind to that object here, and
        // binding to null would fail.
        var buttons = panel.AddArea("Buttons").InRow(531, 69);
        buttons.AddButton("Home", "MENU", result.GoHome, Palette.Steel, Icons.Home).At(Anchor.Left, 0, 0, 237, 66);
        buttons.AddButton("Retry", "RETRY", result.Retry, Palette.Steel, Icons.Retry).At(Anchor.Left, 249, 0, 237, 66);
        buttons.AddButton("Next", "NEXT", result.NextLevel, icon: Icons.Play).At(Anchor.Right, 0, 0, ColumnWidth, 66);
    }

    /// <summary>
    /// Returns the two labels of a row, for the caller to keep. In a row 450 wide the name ends 132
    /// from the right edge, at 318, which is where the points begin, so the two never overlap.
    /// </summary>
    static (Label Name, Label Points) AddLine(SceneObject bonuses, int index, Texture icon, string name)
    {
        // Rows are 48 high and 50 apart, at y = 75, 25, -25 and -75 for the indexes 0 to 3.
        var line = bonuses.AddArea(Lines[index]).InCell(0, 1, ColumnWidth - 36, 48, y: 75 - 50 * index);
        line.AddIcon(icon).At(Anchor.Left, 0, 0, 36);
        return (
            line.AddLabel(name, align: Anchor.Left).Inset(51, 0, 132, 0),
            line.AddHeading("", 28, align: Anchor.Right).Inset(318, 0, 0, 0)
        );
    }

    /// <summary>
    /// Puts each star inside a socket that stays visible, so that an empty star shows until the
    /// filled one is revealed. The returned objects are the hidden stars, from left to right, and
    /// not their sockets. The middle one stands 12 units higher than its neighbours.
    /// </summary>
    static SceneObject[] AddStars(SceneObject row) =>
        [
            .. Enumerable
                .Range(0, 3)
                .Select(index =>
                    row.AddIcon(Icons.StarEmpty, "Socket")
                        .InCell(index, 3, 108, 108, gap: 24, y: index == 1 ? 6 : -6)
                        .Owner.AddIcon(Icons.Star, "Star")
                        .Hidden()
                        .Owner.Stamped(Sounds.Stamp)
                        .Owner
                ),
        ];
}

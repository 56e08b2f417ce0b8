/*
 * Handles the choice of board and time span, and the panel's other buttons. OnClick tells buttons
 * apart by object name; a span button reloads the current board, and a board button goes through
 * ShowBoard. The choice lives in leaderboardID and currentLevel for the board, and in ldType and
 * currentMode for the span. Loads end in OnLoadScores, which reads leaderboardID, so the id must
 * be set first. Missions count from 1, while arrays and button indexes count from 0.
 */
namespace Tessera.Game;

/// <summary>Browses the boards of missions 1 to 6, for today, the week or all time.</summary>
public sealed partial class AllLeaderboardsManager : Component, IPopup
{
    public const string TodayButton = "LdrBrdTodayBtn";
    public const string WeekButton = "LdrBrdWeekBtn";
    public const string AllTimeButton = "LdrBrdAllTimeBtn";

    const float FirstLoadDelay = 2;

    /// <summary>
    /// Must keep the order of the span buttons in OnClick and of the TimeScope values from Daily
    /// on, because one index serves all three.
    /// </summary>
    static readonly string[] Modes = ["Today", "Week", "AllTime"];

    public static AllLeaderboardsManager? _ALM;

    public int rewaredCubes;
    public string leaderboardID = LeaderboardHandler.leaderBoardCollection.FirstOrDefault() ?? "";
    public required Label cubesLabel;
    public required UIButton weaponUpgradesButton;
    public TimeScope ldType = TimeScope.Daily;
    public required Label info;
    public string currentMode = "AllTime";
    public int currentLevel = 1;
    public required SceneObject[] buttonSelected;
    public required SceneObject[] buttonModeSelected;
    public readonly bool[] selectedLevels = [true, false, false, false, false, false];
    public bool m_isFirstTime = true;

    public static string BoardButton(int mission) => $"Lvl{mission}Btn";

    public void OnClick(SceneObject button)
    {
        // Gives 0 to 2 for a span button and -1 for others. The week button gives 1, so Daily + 1
        // and Modes[1], "Week".
        int span = Array.IndexOf([TodayButton, WeekButton, AllTimeButton], button.Name);
        // No match gives 0, which is free to mean "not a board button" because missions start at
        // 1.
        int mission = Enumerable.Range(1, LeaderboardHandler.Boards).FirstOrDefault(n => BoardButton(n) == button.Name);
        if (span >= 0)
        {
            // Storing the span in ldType lets a later ShowBoard or OpenAllLeaderboard keep it.
            OnLoadScores(ldType = TimeScope.Daily + span);
            currentMode = Modes[span];
            setButtonSelected(group: true, span);
        }
        else if (mission > 0 && !selectedLevels[mission - 1])
        {
            // Reached only if the board is not already selected, so a repeated click does not load
            // it again.
            ShowBoard(mission);
            Append($"Getting leaderboard Level{mission}...\n");
            ShowLog();
        }
        else if (button.Name == "ButtonLogIn")
        {
            LogIn();
        }
        else if (button.Name == "ButtonLogOut")
        {
            OnLogOut();
        }
        SetInfoText(currentLevel, currentMode);
    }

    /// <summary>
    /// Wraps round: with six boards, 3 leads to 4, and 6 % 6 + 1 leads back to 1.
    /// </summary>
    public void pageChange() => ShowBoard(currentLevel % LeaderboardHandler.Boards + 1);

    public void ShowBoard(int mission)
    {
        // Hides the old rows, so that a board with fewer entries does not leave rows of the last
        // one showing.
        clearLeaderboard();
        SelectPageOnlyOnce(currentLevel = mission);
        // A mission without an id in the collection gets an empty one instead of an exception.
        leaderboardID = LeaderboardHandler.leaderBoardCollection.ElementAtOrDefault(mission - 1) ?? "";
        OnLoadScores(ldType);
        setButtonSelected(group: false, mission - 1);
        SetInfoText(mission, currentMode);
    }

    public void OpenAllLeaderboard()
    {
        Owner.SetActive(true);
        OnLoadScores(ldType);
    }

    public void CloseAllLeaderboard() => Owner.SetActive(false);

    public void RemovePopup() => CloseAllLeaderboard();

    public void ShowAd()
    {
        IronSourceAds.instance?.ShowRewardAd();
        BlockCurrency.Add(rewaredCubes);
        UpdateCubes();
    }

    public void LoadWeaponUpgrade()
    {
        SceneManagement.Load(SceneNames.Shop);
        UIManager.instance?.Owner.SetActive(false);
    }

    public void LogIn() => LeaderboardHandler.Init(reload: true);

    public void OnLogOut()
    {
        App.Social.SignOut();
        Append("Log Out");
        ShowLog();
    }

    public void AnalyticsForLeaderboard()
    {
        Log.Info("Analytics");
        Analytics.Send("SixLevelsLeaderboard");
    }

    public void UpdateCubes() => cubesLabel.Text = CubesAmountText.TextFor(BlockCurrency.Balance);

    /// <summary>
    /// The parameter hides the field of the same name. Passing 3 sets index 2 and clears the rest,
    /// so at most one board is selected.
    /// </summary>
    public void SelectPageOnlyOnce(int currentLevel)
    {
        for (int i = 0; i < selectedLevels.Length; i++)
            selectedLevels[i] = i == currentLevel - 1;
    }

    /// <param name="group">The time spans, or else the boards.</param>
    public void setButtonSelected(bool group, int button)
    {
        // Span markers are objects to show or hide, whereas board buttons are toggles that stay
        // visible.
        foreach (var (index, entry) in (group ? buttonModeSelected : buttonSelected).Index())
            if (group)
                entry.SetActive(index == button);
            else
                entry.Require<Toggle>().IsOn = index == button;
    }

    public void SetInfoText(int level, string mode) => info.Text = $"Level {level}";

    public IEnumerator<Wait> firstLeaderboardData()
    {
        yield return Wait.Seconds(FirstLoadDelay);
        OnLoadScores(TimeScope.Daily);
    }

    protected override void OnStart()
    {
        SelectPageOnlyOnce(1);
        _ALM = this;
        clearLeaderboard();
        UpdateCubes();
        if (m_isFirstTime)
            FirstLoad();
    }

    protected override void OnEnable()
    {
        // Whichever of OnEnable and OnStart runs first does the first load; FirstLoad then clears
        // the flag, so the other skips it.
        if (m_isFirstTime)
            FirstLoad();
        weaponUpgradesButton.up += LoadWeaponUpgrade;
    }

    // Today's scores of the first board, whatever span is chosen.
    void FirstLoad()
    {
        currentLevel = 1;
        leaderboardID = LeaderboardHandler.leaderBoardCollection.FirstOrDefault() ?? "";
        OnLoadScores(TimeScope.Daily);
        m_isFirstTime = false;
    }

    protected override void OnDisable()
    {
        // Pairs with OnEnable; without it, reopening the panel would add the handler again and one
        // press would load the shop twice.
        weaponUpgradesButton.up -= LoadWeaponUpgrade;
    }
}

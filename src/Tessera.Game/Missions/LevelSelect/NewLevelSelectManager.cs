/*
 * A clicked platform calls SetLevel, which stores the position, points the camera at it, fills the
 * briefing and switches the platforms' colliders off; CloseInfoCanvas reverses this. NextLevel and
 * PreviousLevel move to a neighbour while the briefing stays open. StartLevel hands over the
 * difficulty and loads the mission after a delay. The position in level is shared by all these
 * steps and must be set before StartLevel, which uses it as an index.
 */
namespace Tessera.Game;

/// <summary>Runs a level-select screen: six platforms, the briefing of the chosen one, its difficulty and its start.</summary>
public sealed partial class NewLevelSelectManager : Component
{
    public const int Positions = 6;
    public const string SelectedLevel = "selectedLevel";
    public const string ShowInfo = "showInfo";
    public const string HideInfo = "hideInfo";
    public const string FinishInfo = "finishInfo";

    const float StartDelay = 1;
    const float ChosenButtonScale = 1.3f;

    /// <summary>
    /// Set in OnCreate, so that platforms can reach the current screen without a reference of their
    /// own.
    /// </summary>
    public static NewLevelSelectManager? instance;

    public bool isFirstLevelSelect;
    public bool isSecondLevelSelect;
    public bool isThirdLevelSelect;
    public required BoxCollider[] platformsCollider;
    public required LevelInfoManager levelInfoManager;
    public required SceneObject errorPopup;
    public required Animator cameraAnimator;
    public required Animator missionInfoAnimator;
    public float timeToStartNewAnimation;
    public required LevelSelected[] levelsInScene;
    public required SceneObject[] difficultyButtons;
    public Colour difficultyBtnSelectedColor;
    public Colour difficultyBtnNormalColor;
    public required Label earnedCubes;

    /// <summary>The chosen position, 1 to 6; 0 before any.</summary>
    public int level;
    public bool isSecondScreen;
    public bool isThirdScreen;
    public bool alreadyPlayShowInfo;
    public LaunchController? launchController;
    public DynamicDifficultyManager? dynamicDifficultyManager;
    public UIManager? uiManager;
    public int selectedDifficulty;

    /// <summary>How many missions the screens before this one hold.</summary>
    public int MissionOffset => OffsetOf(isSecondLevelSelect, isThirdLevelSelect);

    /// <summary>
    /// The third-screen flag wins if both are set. The offsets are 0, 6 and 12, so position 3 on
    /// the third screen is mission 15.
    /// </summary>
    public static int OffsetOf(bool secondScreen, bool thirdScreen) =>
        thirdScreen ? 2 * Positions
        : secondScreen ? Positions
        : 0;

    public void SetLevel(int level, bool secondScreen, bool thirdScreen)
    {
        (this.level, isSecondScreen, isThirdScreen) = (level, secondScreen, thirdScreen);
        // Runs even when the briefing is already open, so a new choice updates the camera and the
        // text; only the opening animation and the collider switch are skipped then.
        ShowChosen();
        if (alreadyPlayShowInfo)
            return;
        alreadyPlayShowInfo = true;
        missionInfoAnimator.SetTrigger(ShowInfo);
        EnablePlatforms(false);
    }

    /// <summary>
    /// Wraps round: 6 goes to 1, and 0, when nothing is chosen yet, also goes to 1.
    /// </summary>
    public void NextLevel() => FlyTo(level >= Positions ? 1 : level + 1);

    /// <summary>
    /// Wraps the other way: both 1 and 0 go to 6.
    /// </summary>
    public void PreviousLevel() => FlyTo(level < 2 ? Positions : level - 1);

    /// <summary>Back to the overview. The screen's back-key entry, so the first press on a fresh screen runs it too.</summary>
    public void CloseInfoCanvas()
    {
        missionInfoAnimator.SetTrigger(HideInfo);
        cameraAnimator.SetInt(SelectedLevel, 0);
        EnablePlatforms(true);
        alreadyPlayShowInfo = false;
        // The chosen difficulty does not outlive the briefing; the next one opens on medium again.
        SelectMediumMode();
    }

    public void SelectEasyMode() => SelectDifficulty(0);

    public void SelectMediumMode() => SelectDifficulty(1);

    public void SelectHardMode() => SelectDifficulty(2);

    public void StartLevel()
    {
        // While the camera flies on, the play button still belongs to the mission before.
        if (levelsInScene[level - 1].isLocked)
            return;
        Log.Info("Starting Level...");
        missionInfoAnimator.SetTrigger(FinishInfo);
        dynamicDifficultyManager = Scenes.Find<DynamicDifficultyManager>();
        if (dynamicDifficultyManager is null)
            Log.Info("DinamicDifficultyManager...not found");
        // Must come before the scene changes, and uses the choice as it stands at this click: 0
        // easy, 1 medium, 2 hard.
        dynamicDifficultyManager?.DifficultySelected(selectedDifficulty);
        StartTask(nameof(WaitAndStartLevel), WaitAndStartLevel());
    }

    public void BackToMenu() => SceneManagement.Load(SceneNames.Menu);

    /// <summary>
    /// Screens count from 0 here, and a number other than 0 or 1 leads to the third.
    /// </summary>
    public void ChangeLevelSelectScreen(int screen) =>
        SceneManagement.Load(
            screen switch
            {
                0 => SceneNames.LevelSelect,
                1 => SceneNames.LevelSelect1,
                _ => SceneNames.LevelSelect2,
            }
        );

    public void LoadFirstLevelSelect() => ChangeLevelSelectScreen(0);

    public void LoadSecondLevelSelect() => ChangeLevelSelectScreen(1);

    public void LoadThirdLevelSelect() => ChangeLevelSelectScreen(2);

    public void OpenErrorPopup() => errorPopup.SetActive(true);

    public void CloseErrorPopup()
    {
        errorPopup.SetActive(false);
        SceneManagement.Load(SceneManagement.Name);
    }

    protected override void OnCreate()
    {
        instance = this;
        BackButton.AddPopUpFunctionality(CloseInfoCanvas);
    }

    protected override void OnStart()
    {
        launchController = Scenes.Find<LaunchController>();
        (levelInfoManager.isSecondScreen, levelInfoManager.isThirdScreen) = (isSecondLevelSelect, isThirdLevelSelect);
        // The platforms pass these flags back through SetLevel, which is how isSecondScreen and
        // isThirdScreen get the values that WaitAndStartLevel turns into an offset.
        foreach (var platform in levelsInScene)
            (platform.isSecondScreen, platform.isThirdScreen) = (isSecondLevelSelect, isThirdLevelSelect);
        CreateKeys();
        ShowUnlocks();
        ShowStars();
        // Read before SelectMediumMode, which paints the unchosen buttons with this colour; the
        // other way round they would get whatever the field held before.
        difficultyBtnNormalColor = difficultyButtons[0].Require<Picture>().Colour;
        SelectMediumMode();
        earnedCubes.Text = $"{BlockCurrency.Balance}";
        dynamicDifficultyManager = Scenes.Find<DynamicDifficultyManager>();
        uiManager = Scenes.Find<UIManager>();
    }

    void ShowChosen()
    {
        cameraAnimator.SetInt(SelectedLevel, level);
        levelInfoManager.SetInfo(level, levelsInScene[level - 1].isLocked);
    }

    void FlyTo(int position)
    {
        // The value 0 sends the camera to the overview first. The position changes at once, but
        // the briefing and its lock state follow only when StartNewAnimation has waited, so for
        // that time level is ahead of what is shown.
        cameraAnimator.SetInt(SelectedLevel, 0);
        level = position;
        StartTask(nameof(StartNewAnimation), StartNewAnimation());
    }

    IEnumerator<Wait> StartNewAnimation()
    {
        yield return Wait.Seconds(timeToStartNewAnimation);
        ShowChosen();
        SelectMediumMode();
    }

    IEnumerator<Wait> WaitAndStartLevel()
    {
        uiManager ??= Scenes.Find<UIManager>();
        yield return Wait.Seconds(StartDelay);
        BackButton.CleanStack();
        Log.Info($"Level to be loaded: {level}");
        // Without a UIManager the start ends here and the player stays on this screen.
        if (uiManager is null)
        {
            Log.Info($"UIManager not found, {(isSecondScreen || isThirdScreen ? "second" : "first")} screen");
            yield break;
        }
        // Position 4 on the third screen loads mission 4 + 12 = 16.
        UIManager.LoadScene(SceneNames.Mission(level + OffsetOf(isSecondScreen, isThirdScreen)));
        // Relies on the order of the UI object's first two children: the first is switched on, the
        // second off.
        uiManager.Owner.Children[0].SetActive(true);
        uiManager.Owner.Children[1].SetActive(false);
    }

    void SelectDifficulty(int difficulty)
    {
        selectedDifficulty = difficulty;
        // Goes over every button, not just the new choice, so that the one chosen before returns
        // to scale 1 and its normal colour.
        foreach (var (index, button) in difficultyButtons.Index())
        {
            bool chosen = index == difficulty;
            button.LocalScale = new Vector3(chosen ? ChosenButtonScale : 1);
            button.Require<Picture>().Colour = chosen ? difficultyBtnSelectedColor : difficultyBtnNormalColor;
        }
    }

    void EnablePlatforms(bool enabled)
    {
        foreach (var collider in platformsCollider)
            collider.Enabled = enabled;
    }
}

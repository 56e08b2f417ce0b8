/*
 * Runs the tutorial as timed stages over the mission HUD, which OnStart hides and ForceEndTutorial
 * brings back. Once the loader is inactive, OnFrame advances fTimer and calls StateMachine when
 * the hint has had its reading time or the stage is Finished. Skip and FinishedTutorial go through
 * Leave, which cleans up and loads the next scene, while SkipWithBackButton cleans up without
 * loading one. OnDisable repeats the cleanup, so ForceEndTutorial has to bear being run twice.
 */
namespace Tessera.Game;

/// <summary>Teaches looking, walking, picking up and shooting, and reveals each control as it is needed.</summary>
public sealed partial class TutorialManager : Component
{
    /// <summary>A hint is left to be read this long before its stage can be passed.</summary>
    const float ReadingSeconds = 3;

    /// <summary>By then the view has settled, so that any turn is the player's own.</summary>
    const float SettlingSeconds = 2;
    const float TimerCap = 3.5f;
    /// <summary>
    /// Counting alone cannot reach this, since OnFrame clamps at TimerCap; the next counted frame
    /// brings the timer back to 3.5.
    /// </summary>
    const float ForcedEndTimer = 4;

    public SceneObject[] OriginalDeactivate = [];
    public FPSPlayer player = null!;
    public Stats?[] enemies = [];
    public required SceneObject TutorialCanvas;
    public required SceneObject TutorialGun;
    public required TextOrImageFader LookTutorial;
    public required TextOrImageFader MovementTutorial;
    public required SceneObject[] GrabWeaponTutorial;
    public required SceneObject[] ShootTutorial;
    public required SceneObject EndTutorialObj;
    public TutorialStage stage;

    /// <summary>Seconds since the stage began.</summary>
    public float fTimer;
    public bool finished;
    public bool skipped;

    UIManager UI = null!;
    UIGamePlay gameplay = null!;
    UIInformationManager infomngr = null!;

    public enum TutorialStage
    {
        Look,
        Movement,
        Pickup,
        Shoot,
        Finished,
    }

    public void Skip()
    {
        NoteSkipped();
        Leave();
    }

    /// <summary>The back key goes on to load the menu itself.</summary>
    public void SkipWithBackButton()
    {
        NoteSkipped();
        ForceEndTutorial();
    }

    public void FinishedTutorial()
    {
        Analytics.Send("TutorialFinished");
        Leave();
    }

    /// <summary>
    /// Loads no scene, so the caller decides where to go next. Finished also lifts the reading wait
    /// in OnFrame.
    /// </summary>
    public void ForceEndTutorial()
    {
        ShowMissionHud(true);
        gameplay.joystick?.SetColor(Colour.White);
        gameplay.fireButtonImage.Colour = Colour.White;
        Show([LookTutorial.Owner, MovementTutorial.Owner, .. GrabWeaponTutorial, .. ShootTutorial], false);
        Data.ReplayingTutorial(true);
        (stage, fTimer) = (TutorialStage.Finished, ForcedEndTimer);
    }

    protected override void OnCreate()
    {
        Locator.Add(this, overwrite: true);
        // Fetched before the start, since the scene can be left before it.
        UI = Locator.Get<UIManager>()!;
        gameplay = Locator.Get<UIGamePlay>()!;
        infomngr = UIInformationManager.Instance!;
    }

    protected override void OnStart()
    {
        player = Locator.Get<FPSPlayer>()!;
        ShowMissionHud(false);
        Show([gameplay.cubePanel, gameplay.crosshairs.Owner], false);
        // Read once at the start, because Leave later picks the scene by how things stood when
        // this run began.
        finished = Data.FinishedTutorial();
        Analytics.Send(finished ? "ReplayingTutorial" : "TutorialStarted");
        Show([LookTutorial.Owner, .. OriginalDeactivate], true);
    }

    protected override void OnFrame()
    {
        if (UI.loader is { Owner.ActiveSelf: true })
            return;
        Show([gameplay.Owner, TutorialCanvas, infomngr.SkipTutorialButton], true);
        // The cap lies above ReadingSeconds, so a stage that is not yet passed rests with its gate
        // open: 3.4 plus a frame of 0.2 gives 3.5.
        fTimer = MathF.Min(fTimer + Time.Delta, TimerCap);
        // Comes before the StateMachine call, so that even one long frame crossing both 2 and 3
        // seconds stores the angles first.
        if (fTimer >= SettlingSeconds && !bSavedRotation)
            (originalrot, bSavedRotation) = (player.Owner.Angles, true);
        if (fTimer >= ReadingSeconds || stage == TutorialStage.Finished)
            StateMachine();
    }

    protected override void OnDisable()
    {
        Show([gameplay.crosshairs.Owner, gameplay.cubePanel, .. OriginalDeactivate], true);
        ForceEndTutorial();
    }

    /// <summary>
    /// Null or destroyed entries are skipped, so callers can list optional objects and objects that
    /// a closing scene has already torn down.
    /// </summary>
    static void Show(ReadOnlySpan<SceneObject?> objects, bool shown)
    {
        foreach (var each in objects)
            each.IfAlive()?.SetActive(shown);
    }

    void ShowMissionHud(bool shown) =>
        Show(
            [
                gameplay.joystick?.Owner,
                gameplay.firePanel,
                gameplay.pauseButtonGameObject,
                infomngr.m_LevelText.Owner.Parent,
                infomngr.m_EnemyText.Owner.Parent,
            ],
            shown
        );

    void NoteSkipped()
    {
        Analytics.Send("TutorialSkipped");
        skipped = true;
    }

    void Leave()
    {
        // Must be read before ForceEndTutorial, which passes true to the same setting. An
        // unfinished replay goes to the menu; any other case goes to level select.
        bool replaying = Data.ReplayingTutorial();
        ForceEndTutorial();
        UIManager.LoadScene(!finished && replaying ? SceneNames.Menu : SceneNames.LevelSelect);
    }
}

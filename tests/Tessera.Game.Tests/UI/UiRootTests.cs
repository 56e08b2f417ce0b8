/*
 * Checks the UI root that outlives scene changes: its canvases, the loading screen, the pointer,
 * the popup after a death, and the cost of listing the HUD. Tests act through UIManager or the
 * keys and then read which panels are active. Several run with Time.Scale at 0, so their waits
 * pass only if the UI counts real time.
 */
namespace Tessera.Game.Tests;

public sealed class UiRootTests
{
    static UIManager Ui => UIManager.instance!;

    [Fact]
    public void TheSplashLeadsToTheMenuAndEachSceneGetsItsCanvases()
    {
        using var game = TestGame.In(SceneNames.Splash);
        game.RunUntil(() => SceneManagement.Name == SceneNames.Menu, limit: 2);
        Assert.Equal((true, false), (Ui.m_MenuCanvas.IsActive, Ui.m_GamePlayCanvas.IsActive));
        // A first launch stores 10 for the camera, which the manager turns into a sensitivity of
        // 1.
        Assert.Equal((10, 1f), (Prefs.GetInt("Camera"), Ui.GetCameraSensitivity()));

        UIManager.LoadScene(SceneNames.LevelSelect);
        game.RunUntil(() => SceneManagement.Name == SceneNames.LevelSelect);
        // No canvas may show while the loading screen is still up; the one for power-ups appears
        // when it has gone.
        Assert.False(Ui.m_MenuCanvas.IsActive || Ui.m_GamePlayCanvas.IsActive || Ui.m_PowerUpCanvas.IsActive);
        game.RunUntil(() => !Ui.loader!.Owner.IsActive);
        Assert.True(Ui.m_PowerUpCanvas.IsActive);
    }

    [Fact]
    public void TheLoadingScreenEndsWhilePausedAndKeepsTheCallsOfAnOvertakenLoad()
    {
        using var game = TestGame.In(SceneNames.Menu);
        var calls = new List<string>();
        Time.Scale = 0;
        UIManager.LoadScene(SceneNames.LevelSelect, () => calls.Add(SceneManagement.Name));
        UIManager.LoadScene(SceneNames.Menu, () => calls.Add(SceneManagement.Name));

        // The wait gives the time that passed, which has a lower bound as well: the loading screen
        // must not vanish at once.
        Assert.InRange(game.RunUntil(() => calls.Count > 0), 0.45f, 2);
        // The second load overtakes the first, yet both calls run, and both find the menu because
        // that is where loading ended.
        Assert.Equal([SceneNames.Menu, SceneNames.Menu], calls);
    }

    [Fact]
    public void ThePointerIsHeldOnlyWhileAMissionIsPlayed()
    {
        using var game = TestGame.In(SceneNames.Mission(1));
        Assert.True(Input.PointerCaptured);
        game.Tap(Key.Escape);
        Assert.Equal((false, 0f), (Input.PointerCaptured, Time.Scale));
        game.Tap(Key.Escape);
        Assert.Equal((true, 1f), (Input.PointerCaptured, Time.Scale));

        // Losing the window's focus must pause the mission just as Escape does.
        game.Devices.Focused = false;
        game.RunFrames();
        Assert.Equal((false, true), (Input.PointerCaptured, Ui.pausePanel.IsActive));
    }

    [Fact]
    public void TheSaveMePopupCountsTheDeathAndDeclinesInRealTime()
    {
        using var game = TestGame.In(SceneNames.Mission(1));
        Ui.saveMe.Owner.SetActive(true);
        game.Run(3.5f);
        // The text gives 12 seconds. The half second in the 3.5 lets the third second pass for
        // certain before it is read.
        Assert.Contains("此消息将在12秒内自毁", game.TextsOnScreen());
        Assert.Equal((1, 1, 0f), (Prefs.GetInt("Deaths"), AnalyticsManager.Instance!.m_NumberOfDeaths, Time.Scale));

        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        Assert.Equal((false, 0f), (Ui.pausePanel.IsActive, Time.Scale));

        // This pause stays open on purpose: the countdown has to go on behind it, and its end must
        // close the pause and let time run again.
        game.Tap(Key.Escape);
        Assert.InRange(game.RunUntil(() => !Ui.saveMe.Owner.IsActive), 12, 13);
        game.Run(1);
        Assert.Equal((false, 1f), (Ui.pausePanel.IsActive, Time.Scale));
    }

    [Fact]
    public void TheFirstOpeningOfADeathPopupLeavesTheTouchControlsInViewAndLaterOnesHideThem()
    {
        using var game = TestGame.In(SceneNames.Mission(1), new() { Touch = true });
        var controls = Scenes.Find<TouchController>()!.Owner;

        // The flag is what is expected of that opening: the controls stay the first time and are
        // hidden the second. Closing the popup brings them back either way.
        foreach (bool hidden in new[] { false, true })
        {
            Ui.saveMe.Owner.SetActive(true);
            game.RunFrames(2);
            Assert.Equal(!hidden, controls.IsActive);
            Ui.saveMe.Owner.SetActive(false);
            game.RunFrames(2);
            Assert.True(controls.IsActive);
        }
    }

    [Fact]
    public void ListingTheHudForDrawingAllocatesNothing()
    {
        using var game = TestGame.In(SceneNames.Mission(1));
        // Also serves as the first run, so that anything set up once and kept is allocated before
        // the count begins.
        Assert.NotEmpty(game.World.Ui.BuildDrawList());
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.World.Ui.BuildDrawList();
        // No assertion stands between the two readings, as its own allocations would be counted
        // too.
        game.World.Ui.ObjectAt(Screen.Size / 2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void TheShieldPanelHidesItselfAfterItsClosingClip()
    {
        using var game = TestGame.In(SceneNames.Mission(1));
        // A second round shows that the panel can be opened again after its closing clip has
        // switched it off.
        for (int round = 0; round < 2; round++)
        {
            Ui.SetInvulnerabilityPanelStatus(true);
            game.Run(1);
            Assert.True(Ui.invulnerabilityPanel!.IsActive);
            Ui.SetInvulnerabilityPanelStatus(false);
            game.RunUntil(() => !Ui.invulnerabilityPanel.IsActive, limit: 1);
        }
    }
}

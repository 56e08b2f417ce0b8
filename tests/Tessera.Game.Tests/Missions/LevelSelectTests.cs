/*
 * Drives the level select screens by clicks and the back key: choosing an island, its briefing,
 * the power-up offer that may lie on top, and the way back to the menu. Layers close from the top
 * down, so a test has to deal with the offer before it can reach what is underneath. The runs
 * between steps give the camera and panels time to move.
 */
namespace Tessera.Game.Tests;

public sealed class LevelSelectTests
{
    [Fact]
    public void AClickedIslandStartsItsMissionAtTheChosenDifficulty()
    {
        using var game = TestGame.In(Skirmish.As(16));
        // Set before the screen is loaded, so that it comes up with the mission already unlocked.
        Prefs.SetInt("levelUnlocked16", 1);
        Scenes.Load(SceneNames.LevelSelect2);
        game.AwaitScene(SceneNames.LevelSelect2);
        // Taken once, before any selection can move the camera, and used for both clicks.
        var island = Camera.Main!.WorldToScreen(Scenes.FindByName("Level16")!.Position);
        game.Run(0.5f);

        game.ClickAt(new Vector2(island.X, island.Y));
        // The first click falls on the island while the offer is still open and must not pass
        // through to it.
        Assert.Equal(0, NewLevelSelectManager.instance!.level);
        game.Click("NoThanks");
        game.ClickAt(new Vector2(island.X, island.Y));
        game.Click("HARD");
        game.Click("Start");
        game.AwaitScene("Level16");

        Assert.Equal(
            DynamicDifficultyManager.DifficultyRange.hard,
            DynamicDifficultyManager.Instance!.m_DifficultySetting
        );
        Assert.True(Input.PointerCaptured);
    }

    [Fact]
    public void ALockedMissionCannotBeStartedEvenWhileTheCameraIsOnItsWay()
    {
        using var game = TestGame.In(SceneNames.LevelSelect);
        game.Click("NoThanks");

        game.Click("PreviousMission");
        // Tapped at once, while the camera is still moving. The outcome of the tap is ignored,
        // since only what follows matters: the mission must not start.
        Clicks.TryTap("Start");
        game.Run(3);

        Assert.Contains("Airstrip - 已锁定", game.TextsOnScreen());
        Assert.Null(Clicks.Find("Start"));
    }

    [Fact]
    public void EscapeClosesTheOfferThenTheBriefingThenTheScreenEachVisit()
    {
        using var game = TestGame.In(SceneNames.LevelSelect);
        for (int visit = 0; visit < 2; visit++)
        {
            game.Run(1);
            // The first visit brings the ordinary offer, the second the last chance. The visit
            // after the loop must bring none.
            Assert.Equal(visit == 1, game.TextsOnScreen().Contains("last chance"));
            // Each name is a button of the layer expected on top, so finding it before the key
            // press proves the closing order.
            foreach (string open in new[] { "NoThanks", "Start", "Menu" })
            {
                Assert.NotNull(Clicks.Find(open));
                game.Tap(Key.Escape);
                game.Run(1);
            }
            Assert.Equal(SceneNames.Menu, Scenes.Active.Name);
            Scenes.Load(SceneNames.LevelSelect);
        }
        game.Run(1);
        Assert.Null(Clicks.Find("NoThanks"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void NoEscapeIsWastedOnTheLaterScreensAndTheirMenuButtonLeadsBack(int region)
    {
        using var game = TestGame.In(SceneNames.LevelSelect);
        // The offer on this screen is already open and is refused by hand below; the mark keeps
        // another from appearing on the screens that follow.
        Prefs.SetInt(PowerUp.LastChanceDayKey, PowerUp.Today);
        Prefs.SetInt(ProgressKeys.GameFinished, 1);
        game.Click("NoThanks");
        // A screen left from its overview leaves its entry on the back key's stack.
        NewLevelSelectManager.instance!.ChangeLevelSelectScreen(0);
        game.Run(1);
        NewLevelSelectManager.instance.ChangeLevelSelectScreen(region);
        game.Run(1);

        foreach (var close in new Action[] { () => game.Click("Overview"), () => game.Tap(Key.Escape) })
        {
            // Each way of closing needs an open briefing, so the first mission is selected anew
            // every round.
            NewLevelSelectManager.instance.levelsInScene[0].SetLevelSelected();
            game.Run(1);
            close();
            game.Run(1);
            // The Overview button has gone, so the briefing is closed, and the living manager
            // shows that the key press did not leave the scene as well.
            Assert.Equal((null, true), (Clicks.Find("Overview"), NewLevelSelectManager.instance.IsAlive()));
        }

        NewLevelSelectManager.instance.ChangeLevelSelectScreen(region);
        game.Run(1);
        // With nothing open, the back key does nothing on the later screens; their menu button leads back.
        game.Tap(Key.Escape);
        game.Run(1);
        Assert.NotEqual(SceneNames.Menu, Scenes.Active.Name);
        game.Click("Menu");
        game.AwaitScene(SceneNames.Menu);
    }

    [Fact]
    public void AWatchedVideoGrantsTheOfferedPowerUpForGood()
    {
        using var game = TestGame.In(SceneNames.LevelSelect);
        var offered = Scenes.Find<PowerUpManager>()!.powerupType;

        game.Click("Watch");
        // Starting the video grants nothing yet; only finishing it does.
        Assert.False(PowerUp.Owns(offered));
        game.Click("Done", limit: 10);

        // Reads the power-ups back from storage, so the next assert proves that the grant was
        // saved and not just held in memory.
        PowerUp.Load();
        Assert.True(PowerUp.Owns(offered));
        Assert.Equal(PowerUp.Type.none, PowerUp.ChoosePowerUp(noneIsOption: false));
    }
}

namespace Tessera.Game.Tests;

public sealed class LevelSelectTests
{
    [Fact]
    public void AClickedIslandStartsItsMissionAtTheChosenDifficulty()
    {
        using var game = TestGame.In(Skirmish.As(16));
        Prefs.SetInt("levelUnlocked16", 1);
        Scenes.Load(SceneNames.LevelSelect2);
        game.AwaitScene(SceneNames.LevelSelect2);
        var island = Camera.Main!.WorldToScreen(Scenes.FindByName("Level16")!.Position);
        game.Run(0.5f);

        game.ClickAt(new Vector2(island.X, island.Y));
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
            Assert.Equal(visit == 1, game.TextsOnScreen().Contains("last chance"));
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
    [InlineData(1, SceneNames.LevelSelect1)]
    [InlineData(2, SceneNames.LevelSelect2)]
    public void TheFirstEscapeOnAFreshScreenGoesToItsOwnEntryAndLaterOnesCloseTheBriefing(int region, string screen)
    {
        using var game = TestGame.In(SceneNames.LevelSelect);
        Prefs.SetInt(PowerUp.LastChanceDayKey, PowerUp.Today);
        Prefs.SetInt(ProgressKeys.GameFinished, 1);
        game.Click("NoThanks");
        NewLevelSelectManager.instance!.ChangeLevelSelectScreen(region);
        game.Run(1);

        game.Tap(Key.Escape);
        game.Run(1);
        Assert.Equal((screen, null), (Scenes.Active.Name, Clicks.Find("Overview")));

        foreach (var close in new Action[] { () => game.Tap(Key.Escape), () => game.Click("Overview") })
        {
            NewLevelSelectManager.instance.levelsInScene[0].SetLevelSelected();
            game.Run(1);
            Assert.NotNull(Clicks.Find("Overview"));
            close();
            game.Run(1);
            Assert.Equal((null, 0), (Clicks.Find("Overview"), BackButton.StackSize()));
        }
    }

    [Fact]
    public void AWatchedVideoGrantsTheOfferedPowerUpForGood()
    {
        using var game = TestGame.In(SceneNames.LevelSelect);
        var offered = Scenes.Find<PowerUpManager>()!.powerupType;

        game.Click("Watch");
        Assert.False(PowerUp.Owns(offered));
        game.Click("Done", limit: 10);

        PowerUp.Load();
        Assert.True(PowerUp.Owns(offered));
        Assert.Equal(PowerUp.Type.none, PowerUp.ChoosePowerUp(noneIsOption: false));
    }

    [Theory]
    [InlineData(SceneNames.LevelSelect, "1 2 3 12", "gold silver bronze medal")]
    [InlineData(SceneNames.LevelSelect1, "- - - -", "medal medal medal medal")]
    public void RanksOfTheFirstSixBoardsShowTrophiesForTheTopThree(string screen, string ranks, string marks)
    {
        using var game = TestGame.In(screen);
        var manager = NewLevelSelectManager.instance!;
        string[] arrived = ["1", "2", "3", "12"];
        foreach (var (board, rank) in arrived.Index())
            (manager.leaderboardData.ranks[board], manager.leaderboardData.scores[board]) = (rank, "900");

        manager.GetLeaderboardData();

        var trophies = new Dictionary<Texture, string>
        {
            [manager.goldenTrophy] = "gold",
            [manager.silverTrophy] = "silver",
            [manager.bronzeTrophy] = "bronze",
        };
        var shown = Enumerable
            .Range(0, arrived.Length)
            .Select(position =>
                manager.standardMedal[position].ActiveSelf
                    ? "medal"
                    : trophies[manager.rankTrophyImgs[position].Texture!]
            );
        Assert.Equal(marks, string.Join(' ', shown));
        Assert.Equal(ranks, string.Join(' ', manager.UIRanks.Take(arrived.Length).Select(Rank)));

        static string Rank(Label label) => label.Text.Length == 0 ? "-" : label.Text;
    }

    [Theory]
    [InlineData(SceneNames.LevelSelect, new[] { 2, 3 }, "open open open lock lock lock")]
    [InlineData(SceneNames.LevelSelect1, new[] { 8, 9 }, "lock open open lock lock lock")]
    public void OnlyTheLocksOfClosedMissionsShow(string screen, int[] unlocked, string locks)
    {
        using var game = TestGame.In(screen);
        foreach (int mission in unlocked)
            Prefs.SetInt(ProgressKeys.LevelUnlocked(mission), 1);
        Prefs.SetInt(ProgressKeys.LocksChanged, 1);
        game.RunFrames(2);

        var icons = Scenes.Find<LevelLockControl>()!.locks.OfType<SceneObject>();
        Assert.Equal(locks, string.Join(' ', icons.Select(icon => icon.ActiveSelf ? "lock" : "open")));
    }
}

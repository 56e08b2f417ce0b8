/*
 * Plays missions to their end and checks what a win records, pays and shows, and where each way
 * out of the result leads. Most tests start in a Skirmish scene and win by removing its enemies.
 * The result screen comes up only some eight seconds later, so WinAndAwaitResult must come before
 * any click on it. Progress, scores and the cube balance are read back from Prefs, Data and
 * BlockCurrency.
 */
namespace Tessera.Game.Tests;

public sealed class CompletionTests
{
    /// <summary>
    /// The time to beat must be undercut: one second less wins the weapon, while matching it
    /// exactly does not. A slow win leaves an owned weapon owned.
    /// </summary>
    [Theory]
    [InlineData(-1, false, "You now have the permanent weapon", true)]
    [InlineData(0, false, "TRY AGAIN to unlock the permanent weapon", false)]
    [InlineData(60, true, "You already have the permanent weapon", true)]
    public void ThePrizeGoesToWhoeverBeatsTheClock(int secondsOver, bool owned, string message, bool ownedAfter)
    {
        using var game = TestGame.In(Fixtures.FlatGround, new() { Scenes = [Skirmish.As(1)] });
        // With a second argument WeaponUnlocked stores the state; with the weapon alone, as at the
        // end of the test, it reads it.
        Data.WeaponUnlocked(WeaponID.Shotgun, owned);
        Scenes.Load("Level1");
        // The clock is set only after this wait because game.Player belongs to the loaded scene,
        // and the one from before the load is not the one that wins.
        game.AwaitScene("Level1");
        (game.Player.m_CurrentMinutes, game.Player.m_CurrentSeconds) = Math.DivRem(
            MissionTable.All[0].SecondsToBeat + secondsOver,
            60
        );

        game.RemoveEnemies();

        Assert.Contains(message, game.TextsOnScreen());
        Assert.Equal(ownedAfter, Data.WeaponUnlocked(WeaponID.Shotgun));
    }

    [Fact]
    public void AWinIsRecordedAtOnceAndTheResultFollowsEightSecondsLater()
    {
        var analytics = new RecordedAnalytics();
        using var game = TestGame.In(Skirmish.As(7), new() { Analytics = analytics });
        Prefs.SetInt("levelStars7", 3);

        // This runs just four frames, so the asserts below see what is stored at the win itself,
        // long before the result. The three stars from an earlier play must still be there.
        game.RemoveEnemies();
        Assert.Equal((1, 3), (Prefs.GetInt("levelUnlocked8"), Prefs.GetInt("levelStars7")));

        // RunUntil returns the time it ran, and the release of the pointer marks the arrival of
        // the result.
        Assert.InRange(game.RunUntil(() => !Input.PointerCaptured), 7.8f, 8.2f);
        Assert.Single(
            analytics.Events,
            "Level7Completed NumberOfDeaths=0 NumberOfDeathWatches=0 NumberOfAmmoWatches=0"
        );
    }

    /// <summary>
    /// Gold is a hundredth of the total, rounded to the nearest whole: 4163 gives 42 and 1348 gives
    /// 13, while the half in 1250 goes down to 12. Time left is split into minutes and seconds, 83
    /// becoming 1 and 23.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 150, 1, 1250, 12)]
    [InlineData(9, 5, 0, 2, 15900, 159)]
    [InlineData(2, 23, 45, 0, 1348, 13)]
    [InlineData(3, 12, 83, 1, 4163, 42)]
    public void TheScoreAddsUp(int mission, int cubes, int secondsLeft, int difficulty, int total, int gold)
    {
        using var game = TestGame.In(Skirmish.As(mission));
        var score = Locator.Get<PointSystemManager>()!;
        DynamicDifficultyManager.Instance!.DifficultySelected(difficulty);
        (game.Player.countingDownMinutes, game.Player.countingDownSeconds) = Math.DivRem(secondsLeft, 60);
        for (int i = 0; i < cubes; i++)
            score.SetEnemyBlockPoints();

        score.SetTimeBonusPoints();

        Assert.Equal((total, gold, total), (score.TotalPoints, score.Gold, Prefs.GetInt("HighScore")));
    }

    /// <summary>
    /// The waits differ so that the result is left at several moments, from just after it appears
    /// to ten seconds later.
    /// </summary>
    [Theory]
    [InlineData("Escape", 0.3f, "LevelSelect1")]
    [InlineData("Escape", 10, "LevelSelect1")]
    [InlineData("Home", 1, "Menu")]
    [InlineData("Retry", 5.5f, "Level7")]
    public void GoldAndScoreArePaidOnceHoweverTheResultIsLeft(string way, float after, string destination)
    {
        using var game = TestGame.In(Skirmish.As(7));
        var score = game.WinAndAwaitResult();
        // Retry leads back to a scene of the same name, so the name alone would satisfy AwaitScene
        // at once. The old player's end shows that the scene was really replaced.
        var before = game.Player;
        game.Run(after);

        if (way == "Escape")
            game.Tap(Key.Escape);
        else
            game.Click(way);
        // Both sums must be complete as soon as the way out is taken, before the next scene loads.
        // The score is checked again after the load to catch a second payment.
        Assert.Equal((score.Gold, score.TotalPoints), (BlockCurrency.Balance, Prefs.GetInt("OverallScore")));

        game.RunUntil(() => !before.IsAlive());
        game.AwaitScene(destination);
        Assert.Equal((score.TotalPoints, 1f), (Prefs.GetInt("OverallScore"), Time.Scale));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BeingDownedWithTheLastKillCostsNothing(bool byFalling)
    {
        using var game = TestGame.In(Skirmish.As(7));
        var ui = UIManager.instance!;
        if (byFalling)
            SaveLifeScript.OfferAfterFall(ui);
        else
            game.Player.ApplyLethalDamage();
        // No frame is run between the downing and this call, so the player goes down and the last
        // enemy falls together.
        game.RemoveEnemies();
        // The offer to save the player must be withdrawn and time must flow again, or the wait for
        // the result below could not end.
        Assert.Equal((false, 1f), (ui.saveMe.IsRunning, Time.Scale));

        game.WinAndAwaitResult();
        Assert.Equal("Level7", Scenes.Active.Name);
    }

    [Fact]
    public void TheResultCountsToTheTotalAndTheCubesStopAtTheCap()
    {
        using var game = TestGame.In(Skirmish.As(7));
        // Starting four below the cap of 9999 makes the gold of this win run into it.
        BlockCurrency.Add(9995);
        var score = game.WinAndAwaitResult();

        // Gives the figures on the screen time to reach their final values before they are read.
        game.Run(10);

        var screen = Locator.Get<ResultScreenController>()!;
        Assert.Equal(
            [$"{score.TotalPoints}", $"{score.TotalPoints}", "x 9999"],
            [screen.finalScore.Text, screen.OverAllScore.Text, screen.CubesScore.Text]
        );
        Assert.Equal(score.TotalPoints, screen.scoreNum);
        // Two stars of three are expected for this win, in order from the first.
        Assert.Equal(
            [Icons.Star, Icons.Star, Icons.StarEmpty],
            screen.stars.Select(star => star.Require<Picture>().Texture)
        );
    }

    [Fact]
    public void NextLeadsThroughAPoorRatingAndItsMailToTheNextBriefing()
    {
        // Records the links the game opens, so the mail can be inspected without a mail program.
        var links = new RecordedLinks();
        using var game = TestGame.In(
            Skirmish.As(6),
            new()
            {
                Links = links,
                Build = new() { FeedbackAddress = "team@example.org" },
            }
        );
        game.WinAndAwaitResult();

        game.Click("Next");
        // A rating of two stars is what leads to the feedback mail; the level select screen
        // follows it.
        game.Click("Star2");
        game.AwaitScene(SceneNames.LevelSelect1);
        // The power-up offer lies over the screen and has to be refused before the next mission's
        // briefing can be checked.
        game.Click("NoThanks");
        game.Run(1);

        Assert.StartsWith(
            "mailto:team@example.org?subject=Customer%20Feedback&body=%E5%A6%82",
            Assert.Single(links.Opened)
        );
        Assert.Contains("Oasis Market", game.TextsOnScreen());
        Assert.NotNull(Clicks.Find("Start"));
    }

    [Fact]
    public void TheLastWinEndsInTheCrossGameOfferOnce()
    {
        // Mission 18 has no successor, so Next leads to the offer instead of another briefing.
        using var game = TestGame.In(Skirmish.As(18));
        game.WinAndAwaitResult();

        game.Click("Next");
        game.Click("ShowRewards");
        game.Click("Done", limit: 10);
        Assert.Equal((1, 1), (Prefs.GetInt("GameFinished"), Prefs.GetInt("TransitionFinished")));

        // Going back a region and forward again returns to the place where the offer appeared,
        // which must now stay away because it was completed.
        game.Click("PreviousRegion");
        game.Click("NoThanks");
        game.Click("NextRegion");
        game.Run(1);
        Assert.Null(Clicks.Find("ShowRewards"));
    }

    [Fact]
    public void BalanceSettingsTuneTheirOwnMission()
    {
        using var game = TestGame.In(Skirmish.As(2), new() { Scenes = [Skirmish.As(7)] });
        // Read before the settings arrive, so this is the untuned speed that both expected values
        // are built on.
        float speed = game.Walker.walkSpeed;
        BalanceCentral.instance!.UseNewSettings("""{"level2_playerspeed": 10}""");

        // Level7 keeps a factor of 1 because the document does not name it; Level2 gains ten
        // percent.
        foreach (var (mission, factor) in new[] { ("Level7", 1), ("Level2", 1.1f) })
        {
            Scenes.Load(mission);
            game.AwaitScene(mission);
            Assert.Equal(speed * factor, game.Walker.walkSpeed, 3);
        }
    }
}

namespace Tessera.Game.Tests;

public sealed class LeaderboardTests
{
    [Fact]
    public void NothingIsPostedBeforeConsentAndTheScoreOutlivesARestart()
    {
        using var folder = new TempFolder();
        var store = new KeyValueStore();
        string total;
        using (var game = TestGame.In(Skirmish.As(2), new() { Store = store, DataFolder = folder.FullName }))
        {
            total = $"{game.WinAndAwaitResult().TotalPoints}";
            game.Run(9);
            Assert.False(App.Social.IsAuthenticated || File.Exists(folder["leaderboards.json"]));

            game.Click(GPSChecker.ButtonName);
            Assert.Equal(total, Scenes.Find<LeaderboardManager>()!.leaderboardScores[0].Text);
        }

        var nextWeek = () => new WorldSettings().Calendar().AddDays(8);
        using var again = TestGame.In(
            SceneNames.Menu,
            new()
            {
                Store = store,
                DataFolder = folder.FullName,
                Calendar = nextWeek,
            }
        );
        again.Click("OpenGift");
        again.Click("TakeGift");
        again.Click("Leaderboards");
        again.Click("Lvl2Btn");
        Assert.DoesNotContain(total, again.TextsOnScreen());
        again.Click(AllLeaderboardsManager.AllTimeButton);
        Assert.Contains(total, again.TextsOnScreen());
        Assert.InRange(Scenes.Find<AllLeaderboardsManager>()!.messageLog.Text.Length, 1, 1000);

        again.Tap(Key.Escape);
        Scenes.Load(SceneNames.LevelSelect);
        again.Run(1);
        var screen = NewLevelSelectManager.instance!;
        Assert.Equal(
            (total, "1", true),
            (screen.UIScores[1].Text, screen.UIRanks[1].Text, screen.rankTrophyImgs[1].IsRunning)
        );
    }

    [Fact]
    public void SigningInLaterPostsNothingForAMissionThatIsGoneOrNotYetWon()
    {
        using var game = TestGame.In(Skirmish.As(1));
        game.WinAndAwaitResult();
        game.Run(1);
        game.Click("Retry");
        game.Run(3);

        SignInConsent.GiveAndSignIn();

        App.Social.LoadScores(App.Settings.BoardIds[0], 25, TimeScope.AllTime, page => Assert.Empty(page.Scores));
    }
}

/*
 * Follows a score from a won mission through consent to the boards, the browser and the level
 * select screen. The first test shares a store and a data folder between two games, which is what
 * makes the second one a restart. The others check that a late sign-in posts nothing for a mission
 * that was left, and that the browser asks for scores no more often than it must. For that last
 * one CountingSocial stands between the game and the local platform and notes each load.
 */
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
            // Time enough for a sign-in that did not wait for consent to show itself.
            game.Run(9);
            Assert.False(App.Social.IsAuthenticated || File.Exists(folder["leaderboards.json"]));

            game.Click(GPSChecker.ButtonName);
            // Giving consent on the result screen must post the score already won, with no need to
            // win again.
            Assert.Equal(total, Scenes.Find<LeaderboardManager>()!.leaderboardScores[0].Text);
        }

        // Eight days on, the score has left both the daily and the weekly boards, so only the
        // all-time one can still show it.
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
        // The board that opens first must lack the old score; otherwise finding it after the
        // switch to all time would prove nothing.
        Assert.DoesNotContain(total, again.TextsOnScreen());
        again.Click(AllLeaderboardsManager.AllTimeButton);
        Assert.Contains(total, again.TextsOnScreen());
        Assert.InRange(Scenes.Find<AllLeaderboardsManager>()!.messageLog.Text.Length, 1, 1000);

        again.Tap(Key.Escape);
        Scenes.Load(SceneNames.LevelSelect);
        again.Run(1);
        var screen = NewLevelSelectManager.instance!;
        // The lists count from 0, so index 1 is the second level, the one won above.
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
        // Retrying drops the won mission and starts one that is not yet won, so the sign-in below
        // finds nothing that it may post.
        game.Click("Retry");
        game.Run(3);

        SignInConsent.GiveAndSignIn();

        App.Social.LoadScores(App.Settings.BoardIds[0], 25, TimeScope.AllTime, page => Assert.Empty(page.Scores));
    }

    [Fact]
    public void TheBrowserLoadsOnceForEachChoiceAndOnlyItsFirstOpeningLoadsByItself()
    {
        var social = new CountingSocial();
        using var game = TestGame.In(SceneNames.Menu, new() { Social = social });
        game.Click("OpenGift");
        game.Click("TakeGift");
        SignInConsent.GiveAndSignIn();

        // The panel's own first load, and the sign-in's, which is for nobody.
        game.Click("Leaderboards");
        Assert.Equal(2, social.Loads.Count);
        game.Click("Lvl3Btn");
        game.Click(AllLeaderboardsManager.WeekButton);
        game.Click("Lvl3Btn");
        // Level 3 loads the daily scores and the week button the weekly ones; pressing Level 3
        // again changes nothing and must not load.
        Assert.Equal([TimeScope.Daily, TimeScope.Weekly], social.Loads[2..]);

        game.Tap(Key.Escape);
        game.Click("Leaderboards");
        // Reopening adds one load to the four before it, and the panel still shows the level
        // chosen last.
        Assert.Equal(5, social.Loads.Count);
        Assert.Equal("Level 3", Scenes.Find<AllLeaderboardsManager>()!.info.Text);
    }

    /// <summary>Counts the loads that a screen asks for; signing in also loads, for nobody.</summary>
    sealed class CountingSocial : ISocialPlatform
    {
        readonly LocalSocialPlatform inner = new();

        public List<TimeScope> Loads { get; } = [];

        public bool DebugLogging
        {
            get => inner.DebugLogging;
            set => inner.DebugLogging = value;
        }

        public bool IsAuthenticated => inner.IsAuthenticated;
        public UserProfile LocalUser => inner.LocalUser;

        public void Activate() => inner.Activate();

        public void Authenticate(Action<bool> done) => inner.Authenticate(done);

        public void SignOut() => inner.SignOut();

        public void ReportScore(int score, string board, Action<bool>? done = null) =>
            inner.ReportScore(score, board, done);

        /// <summary>
        /// The scope is noted before the call is passed on, so Loads keeps the order in which
        /// scores were asked for.
        /// </summary>
        public void LoadScores(string board, int rows, TimeScope scope, Action<ScorePage> done)
        {
            Loads.Add(scope);
            inner.LoadScores(board, rows, scope, done);
        }

        public void LoadUsers(IReadOnlyList<string> ids, Action<IReadOnlyList<UserProfile>> done) =>
            inner.LoadUsers(ids, done);

        public void ShowBoards(string? board = null) => inner.ShowBoards(board);
    }
}

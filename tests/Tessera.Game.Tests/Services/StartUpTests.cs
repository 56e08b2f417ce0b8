/*
 * Covers what runs around the scenes: the reward video, the delayed sign-in and the analytics
 * events. Each test starts from an empty scene, so that only these services act, and moves time on
 * by hand to look just before and just after the moment that matters.
 */
namespace Tessera.Game.Tests;

public sealed class StartUpTests
{
    static readonly SceneRecipe Empty = new("Empty", _ => { });

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AVideoFreezesTheGameAndGrantsOnTheMainThreadUnlessClosedEarly(bool closeEarly, int expectedGrants)
    {
        using var game = TestGame.In(Empty);
        var grants = new List<int>();
        Time.Scale = 0;
        int frame = Time.FrameCount;

        QuorvixSDK.RequestReward(() => grants.Add(Environment.CurrentManagedThreadId));
        game.Run(2);
        // Two seconds have gone by and the frame count has not moved, so the video holds the game
        // still, and no reward has come yet.
        Assert.Equal((frame, 0), (Time.FrameCount, grants.Count));
        if (closeEarly)
            game.Tap(Key.Escape);
        game.Run(1.1f);

        Assert.False(App.Video.IsPlaying);
        // The expected list holds this thread's number once or not at all, so one comparison
        // checks both how often the reward was granted and on which thread.
        Assert.Equal(Enumerable.Repeat(Environment.CurrentManagedThreadId, expectedGrants), grants);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSignInFollowsAfterFiveSecondsOnlyWithConsent(bool consent)
    {
        var settings = new WorldSettings();
        // The consent is written in a short-lived world on the same settings, which is closed
        // before the game starts, so the game finds it at launch.
        using (new TestWorld(settings))
            if (consent)
                Prefs.SetInt(ProgressKeys.SignInConsent, 1);
        using var game = TestGame.In(Empty, settings);
        int queuedRuns = 0;
        LaunchController.m_action += () => queuedRuns++;

        // 4.8 seconds fall just short of the five, and the next 0.4 pass them.
        game.Run(4.8f);
        Assert.False(App.Social.IsAuthenticated);
        game.Run(0.4f);

        Assert.Equal((consent, consent ? 1 : 0), (App.Social.IsAuthenticated, queuedRuns));
    }

    [Fact]
    public void AnalyticsReportsEachMissionStartOnceAndCountsVideosByScene()
    {
        var analytics = new RecordedAnalytics();
        using var game = TestGame.In(Empty, new() { Analytics = analytics });

        for (int visit = 0; visit < 2; visit++)
        {
            Scenes.Load(Empty with { Name = "Level12" });
            // The scene added on top must not be reported as another mission start.
            Scenes.Load(Empty, LoadMode.Additive);
            game.RunFrames();
            AnalyticsManager.Instance!.IncrementDeathWatches();
            AnalyticsManager.Instance.SendOffDeathVideos();
        }

        // Total and Session go on to 2 over both visits, while Level is back at 1 because the
        // scene was loaded anew.
        Assert.Equal(
            [
                "MainMenu",
                "Level12Started",
                "DeathVideoWatched Total=1 Session=1 Level=1",
                "Level12Started",
                "DeathVideoWatched Total=2 Session=2 Level=1",
            ],
            analytics.Events
        );
    }
}

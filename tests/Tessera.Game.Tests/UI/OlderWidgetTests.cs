/*
 * Covers widgets that are set up in fixture scenes: a radar, a gun for sale, mission buttons, a
 * completion panel, a click loader, the starvation offer and an ad wrapper. Each test starts its
 * own game, acts through clicks, keys or direct calls, and reads the result from preferences, the
 * texts on screen or the active scene. Theory rows pair a case that succeeds with one that must be
 * refused.
 */
namespace Tessera.Game.Tests;

/// <summary>The components that no scene of the game carries.</summary>
public sealed class OlderWidgetTests
{
    [Theory]
    [InlineData(true, 1120, 620)]
    [InlineData(false, 1180, 560)]
    public void TheRadarShowsWhatIsInRangeAndMayTurnWithThePlayer(bool turns, float x, float y)
    {
        using var game = TestGame.In(Fixtures.OlderWidgets);
        Scenes.Find<Radar>()!.MapRotation = turns;
        game.RunFrames();

        var blip = Assert.Single(game.World.Ui.BuildDrawList(), command => command.Texture == Icons.Skull);
        // The rectangle is in the widget's own space, so its centre goes through the command's
        // transform before it is compared with pixels. The turn of the map shows only there.
        Assert.True(Vector2.Distance(new Vector2(x, y), Vector2.Transform(blip.Rect.Centre, blip.ToScreen)) < 0.1f);
    }

    [Theory]
    [InlineData(249, 249, "250")]
    [InlineData(600, 350, "Owned")]
    public void AGunOnDisplayIsBoughtOnceAndOnlyWithEnoughGold(int gold, int left, string label)
    {
        using var game = TestGame.In(Fixtures.OlderWidgets);
        Prefs.SetInt("Currency", gold);

        game.ClickAt(Screen.Size / 2);
        // The second click must not charge again: 600 - 250 leaves 350, while a repeated sale
        // would leave 100.
        game.ClickAt(Screen.Size / 2);

        Assert.Equal(left, Prefs.GetInt("Currency"));
        Assert.Contains(label, game.TextsOnScreen());
    }

    [Theory]
    [InlineData("Button1", false, true)]
    [InlineData("Button2", false, false)]
    [InlineData("Button2", true, true)]
    public void AMissionButtonOpensOnlyWhatIsUnlocked(string name, bool unlocked, bool loads)
    {
        using var game = TestGame.In(Fixtures.OlderWidgets);
        Prefs.SetInt(ProgressKeys.LevelUnlocked(2), unlocked ? 1 : 0);
        // The button stands in front of the view with a collider, so that a click at the middle of
        // the screen can hit it.
        var button = game.Add(name, Vector3.Forward);
        button.Add<BoxCollider>();
        button.Add(new LevelButton { LevelToLoad = SceneNames.LoadingDemo });
        game.RunFrames();

        game.ClickAt(Screen.Size / 2);

        game.Run(1);
        Assert.Equal(loads, SceneManagement.Name == SceneNames.LoadingDemo);
    }

    [Fact]
    public void TheCompletionPanelRestartsTimeAndEitherClosesOrReloads()
    {
        using var game = TestGame.In(Fixtures.OlderWidgets);
        var scene = Scenes.Active;
        var panel = game.Add().Add<CompletedLevelScript>();
        game.RunFrames();

        // Time is stopped first so that the value 1 below can only come from the panel.
        Time.Scale = 0;
        panel.NextLevel();
        Assert.Equal((1, false), (Time.Scale, panel.Owner.ActiveSelf));

        panel.TryAgain();
        game.RunFrames(2);
        // A reload yields a new scene object under the same name, so both checks are needed: the
        // first rules out that nothing happened, the second that another scene was loaded.
        Assert.NotSame(scene, Scenes.Active);
        Assert.Equal(scene.Name, Scenes.Active.Name);
    }

    [Fact]
    public void AClickAsksTheLoaderOnWithoutNamingAScene()
    {
        using var game = TestGame.In(Fixtures.PlainScreen(Level.Store));
        var loader = Scenes.FindByName(GuiTemp.LoaderName)!;
        loader.Add<LoadLevelOnClick>();
        // Sits on the same object as the loader and counts the message, which proves that the
        // click was passed on even though the scene stays.
        var listener = loader.Add<ListensForTheNextLevel>();

        game.ClickAt(Vector2.One);
        game.Run(1);

        // The loader itself wants a scene's name, so the message moves nothing.
        Assert.Equal((1, "PlainScreen"), (listener.heard, SceneManagement.Name));
    }

    [Theory]
    [InlineData("Yes", true)]
    [InlineData("No", false)]
    public void AStarvedPlayerMayWatchAVideoAndPlayOn(string answer, bool lives)
    {
        using var game = TestGame.In(Fixtures.FlatGround);
        var player = game.Player;
        game.Starve();

        game.ClickText(answer);
        Assert.Equal(lives, App.Video.IsPlaying);
        // A yes has to sit through the whole video before the player is alive again; a no needs
        // only a moment.
        game.Run(lives ? VideoBreak.Seconds + 0.2f : 0.2f);

        Assert.Equal(lives, player.hitPoints > 0);
        Assert.DoesNotContain("You just died", game.TextsOnScreen());
        // The pointer matters only when play goes on, so the check passes at once for a refusal.
        Assert.True(!lives || Input.PointerCaptured);
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 0)]
    public void TheOlderAdWrapperRewardsOnlyAVideoWatchedToItsEnd(bool online, bool skipped, int rewards)
    {
        using var game = TestGame.In(Fixtures.OlderWidgets, new WorldSettings { Reachable = () => online });
        int granted = 0;

        IronSourceAds.instance!.LoadRewardAd(() => granted++, RewardPlace.FreeCubes);
        if (skipped)
            game.Tap(Key.Escape);
        game.Run(VideoBreak.Seconds + 0.2f);

        Assert.Equal(rewards, granted);
        Assert.Equal(!online, UIManager.instance!.noInternetPopUp.ActiveSelf);
    }

    sealed class ListensForTheNextLevel : Component
    {
        public int heard;

        /// <summary>
        /// The click's message finds this method by name, so a rename would leave the count at 0.
        /// </summary>
        public void LoadNextLevel() => heard++;
    }
}

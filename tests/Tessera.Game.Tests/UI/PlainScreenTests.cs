/*
 * Covers the simple full-screen pages: credits, score, game over, level select and settings. Most
 * tests start on a harmless Store page, prepare preferences or static state, and then call Open to
 * load the page under test, which therefore starts with those values in place. Clicks go to the
 * fixed points Back and Onward or to visible text. The offer of a power-up can come before a page,
 * so two tests answer it first.
 */
namespace Tessera.Game.Tests;

public sealed class PlainScreenTests
{
    static readonly Vector2 Back = new(220, 660);
    static readonly Vector2 Onward = new(420, 180);

    [Fact]
    public void TheCreditsOpenFromTheMenuAfterTheOfferWithOneVideoAndTheirButtonLeadsBack()
    {
        using var game = TestGame.In(SceneNames.Menu);
        // As after a mission, when a power-up is due.
        PowerUp.WaitedForPlay();
        Scenes.Find<UIMenu>()!.CreditButton();
        game.RunUntil(() => game.TextsOnScreen().Contains("No Thanks"));
        game.ClickText("No Thanks");
        game.RunUntil(() => App.Video.IsPlaying);
        game.Run(VideoBreak.Seconds + 0.5f);

        Assert.False(App.Video.IsPlaying);
        Assert.Contains(game.TextsOnScreen(), text => text.StartsWith("Programmer"));
        Assert.DoesNotContain("PLAY", game.TextsOnScreen());

        game.Tap(Key.Escape);
        game.Run(1);
        // Escape does nothing on the credits; only their own button leads to the menu.
        Assert.Equal(SceneNames.Credits, SceneManagement.Name);
        game.ClickAt(Back);
        game.RunUntil(() => game.TextsOnScreen().Contains("PLAY"));
    }

    [Theory]
    [InlineData(Level.Score, SceneNames.LevelSelect)]
    [InlineData(Level.GameOver, SceneNames.LevelSelect)]
    [InlineData(Level.LevelSelect, SceneNames.Menu)]
    [InlineData(Level.Settings, "PlainScreen")]
    public void BackDependsOnTheScreen(Level level, string scene)
    {
        using var game = TestGame.In(Fixtures.PlainScreen(level));
        game.RunFrames(2);
        // The object that holds the levels may exist on the selection page only.
        Assert.Equal(level == Level.LevelSelect, Scenes.FindByName(GuiTemp.LevelsName) is not null);
        Assert.Equal(3, Prefs.GetFloat("Sensitivity"));

        game.ClickAt(Back);

        Assert.Equal(scene, SceneManagement.Name);
    }

    [Theory]
    [InlineData(0, 0, "for the permanent weapon Shotgun!", 1)]
    [InlineData(0, 1, "And you beat the level's timer!", 1)]
    [InlineData(99, 0, "but you failed to beat the timer for this level", 0)]
    public void TheScoreTellsHowTheRaceAgainstTheClockWent(int minutes, int wonBefore, string line, int won)
    {
        using var game = TestGame.In(Fixtures.PlainScreen(Level.Store));
        TimeManager.Instance!.SetWeaponWonID(0, WeaponID.Shotgun);
        TimeManager.Instance.m_MinutesToTest = minutes;
        Prefs.SetInt("WeaponWon0", wonBefore);

        Open(game, Level.Score);

        Assert.Contains(line, game.TextsOnScreen());
        Assert.Equal(won, Prefs.GetInt("WeaponWon0"));
    }

    [Theory]
    [InlineData(Level.Score, ProgressKeys.NextLevel, 0)]
    [InlineData(Level.Score, ProgressKeys.NextLevel, 1)]
    [InlineData(Level.GameOver, ProgressKeys.CurrentLevel, 0)]
    public void GoingOnLoadsTheStoredSceneOnce(Level level, string key, int proLoading)
    {
        using var game = TestGame.In(Fixtures.PlainScreen(Level.Store));
        Prefs.SetInt(ProgressKeys.ProLoading, proLoading);
        // The preference holds a position in the scene list, not a name, so it is looked up here
        // and stays right when scenes are added or moved.
        Prefs.SetInt(key, Scenes.List.ToList().FindIndex(scene => scene.Name == SceneNames.LoadingDemo));
        Open(game, level);
        List<string> loaded = [];
        // Subscribes after Open, so the load of the page itself isn't counted and the list must
        // hold exactly one name.
        Scenes.SceneLoaded += (scene, _) => loaded.Add(scene.Name);

        game.ClickAt(Onward);
        game.Run(2);

        Assert.Equal([SceneNames.LoadingDemo], loaded);
    }

    [Theory]
    [InlineData("JUST TO COMPILE", true)]
    [InlineData("No Thanks", false)]
    public void TheDaysOfferComesBeforeTheScreen(string answer, bool granted)
    {
        using var game = TestGame.In(Fixtures.PlainScreen(Level.Store));
        PowerUp.WaitedForPlay();
        Open(game, Level.Settings);
        // The page's own text is missing while the offer is up, which shows that the offer holds
        // the page back and doesn't just lie over it.
        Assert.DoesNotContain("Back To Menu", game.TextsOnScreen());

        game.ClickText(answer);
        Assert.Equal(granted, App.Video.IsPlaying);
        // The longer limit leaves room for the video that follows a yes.
        game.RunUntil(() => game.TextsOnScreen().Contains("Back To Menu"), 14);

        PowerUp.Load();
        Assert.Equal(granted, PowerUp.Owns(PowerUp.powerUpOffered));
        // The day is noted for a refusal too, so either answer uses up the offer.
        Assert.Equal(PowerUp.Today, Prefs.GetInt(PowerUp.LastOfferDayKey));
    }

    static void Open(TestGame game, Level level)
    {
        Scenes.Load(Fixtures.PlainScreen(level));
        game.RunFrames(4);
    }
}

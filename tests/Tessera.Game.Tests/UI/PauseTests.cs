/*
 * Checks the pause screen of a mission: what can be opened from it, how Escape unwinds it, and
 * that time and the pointer return to the right state. Each test starts a small skirmish and
 * pauses it with Escape, then moves through the panels by button name. Time.Scale is the main
 * witness, being 0 while anything holds the game and 1 once play or the menu is back.
 */
namespace Tessera.Game.Tests;

public sealed class PauseTests
{
    [Fact]
    public void ResumingEquipsTheWeaponInTheMiddleOfTheCarousel()
    {
        using var game = TestGame.In(Skirmish.As(1));
        var weapons = Locator.Get<PlayerWeapons>()!;
        game.Run(2);
        game.Tap(Key.Escape);

        game.Click("NextWeapon");
        Assert.Contains("弯刀", game.TextsOnScreen());
        game.Click("Resume");
        game.Run(2);

        Assert.Equal((WeaponID.Machete, 1f, true), (weapons.currentWeaponID, Time.Scale, Input.PointerCaptured));
    }

    [Fact]
    public void EscapeWalksBackFromTheRatingToTheGameAndTheSensitivityIsKept()
    {
        using var game = TestGame.In(Skirmish.As(1));
        // The second round would show anything the first had left open or on the back stack.
        for (int round = 0; round < 2; round++)
        {
            game.Tap(Key.Escape);
            game.Click("Settings");
            game.Click("Camera");
            game.Click("RateUs");
            // Each name is a button of the panel that should be on top: the rating, then the
            // settings, then the pause. Time must stand still until the third Escape has closed
            // the last.
            foreach (string open in new[] { "Later", "Defaults", "Resume" })
            {
                game.Run(0.5f);
                Assert.NotNull(Clicks.Find(open));
                Assert.Equal(0, Time.Scale);
                game.Tap(Key.Escape);
            }
            Assert.Equal((1f, true), (Time.Scale, Input.PointerCaptured));
        }
        // Camera was clicked once a round and nothing set it back, so the stored value has to have
        // survived both ways out.
        Assert.InRange(Prefs.GetInt("Camera"), 15, 16);
    }

    [Theory]
    [InlineData("Restart", "Level1")]
    [InlineData("Leave", "Menu")]
    public void LeavingThePauseNeverLeavesTimeStopped(string button, string destination)
    {
        using var game = TestGame.In(Skirmish.As(1));
        var before = game.Player;
        game.Tap(Key.Escape);

        game.Click(button);
        // A restart leads to a scene that may carry the same name as the one being left, so
        // waiting for the name alone could end too early. The old player's end shows that the
        // scene has really gone.
        game.RunUntil(() => !before.IsAlive());
        game.AwaitScene(destination);

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ThePauseOverTheSaveMePopupKeepsTimeStoppedUntilTheMissionIsLeft()
    {
        using var game = TestGame.In(Skirmish.As(1));
        game.Player.ApplyDamage(500);

        game.Tap(Key.Escape);
        game.Click("Resume");
        // The popup beneath holds time as well, so closing the pause alone must not start it.
        Assert.Equal(0, Time.Scale);

        // Leaving for the menu from a pause over the popup must not take the popup and its countdown along.
        game.Tap(Key.Escape);
        game.Click("Leave");
        game.AwaitScene(SceneNames.Menu);
        Assert.Equal((false, 1f), (UIManager.instance!.saveMe.Owner.IsActive, Time.Scale));
    }

    [Fact]
    public void TheLookPadIsBackAfterTheSettingsOpenedFromThePause()
    {
        using var game = TestGame.In(Skirmish.As(1), new WorldSettings { Touch = true });
        var pad = UIManager.instance!.m_CameraMovement!.Owner;
        game.Tap(Key.Escape);

        game.Click("Settings");
        Assert.False(pad.IsActive);
        // One step back closes the settings and uncovers the pause; the pad returns only when that
        // is closed too.
        BackButton.Press();

        Assert.True(UIManager.instance.pausePanel.IsActive);
        game.Click("Resume");
        Assert.True(pad.IsActive);
    }
}

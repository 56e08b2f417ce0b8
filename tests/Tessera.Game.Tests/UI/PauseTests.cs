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
        for (int round = 0; round < 2; round++)
        {
            game.Tap(Key.Escape);
            game.Click("Settings");
            game.Click("Camera");
            game.Click("RateUs");
            foreach (string open in new[] { "Later", "Defaults", "Resume" })
            {
                game.Run(0.5f);
                Assert.NotNull(Clicks.Find(open));
                Assert.Equal(0, Time.Scale);
                game.Tap(Key.Escape);
            }
            Assert.Equal((1f, true), (Time.Scale, Input.PointerCaptured));
        }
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
        game.RunUntil(() => !before.IsAlive());
        game.AwaitScene(destination);

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ClosingThePauseOverTheSaveMePopupLeavesTimeStopped()
    {
        using var game = TestGame.In(Skirmish.As(1));
        game.Player.ApplyDamage(500);

        game.Tap(Key.Escape);
        game.Click("Resume");

        Assert.Equal(0, Time.Scale);
    }
}

/*
 * Plays through the menus and a mission with gamepad input alone. Choose does the work of a mouse
 * click: it waits for a button, steers the cursor there with the left stick and presses A. The
 * tests also check that B, which both crouches and goes back, does only the one that fits the
 * moment.
 */
namespace Tessera.Game.Tests;

public sealed class PadTests
{
    static UIManager Ui => UIManager.instance!;

    /// <summary>Steers the cursor onto a button with the left stick, and presses A.</summary>
    static void Choose(TestGame game, string name)
    {
        game.RunUntil(() => Clicks.Find(name) is not null && !Input.PointerCaptured, text: $"a button named {name}");
        game.Run(0.5f);
        // The position is read once, after the half second above, so a button that moved later
        // would be missed.
        var target = Placement.Of(Clicks.Find(name)!).OnScreen.Centre;
        game.RunUntil(IsThere, limit: 5);
        game.Tap(Key.PadA);

        bool IsThere()
        {
            var way = target - Clicks.Cursor;
            // Full tilt beyond 40 pixels, 0.4 within them and none within 8, so the cursor slows
            // down instead of overshooting. At 100 pixels the stick is at 1, at 20 it is at 0.4.
            var stick = way.Length() < 8 ? Vector2.Zero : way.Normalised * (way.Length() > 40 ? 1 : 0.4f);
            game.Devices.Set(Analogue.LeftStickX, stick.X);
            game.Devices.Set(Analogue.LeftStickY, stick.Y);
            // Ends only with the stick back at rest, so no tilt is left over when A is pressed.
            return stick == Vector2.Zero && Input.PadInUse;
        }
    }

    [Fact]
    public void APadAloneGetsFromTheFirstLaunchIntoAMissionAndOutOfIt()
    {
        using var game = TestGame.In(SceneNames.Menu);
        Choose(game, "OpenGift");
        Choose(game, "TakeGift");
        Choose(game, "Settings");
        game.Tap(Key.PadB);
        Choose(game, "Play");
        game.Run(1);
        game.Tap(Key.PadY);
        game.RunUntil(() => Input.PointerCaptured, limit: 5);
        game.Run(1);
        Assert.Contains("START", game.TextsOnScreen());

        game.Tap(Key.PadB);
        Assert.True(game.Walker.crouched && !Ui.pausePanel.IsActive);

        game.Tap(Key.PadStart);
        var weapon = game.Player.WeaponBehaviorComponent!;
        game.Tap(Key.PadDown);
        game.Tap(Key.PadB);
        game.Run(1);
        // The walker still crouches, so the B that left the pause wasn't also taken as a crouch
        // key.
        Assert.True(game.Walker.crouched && Time.Scale == 1 && weapon.unlocked);

        game.Player.ApplyLethalDamage();
        game.Run(1);
        Choose(game, "GiveUp");
        game.RunUntil(() => SceneManagement.Name == SceneNames.LevelSelect, limit: 2);
    }

    [Fact]
    public void ACrouchThatIsHeldIntoADeathDoesNotGoBack()
    {
        using var game = TestGame.Standing(Fixtures.FlatGroundWith(_ => { }, SceneNames.Mission(1)));
        game.Press(Key.PadB);
        game.RunFrames();
        game.Player.ApplyLethalDamage();
        game.Run(1.1f);
        // The button went down in play and comes up over the death screen. That release must not
        // count as a press of back there.
        game.Release(Key.PadB);
        game.RunFrames(2);
        Assert.False(Ui.pausePanel.IsActive);

        game.Tap(Key.PadY);
        game.RunUntil(() => game.Player.hitPoints == 100, limit: 5);
    }
}

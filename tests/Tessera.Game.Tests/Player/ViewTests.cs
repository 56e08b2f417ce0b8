/*
 * Checks what the player sees: how long the aim lasts in each zoom mode, how smoothly the eye
 * moves in slow motion, and that an open screen withholds input from the game.
 */
namespace Tessera.Game.Tests;

public sealed class ViewTests
{
    /// <summary>
    /// In `both`, a press of 0.1 seconds acts as a toggle and one of a full second as a hold.
    /// </summary>
    [Theory]
    [InlineData(Ironsights.zoomType.hold, 0.1f, false)]
    [InlineData(Ironsights.zoomType.toggle, 1, true)]
    [InlineData(Ironsights.zoomType.both, 0.1f, true)]
    [InlineData(Ironsights.zoomType.both, 1, false)]
    public void TheAimOutlastsItsPressAsTheModeSays(Ironsights.zoomType mode, float seconds, bool stays)
    {
        using var game = TestGame.Standing(Fixtures.FlatGround);
        Pickups.Weapon(WeaponID.M1911).Spawn(game.Feet);
        game.Run(2);
        game.Player.IronsightsComponent.zoomMode = mode;
        game.Hold(Key.MouseRight, seconds);
        Assert.True(game.Player.zoomed);

        game.Run(0.5f);
        Assert.Equal(stays, game.Player.zoomed);
        Assert.Equal(!stays, UIManager.instance!.gameplay.crosshairs.Owner.IsActive);
    }

    [Fact]
    public void TheViewGlidesInSlowMotion()
    {
        using var game = TestGame.Standing(Fixtures.FlatGround);
        game.Tap(Key.T);
        game.Press(Key.W);
        game.Run(3);
        for (int frame = 0; frame < 60; frame++)
        {
            float before = game.Eye.Z;
            game.RunFrames();
            // Each frame is measured alone, so an eye that paused for one frame and leapt in the
            // next would fail. The expected pace is 4 * 0.35 = 1.4.
            Assert.Equal(4 * 0.35f, (game.Eye.Z - before) / Time.Frame, 0.05f);
        }

        game.Tap(Key.T);
        game.Run(1);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AScreenThatIsUpKeepsTheDevicesToItself()
    {
        using var game = TestGame.Standing(Fixtures.FlatGround);
        game.Add("Screen").Add<FreesPointer>();
        game.Devices.MoveMouse(new Vector2(300, 0));
        game.Press(Key.W, Key.MouseLeft);
        game.Run(0.5f);
        Assert.Equal((0, 0, false), (game.Feet.Z, game.Walker.Owner.Angles.Y, game.Player.InputComponent.fireHold));
    }
}

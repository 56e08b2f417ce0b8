/*
 * Runs interface widgets in a bare game and compares what they recorded or show with fixed
 * expectations. Each test makes its own TestGame, puts the widget in a scene, then moves simulated
 * input, screen size or time forward. Nothing changes until frames run, so each check comes after
 * a run.
 */
namespace Tessera.Game.Tests;

public sealed class WidgetTests
{
    [Fact]
    public void APressDraggedOffAButtonIsNeverReleased()
    {
        using var game = TestGame.Bare();
        var heard = new List<string>();
        var button = Scenes
            .Active.AddScreen("Screen")
            .AddPressButton<UIButton>("Go", "GO")
            .At(Anchor.Centre, 0, 0, 100);
        (button.down, button.up, button.exit) = (
            () => heard.Add("down"),
            () => heard.Add("up"),
            () => heard.Add("exit")
        );

        game.Click("Go");
        game.Devices.Set(Key.MouseLeft, true);
        game.RunFrames();
        // The button sits at the centre, so the corner is off it. The mouse button is still down,
        // and letting go out here must add no second "up".
        game.Devices.Pointer = Vector2.Zero;
        game.Hold(Key.MouseLeft, 0.1f);
        game.RunFrames();

        Assert.Equal(["down", "up", "down", "exit"], heard);
    }

    [Fact]
    public void TheFaderCanBeUsedAgainOnceItHasFinished()
    {
        using var game = TestGame.Bare();
        Fades.AddFader(Scenes.Active);
        var fader = UIFader.instance!;
        var seen = new List<Colour>();
        // The second round starts right after the first, so 1.2 seconds has to cover a whole fade.
        for (int round = 0; round < 2; round++)
        {
            fader.Fade(() => seen.Add(fader.image.Colour), () => seen.Add(fader.image.Colour));
            game.Run(1.2f);
        }
        Assert.Equal([Colour.Black, Colour.Clear, Colour.Black, Colour.Clear], seen);
    }

    /// <summary>
    /// 17 times 3.0 is 51; 25 times 0.9 is 22.5, which becomes 22.
    /// </summary>
    [Theory]
    [InlineData(1242, 17, 51)]
    [InlineData(400, 25, 22)]
    public void SizesScaleWithTheScreenInTenths(int width, int size, int scaled)
    {
        using var game = TestGame.Bare();
        game.Devices.ScreenSize = new Vector2(width, 720);
        var label = game.Add().AddLabel("", size);
        game.Add().Add(new TextScalingScript { m_AmmoText = label });
        game.RunFrames();
        Assert.Equal(scaled, label.FontSize);
    }
}

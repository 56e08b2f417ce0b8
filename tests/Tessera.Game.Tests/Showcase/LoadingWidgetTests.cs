/*
 * Drives the loading demo scene through clicks on its text buttons and checks what the widgets
 * show while time passes. The constructor starts one game for each test and Dispose ends it. Watch
 * runs that game and records how a value changes, so two of the tests can compare whole sequences
 * instead of single frames.
 */
namespace Tessera.Game.Tests;

public sealed class LoadingWidgetTests : IDisposable
{
    readonly TestGame game = TestGame.In(SceneNames.LoadingDemo);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFullScreenWidgetBlocksTheButtonsForTwoSeconds()
    {
        var demo = Scenes.Find<Example>()!;
        game.ClickText("Big Loading 2");
        Assert.Equal(new Rect(20, 20, 1240, 680), demo.loadingClone!.Require<Loading>().loadingRect);
        game.ClickText("Small Loading");
        Assert.False(demo.loadingComp.isLoadingNow);

        // The same click is refused before these two seconds and accepted after them, so only the
        // wait can account for the difference.
        game.Run(2);
        game.ClickText("Small Loading");
        Assert.True(demo.loadingComp.isLoadingNow);
    }

    [Fact]
    public void TheDotsCycleUntilTheBarIsFull()
    {
        var widget = Scenes.Find<Loading>()!;
        game.ClickText("Bar Loading with text");

        var texts = Watch(widget, () => widget.loadingText);

        Assert.Equal(["Loading", "Loading.", "Loading..", "Loading...", "Loading"], texts.Take(5));
        Assert.Equal("Loaded", texts[^1]);
        Assert.Equal(156, widget.loadingBarFillRect.Width, 0.01f);
    }

    [Fact]
    public void TheSpinnerReadsItsSheetAndStartsOverAfterAShortLastRow()
    {
        var widget = Scenes.Find<Loading>()!;
        game.ClickText("Small Loading");

        // Turns the sheet offsets back into a frame number, with cells of 60 and three to a row:
        // left -60 and top -120 give (60 + 360) / 60 = 7. That is the second cell of the third
        // row, after which 0 must follow.
        var frames = Watch(widget, () => (int)(-widget.loadingImageRectLeft - 3 * widget.loadingImageRectTop) / 60);

        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 0, 1], frames.Take(10));
    }

    /// <summary>The values that something takes, one after another, while the widget shows.</summary>
    List<T> Watch<T>(Loading widget, Func<T> read)
    {
        // Reading once before any frame runs keeps the list from being empty, so values[^1] below
        // is valid from the first check.
        List<T> values = [read()];
        game.RunUntil(
            () =>
            {
                if (!Equals(values[^1], read()))
                    values.Add(read());
                return !widget.isLoadingNow;
            },
            10
        );
        return values;
    }
}

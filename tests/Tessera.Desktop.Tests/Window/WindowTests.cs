/*
 * Runs the game as a separate process on a virtual X display, sends it keys and mouse moves, and
 * judges it by screenshots and by the files in its data folder. The share of sky-coloured pixels
 * tells whether a mission is in view. The game runs at its own pace, so effects are awaited by
 * polling with WaitUntil, whose condition may itself send input again. Xvfb, xdotool and import
 * have to be installed.
 */
namespace Tessera.Desktop.Tests;

/// <summary>The real program in a real window, judged by what a player would see.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// Button centres in pixels from the top left, valid only for the window's default size.
    /// </summary>
    static readonly (int X, int Y) OpenGift = (640, 566);
    static readonly (int X, int Y) TakeGift = (640, 512);
    static readonly (int X, int Y) Play = (280, 264);

    readonly VirtualDisplay display = new();
    /// <summary>
    /// Filled in by the test itself, and needed by Dispose.
    /// </summary>
    RunningGame game = null!;

    public void Dispose()
    {
        // The game goes first, while the display it draws on still exists.
        game.Dispose();
        display.Dispose();
    }

    [Fact]
    public void TheMouseLooksAroundAndTheGameEndsQuietlyWithItsStateSaved()
    {
        StartMission();

        // Each poll moves the mouse another 150 pixels, so the view keeps tilting until the sky
        // fills the picture, and then until it is gone.
        game.WaitUntil(() => SkyShareAfterMoving(down: -150) > 0.6f);
        game.WaitUntil(() => SkyShareAfterMoving(down: 150) < 0.02f);

        game.Terminate();
        // An exit code of 0, and not a word on standard output or standard error.
        Assert.Equal((0, ""), game.WaitForExit());
        Assert.Contains("\"ints\"", game.Read("prefs.json"));
        Assert.DoesNotContain("exception", game.Read("game.log"));
    }

    [Fact]
    public void ANewcomerClicksThroughThePresentsAndTheComicIntoTheFirstMission()
    {
        game = new RunningGame(display);
        game.WaitUntil(() => game.Read("analytics.jsonl").Contains("Reward Day 1"));

        game.WaitUntil(() =>
        {
            // Clicks all three places in every round, so the test need not know which screen is
            // up; the saved key ends the loop.
            foreach (var (x, y) in new[] { OpenGift, TakeGift, Play })
                display.Click(x, y);
            return game.Read("prefs.json").Contains("NotFirstTime");
        });
        display.Tap("space");

        // The log is checked first, because IsPointerHeld tries to move the pointer itself.
        game.WaitUntil(() => game.Read("analytics.jsonl").Contains("Level1Started") && display.IsPointerHeld());
        game.WaitUntil(() => SkyShare(display.Look()) > 0.05f);
        Assert.DoesNotContain("exception", game.Read("game.log"));
    }

    [Fact]
    public void ATapOfEscapeOrALossOfFocusFreesThePointer()
    {
        StartMission();

        game.WaitUntil(display.IsPointerHeld);
        display.Tap("Escape");
        game.WaitUntil(() => !display.IsPointerHeld());
        display.Tap("Escape");
        game.WaitUntil(display.IsPointerHeld);

        // At depth 0 the search finds only the root window, whose name is empty; giving it the
        // focus takes it from the game.
        display.Do("search --maxdepth 0 --name ^$ windowfocus");
        game.WaitUntil(() => !display.IsPointerHeld());
    }

    [Fact]
    public void ThePictureFollowsTheSizeOfTheWindow()
    {
        StartMission();

        display.Do("search --name Tessera windowsize 640 360");

        // Were the picture only cropped, the sky would be cut off.
        game.WaitUntil(() =>
            display.Look() is var picture && picture[900, 500] == Colour.Black && SkyShare(picture) > 0.01f
        );
    }

    [Fact]
    public void WithTouchThePointerIsFreeAndTheBriefestClickWorksAButton()
    {
        StartMission("--touch");
        Assert.False(display.IsPointerHeld());

        var pauseButton = (X: 1234, Y: 42);
        display.Click(pauseButton.X, pauseButton.Y);

        // The sky dropping out of view is the sign that the click reached the button.
        game.WaitUntil(() => SkyShare(display.Look()) < 0.02f);
    }

    /// <summary>
    /// Counts clear blues: (150, 190, 240) passes, while white fails because its blue does not
    /// exceed its red by more than 12.
    /// </summary>
    static float SkyShare(Texture picture) =>
        picture.Pixels.Count(pixel => pixel.B > 215 && pixel.B > pixel.R + 12 && pixel.G > 120)
        / (float)picture.Pixels.Length;

    void StartMission(params string[] options)
    {
        game = new RunningGame(display, ["--scene", "Level1", .. options]);
        // Over 5% sky means that the level is loaded and drawn, so input sent from here on reaches
        // the mission.
        game.WaitUntil(() => SkyShare(display.Look()) > 0.05f);
    }

    float SkyShareAfterMoving(int down)
    {
        display.MoveMouse(0, down);
        return SkyShare(display.Look());
    }
}

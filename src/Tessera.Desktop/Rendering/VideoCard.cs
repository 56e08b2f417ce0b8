/*
 * Builds a full-screen card with coloured bars, a countdown and a progress bar, all worked out
 * afresh from the video's progress at each call. The brush appends to the list in paint order, so
 * the backgrounds come first.
 */
namespace Tessera.Desktop;

/// <summary>What stands on the screen in place of a rewarded video. The game is frozen meanwhile, so the host draws it.</summary>
sealed class VideoCard
{
    static readonly Colour[] TestBars =
    [
        Palette.Paper,
        Palette.Gold,
        Palette.Cyan,
        Palette.Green,
        Palette.Orange,
        Palette.Red,
        Palette.Blue,
    ];
    static readonly TextStyle Heading = new() { Typeface = Typeface.Display, Size = 48 };
    static readonly TextStyle Body = new() { Size = 24 };

    /// <summary>
    /// Reused by each call, so a list returned earlier changes its contents when the next is built.
    /// </summary>
    readonly List<DrawCommand> drawList = [];

    /// <summary>Laid out in canvas units from the middle of the screen.</summary>
    public IReadOnlyList<DrawCommand> BuildDrawList(VideoBreak video)
    {
        drawList.Clear();
        var brush = new Brush(
            drawList,
            Matrix3x2.CreateScale(Canvas.Scale) * Matrix3x2.CreateTranslation(Screen.Size / 2),
            null,
            1
        );
        // The window in canvas units: 1920 by 1080 at scale 1.5 gives 1280 by 720, centred on the
        // origin.
        var whole = Screen.Size / Canvas.Scale;
        brush.Image(new Rect(-whole / 2, whole), null, Palette.Ink);
        brush.Image(new Rect(-400, -190, 800, 400), null, Palette.Night);
        // Seven bars share 800 units, about 114.3 each, so the third starts near -171.4.
        for (int i = 0; i < TestBars.Length; i++)
            brush.Image(
                new Rect(-400 + i * 800f / TestBars.Length, 150, 800f / TestBars.Length, 60),
                null,
                TestBars[i]
            );

        brush.Text(new Rect(-380, 50, 760, 70), "PLACEHOLDER VIDEO", Heading, Palette.Paper);
        brush.Text(new Rect(-380, 5, 760, 40), "There are no advertisements in this game.", Body, Palette.Mist);

        // Rounded up, so 2.5 seconds left shows 3, and 0 appears only once the progress reaches 1.
        int secondsLeft = (int)MathF.Ceiling((1 - video.Progress) * VideoBreak.Seconds);
        brush.Text(new Rect(-380, -95, 760, 50), $"Reward in {secondsLeft}", Heading with { Size = 32 }, Palette.Gold);
        brush.Image(new Rect(-320, -140, 640, 24), null, Palette.Ink);
        // The fill sits 4 units inside the trough, hence 632 of its 640; half progress gives 316.
        brush.Image(new Rect(-316, -136, 632 * video.Progress, 16), null, Palette.Gold);
        brush.Text(
            new Rect(-400, -260, 800, 40),
            "Esc, or B on a pad, closes it without the reward.",
            Body,
            Palette.Mist
        );
        return drawList;
    }
}

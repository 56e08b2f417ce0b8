/*
 * Sets up a scene that shows a loading widget in a small form and three full-screen ones, with its
 * pictures painted by code. Ring, Bars and Tiles each supply a rule for the opacity of one block
 * in one frame, and Sheet paints that rule into a grid of frames, left to right and then row by
 * row. The widget's settings and the grid use the same frame constants, so the two stay in step.
 */
namespace Tessera.Content;

/// <summary>The loading widget in all its variants.</summary>
public static class LoadingDemoScene
{
    const int FrameSide = 60;
    const int Frames = 8;
    /// <summary>
    /// Eight frames in rows of three make three rows with two frames in the last, the remainder
    /// handed to lastRowImagesNr. A multiple of three would make that remainder 0.
    /// </summary>
    const int Columns = 3;

    public static void Build(Scene scene)
    {
        scene.AddCamera(Vector3.Zero, Vector3.Forward);
        scene.AddScreen("Backdrop", ScreenOrder.Hud).AddBackdrop();
        scene.AddHint("Each button shows one variant of the loading widget");

        var demo = scene.Add("Demo");
        demo.Add(Widget(Palette.Steel.Shaded(0.7f), Ring(Palette.Cyan), textSize: 18)).isLoadingNow = false;
        demo.Add(
            new Example
            {
                firstFullScreen = FullScreen(Palette.Navy, Ring(Palette.Cyan)),
                secondFullScreen = FullScreen(Palette.Blue.Shaded(0.6f), Bars(Palette.Gold)),
                thirdFullScreen = FullScreen(Palette.Red.Shaded(0.5f), Tiles(Palette.Paper)),
            }
        );
    }

    static Template FullScreen(Colour paper, Texture spinner) =>
        new(nameof(Loading), widget => widget.Add(Widget(paper, spinner, textSize: 28)));

    static Loading Widget(Colour paper, Texture spinner, int textSize) =>
        new()
        {
            background = Texture.Solid(paper),
            loadingTextStyle = Centred(textSize) with { Typeface = Typeface.Display },
            loadingSprite = spinner,
            lastRowImagesNr = Frames % Columns,
            loadingSpriteFrame = 0.08f,
            loadingBarBackground = Texture.Solid(Palette.Ink),
            loadingBarFill = Texture.Solid(Palette.Green),
            loadingBarPercentStyle = Centred(14),
        };

    static GuiStyle Centred(int size) =>
        new()
        {
            Alignment = Anchor.Centre,
            FontSize = size,
            OutlineWidth = 1.5f,
            TextColour = Palette.Paper,
        };

    /// <summary>A bright block that runs round a square, with a fading tail.</summary>
    static Texture Ring(Colour colour) =>
        Sheet(
            colour,
            (frame, cell) =>
                "012 7.3 654"[cell.Y * 4 + cell.X] is var place and not '.'
                    ? 1 - (frame + Frames - (place - '0')) % Frames / (float)Frames
                    : 0
        );

    /// <summary>
    /// Column X is lit from row 2 up to a height that swings between 0 and 2. In frame 0 the
    /// columns have one, two and three blocks lit. Eight half steps make one full swing of 4, so
    /// the loop has no jump.
    /// </summary>
    static Texture Bars(Colour colour) =>
        Sheet(colour, (frame, cell) => 2 - cell.Y <= Scalar.PingPong(frame / 2f + cell.X, 2) ? 1 : 0.15f);

    /// <summary>
    /// Frame 0 lights two blocks and frame 7 all nine.
    /// </summary>
    static Texture Tiles(Colour colour) => Sheet(colour, (frame, cell) => cell.Y * 3 + cell.X <= frame + 1 ? 1 : 0.15f);

    /// <summary>Each frame is three by three blocks, whose opacity is asked for.</summary>
    static Texture Sheet(Colour colour, Func<int, (int X, int Y), float> opacity)
    {
        const int Margin = 9;
        const int Pitch = 14;
        return new Texture(
            Columns * FrameSide,
            (Frames + Columns - 1) / Columns * FrameSide,
            (x, y) =>
            {
                // Places inside the frame, counted from the first block; they are negative in the
                // margin.
                var (across, down) = (x % FrameSide - Margin, y % FrameSide - Margin);
                return InBlock(across) && InBlock(down)
                    ? colour.WithAlpha(opacity(y / FrameSide * Columns + x / FrameSide, (across / Pitch, down / Pitch)))
                    : Colour.Clear;
            }
        );

        // Blocks are 12 pixels wide with gaps of 2. The lower bound is needed because -9 % 14 is
        // -9, which would pass the second test.
        static bool InBlock(int at) => at is >= 0 and < 3 * Pitch && at % Pitch < Pitch - 2;
    }
}

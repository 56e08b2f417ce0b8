/*
 * Turns the widget's settings into rectangles and draws them on each GUI pass. SetLoadingRect
 * places the text, the sprite window and the bar by the flags and sizes it finds, so a change to
 * those needs another call before the layout follows. OnGui draws from these rectangles while
 * isLoadingNow is set, and a spinner takes precedence over a bar. The bar's fill is worked out
 * afresh on each pass, so loadingBarPercent can change at any time.
 */
namespace Tessera.Game;

public sealed partial class Loading
{
    static readonly Vector2 PercentSize = new(40, 30);

    public Rect loadingTextRect;

    /// <summary>The window through which one frame of the sheet is seen.</summary>
    public Rect loadingImageRectGroup;
    public Rect loadingImageRect;
    public Rect loadingBarRect;
    public Rect loadingBarFillRect;

    public void SetLoadingRect(Rect newLoadingRect)
    {
        var margin = new Vector2(loadingMargin);
        // With a margin of 20, a default rect on an 800 by 600 screen becomes 760 by 560 at (20,
        // 20).
        var area = newLoadingRect == default ? new Rect(margin, Screen.Size - 2 * margin) : newLoadingRect;
        // The resolved area replaces loadingRect, so passing loadingRect in again keeps this size
        // even if the screen has changed since.
        loadingRect = loadingTextRect = area;
        loadingImageRectGroup = Centred(loadingImageSize);
        loadingBarRect = Centred(new Vector2(0.8f * area.Width, loadingBarHeight));
        if (!showText)
            return;

        if (showSprite)
            MakeRoomForText(ref loadingImageRectGroup, loadingImageSize.Y, loadingImageSize.Y / 2);
        else if (showLoadingBar)
            MakeRoomForText(ref loadingBarRect, loadingBarHeight, loadingBarHeight / 2);
        // Adds to the step above. In a rect 150 high at Y 210 with a 20 high bar, the text area
        // shrinks to 150 - 20 - 30 = 100, and the bar moves from Y 275 through 285 to 295.
        if (loadingBarPercentPosition != loadingBarPercentPositions.None)
            MakeRoomForText(ref loadingBarRect, PercentSize.Y, 10);
    }

    protected override void OnGui()
    {
        if (!isLoadingNow)
            return;
        if (showBackground)
            Gui.DrawTexture(loadingRect, background);
        if (showText)
            Gui.Label(loadingTextRect, loadingText, loadingTextStyle);
        if (showSprite)
            DrawSpinner();
        else if (showLoadingBar)
            DrawBar();
    }

    Rect Centred(Vector2 size) => new(loadingRect.Centre - size / 2, size);

    /// <summary>
    /// Takes height from the bottom of the text area and lowers the graphic. It changes the rects
    /// in place, so it must run after they are freshly set, or the shifts would pile up.
    /// </summary>
    void MakeRoomForText(ref Rect below, float shrink, float drop)
    {
        loadingTextRect = loadingTextRect with { Height = loadingTextRect.Height - shrink };
        below = below with { Y = below.Y + drop };
    }

    void DrawSpinner()
    {
        // The group clips to its own area and positions inside count from its corner, so with 60
        // wide frames a left offset of -60 shows the second frame of a row.
        Gui.BeginGroup(loadingImageRectGroup);
        Gui.DrawTexture(loadingImageRect with { X = loadingImageRectLeft, Y = loadingImageRectTop }, loadingSprite);
        Gui.EndGroup();
    }

    void DrawBar()
    {
        // The comparison with the text keeps this from repeating on later passes. The dots task is
        // stopped so that it adds nothing to the final text.
        if (loadingBarPercent == 100 && loadingText != loadCompleteText)
        {
            StopTask(nameof(Counter));
            loadingText = loadCompleteText;
        }

        // A 160 by 20 bar with a margin of 2 has 156 by 16 inside, so 45% gives a fill 70.2 wide.
        var (bar, inset) = (loadingBarRect, new Vector2(loadingBarFillMargin));
        loadingBarFillRect = new Rect(
            bar.Min + inset,
            (bar.Size - 2 * inset) * new Vector2(0.01f * loadingBarPercent, 1)
        );
        Gui.DrawTexture(bar, loadingBarBackground);
        Gui.DrawTexture(loadingBarFillRect, loadingBarFill);

        // Centres the label close to the fill's right end, so that it travels with the progress.
        // Hover ignores this and uses the whole bar.
        float x = bar.X + loadingBarFillRect.Width - PercentSize.X / 2;
        Rect? label = loadingBarPercentPosition switch
        {
            loadingBarPercentPositions.Top => new Rect(new Vector2(x, bar.Y - 20), PercentSize),
            loadingBarPercentPositions.Hover => bar,
            loadingBarPercentPositions.Bottom => new Rect(new Vector2(x, bar.Max.Y - 10), PercentSize),
            _ => null,
        };
        if (label is { } place)
            Gui.Label(place, $"{loadingBarPercent}%", loadingBarPercentStyle);
    }
}

/*
 * Holds the widget's settings and runs the two tasks that animate it. OnCreate and StartLoading
 * both go through Begin, which lays the widget out and starts Counter for the dots and
 * LoadingSprite for the sheet; StopLoading ends both by name. The tasks change the text and the
 * sheet offset, and the next GUI pass draws the result. isLoadingNow belongs to one widget and
 * makes a repeated start or stop do nothing, while isLoading is shared by all of them.
 */
namespace Tessera.Game;

/// <summary>An immediate-mode loading indicator: a text whose dots cycle, over a spinner or a progress bar.</summary>
public sealed partial class Loading : Component
{
    const float DotSeconds = 0.5f;

    /// <summary>True while a widget that began loading at its creation exists.</summary>
    public static bool isLoading;

    /// <summary>All zero stands for the whole screen less the margin.</summary>
    public Rect loadingRect;
    public bool showBackground = true;
    public Texture? background;
    public float loadingMargin = 20;

    public bool showText = true;
    /// <summary>
    /// Dots that Counter has added and not yet taken off.
    /// </summary>
    public int counter;
    public string loadingText = "Loading";
    public bool showLoadingTextPoints = true;
    public int loadingTextPointsNumber = 3;
    public GuiStyle? loadingTextStyle;

    public bool showSprite = true;

    /// <summary>A sheet of equal frames, read like a page.</summary>
    public Texture? loadingSprite;
    public Vector2 loadingImageSize = new(60, 60);
    /// <summary>
    /// Images in the bottom row, which may be fewer than the sheet has columns.
    /// </summary>
    public int lastRowImagesNr = 4;
    public float loadingImageRectTop;
    public float loadingImageRectLeft;
    public float loadingSpriteFrame = 0.01f;

    /// <summary>
    /// Left true, the widget starts by itself in OnCreate; set to false beforehand, it waits for
    /// StartLoading.
    /// </summary>
    public bool isLoadingNow = true;

    public bool showLoadingBar;
    public Texture? loadingBarBackground;
    public Texture? loadingBarFill;
    public float loadingBarHeight = 20;
    public float loadingBarFillMargin = 2;
    public int loadingBarPercent;
    public string loadCompleteText = "Loaded";
    public loadingBarPercentPositions loadingBarPercentPosition = loadingBarPercentPositions.Hover;
    public GuiStyle? loadingBarPercentStyle;

    public enum loadingBarPercentPositions
    {
        None,
        Top,
        Hover,
        Bottom,
    }

    public void StartLoading()
    {
        if (isLoadingNow)
            return;
        isLoadingNow = true;
        Begin(dots: showText, spinner: showSprite && !showLoadingBar);
    }

    public void StopLoading()
    {
        if (!isLoadingNow)
            return;
        isLoadingNow = false;
        StopTask(nameof(Counter));
        StopTask(nameof(LoadingSprite));
        // Dots already shown stay in loadingText while their count is dropped, so a caller that
        // starts again sets the text first.
        counter = 0;
    }

    protected override void OnCreate()
    {
        // Measured once, so the frame stepping goes by the sheet that was assigned at creation.
        loadingImageRect = new Rect(0, 0, loadingSprite?.Width ?? 0, loadingSprite?.Height ?? 0);
        if (!isLoadingNow)
            return;
        isLoading = true;
        Begin(dots: showLoadingTextPoints, spinner: true);
    }

    protected override void OnDestroy() => isLoading = false;

    void Begin(bool dots, bool spinner)
    {
        // Lays out again with the stored rect, so that flags changed since the last call take
        // effect.
        SetLoadingRect(loadingRect);
        if (dots)
            StartTask(nameof(Counter), Counter());
        if (spinner)
            StartTask(nameof(LoadingSprite), LoadingSprite());
    }

    IEnumerator<Wait> Counter()
    {
        while (true)
        {
            yield return Wait.Seconds(DotSeconds);
            loadingText += ".";
            // With three points, the fourth dot is added and all four are removed in the same
            // tick. The text thus shows 1, 2, 3 and then 0 dots, a cycle of 2 seconds.
            if (++counter > loadingTextPointsNumber)
                RemoveDots();
        }
    }

    // The owner may have changed the text since the dots were added.
    void RemoveDots()
    {
        // Counts down even where no dot is found, so counter ends at zero.
        for (; counter > 0; counter--)
            if (loadingText.EndsWith('.'))
                loadingText = loadingText[..^1];
    }

    IEnumerator<Wait> LoadingSprite()
    {
        while (true)
        {
            yield return Wait.Seconds(loadingSpriteFrame);
            ShowNextFrame();
        }
    }

    /// <summary>
    /// Moves the sheet left by one frame and wraps at the row's end, then at the sheet's. With 60
    /// by 60 frames on a 240 by 180 sheet, the left offset runs 0, -60, -120, -180, and -240
    /// becomes 0 one row down.
    /// </summary>
    void ShowNextFrame()
    {
        var (frame, sheet) = (loadingImageSize, loadingImageRect.Size);
        loadingImageRectLeft -= frame.X;
        if (-loadingImageRectLeft > sheet.X - frame.X)
            (loadingImageRectLeft, loadingImageRectTop) = (0, loadingImageRectTop - frame.Y);

        // On that sheet the last row has a top offset of -120. With 2 images in it, a left offset
        // of -120 means both were shown, and the first frame returns. A full row of 4 has already
        // wrapped to a top offset of -180, which the last branch resets. The exact comparison
        // relies on offsets that are whole multiples of the frame width.
        bool onLastRow = -loadingImageRectTop > sheet.Y - 2 * frame.Y;
        if (onLastRow && loadingImageRectLeft == -frame.X * lastRowImagesNr)
            loadingImageRectLeft = loadingImageRectTop = 0;
        else if (-loadingImageRectTop > sheet.Y - frame.Y)
            loadingImageRectTop = 0;
    }
}

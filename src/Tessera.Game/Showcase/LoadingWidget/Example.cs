/*
 * Draws two columns of buttons that show the loading widget in two ways. The full-screen buttons
 * spawn a template's copy and destroy it after ShowSeconds. The others set up the one component in
 * loadingComp through Show, wait in a task and stop it again. The buttons are disabled while
 * either kind reports loading, which keeps tasks from overlapping on the shared component.
 */
using static Tessera.Game.Loading.loadingBarPercentPositions;

namespace Tessera.Game;

/// <summary>A button for each variant of the <see cref="Loading"/> widget.</summary>
public sealed class Example : Component
{
    const float ShowSeconds = 2;

    /// <summary>
    /// One entry a second. The label may change place between entries because Show has already made
    /// room for one.
    /// </summary>
    static readonly (int Percent, Loading.loadingBarPercentPositions Label)[] BarSteps =
    [
        (20, Hover),
        (45, Top),
        (67, Hover),
        (82, Bottom),
        (100, Hover),
    ];

    public required Template firstFullScreen;
    public required Template secondFullScreen;
    public required Template thirdFullScreen;
    public SceneObject? loadingClone;
    public Loading loadingComp = null!;
    public Rect defaultRect = new(10, 210, 200, 150);

    /// <summary>
    /// An assigned component wins over one on the same object. It has to start idle, since a
    /// component that is loading keeps the buttons disabled.
    /// </summary>
    protected override void OnStart() => loadingComp ??= Owner.Require<Loading>();

    protected override void OnGui()
    {
        // Behind the widgets, which may cover the screen.
        Gui.Depth = 1;
        Gui.Enabled = !Loading.isLoading && !loadingComp.isLoadingNow;
        if (Button(0, 0, "Big Loading for All Screen"))
            ShowCopy(firstFullScreen);
        if (Button(0, 1, "Big Loading for My Rect"))
            StartTask(ShowBox(defaultRect, text: true, background: true));
        if (Button(0, 2, "Big Loading for My Rect Without Text"))
            StartTask(ShowBox(defaultRect, text: false, background: true));
        if (Button(0, 3, "Big Loading for My Rect Without Background"))
            StartTask(ShowBox(defaultRect, text: true, background: false));
        // The box matches the default loadingImageSize, so the spinner alone fills it.
        if (Button(0, 4, "Small Loading"))
            StartTask(ShowBox(new Rect(10, 210, 60, 60), text: false, background: false));
        if (Button(1, 0, "Big Loading 2"))
            ShowCopy(secondFullScreen);
        if (Button(1, 1, "Big Loading 3"))
            ShowCopy(thirdFullScreen);
        if (Button(1, 2, "Bar Loading"))
            StartTask(ShowBar(text: false, percent: false));
        if (Button(1, 3, "Bar Loading with text"))
            StartTask(ShowBar(text: true, percent: true));
        if (Button(1, 4, "Bar Loading without percent"))
            StartTask(ShowBar(text: false, percent: false));
    }

    /// <summary>
    /// Cells are 290 by 40 apart, which leaves gaps of 10: column 1, row 2 starts at (300, 90).
    /// </summary>
    static bool Button(int column, int row, string label) =>
        Gui.Button(new Rect(10 + 290 * column, 10 + 40 * row, 280, 30), label);

    void ShowCopy(Template widget) => (loadingClone = widget.Spawn()).Destroy(ShowSeconds);

    IEnumerator<Wait> ShowBox(Rect rect, bool text, bool background)
    {
        Show(rect, text, background, bar: false);
        yield return Wait.Seconds(ShowSeconds);
        loadingComp.StopLoading();
    }

    /// <summary>
    /// Lasts about 7 seconds: five steps of one second, then ShowSeconds with the bar full. The
    /// label place is set before Show because the layout reserves room for it.
    /// </summary>
    IEnumerator<Wait> ShowBar(bool text, bool percent)
    {
        (loadingComp.loadingBarPercent, loadingComp.loadingBarPercentPosition) = (0, percent ? Hover : None);
        Show(defaultRect, text, background: true, bar: true);
        foreach (var step in BarSteps)
        {
            yield return Wait.Seconds(1);
            loadingComp.loadingBarPercent = step.Percent;
            if (percent)
                loadingComp.loadingBarPercentPosition = step.Label;
        }
        yield return Wait.Seconds(ShowSeconds);
        loadingComp.StopLoading();
    }

    void Show(Rect rect, bool text, bool background, bool bar)
    {
        // This call stores the rect but still lays out by the previous flags. StartLoading, called
        // last, lays out again by the new ones.
        loadingComp.SetLoadingRect(rect);
        (loadingComp.showText, loadingComp.showBackground) = (text, background);
        (loadingComp.showSprite, loadingComp.showLoadingBar) = (!bar, bar);
        // Put back for each run, because the dots and a completed bar both change the text.
        loadingComp.loadingText = "Loading";
        loadingComp.StartLoading();
    }
}

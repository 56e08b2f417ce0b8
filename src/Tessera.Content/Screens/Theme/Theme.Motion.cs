namespace Tessera.Content;

public static partial class Theme
{
    /// <summary>Makes a widget, pivoted on its centre, land like a stamp each time that it is shown.</summary>
    public static Animator Stamped(this SceneObject widget, AudioClip? sound = null, StateHook? hook = null)
    {
        var graph = new StateGraph();
        var landing = graph.State(
            new ClipBuilder("Land", 0.3f).Scale(ClipBuilder.Self, (0, 0), (0.55f, 1.25f), (1, 1))
        );
        if (hook is not null)
            landing.With(hook);
        if (sound is not null)
        {
            widget.Add(new AudioSource { Clip = sound });
            widget.Add<PlayAudio>();
        }
        return widget.Add(new Animator(graph));
    }

    /// <summary>Makes a widget swell and shrink a little, to draw the eye.</summary>
    public static SceneObject Breathing(this SceneObject widget, float ratio = 1.04f) =>
        widget
            .Add(
                new SineScaler
                {
                    rate = 3,
                    midScale = 1,
                    ratio = ratio,
                }
            )
            .Owner;

    /// <summary>A modal screen that the back key closes.</summary>
    public static SceneObject AddNotice(this SceneObject parent, string name, int order = ScreenOrder.Notice) =>
        parent.AddModal(name, order).Add<BackButtonPopUpHelper>().Owner;

    public static void Hide(this SceneObject screen) => screen.SetActive(false);

    public static void Show(this SceneObject screen) => screen.SetActive(true);

    /// <summary>Places one of several equal cells in a row that is centred on its parent.</summary>
    public static T InCell<T>(
        this T widget,
        int index,
        int count,
        float width,
        float height,
        float gap = 12,
        float y = 0
    )
        where T : Entity => widget.At(Anchor.Centre, (index - (count - 1) / 2f) * (width + gap), y, width, height);
}

/*
 * LoadNextLevel starts an asynchronous load and keeps its handle in asy, which is what makes OnGui
 * begin its work. Each pass then copies the progress to the UIManager's bar and label and, once
 * the load is done, schedules the end of this object. OnDisable finally hides the UIManager's
 * loader.
 */
namespace Tessera.Game;

/// <summary>The loader of the immediate-mode screens, which start it with a message.</summary>
public sealed class LoadingComponent : Component
{
    const float LabelSize = 50;

    public UIManager? managerUI;
    public SceneLoad? asy;
    public Texture? backgroundImage;
    public Typeface fontType = Typeface.Body;
    public AudioClip? loadingAudio;
    public float loadingBarHeight = 25;
    public Texture? loadingBarImage;
    public Vector2 loadingBarPosition;
    public string loadingText = "Loading Now...";
    public Colour loadingTextColor = Colour.White;
    public Weight loadingTextFont;
    public int loadingTextSize = 5;
    public bool normalized;
    public bool showProgressPercentage = true;
    public float startDelay = 1;
    public GuiStyle? style;
    public GuiStyle? textStyle;
    public Texture? emptyBarImage;
    public GuiStyle? emptyStyle;

    /// <summary>The object's end is set once, on the first pass that finds the load done.</summary>
    bool leaving;

    public enum Weight
    {
        Normal,
        Bold,
    }

    public void LoadNextLevel(string sceneName)
    {
        Owner.Position = new Vector3(0, 0, 100);
        // A zero scale hides the object but leaves it enabled, so OnGui goes on and OnDisable does
        // not hide the loader too early.
        Owner.LocalScale = Vector3.Zero;
        if (loadingAudio is not null)
            Owner.Get<AudioSource>()?.Play();
        asy = SceneManagement.LoadAsync(sceneName);
    }

    protected override void OnStart()
    {
        managerUI = Locator.Get<UIManager>();
        if (loadingAudio is not null)
        {
            // Reuses a source that is there or adds one, and loads it with the clip that
            // LoadNextLevel plays.
            var source = Owner.Get<AudioSource>() ?? Owner.Add<AudioSource>();
            (source.Loop, source.PlayOnEnable, source.Clip) = (true, false, loadingAudio);
        }

        var centred = new GuiStyle
        {
            Alignment = Anchor.Centre,
            TextColour = loadingTextColor,
            Bold = loadingTextFont == Weight.Bold,
            FontSize = loadingTextSize,
        };
        style = centred with { Background = loadingBarImage };
        textStyle = centred with { Typeface = fontType };
        emptyStyle = new GuiStyle { Background = emptyBarImage };
    }

    protected override void OnFrame()
    {
        // In normalized mode a position such as (1.4, -0.2) is pulled back to (1, 0).
        if (normalized)
            loadingBarPosition = Vector2.Clamp(loadingBarPosition, Vector2.Zero, Vector2.One);
    }

    protected override void OnGui()
    {
        if (asy is null)
            return;
        // A progress of 0.42 puts the bar at 42 and the label at "Loading 42%".
        float percent = asy.Progress * 100;
        managerUI?.m_TipSlider?.Value = percent;
        managerUI?.m_LoadingText?.Text = $"Loading {Scalar.RoundToInt(percent)}%";
        if (!asy.IsDone)
            return;
        if (!normalized)
            Gui.Label(
                new Rect(Screen.Width / 2, loadingBarPosition.Y - LabelSize, LabelSize, LabelSize),
                loadingText,
                textStyle
            );
        // Despite its name, startDelay counts from the end of the load: it is how long the object
        // stays before it is destroyed.
        if (!leaving)
            Owner.Destroy(startDelay);
        leaving = true;
    }

    /// <summary>
    /// The checks cover a manager or loader that is already destroyed when this object goes.
    /// </summary>
    protected override void OnDisable() => managerUI.IfAlive()?.loader.IfAlive()?.Owner.SetActive(false);
}

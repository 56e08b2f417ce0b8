namespace Tessera.Game;

/// <summary>The loading screen: a tip and a bar, over the scene switch. It closes itself in the new scene.</summary>
public sealed class UILoading : Component, IPopup
{
    const float FullBar = 100;

    /// <summary>However quick the load, the bar takes this long to fill.</summary>
    const float ShortestSeconds = 0.5f;

    public int elementIndex;
    public UIManager? managerUI;
    public SceneLoad? asyncOperation;
    public Action? onLoaded;
    public Action? onClose;
    public Label loadingLabel = null!;
    public Slider loadingBar = null!;

    /// <summary>The tips.</summary>
    public SceneObject[] element = [];

    public void LoadAsync(string sceneName, Action? call = null)
    {
        onLoaded += call;
        Owner.SetActive(true);
        asyncOperation = SceneManagement.LoadAsync(sceneName);
        loadingBar.Value = 0;
        InternalLoadAsync();
    }

    public void InternalLoadAsync()
    {
        StopTask(nameof(Loading));
        StartTask(nameof(Loading), Loading());
    }

    public void AddOnClose(Action call) => onClose += call;

    public void SetLoadingBar(float from, float to, float time) => loadingBar.Value = Scalar.Lerp(from, to, time);

    public void OnLoadedInvoke() => InvokeOnce(ref onLoaded);

    public void OnCloseInvoke() => InvokeOnce(ref onClose);

    /// <summary>The back key while the overlay is up. The load that it makes overtakes the one under way.</summary>
    public void RemovePopup()
    {
        if (SceneManagement.IsLevel)
            SceneManagement.Load(SceneNames.LevelSelect);
        else if (SceneManagement.Name is SceneNames.Tutorial or SceneNames.LevelSelect)
            SceneManagement.Load(SceneNames.Menu);
    }

    protected override void OnCreate() => Locator.Add(this);

    protected override void OnEnable()
    {
        BackButton.AddPopUpFunctionality(RemovePopup);
        if (element.Length == 0)
            return;
        elementIndex = Rng.Range(0, element.Length);
        element[elementIndex].SetActive(true);
    }

    protected override void OnStart()
    {
        managerUI = Locator.Get<UIManager>();
        managerUI?.m_TipSlider = loadingBar;
        managerUI?.m_LoadingText = loadingLabel;
    }

    protected override void OnDisable()
    {
        // A back press took the entry already, and the overlay only closes once the bar is full.
        if (BackButton.popUpActions.Contains(RemovePopup))
            BackButton.CloseCurrentPopUp();
        element.ElementAtOrDefault(elementIndex)?.SetActive(false);
        OnCloseInvoke();
    }

    // Emptied first: a listener may start the next load, with listeners of its own.
    static void InvokeOnce(ref Action? listeners) => Interlocked.Exchange(ref listeners, null)?.Invoke();

    IEnumerator<Wait> Loading()
    {
        for (float time = 0; loadingBar.Value < FullBar; )
        {
            // Real time: a load may begin while the game is paused.
            time += Time.Frame / ShortestSeconds;
            float percent = (asyncOperation?.Progress ?? 1) * FullBar;
            SetLoadingBar(0, percent, time);
            loadingLabel.Text = $"加载中 {Scalar.RoundToInt(percent)}%";
            yield return Wait.Frame;
        }
        Owner.SetActive(false);
        OnLoadedInvoke();
    }
}

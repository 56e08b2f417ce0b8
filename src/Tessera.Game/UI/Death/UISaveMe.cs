/*
 * Counts the death, starts the countdown and holds the game each time it is enabled. The Close
 * task redraws the label once a second and declines through the UI's save button when time runs
 * out. PauseCounter freezes the count without ending the task.
 */
namespace Tessera.Game;

/// <summary>Stops the game at a lethal hit and offers a continue, which it declines by itself after a countdown.</summary>
public sealed class UISaveMe : DeathPopup
{
    const int DefaultSeconds = 15;

    /// <summary>Seconds counted so far.</summary>
    public int closeSeconds;
    public SceneObject saveButtonGameObject = null!;
    public SceneObject noInternetGameObject = null!;
    public Label selfDestructLabel = null!;
    public bool isPaused;

    public override void RemovePopup() => saveLife.DontSave();

    public override void Open()
    {
        base.Open();
        StartTask(Close());
    }

    public void PauseCounter(bool paused) => isPaused = paused;

    /// <summary>
    /// A missing InternetPing counts as offline. The save button and the offline notice get
    /// opposite states.
    /// </summary>
    public void InternetAvailable()
    {
        bool online = InternetPing.Instance?.m_InternetAvailable == true;
        saveButtonGameObject.SetActive(online);
        noInternetGameObject.SetActive(!online);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        saveLife = Owner.Require<SaveLifeScript>();
    }

    protected override void OnEnable()
    {
        Open();
        Pauses.Hold(this);
    }

    IEnumerator<Wait> Close()
    {
        int total = Locator.Get<LaunchController>()?.autoWatchTime ?? DefaultSeconds;
        // Starts at -1 so that the first pass shows the full total. With 15 the label runs from 15
        // to 0, which is 16 passes, so the decline comes about 16 seconds after opening.
        for (closeSeconds = -1; closeSeconds < total; )
        {
            if (!isPaused)
                closeSeconds++;
            selfDestructLabel.Text = $"此消息将在{total - closeSeconds}秒内自毁";
            // Real seconds, because game time is stopped while the popup holds it.
            yield return new WaitForRealSeconds(1);
        }
        UI?.m_SaveLifeButton.DontSave();
    }
}

namespace Tessera.Game;

/// <summary>
/// What both death popups do: count the death, and keep the touch controls out of the way while they are up. The
/// controls are looked up at start, which comes after the first opening, so that one leaves them in view.
/// </summary>
public abstract class DeathPopup : Component, IPopup
{
    const string DeathsKey = "Deaths";

    /// <summary>The stored count, this opening included.</summary>
    public int deaths;
    public UIManager? UI;
    public TouchController? touchController;
    public SaveLifeScript saveLife = null!;

    public abstract void RemovePopup();

    public virtual void Open()
    {
        touchController.IfAlive()?.Owner.SetActive(false);
        deaths = Prefs.GetInt(DeathsKey) + 1;
        DynamicDifficultyManager.Instance?.IncrementDeath();
        AnalyticsManager.Instance?.m_NumberOfDeaths += 1;
        Prefs.SetInt(DeathsKey, deaths);
        Prefs.Save();
    }

    protected override void OnCreate() => UI = Locator.Get<UIManager>();

    protected override void OnStart() => touchController = Scenes.Find<TouchController>();

    // Time stays stopped: the continue road starts it again.
    protected override void OnDisable()
    {
        Pauses.Release(this, resume: false);
        touchController.IfAlive()?.Owner.SetActive(true);
    }
}

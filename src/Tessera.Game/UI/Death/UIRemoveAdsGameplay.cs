namespace Tessera.Game;

/// <summary>A death panel without a countdown, whose button revives the player for a video.</summary>
public sealed class UIRemoveAdsGameplay : DeathPopup
{
    public UIButton watchVideo = null!;

    /// <summary>For a copy that is shown outside a mission.</summary>
    public bool isMenuPanel;

    public bool IsMenuPanel => isMenuPanel;

    public override void RemovePopup() => ClosePopup();

    public void WatchVideo()
    {
        saveLife.SaveLife();
        Owner.SetActive(false);
    }

    public void ClosePopup()
    {
        if (!isMenuPanel)
            saveLife.DontSave();
        Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        Open();
        if (isMenuPanel)
            return;
        watchVideo.down += WatchVideo;
        Pauses.Hold(this);
    }

    protected override void OnFrame()
    {
        if (BackButton.WasReleased)
            Owner.SetActive(false);
    }

    protected override void OnDisable()
    {
        watchVideo.down -= WatchVideo;
        base.OnDisable();
        UI?.adsCount = 0;
    }
}

namespace Tessera.Game;

/// <summary>Decides what follows a death: a continue for a video, or the way out of the mission. It sits on the save-me popup.</summary>
public sealed class SaveLifeScript : Component
{
    const int ShieldSeconds = 3;
    const float ContinueHitPoints = 100;

    public int invulnerabilityShieldDuration = ShieldSeconds;
    public Label? saveText;
    public Picture? adImage;

    /// <summary>The player left the level, so a continue puts him back at the start.</summary>
    public bool m_FellDown;

    /// <summary>The popup has been up long enough for a click to be meant for it.</summary>
    public bool m_SafeGuard;
    public bool canWatchAd = true;

    FPSPlayer? player;

    /// <summary>Opens the popup for a player who has left the level.</summary>
    public static void OfferAfterFall(UIManager root)
    {
        root.m_SaveLifeButton.FallingDown();
        root.saveMe.Owner.SetActive(true);
    }

    public void FallingDown() => m_FellDown = true;

    public void RestartCanWatchAd() => canWatchAd = true;

    public void SaveLife()
    {
        Locator.Get<UIManager>()?.adsCount += 1;
        if (!m_SafeGuard)
            return;

        AnalyticsManager.Instance?.IncrementDeathWatches();
        AnalyticsManager.Instance?.SendOffDeathVideos();
        var applicant = player;
        if (Locator.Contains<LaunchController>() && QuorvixSDK.RequestReward(GrantIfStillThere))
            canWatchAd = false;

        void GrantIfStillThere()
        {
            if (applicant.IsAlive())
                GiveReward();
        }
    }

    public void GiveReward()
    {
        if (!player.IsAlive())
            return;

        if (m_FellDown)
            player.ReturnToStart();
        m_FellDown = false;
        player.ReenableCamera();
        player.HealPlayer(ContinueHitPoints - player.hitPoints);

        invulnerabilityShieldDuration = ShieldSeconds;
        Log.Info($"Invulerability shield duration: {invulnerabilityShieldDuration}");
        Log.Info("Invulerability shield Activated");
        player.setInvencibilityTimer(invulnerabilityShieldDuration);

        Owner.SetActive(false);
        Time.Scale = 1;
    }

    public void DontSave()
    {
        if (!m_SafeGuard)
            return;

        m_FellDown = false;
        Time.Scale = 1;
        Locator.Get<UIManager>()?.SetInvulnerabilityPanelStatus(false);
        KillPlayer();
        Owner.SetActive(false);
    }

    /// <summary>A player with power-ups pays with them for a fresh try; any other goes back to the level select.</summary>
    public void KillPlayer()
    {
        player.IfAlive()?.Owner.Send(nameof(FPSPlayer.Die));
        PowerUp.NoPowerUp();
        if (PowerUp.GetNoPowerUp())
        {
            PowerUp.PlayerDied();
            SceneManagement.Load(SceneNames.LevelSelectOf(SceneManagement.GetLevelNumber));
        }
        else
        {
            PowerUp.Reset();
            SceneManagement.Load(SceneManagement.Index);
        }
    }

    protected override void OnEnable()
    {
        player = Locator.Get<FPSPlayer>();
        m_SafeGuard = false;
        StartTask(SafeGuard());
        saveText?.Text = "观看一次广告";
        RestartCanWatchAd();
    }

    protected override void OnStart() =>
        invulnerabilityShieldDuration = BalanceCentral.instance?.others_invulnerabilityDuration ?? ShieldSeconds;

    IEnumerator<Wait> SafeGuard()
    {
        yield return new WaitForRealSeconds(1);
        m_SafeGuard = true;
    }
}

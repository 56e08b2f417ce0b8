namespace Tessera.Game;

/// <summary>The free-ammunition offer, which the weapon in hand shows while it has no rounds at all.</summary>
public sealed class EarnAmmoScript : Component
{
    /// <summary>Accepts the offer, since a captured pointer cannot reach the button.</summary>
    public const Key AcceptKey = Key.Y;
    public const Key AcceptButton = Key.PadY;
    public const string OfferText = "免费弹药";

    const int SingleShotRefill = 4;

    public Label? freeAmmoText;
    public Label? earnAmmoText;
    public SceneObject? adIcon;
    public float secondsToDisappearIndicator = 2;

    /// <summary>Cleared once a video has been asked for.</summary>
    public bool canWatchAd = true;

    UIManager? UI;

    /// <summary>The weapon holder, whose one active child is the weapon in hand.</summary>
    SceneObject? m_WeaponList;
    FPSPlayer? player;

    public void RewardAmmo()
    {
        UI = UI.IfAlive() ?? Locator.Get<UIManager>();
        UI?.adsCount += 1;
        m_WeaponList = m_WeaponList.IfAlive() ?? Locator.Get<PlayerWeapons>()?.Owner;
        AnalyticsManager.Instance?.IncrementAmmoWatches();
        AnalyticsManager.Instance?.SendOffAmmoVideos();
        if (QuorvixSDK.RequestReward(GiveReward))
            canWatchAd = false;
    }

    /// <summary>Sets the reserve of the weapon in hand.</summary>
    public void GiveReward()
    {
        if (m_WeaponList.IfAlive()?.Require<PlayerWeapons>().activeWeapon is not { } weapon)
            return;
        int magazine = weapon.bulletsPerClip;
        float extraPercent = BalanceCentral.instance?.GetNumberOfClips() ?? 0;
        weapon.ammo = magazine == 1 ? SingleShotRefill : (int)(extraPercent * magazine / 100 + magazine);
    }

    public void RestartCanWatchAd() => canWatchAd = true;

    public void ShowTemporalIndicator()
    {
        Show("You got free ammo", asOffer: false);
        Owner.SetActive(true);
        StartTask(nameof(TurnIndicatorOff), TurnIndicatorOff());
    }

    protected override void OnFrame()
    {
        // The pad's button also takes what is in reach, and that comes first.
        player = player.IfAlive() ?? Locator.Get<FPSPlayer>();
        bool byPad = Input.Pressed(AcceptButton) && player is not { crosshairTextureState: true };
        if (Time.Scale > 0 && (byPad || Input.Pressed(AcceptKey)))
            RewardAmmo();
    }

    protected override void OnDisable() => Show(OfferText, asOffer: true);

    IEnumerator<Wait> TurnIndicatorOff()
    {
        yield return Wait.Seconds(secondsToDisappearIndicator);
        Owner.SetActive(false);
    }

    void Show(string text, bool asOffer)
    {
        freeAmmoText?.Text = text;
        adIcon?.SetActive(asOffer);
        earnAmmoText?.Owner.SetActive(asOffer);
    }
}

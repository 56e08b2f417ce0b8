namespace Tessera.Game;

public sealed partial class UIWeaponUpgradeScreen
{
    const int MagicCubes = 100;

    /// <summary>Cleared once a video has been asked for.</summary>
    public bool canWatchAd = true;

    public int RewardedCubes => rewardedCubes;

    public static void AnalyticsPlusButton() => Analytics.Send("WeaponUpgradesPlusButton");

    public static void AnalyticsPressedPlusButton() => Analytics.Send("WeaponUpgradesPressedPlusButton");

    public void OpenPopup() => UIFreecubesPopUp.SetActive(true);

    public void AddCubes()
    {
        BlockCurrency.Add(MagicCubes);
        Refresh();
    }

    /// <summary>Whatever its name says, it pays as <see cref="AddCubes"/> does. No control is bound to it.</summary>
    public void RemoveCubes() => AddCubes();

    public void FreeCubesAd()
    {
        Analytics.Send("WeaponUpgradesFreeCubes");
        ShowAd();
    }

    public void PlusButtonAd()
    {
        Analytics.Send("WeaponUpgradesFreeCubesNewPopUp");
        ShowAd();
    }

    public void ShowAd()
    {
        if (launchController is not null && QuorvixSDK.RequestReward(GiveReward))
            canWatchAd = false;
    }

    public void RestartCanWatchAd() => canWatchAd = true;

    public void GiveReward()
    {
        BlockCurrency.Add(rewardedCubes);
        // The video's answer may arrive after the player has left.
        if (!this.IsAlive())
            return;
        Refresh();
        currencyAnimator.SetTrigger(PlayTrigger);
    }
}

/*
 * Opens over the upgrade screen and either closes or pays out cubes. Both ways end in Close, which
 * hides the popup and refreshes the selected weapon.
 */
namespace Tessera.Game;

/// <summary>Offers free cubes to a player who cannot afford something.</summary>
public sealed class UIWeaponUpgradePopup : Component
{
    public required UIButton closeButton;
    public required UIButton wacthVideosButton;
    public required Animator currencyAnimator;

    static UIWeaponUpgradeScreen screen => Finder.Get<UIWeaponUpgradeScreen>()!;

    public void Close()
    {
        Owner.SetActive(false);
        screen.UpdateSelectedWeapon(Finder.Get<WeaponWorldSpacePage>()!.Selected);
    }

    /// <summary>Pays at once, without a video.</summary>
    public void ShowAd()
    {
        Analytics.Send("WeaponUpgradesFreeCubesPopUp");
        GiveReward();
    }

    public void GiveReward()
    {
        // Paid before Close, so that the refresh there already runs with the new balance.
        BlockCurrency.Add(screen.RewardedCubes);
        screen.UpdateBlockCurrencyText();
        Close();
        currencyAnimator.SetTrigger(UIWeaponUpgradeScreen.PlayTrigger);
    }

    /// <summary>
    /// Paired with OnDisable, which hiding the popup in Close sets off; otherwise each reopening
    /// would add the handlers again and one press would pay twice.
    /// </summary>
    protected override void OnEnable()
    {
        closeButton.up += Close;
        wacthVideosButton.up += ShowAd;
        BackButton.AddPopUpFunctionality(Close);
    }

    protected override void OnDisable()
    {
        closeButton.up -= Close;
        wacthVideosButton.up -= ShowAd;
        BackButton.CloseCurrentPopUp();
    }
}

/*
 * Points a single buy button at the first locked slot of the weapon on show, and hides it when the
 * weapon is not owned or has nothing left to unlock.
 */
namespace Tessera.Game;

/// <summary>The button that offers an owned weapon's next upgrade.</summary>
public sealed class UIUpgradeSlotManager : Component
{
    public required UIUpgradeSlot[] slots;
    public required Label buyUpgradeButtonText;
    public required Label buyUpgradeButtonCostText;
    public required Picture blockIcon;
    public required UIButton buyUpgradeButton;
    public UIWeaponUpgradeScreen? wuScreen;

    public void CheckUnlockedSlots(UIWeapon weapon)
    {
        // Array order decides the offer: with slots unlocked, locked, locked, the second is
        // offered.
        if (weapon.Unlocked && Array.Find(slots, slot => !slot.Unlocked) is { } next)
            SetBuyUpgradeButton(next);
        else
            buyUpgradeButton.Owner.SetActive(false);
    }

    public void SetBuyUpgradeButton(UIUpgradeSlot slot)
    {
        wuScreen ??= Finder.Get<UIWeaponUpgradeScreen>();
        buyUpgradeButton.Owner.SetActive(true);
        buyUpgradeButtonText.Text = "买 " + slot.TitleLabel;
        buyUpgradeButtonCostText.Text = slot.CostLabel;
        blockIcon.Enabled = true;
        // Without this, handlers from earlier offers would pile up and one press would ask for
        // several upgrades.
        buyUpgradeButton.ClearOnUp();
        buyUpgradeButton.AddOnUp(() => wuScreen?.ToggleUpgrade(slot.id, on: true));
    }
}

/*
 * Handles purchases for the weapon selected on the page. Each one passes through TryPay, then
 * records ownership, and only then calls Refresh, so the screen is redrawn from the new state.
 */
namespace Tessera.Game;

public sealed partial class UIWeaponUpgradeScreen
{
    public void BuyWeapon()
    {
        var weapon = page.Selected;
        // TryPay takes the cubes, so it stands last: an owned weapon is never charged.
        if (weapon.Unlocked || !TryPay(weapon.stats.WeaponCost))
            return;
        weapon.Set(unlocked: true);
        Refresh();
        Data.LastWeapon(weapon.id);
        buyWeaponAnimator.SetTrigger(PlayTrigger);
        Analytics.Send("BuyWeaponWeaponUpgradeSystem");
    }

    /// <summary>Puts an attachment on or takes it off; one that is not owned yet is bought.</summary>
    public void ToggleUpgrade(WeaponUpgrade.ID id, bool on)
    {
        var weapon = page.Selected;
        if (!weapon.Unlocked || weapon.AttachmentManager.GetFirst(id) is not { } attachment)
            return;
        if (!attachment.unlocked)
        {
            BuyUpgrade(id, weapon.stats);
            return;
        }
        weapon.SetAttachment(id, unlocked: true, on);
        Refresh();
    }

    /// <summary>
    /// The stats must belong to the selected weapon, since the price comes from them but the
    /// attachment goes to page.Selected.
    /// </summary>
    public void BuyUpgrade(WeaponUpgrade.ID id, WeaponStats stats)
    {
        if (stats.GetUpgrade(id) is not { } upgrade || !TryPay(upgrade.Cost))
            return;
        page.Selected.SetAttachment(id, unlocked: true, on: true);
        SlotOf(id)?.FXPlayEquippable();
        Refresh();
        Analytics.Send("BuyUpgradeWeaponUpgradeSystem");
    }

    bool TryPay(int cost)
    {
        // An exact balance is enough: 30 cubes pay a cost of 30, but for 50 the popup opens and
        // nothing is taken.
        if (BlockCurrency.Balance < cost)
        {
            OpenPopup();
            return false;
        }
        BlockCurrency.Remove(cost);
        return true;
    }
}

/*
 * Joins the carousel, the upgrade slots, the stat bars and the balance on one shop screen. While
 * it is enabled it listens to the page, the slots and the buttons, and a new selection goes
 * through UpdateSelectedWeapon, which redraws what depends on the weapon. After cubes are added,
 * Refresh redraws the balance and then the page's current weapon, because what the player can
 * afford depends on both. The slots, the sliders and the page must be assigned before OnEnable
 * runs.
 */
namespace Tessera.Game;

/// <summary>The weapon shop. All its state is in the saved flags and the balance, and every change redraws it from them.</summary>
public sealed partial class UIWeaponUpgradeScreen : Component
{
    /// <summary>Sets off any of the shop's effects.</summary>
    public const string PlayTrigger = "Play";

    public int rewardedCubes;
    public Label weaponName = null!;
    public Label UICurrency = null!;
    public Label UIWeaponCost = null!;
    public UIButton closeButton = null!;
    public UIButton freeCubesButton = null!;
    public UIButton buyWeaponButton = null!;
    public UIButton magicButton = null!;
    public UIUpgradeSlotManager upgradeSlotManager = null!;
    public UIWeaponKeyHint keyHint = null!;
    public WeaponWorldSpacePage page = null!;
    public Animator buyWeaponAnimator = null!;

    /// <summary>What fills each bar.</summary>
    public Weapon.Values maxValues;
    public UIUpgradeSlot[] toggleUpgrade = [];

    /// <summary>Damage, rate of fire and range.</summary>
    public Slider[] statsSlider = [];
    public Animator currencyAnimator = null!;
    /// <summary>
    /// Null when none is registered at creation; ShowAd then asks for no video.
    /// </summary>
    public LaunchController? launchController;
    public UIWeaponUpgradePopup? popup;
    public SceneObject UIFreecubesPopUp = null!;

    public void OnWeaponSelected(UIWeapon selected) => UpdateSelectedWeapon(selected);

    public void UpdateSelectedWeapon(UIWeapon selected)
    {
        buyWeaponButton.Owner.SetActive(!selected.Unlocked);
        weaponName.Text = ShopNames.Of(selected.id);
        // An upgrade without a slot of the same id on this screen is skipped.
        foreach (var upgrade in selected.stats.Upgrade)
            if (SlotOf(upgrade.id) is { } slot)
                UpdateSlot(slot, upgrade, selected);
        upgradeSlotManager.CheckUnlockedSlots(selected);
        UIWeaponCost.Text = $"{selected.stats.WeaponCost}";
        UpdateSliders(selected);
        keyHint.Show(selected);
    }

    public void UpdateBlockCurrencyText() => UICurrency.Text = $"{BlockCurrency.Balance}";

    /// <summary>
    /// The callback looks the menu up when it runs, not when the button is released, and does
    /// nothing if no menu is registered by then.
    /// </summary>
    public void Close()
    {
        UIManager.instance?.Owner.SetActive(true);
        UIManager.LoadScene(SceneNames.Menu, static () => Locator.Get<UIMenu>()?.Owner.SetActive(true));
    }

    protected override void OnCreate()
    {
        Locator.Add(this);
        launchController = Locator.Get<LaunchController>();
    }

    protected override void OnStart() => popup = Finder.Get<UIWeaponUpgradePopup>();

    /// <summary>
    /// Each subscription made here is undone in OnDisable; without that, a handler would run twice
    /// after the screen was shown again.
    /// </summary>
    protected override void OnEnable()
    {
        Analytics.Send("EnterWeaponUpgradeSystem");
        UpdateBlockCurrencyText();
        buyWeaponButton.up += BuyWeapon;
        page.onWeaponSelected += OnWeaponSelected;
        foreach (var slot in toggleUpgrade)
            slot.onToggle += ToggleUpgrade;
        closeButton.up += Close;
        freeCubesButton.up += FreeCubesAd;
        magicButton.up += AddCubes;
        // Needs at least three sliders, at the same indices that UpdateSliders writes to.
        statsSlider[0].Max = maxValues.damage;
        statsSlider[1].Max = maxValues.fireRate;
        statsSlider[2].Max = maxValues.range;
    }

    protected override void OnDisable()
    {
        buyWeaponButton.up -= BuyWeapon;
        page.onWeaponSelected -= OnWeaponSelected;
        foreach (var slot in toggleUpgrade)
            slot.onToggle -= ToggleUpgrade;
        closeButton.up -= Close;
        freeCubesButton.up -= FreeCubesAd;
        magicButton.up -= AddCubes;
    }

    /// <summary>
    /// Makes the slot usable if the weapon is unlocked and has the attachment. An attachment
    /// already unlocked ignores the balance, while a locked one needs its full cost: at a cost of
    /// 200, a balance of 200 is enough and 199 is not.
    /// </summary>
    static void UpdateSlot(UIUpgradeSlot slot, WeaponUpgrade upgrade, UIWeapon weapon)
    {
        var attachment = weapon.AttachmentManager.GetFirst(upgrade.id);
        slot.SetCost(upgrade.Cost);
        // The pattern also holds for a missing attachment, so the cost shows in that case too.
        slot.SetActiveCostAndIcon(attachment is not { unlocked: true });
        if (weapon.Unlocked && attachment is not null)
        {
            slot.interactable = attachment.unlocked || BlockCurrency.Balance >= upgrade.Cost;
            if (!attachment.unlocked && slot.interactable)
                slot.playBuyable = true;
            slot.Set(attachment);
        }
        else
        {
            slot.interactable = false;
        }
        if (slot.interactable && !slot.unlocked)
            slot.FXPlayBuyable();
    }

    /// <summary>
    /// Null when no slot has this id; of two slots with the same id the first is taken.
    /// </summary>
    UIUpgradeSlot? SlotOf(WeaponUpgrade.ID id) => Array.Find(toggleUpgrade, slot => slot.id == id);

    void UpdateSliders(UIWeapon selected)
    {
        var values = selected.stats.GetValues(selected.stats.weapon.values, selected.AttachmentManager);
        statsSlider[0].Value = values.damage;
        // Turned round, so that a lower fireRate fills the bar further: 0.1 gives 0.9, and 0.7
        // gives 0.3.
        statsSlider[1].Value = 1 - values.fireRate;
        statsSlider[2].Value = values.range;
    }

    void Refresh()
    {
        UpdateBlockCurrencyText();
        UpdateSelectedWeapon(page.Selected);
    }
}

/*
 * Shows one attachment's name, cost, icon and state, and turns a press into a change of that
 * state. Set fills the card from a WeaponAttachment; OnPointerUp flips the card's own flags and
 * then reports through onToggle. No cost is checked or paid here, so the flags are the card's view
 * until the next Set overwrites them. OnCreate must run before Set, since Set reads activeIcon.
 */
namespace Tessera.Game;

/// <summary>The card of one upgrade. A press buys its attachment, and after that puts it on and takes it off.</summary>
public sealed class UIUpgradeSlot : Component, IPointerHandler
{
    public required Icon[] icon;
    public Icon activeIcon = null!;
    public Button button = null!;

    /// <summary>The effect for an upgrade within the player's means may play once more.</summary>
    public bool playBuyable = true;
    public OnToggle? onToggle;
    public bool unlocked;
    public bool on;
    public required Label titleLabel;
    public required Label costLabel;
    public required Label infoLabel;
    public required Picture cubeIcon;
    public required Picture image;
    public required Texture spriteOn;
    public required Texture spriteOff;
    public required FX fx;

    public delegate void OnToggle(WeaponUpgrade.ID id, bool on);

    public WeaponUpgrade.ID id { get; init; }
    public bool Unlocked => unlocked;
    public bool On => on;
    public string TitleLabel => titleLabel.Text;
    public string CostLabel => costLabel.Text;

    public bool interactable
    {
        get => button.Interactable;
        set => button.Interactable = value;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // The press reaches this handler directly and not through the Button, so a disabled button
        // has to be checked here.
        if (!interactable)
            return;
        if (unlocked)
            Toggle();
        else
            BuyAndEquip();
        // Comes last, so that listeners receive the new state: a first press on a locked card
        // reports true.
        onToggle?.Invoke(id, on);
    }

    public void BuyAndEquip()
    {
        (unlocked, playBuyable) = (true, false);
        // Relies on a locked card being off: Toggle flips on from false to true, which equips it,
        // and redraws the card.
        Toggle();
    }

    public void Toggle()
    {
        on = !on;
        SetInfo();
        SetSprite();
    }

    public void Set(WeaponAttachment attachment)
    {
        // Must come before the title, which is read from the icon that this makes active.
        SetIcon(attachment.type);
        titleLabel.Text = ShopNames.Of(activeIcon.type);
        (unlocked, on) = (attachment.unlocked, attachment.on);
        SetInfo();
        SetSprite();
    }

    /// <summary>
    /// Swaps the visible icon so that one shows at a time. The first entry of the type is taken,
    /// and First throws if the array has none.
    /// </summary>
    public void SetIcon(WeaponAttachType type)
    {
        if (type == activeIcon.type)
            return;
        activeIcon.SetActive(false);
        activeIcon = icon.First(each => each.type == type);
        activeIcon.SetActive(true);
    }

    /// <summary>
    /// Being locked outranks being on: a locked card shows its upgrade's id, whatever the on flag
    /// says.
    /// </summary>
    public void SetInfo() =>
        infoLabel.Text =
            !unlocked ? id.ToString()
            : on ? "Equipped"
            : "Unequipped";

    public void SetSprite() => image.Texture = on ? spriteOn : spriteOff;

    public void SetCost(string text) => costLabel.Text = text;

    public void SetCost(int cost) => SetCost($"{cost}");

    public void SetActiveCostAndIcon(bool value)
    {
        costLabel.Owner.SetActive(value);
        cubeIcon.Owner.SetActive(value);
    }

    public void FXPlayBuyable()
    {
        // Plays at most once until playBuyable is set again; buying clears the flag too.
        if (playBuyable)
            fx.PlayBuyable();
        playBuyable = false;
    }

    public void FXPlayEquippable() => fx.PlayEquippable();

    protected override void OnCreate()
    {
        // The array needs at least one entry, and the first should be the one visible at the
        // start, because SetIcon hides only activeIcon.
        activeIcon = icon[0];
        button = Owner.Require<Button>();
    }

    public sealed record Icon(WeaponAttachType type, SceneObject gameObject)
    {
        public void SetActive(bool value) => gameObject.SetActive(value);
    }

    public sealed record FX(Animator animatorBuyable, Animator animatorEquipped)
    {
        public void PlayBuyable() => animatorBuyable.SetTrigger(UIWeaponUpgradeScreen.PlayTrigger);

        public void PlayEquippable() => animatorEquipped.SetTrigger(UIWeaponUpgradeScreen.PlayTrigger);
    }
}

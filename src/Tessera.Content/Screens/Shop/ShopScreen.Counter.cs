/*
 * Builds the counter along the bottom of the shop: bars for the weapon's numbers on the left, a
 * card for each upgrade in the middle, and the till on the right. AddCounter runs these steps and
 * stores the results in the UIWeaponUpgradeScreen. The index into Gains links the parts, since a
 * bar, a card and an upgrade with the same index belong together. The cards must exist before the
 * till, whose slot manager takes them over.
 */
namespace Tessera.Content;

public static partial class ShopScreen
{
    const float CounterHeight = 204;
    /// <summary>
    /// Cards are 12 apart, so their centres are 174 from one another.
    /// </summary>
    const float CardWidth = 162;

    /// <summary>In the order of the upgrades, and of the bars that they raise.</summary>
    static readonly (WeaponAttachType Slot, string Stat, Colour Colour, Texture Icon)[] Gains =
    [
        (WeaponAttachType.Muzzle, "Damage", Palette.Red, Icons.Skull),
        (WeaponAttachType.Clip, "Fire rate", Palette.Gold, Icons.Bolt),
        (WeaponAttachType.Scope, "Range", Palette.Cyan, Icons.Target),
    ];

    static void AddCounter(SceneObject canvas, UIWeaponUpgradeScreen shop)
    {
        var counter = canvas.AddPanel("Counter").At(Anchor.Bottom, 0, Edge, 1224, CounterHeight);
        // The wells are 204 - 36 = 168 high, which leaves Edge free above and below them.
        AddBars(counter.AddWell("Numbers").At(Anchor.Left, Edge, 0, 354, CounterHeight - 2 * Edge), shop);
        // Has to come before AddTill, which passes toggleUpgrade on as the slots of its manager.
        shop.toggleUpgrade = [.. Gains.Select((_, index) => AddCard(counter, index, shop.page))];
        AddTill(counter.AddWell("Till").At(Anchor.Right, -Edge, 0, 294, CounterHeight - 2 * Edge), shop);
        // Swells the whole carousel, because the page's owner is the object that holds all the
        // models.
        shop.buyWeaponAnimator = Pulse(shop.page.Owner, 1.2f, Sounds.Purchase);
        AddKeyHint(counter, shop);
    }

    static void AddKeyHint(SceneObject counter, UIWeaponUpgradeScreen shop)
    {
        var plate = counter.AddPlate("KeyHint", Palette.Ink.WithAlpha(0.85f)).At(Anchor.Top, 0, 48, 570, 42).Hidden();
        var label = plate.AddLabel("", 21, Palette.Gold).Inset(6);
        shop.keyHint = plate.Add(new UIWeaponKeyHint(WeaponTemplates.Settings()) { label = label });
    }

    static void AddBars(SceneObject well, UIWeaponUpgradeScreen shop)
    {
        // Takes each weapon with all its upgrades, so that the longest bar is reached by the best
        // weapon when complete, and no upgrade runs past the end.
        var best = shop.page.weapon.Select(weapon => FullyUpgraded(weapon.stats)).ToArray();
        // Damage and range are the best of any weapon, and may come from different ones. The fire
        // rate is measured against a fixed 1. Max throws on an empty sequence, so the page needs
        // at least one weapon.
        shop.maxValues = new(best.Max(values => values.damage), 1, best.Max(values => values.range), 0);
        shop.statsSlider = [AddBar(0, scale: 1), AddBar(1, scale: 100), AddBar(2, scale: 1)];

        // The number beside a bar is written only when the bar reports a change, and is blank
        // until then. The scale affects the text alone: a fire rate of 0.75 is shown as 75 while
        // the bar stays at 0.75.
        Slider AddBar(int index, float scale)
        {
            var (_, stat, colour, icon) = Gains[index];
            var row = well.AddArea(stat).InRow(9 + index * 50, 48, margin: 12);
            row.AddIcon(icon).At(Anchor.Left, 0, -2, 36);
            row.AddLabel(stat, 18, align: Anchor.TopLeft).Inset(48, 0, 0, 22);
            var number = row.AddHeading("", 18, colour, Anchor.Right).Inset(200, 3, 0, 24);
            var bar = row.AddBar("Bar", colour).Inset(46, 25, 0, 2);
            bar.Changed += value => number.Text = $"{Scalar.RoundToInt(value * scale)}";
            return bar;
        }
    }

    /// <summary>
    /// Adds the values of every upgrade to those of the bare weapon. With no upgrades, the result
    /// is the bare weapon's values.
    /// </summary>
    static Weapon.Values FullyUpgraded(WeaponStats stats) =>
        stats.Upgrade.Aggregate(stats.weapon.values, (values, upgrade) => values + upgrade.values);

    static UIUpgradeSlot AddCard(SceneObject counter, int index, WeaponWorldSpacePage page)
    {
        // Relies on the upgrade IDs being consecutive, in the order of Gains.
        var id = WeaponUpgrade.ID.Upgrade1 + index;
        // The centres are at -144, 30 and 204. The shift of 30 makes up for the left well being 60
        // wider than the right one, so that 15 units stay free on either side of the cards.
        var holder = counter.AddArea("Card").At(Anchor.Centre, 30 + (index - 1) * (CardWidth + 12), 0, CardWidth, 174);
        // Has no action of its own; the UIUpgradeSlot added to the same object below is given the
        // card's labels, pictures and effects.
        var card = holder.AddButton(id.ToString(), "", null, Palette.Steel);
        var face = Theme.FaceOf(card);
        var picture = face.AddArea("Picture").At(Anchor.Centre, -33, 43, 66);
        var icons = AddParts(picture, page);
        face.AddLabel($"+ {Gains[index].Stat}", 20).InRow(75, 27, margin: 6);
        var price = face.AddArea("Price").At(Anchor.Bottom, 0, 15, 132, 30);
        var cost = price.AddStat(Icons.Cube, "", 20, Palette.Cyan);
        return card.Owner.Add(
            new UIUpgradeSlot
            {
                id = id,
                icon = icons,
                titleLabel = face.AddHeading("", 26).At(Anchor.Centre, 36, 43, 66, 40),
                infoLabel = face.AddLabel("", 17).InRow(100, 24, margin: 6),
                costLabel = cost,
                cubeIcon = price.FindChild("Icon")!.Require<Picture>(),
                image = face.Require<Picture>(),
                spriteOn = Frames.Key(Palette.Green),
                spriteOff = Frames.Key(Palette.Steel),
                fx = new(Pulse(picture, 1.3f), Pulse(holder, 1.15f, Sounds.Purchase)),
            }
        );
    }

    /// <summary>A picture for each slot, which follows the selection: one weapon's clip is another's drum.</summary>
    static UIUpgradeSlot.Icon[] AddParts(SceneObject area, WeaponWorldSpacePage page)
    {
        var icons = Array.ConvertAll(
            Gains,
            gain => new UIUpgradeSlot.Icon(gain.Slot, area.AddIcon(null).Hidden().Owner)
        );
        // All the pictures are created hidden, so one is switched on here for the card to begin
        // with.
        icons[0].SetActive(true);
        // Updates the hidden pictures as well, so that whichever one is shown next already belongs
        // to the selected weapon. Each card adds its own handler.
        page.onWeaponSelected += weapon =>
        {
            foreach (var (slot, picture) in icons)
                picture.Require<Picture>().Texture = WeaponArt.Of(weapon.id).IconOf(slot);
        };
        return icons;
    }

    /// <summary>The next thing to buy for this weapon. The buttons cover the notice that there is nothing left.</summary>
    static void AddTill(SceneObject till, UIWeaponUpgradeScreen shop)
    {
        // The notice is added before the offers, because they have to lie on top of it.
        till.AddIcon(Icons.Trophy).At(Anchor.Top, 0, -21, 54);
        till.AddLabel("Fully upgraded", 24, Palette.Gold).InRow(78, 33);
        till.AddLabel("Nothing left to add", 18, Palette.Mist).InRow(111, 27);

        (shop.buyWeaponButton, shop.UIWeaponCost, _) = AddOffer(till, "BuyWeapon", Palette.Green);
        // This offer's cube is kept because the slot manager needs it as blockIcon. The weapon's
        // offer drops its own.
        var (button, cost, cube) = AddOffer(till, "BuyUpgrade", Palette.Blue);
        shop.upgradeSlotManager = till.Add(
            new UIUpgradeSlotManager
            {
                slots = shop.toggleUpgrade,
                buyUpgradeButton = button,
                buyUpgradeButtonText = Theme.CaptionOf(button),
                buyUpgradeButtonCostText = cost,
                blockIcon = cube,
            }
        );
    }

    /// <summary>
    /// Every offer fills the till with the same inset, so two of them lie exactly on one another.
    /// They start hidden, and the button, the price and its cube are returned for the shop to
    /// control.
    /// </summary>
    static (UIButton Button, Label Cost, Picture Cube) AddOffer(SceneObject till, string name, Colour colour)
    {
        var button = till.AddPressButton<UIButton>(name, "BUY", colour, Icons.Cart).Inset(9).Hidden();
        Theme.IconOf(button).At(Anchor.TopLeft, 30, -18, 48);
        Theme.CaptionOf(button).Inset(81, 15, 21, 81).FontSize = 38;
        var tag = Theme.FaceOf(button).AddPlate("Price").InBottomRow(24, 51, margin: 30);
        var cost = tag.AddStat(Icons.Cube, "", 30, Palette.Cyan);
        return (button, cost, tag.FindChild("Icon")!.Require<Picture>());
    }
}

/*
 * Builds the offer of a free power-up and keeps the table of each kind's icon, name and effect,
 * which the pause screen shares. The popup has an offer area, with buttons to watch or refuse and
 * a notice for no connection, and a hidden line for the win. A PowerUpManager receives these
 * parts, and its Offered event fills in the name and effect of the kind on offer.
 */
namespace Tessera.Content;

/// <summary>The day's offer of a power-up, which greets the player on the level select.</summary>
public static class PowerUpScreen
{
    /// <summary>
    /// The order here is also the order of the wells on the pause screen. The percentages are only
    /// wording, so changing one alters no damage or speed.
    /// </summary>
    public static readonly OrderedDictionary<PowerUp.Type, (Texture Icon, string Name, string Effect)> Looks = new()
    {
        [PowerUp.Type.bullet] = (Icons.Bullet, "SPECIAL BULLETS", "You deal 25% more damage."),
        [PowerUp.Type.bulletRIP] = (Icons.Skull, "HEAVY BULLETS", "You deal 50% more damage."),
        [PowerUp.Type.armor] = (Icons.Shield, "BODY ARMOUR", "You take a third less damage."),
        [PowerUp.Type.speed] = (Icons.Bolt, "SPRINT", "You move 25% faster and never tire."),
    };

    public static void AddTo(UIManager ui)
    {
        ui.m_PowerUpCanvas = ui.Owner.AddScreen("PowerUps").Hidden();
        var screen = ui.m_PowerUpCanvas.AddModal("PowerUpOffer");
        var panel = screen.AddPopup("FREE POWER-UP", 640, 420, ribbon: Palette.Orange);
        var well = panel.AddWell("PowerUp").InRow(Theme.BelowTitle, 168);
        var icon = well.AddIcon(null).At(Anchor.Centre, -204, 0, 114);
        icon.Owner.Breathing(1.07f);
        var name = well.AddHeading("", 32, Palette.Gold, Anchor.Left).Inset(180, 24, 15, 96);
        var effect = well.AddLabel("", align: Anchor.TopLeft).Inset(180, 78, 15, 12);

        var offer = panel.AddArea("Offer");
        var watch = offer.AddButton("Watch", "WATCH A VIDEO", null, icon: Icons.Video).InRow(246, 78);
        var refuse = offer.AddButton("NoThanks", "NO THANKS", null, Palette.Steel).InRow(339, 54, margin: 192);
        // Shares its place with the watch button, at 246 and 78 high, so the two would overlap if
        // shown together.
        var offline = offer.AddWell("Offline").InRow(246, 78);
        offline.AddStat(Icons.NoSignal, "NO CONNECTION");

        var won = panel.AddHeading("It is yours!", 40, Palette.Green).At(Anchor.Centre, 0, -66, 540, 60).Hidden().Owner;
        won.Stamped(Sounds.PowerUp);
        var close = panel.AddButton("Done", "OK", screen.Hide).InRow(330, 66, margin: 192);

        var manager = screen.Add(
            new PowerUpManager
            {
                title = panel.FindChild("Ribbon")!.GetInChildren<Label>(includeInactive: true)!,
                image = icon,
                spriteSpecialBullet = Looks[PowerUp.Type.bullet].Icon,
                spriteDoubleDamage = Looks[PowerUp.Type.bulletRIP].Icon,
                spriteBodyArmor = Looks[PowerUp.Type.armor].Icon,
                spriteSprint = Looks[PowerUp.Type.speed].Icon,
                panelCongratulations = won,
                closeButton = close.Owner,
                panelEarn = new(offer, watch.Owner, refuse.Owner, offline),
            }
        );
        // A kind without an entry in Looks would throw here. For speed, the name becomes SPRINT
        // and the effect ends with the sentence about falling in battle.
        manager.Offered += kind =>
            (name.Text, effect.Text) = (Looks[kind].Name, Looks[kind].Effect + " It lasts until you fall in battle.");
        // Both buttons were made without actions because the manager needs them as parts before
        // its methods can be joined to them.
        watch.Clicked += manager.EarnPowerUp;
        refuse.Clicked += manager.NoThanks;
    }
}

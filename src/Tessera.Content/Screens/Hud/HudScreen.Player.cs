/*
 * Builds the lower plates of the HUD, the shield overlay and the offer of free ammo. Each builder
 * stores its bars, labels and buttons in the UI manager or the text manager, through which other
 * code reaches them. AddVitals and AddWeapon place their plates through AddGaugePlate and return
 * them, so that AddTo can list them among its popups. AddWeapon writes to ui.gameplay, which must
 * be set beforehand.
 */
namespace Tessera.Content;

public static partial class HudScreen
{
    const float GaugeWidth = 276;
    const float GaugeHeight = 78;

    static SceneObject AddVitals(SceneObject hud, UIManager ui, UIInformationManager texts)
    {
        var plate = AddGaugePlate(hud, "Vitals", Anchor.BottomLeft);
        ui.m_HealthBar = plate.AddBar("Health", Palette.Red).Inset(72, 12, 12, 33);
        texts.m_HealthText = ui.m_HealthBar.Owner.AddHeading("", 20);
        // The offset is from the centre of the plate: 37 - 138 = -101 puts the middle of the heart
        // 37 in from the left edge. The pulse takes the health bar, so the bar has to be stored
        // first.
        plate
            .AddIcon(Icons.Heart)
            .At(Anchor.Centre, 37 - GaugeWidth / 2, 0, 52)
            .Owner.Add(new LowGaugePulse(ui.m_HealthBar));
        ui.m_StaminaBar = plate.AddBar("Stamina", Palette.Gold).Inset(93, 51, 12, 12);
        ui.m_StaminaBar.Owner.Add<StaminaCanvasFix>();
        plate.AddIcon(Icons.Bolt).At(Anchor.BottomLeft, 70, 8, 22);
        return plate;
    }

    static SceneObject AddWeapon(SceneObject hud, UIManager ui, UIInformationManager texts)
    {
        var plate = AddGaugePlate(hud, "Weapon", Anchor.BottomRight);
        plate.AddIcon(Icons.Bullet).At(Anchor.Right, -12, 0, 52);
        texts.m_AmmoText = plate.AddHeading("", 25, align: Anchor.Right).Inset(12, 9, 76, 30);
        ui.m_AmmoBar = plate.AddBar("Magazine", Palette.Cyan).Inset(12, 51, 74, 12);

        // A negative top lifts the row out of the plate: it runs from 60 to 6 above the upper
        // edge.
        var arrows = plate.AddArea("Switch").InRow(-60, 54, margin: 0);
        // The arrows are built even without touch, so the two button fields are filled in either
        // case.
        arrows.SetActive(Input.TouchMode);
        ui.gameplay.prevButton = arrows
            .AddPressButton<UIButton>("PreviousWeapon", "", Palette.Steel, Icons.ArrowLeft)
            .At(Anchor.Right, -84, 0, 78, 54);
        ui.gameplay.nextButton = arrows
            .AddPressButton<UIButton>("NextWeapon", "", Palette.Steel, Icons.ArrowRight)
            .At(Anchor.Right, 0, 0, 78, 54);
        return plate;
    }

    // Under touch the corners belong to the thumbs.
    static SceneObject AddGaugePlate(SceneObject hud, string name, Vector2 corner)
    {
        // Maps the left corner (X = 0) to -1 and the right one (X = 1) to 1. Without touch, the
        // left plate sits at x = 18 and the right one at -18. Under touch both move to the bottom
        // centre at -143 and 143, which leaves 10 between plates 276 wide.
        float side = corner.X * 2 - 1;
        var (anchor, x) = Input.TouchMode ? (Anchor.Bottom, side * (GaugeWidth / 2 + 5)) : (corner, -side * Edge);
        return hud.AddPlate(name).At(anchor, x, Edge, GaugeWidth, GaugeHeight);
    }

    static void AddShield(SceneObject hud, UIManager ui)
    {
        var panel = ui.invulnerabilityPanel = hud.AddArea("Shield");
        // First among its siblings, the overlay lies behind the rest of the HUD.
        panel.SetSiblingIndex(0);
        // A border of 16 on a texture 33 wide leaves a single middle pixel to stretch, and
        // EdgeGlow makes that pixel clear, so the glow stays along the edges.
        var glow = panel.AddFrame("Glow", new Texture(33, 33, EdgeGlow) { Smooth = true });
        (glow.Border, glow.BorderScale) = (16, 7);
        var badge = panel.AddPlate("Badge").At(Anchor.Centre, 0, 220, 132, 72);
        badge.AddStat(Icons.Shield, "", 44, Palette.Cyan);

        var graph = new StateGraph();
        // The clips find the badge by its object name, so the plate above must keep the name
        // "Badge". It overshoots to 1.2 before it settles at 1. The closing clip raises its event
        // at its end, when the badge has shrunk to nothing, and the event names a method of the
        // ShieldPanel added to the same object below.
        var open = graph.State(new ClipBuilder("Open", 0.3f).Scale("Badge", (0, 0), (0.7f, 1.2f), (1, 1)));
        var close = graph.State(
            new ClipBuilder("Close", 0.25f).Scale("Badge", (0, 1), (1, 0)).Event(1, nameof(ShieldPanel.Closed))
        );
        open.To(close).On(UIManager.CloseShieldTrigger);
        panel.Add(new Animator(graph));
        panel.Add(new ShieldPanel(ui));
    }

    static Colour EdgeGlow(int x, int y)
    {
        // Distance to the nearest edges, scaled so that 15 pixels or more count as fully inside.
        // At (0, 16) outside is 1 and alpha 0.5; at (7, 16) outside is about 0.53 and alpha about
        // 0.14; at (16, 16) alpha is 0.
        var inside = Vector2.Min(new Vector2(x, y), new Vector2(32 - x, 32 - y)) / 15;
        float outside = 1 - Scalar.Clamp01(inside.X) * Scalar.Clamp01(inside.Y);
        return Palette.Cyan.WithAlpha(0.5f * outside * outside);
    }

    static void AddAmmoOffer(SceneObject hud, UIManager ui)
    {
        // Made before the button, whose click handler is one of its methods.
        var offer = new EarnAmmoScript();
        var button = hud.AddButton("FreeAmmo", EarnAmmoScript.OfferText, offer.RewardAmmo, icon: Icons.Video);
        // Add returns the component, so the field holds the EarnAmmoScript, not the button. The
        // script's widget fields are filled after this, so it must not need them while it is being
        // added.
        ui.m_EarnAmmoButton = button.At(Anchor.Bottom, 0, 126, 258, 66).Hidden().Owner.Add(offer);
        offer.freeAmmoText = Theme.CaptionOf(button).Inset(57, 6, 54, 12);
        offer.adIcon = Theme.IconOf(button).Owner;
        offer.earnAmmoText = button
            .Owner.AddLabel("Out of ammo! Watch a video for more.", 20)
            .At(Anchor.Top, 0, 52, 460, 30);
        Theme.FaceOf(button).AddIcon(Icons.Bullet).At(Anchor.Right, -15, 3, 36);
        button.ShowKeys([EarnAmmoScript.AcceptKey, EarnAmmoScript.AcceptButton]);
    }
}

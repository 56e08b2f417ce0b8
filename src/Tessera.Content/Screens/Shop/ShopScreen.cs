/*
 * Lays the shop's controls over the armoury and wires them to a UIWeaponUpgradeScreen. AddTo
 * creates that object first, lets each helper add a part of the screen and fill in the matching
 * fields, and attaches it to the canvas at the end. The helpers also subscribe to the page's
 * onWeaponSelected, so captions and pictures follow the carousel. Pulse supplies the animators
 * that the shop sets off by a trigger.
 */
namespace Tessera.Content;

/// <summary>What lies over the armoury: the choice of weapon along the top, and its numbers, upgrades and price below.</summary>
public static partial class ShopScreen
{
    const float Edge = 18;
    /// <summary>
    /// The reward, the caption of the button and the amount in the popup all use this, so what is
    /// promised is what the shop is told to give.
    /// </summary>
    const int FreeCubes = 100;

    public static UIWeaponUpgradeScreen AddTo(SceneObject canvas, WeaponWorldSpacePage page)
    {
        var shop = new UIWeaponUpgradeScreen
        {
            page = page,
            rewardedCubes = FreeCubes,
            closeButton = canvas
                .AddPressButton<UIButton>("Back", "MENU", Palette.Steel, Icons.Home)
                .At(Anchor.TopLeft, Edge, -Edge, 186, 60),
            // For developers, who show it by hand.
            magicButton = canvas
                .AddPressButton<UIButton>("Magic", "", Palette.Gold, Icons.Star)
                .At(Anchor.TopLeft, Edge, -90, 60)
                .Hidden(),
        };
        // The order matters in one place: AddPopup copies currencyAnimator, which AddWallet sets.
        // AddCounter also reads shop.page, which the initialiser above has already set.
        AddRack(canvas, page);
        AddName(canvas, shop);
        AddWallet(canvas, shop);
        AddCounter(canvas, shop);
        AddPopup(canvas, shop);
        // Attached last, when the helpers have filled in its fields.
        return canvas.Add(shop);
    }

    /// <summary>
    /// Tabs are made from page.weapon in its own order, so a tab's index is also the index that
    /// page.Select expects. Previous is wired to ScrollRight and Next to ScrollLeft, so don't pair
    /// them by name.
    /// </summary>
    static void AddRack(SceneObject canvas, WeaponWorldSpacePage page)
    {
        var rack = canvas.AddArea("Rack").InRow(Edge, 60);
        rack.Add(
            new UIWeaponRack(page)
            {
                tabs = [.. page.weapon.Select(AddTab)],
                selected = Frames.Key(Palette.Gold),
                unselected = Frames.Key(Palette.Steel),
                previous = AddArrow(
                    "Previous",
                    Icons.ArrowLeft,
                    page.ScrollRight,
                    -1,
                    Key.Left,
                    Key.A,
                    Key.PadLeftBumper
                ),
                next = AddArrow("Next", Icons.ArrowRight, page.ScrollLeft, 1, Key.Right, Key.D, Key.PadRightBumper),
            }
        );

        UIWeaponRack.Tab AddTab(UIWeapon weapon, int index)
        {
            var tab = rack.AddIconButton($"Show{weapon.id}", WeaponArt.Of(weapon.id).Icon, () => page.Select(index));
            var face = Theme.FaceOf(tab.InCell(index, page.Count, 108, 60, gap: 6));
            // Hidden until the weapon is owned; the rack receives the tick together with the tab's
            // face, whose frame it can exchange.
            var owned = face.AddIcon(Icons.Tick, "Owned").At(Anchor.BottomRight, 3, -6, 28).Hidden();
            return new(face.Require<Picture>(), owned.Owner);
        }

        // The side, -1 or 1, picks both the edge and the direction of the offset: -1 gives an
        // anchor at x = 0 and an offset of 18, and 1 gives an anchor at x = 1 and an offset of
        // -18. Both arrows therefore stand 18 units inside the window.
        Button AddArrow(string name, Texture icon, Action scroll, int side, params Key[] keys)
        {
            var arrow = canvas.AddIconButton(name, icon, scroll, Palette.Blue);
            arrow.Shortcuts = keys;
            return arrow.At(new Vector2(0.5f + side * 0.5f, 0.5f), -side * Edge, 36, 66, 96);
        }
    }

    static void AddName(SceneObject canvas, UIWeaponUpgradeScreen shop)
    {
        var plate = canvas.AddPlate("Name", Palette.Ink.WithAlpha(0.75f)).At(Anchor.Top, 0, -90, 450, 81);
        shop.weaponName = plate.AddHeading("", 38, Palette.Gold).InRow(6, 44);
        var caption = plate.AddLabel("", 19).InRow(48, 27, margin: 6);
        // The caption is blank until the first selection. The heading above it is not written here
        // but handed to the shop as weaponName.
        shop.page.onWeaponSelected += weapon => caption.Text = $"{ShopNames.English(weapon.id)}: {Pitch(weapon.id)}";
    }

    /// <summary>
    /// Weapons without a line of their own fall back to the last case, so adding one to the shop
    /// doesn't break the caption.
    /// </summary>
    static string Pitch(WeaponID id) =>
        id switch
        {
            WeaponID.Glock => "a quick pistol with 17 rounds",
            WeaponID.TommyGun => "sprays a drum of 50",
            WeaponID.Crossbow => "one heavy bolt at a time",
            WeaponID.SwatRifle => "steady automatic fire",
            WeaponID.ArmySniper => "one shot, from anywhere",
            WeaponID.LaserCannon => "melts whatever it meets",
            _ => "new in stock",
        };

    static void AddWallet(SceneObject canvas, UIWeaponUpgradeScreen shop)
    {
        var corner = canvas.AddArea("Wallet").At(Anchor.TopRight, -Edge, -Edge, 252, 60);
        // The 63 units kept free on the right hold the plus button, which is 57 wide, and a gap of
        // 6.
        var balance = corner.AddPlate("Balance", Palette.Ink.WithAlpha(0.75f)).Inset(0, 0, 63, 0);
        shop.UICurrency = balance.AddStat(Icons.Cube, "", 28, Palette.Cyan);
        shop.currencyAnimator = Pulse(balance, 1.25f, Sounds.Reward);
        corner.AddIconButton("Plus", Icons.Plus, shop.PlusButtonAd, Palette.Green).At(Anchor.Right, 0, 0, 57, 60);
        // Starts 72 below the top of an area only 60 high, so it hangs 12 under the balance.
        shop.freeCubesButton = corner
            .AddPressButton<UIButton>("FreeCubes", $"FREE {FreeCubes}", Palette.Orange, Icons.Video)
            .InRow(72, 54, margin: 0);
        shop.freeCubesButton.down += shop.RestartCanWatchAd;
    }

    static void AddPopup(SceneObject canvas, UIWeaponUpgradeScreen shop)
    {
        // Kept on the shop as well as used here. The popup's behaviour is added to this same
        // object, where ShopScene looks it up through UIFreecubesPopUp.
        var screen = shop.UIFreecubesPopUp = canvas.AddModal("FreeCubesPopup");
        var panel = screen.AddPopup("FREE CUBES", 540, 372, ribbon: Palette.Orange);
        panel
            .AddLabel("You need more cubes for that. Beaten enemies drop them, or take these.")
            .InRow(Theme.BelowTitle, 66);
        panel
            .AddWell("Offer")
            .InRow(132, 120)
            .AddArea("Amount")
            .At(Anchor.Centre, 0, 0, 276, 80)
            .AddStat(Icons.Cube, $"+{FreeCubes}", 52, Palette.Cyan);
        screen.Add(
            new UIWeaponUpgradePopup
            {
                closeButton = panel
                    .AddPressButton<UIButton>("Close", "", Palette.Red, Icons.Cross)
                    .At(Anchor.TopRight, 15, 18, 54, 57),
                wacthVideosButton = panel
                    .AddPressButton<UIButton>("TakeCubes", "TAKE", icon: Icons.Gift)
                    .At(Anchor.Bottom, 0, Theme.Margin, 264, 72),
                currencyAnimator = shop.currencyAnimator,
            }
        );
    }

    /// <summary>An animator that swells its object once, whenever the shop sets it off.</summary>
    static Animator Pulse(SceneObject target, float size, AudioClip? sound = null)
    {
        // Idle comes first, so the object rests until PlayTrigger arrives. From any state the
        // trigger leads to the pulse, which then returns to idle.
        var graph = new StateGraph();
        var idle = graph.State("Idle");
        // The times are fractions of the clip, so the peak comes after 0.3 * 0.45 = 0.135 seconds.
        // It begins and ends at a scale of 1, which leaves the object at its normal size.
        var pulse = graph.State(new ClipBuilder("Pulse", 0.45f).Scale(ClipBuilder.Self, (0, 1), (0.3f, size), (1, 1)));
        // The sound hangs on the pulse state, so whoever sets the trigger need not play it.
        // Without a sound there is no hook.
        if (sound is not null)
            pulse.With(new CallHook(() => Sound.Play(sound)));
        graph.AnyTo(pulse).On(UIWeaponUpgradeScreen.PlayTrigger);
        pulse.To(idle);
        return target.Add(new Animator(graph));
    }
}

/*
 * Shows interface states that ordinary play reaches rarely or briefly, by switching their objects
 * on directly. Start and Hud use the real scenes, while ThemeSheet builds a scene with a single
 * popup and fills it with widgets at fixed places. Hud must switch its prompts and popups off
 * again as it goes, because they share one game and would show in later pictures.
 */
using System.Reflection;

namespace Tessera.Playtest;

/// <summary>The screens of the UI root, and a sheet of the theme's widgets.</summary>
static class ScreenShots
{
    [Shots]
    static void Start(Studio studio)
    {
        var game = studio.Open(SceneNames.Splash);
        game.Run(0.25f);
        studio.Save("splash");
        UIManager.LoadScene(SceneNames.Mission(1));
        // Counts frames and not seconds, to stop while the loading screen is still up.
        game.RunFrames(20);
        studio.Save("loading");
    }

    [Shots]
    static void Hud(Studio studio)
    {
        var game = studio.Open(SceneNames.Mission(1));
        game.Run(2.5f);
        studio.Save("hud");

        var ui = UIManager.instance!;
        ui.SetInvulnerabilityPanelStatus(true);
        ui.UpdateInvulnerabilityShieldText("3");
        game.Run(0.5f);
        SceneObject[] prompts =
        [
            ui.m_EarnAmmoButton.Owner,
            ui.gameplay.tapIcon.Owner,
            ui.gameplay.tapLabel.Owner,
            UIInformationManager.Instance!.SkipTutorialButton!,
        ];
        foreach (var prompt in prompts)
            prompt.SetActive(true);
        studio.Save("hud-prompts");
        game.Tap(Key.PadLeftStick);
        // Switched on again so the picture does not depend on whether the pad button left the
        // prompts showing.
        foreach (var prompt in prompts)
            prompt.SetActive(true);
        studio.Save("hud-prompts-pad");
        foreach (var prompt in prompts.Append(ui.invulnerabilityPanel!))
            prompt.SetActive(false);

        // Shows one popup at a time; the object's own name ends up in the file name, so renaming
        // it renames the picture.
        foreach (var popup in (SceneObject[])[ui.saveMe.Owner, ui.removeAds.Owner, ui.noInternetPopUp])
        {
            popup.SetActive(true);
            game.Run(0.5f);
            studio.Save($"popup-{popup.Name}");
            popup.SetActive(false);
        }

        // Touch is a setting of the world, so this picture needs a newly opened game.
        studio.Open(SceneNames.Mission(1), new WorldSettings { Touch = true }).Run(2.5f);
        studio.Save("hud-touch");
    }

    [Shots]
    static void ThemeSheet(Studio studio)
    {
        studio.Open(BuildSheet).Run(0.5f);
        studio.Save("theme");
    }

    /// <summary>
    /// Offsets count from the named anchor, with negative y going down from the top, so a widget
    /// that grows can run into the row below it.
    /// </summary>
    static void BuildSheet(Scene scene)
    {
        var screen = scene.AddScreen("Sheet");
        screen.AddBackdrop();
        var panel = screen.AddPopup("THEME", 1100, 600, () => { });
        // Icons are found by reflection, so a new public static field of Icons joins the sheet by
        // itself; one that is not a texture would fail the cast. They stand fifteen to a row:
        // number 16 has column 1 and row 1, so x = 18 + 69 = 87 and y = -12 - 64 = -76. Three rows
        // reach 192 down, within the 204 of the well.
        var well = panel.AddWell("Icons").InRow(Theme.BelowTitle, 204);
        foreach (var (i, icon) in typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static).Index())
            well.AddIcon((Texture?)icon.GetValue(null)).At(Anchor.TopLeft, 18 + i % 15 * 69, -12 - i / 15 * 64, 52);

        Colour[] colours = [Palette.Green, Palette.Blue, Palette.Gold, Palette.Red, Palette.Steel];
        // The variations follow from the index: the second button has Chinese text, the even ones
        // carry an icon, and the fifth is disabled.
        foreach (var (i, colour) in colours.Index())
            panel
                .AddButton("Button", i == 1 ? "开始游戏" : "MISSION", null, colour, i % 2 == 0 ? Icons.Play : null)
                .At(Anchor.TopLeft, 24 + i * 213, -280, 200, 60)
                .Interactable = i < 4;
        panel.AddSlider("Slider", 1, 19, 12).At(Anchor.TopLeft, 36, -380, 400, 24);
        panel.AddToggle("Toggle", "A switch 开关", on: true).At(Anchor.TopLeft, 24, -436, 400, 42);
        panel.AddWell("Stat").At(Anchor.TopLeft, 24, -504, 260, 60).AddStat(Icons.Coin, "0123456789");
        var clock = panel.AddIcon(Icons.Clock).At(Anchor.TopLeft, 320, -496, 78);
        (clock.FillDirection, clock.Fill) = (FillDirection.Clockwise, 0.7f);
        var page = panel.AddScroll("Scroll", 330).At(Anchor.BottomRight, -24, 24, 580, 210).Content.Owner;
        page.AddLabel(new UIPrivacyPolicy().privacyPolicy, align: Anchor.TopLeft).Inset(12);
    }
}

/*
 * Builds the death panel and stores its popup script in ui.removeAds. The script is given its
 * SaveLifeScript and revive button here, while GIVE UP only calls ClosePopup.
 */
namespace Tessera.Content;

/// <summary>The death panel without a countdown.</summary>
public static class DeathPanelScreen
{
    public static void AddTo(UIManager ui)
    {
        var screen = ui.Owner.AddModal("DeathPanel");
        var popup = ui.removeAds = screen.Add(new UIRemoveAdsGameplay { saveLife = screen.Add<SaveLifeScript>() });
        var panel = SaveMeScreen.AddOffer(screen, 394);
        popup.watchVideo = panel.AddPressButton<UIButton>("Revive", "REVIVE", icon: Icons.Video).InRow(232, 72);
        panel.AddButton("GiveUp", "GIVE UP", popup.ClosePopup, Palette.Steel).InRow(316, 54, margin: 150);
    }
}

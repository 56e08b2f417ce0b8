/*
 * Builds the popup for a message from the developers and gives its heading, text and link caption
 * to a DevMessagePanel, stored in ui.devMessagePanelScript, where the link button finds it.
 */
namespace Tessera.Content;

/// <summary>The popup for a message from the developers.</summary>
public static class DevMessageScreen
{
    public static void AddTo(UIManager ui)
    {
        var screen = ui.Owner.AddNotice("DevMessage");
        var panel = screen.AddPopup("MESSAGE", 660, 456, screen.Hide);
        // The panel script needs this button's caption, so the button comes first and looks the
        // script up at each press; while that is null, a press does nothing.
        var link = panel.AddButton(
            "OpenLink",
            " ",
            () => ui.devMessagePanelScript?.GoToURL(),
            Palette.Blue,
            Icons.Mail
        );
        ui.devMessagePanelScript = screen.Add(
            new DevMessagePanel
            {
                titleTxt = panel.AddHeading("", 30, Palette.Gold).InRow(Theme.BelowTitle, 42),
                contentTxt = panel.AddWell("Text").InRow(108, 210).AddLabel("").Inset(18),
                buttonText = Theme.CaptionOf(link.At(Anchor.Bottom, 0, 54, 360, 66)),
                warningText = panel.AddLabel("", 18, Palette.Mist).InRow(408, 30),
            }
        );
        ui.Owner.Add<DevMessageManager>();
    }
}

/*
 * Holds the message's texts and its link, which GoToURL opens on demand. FillData does not open
 * the popup; DevMessageManager calls it before ShowMessage, so that the panel appears with the new
 * texts already in place.
 */
namespace Tessera.Game;

/// <summary>The popup that shows a message from the developers.</summary>
public sealed class DevMessagePanel : Component
{
    public required Label titleTxt;
    public required Label contentTxt;
    public required Label buttonText;
    public required Label warningText;
    public string url = "";

    public void FillData(string title, string content, string buttonTxt, string buttonWarning, string link) =>
        (titleTxt.Text, contentTxt.Text, buttonText.Text, warningText.Text, url) = (
            title,
            content,
            buttonTxt,
            buttonWarning,
            link
        );

    public void ShowMessage() => Owner.SetActive(true);

    public void GoToURL()
    {
        Analytics.Send("DevMessage_ClickedLink");
        App.OpenUrl(url);
    }
}

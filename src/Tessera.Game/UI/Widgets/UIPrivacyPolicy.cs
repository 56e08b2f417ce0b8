/*
 * Formats the policy text with a name and an address and puts the result in the label. On start
 * the two come from the settings, while the overload with arguments takes them from its caller and
 * leaves the settings alone.
 */
using System.Globalization;

namespace Tessera.Game;

/// <summary>Fills the privacy page's text in with the studio's name and address.</summary>
public sealed class UIPrivacyPolicy : Component
{
    public StudioSettings? settings;
    public Label label = null!;

    /// <summary>{0} is the studio's name and {1} its address.</summary>
    public string privacyPolicy =
        "This game keeps your progress, settings, scores, a log and a list of play events in its data folder on this "
        + "computer. Delete that folder and they are gone.\n\n"
        + "It needs no account and shows no real advertising. It sends nothing anywhere unless its settings file names "
        + "a server; then it asks that server for balance values, your country or a test page, and the server sees "
        + "your network address.";

    public void Set()
    {
        // An assigned settings object wins over the shared instance; with neither, the label keeps
        // the text it has.
        settings ??= StudioSettings.Instance;
        if (settings is not null)
            Write(settings.Name, settings.ContactEmail);
    }

    public void Set(string studioName, string studioContactEmail)
    {
        Log.Info($"<color=magenta> UIPrivacyPolicy.Set({studioName}, {studioContactEmail}) </color>");
        Write(studioName, studioContactEmail);
    }

    protected override void OnStart() => Set();

    /// <summary>
    /// A text without placeholders comes out unchanged. A literal brace in it must be doubled, and
    /// an index above 1 makes string.Format throw.
    /// </summary>
    void Write(string name, string address) =>
        label.Text = string.Format(CultureInfo.InvariantCulture, privacyPolicy, name, address);
}

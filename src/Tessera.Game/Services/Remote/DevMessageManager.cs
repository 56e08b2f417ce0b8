/*
 * Takes a message as JSON in ParseJSON, checks its valid flag and the player's stored country,
 * reads the other fields and fills the panel. ShowMessage then compares the ModesFinished count
 * with the message's modes, so a message may be accepted and filled in without being shown.
 */
using System.Text.Json;

namespace Tessera.Game;

/// <summary>Checks a message from the developers, and shows it to players of the countries that it names.</summary>
public sealed class DevMessageManager : Component
{
    const string ModesKey = "ModesFinished";

    public bool validMessage;
    public string[] validCountries = [];
    public string title = "";
    public string content = "";
    public string buttonTxt = "";
    public string buttonWarning = "";
    public int modes;
    public string link = "";

    protected override void OnStart() => StartTask(WaitAFrame());

    static IEnumerator<Wait> WaitAFrame()
    {
        yield return Wait.Frame;
    }

    static DevMessagePanel? Panel => Locator.Get<UIManager>()?.devMessagePanelScript;

    public static string[] SplitData(string info) => info.Split(',');

    public void ParseJSON(string jsonTxt)
    {
        if (Json.Members(jsonTxt) is not { } members)
            return;
        string? Text(string name) => members.TryGetValue(name, out var value) ? value.ToString() : null;

        validMessage = bool.TryParse(Text("validMessage"), out bool valid) && valid;
        validCountries = Text("messageForCountries") is { } countries ? SplitData(countries) : [];
        if (!validMessage || !IsCountryValid())
        {
            Log.Info("We cannot proceed :(");
            return;
        }
        Log.Info("We can proceed");
        string?[] texts = [Text("title"), Text("content"), Text("buttonText"), Text("buttonWarning"), Text("link")];
        // One missing text, or a modes value that is not a whole number, drops the message before
        // the panel is changed.
        if (texts.Contains(null) || !int.TryParse(Text("modes"), out modes))
            return;
        (title, content, buttonTxt, buttonWarning, link) = (texts[0]!, texts[1]!, texts[2]!, texts[3]!, texts[4]!);
        Panel?.FillData(title, content, buttonTxt, buttonWarning, link);
        ShowMessage();
    }

    /// <summary>
    /// Entries must match exactly, as SplitData trims nothing.
    /// </summary>
    public bool IsCountryValid() => validCountries.Contains(Prefs.GetString(LocationManager.CountryKey));

    public void ShowMessage()
    {
        // With modes at 3, a count of 2 shows nothing, while a count of 3 shows the message and
        // starts again from 0.
        if (Prefs.GetInt(ModesKey) < modes)
            return;
        Prefs.SetInt(ModesKey, 0);
        Panel?.ShowMessage();
        Analytics.Send("DevMessage_Shown");
    }
}

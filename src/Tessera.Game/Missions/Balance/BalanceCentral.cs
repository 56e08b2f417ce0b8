using System.Globalization;
using System.Text.Json;

namespace Tessera.Game;

/// <summary>The remotely tuned values of missions 1 to 6, mostly percentages. Everywhere else they read 0, which changes nothing.</summary>
public sealed partial class BalanceCentral : Component
{
    public const string BuiltInCopy = "DynamicBalanceSettings";

    public static BalanceCentral? instance;

    /// <summary>Empty when no host is configured.</summary>
    public string dynamicBalanceURL = "";
    public string jsonToRead = "";

    public static string bundleId => App.BundleId;

    public string DynamicBalanceURL => dynamicBalanceURL;

    /// <summary>The saved copy; nothing in a run without a data folder.</summary>
    public string? dataPath => App.DataFolder is { } folder ? Path.Combine(folder, BuiltInCopy + ".json") : null;

    /// <summary>Saves and reads a fetched document. Anything but a JSON object, such as an error page, leaves the good copy in use.</summary>
    public void UseNewSettings(string text)
    {
        if (Entries(text) is null)
        {
            Log.Warning("The balance host did not answer with a JSON object");
            UseCurrentSettings();
            return;
        }
        if (dataPath is not null)
            SafeFile.TryWrite(dataPath, text);
        jsonToRead = text;
        ParseJson();
    }

    public void UseCurrentSettings()
    {
        string? saved = dataPath is null
            ? null
            : SafeFile.Read(dataPath, text => Entries(text) is null ? null : text, message => Log.Error(message));
        jsonToRead = saved ?? Resources.Load<string>(BuiltInCopy) ?? "";
        ParseJson();
    }

    public void ParseJson()
    {
        foreach (var (name, element) in Entries(jsonToRead) ?? [])
            if (Tunables.TryGetValue(name.ToUpperInvariant(), out var read) && !read(this, element.ToString()))
                Log.Warning($"Balance value {name} is not a number and is skipped");
    }

    protected override void OnCreate()
    {
        if (instance.IsAlive())
        {
            Owner.Destroy();
            return;
        }
        instance = this;
        if (App.Settings.BalanceHost.Length > 0)
            dynamicBalanceURL = BuildSettings.ServiceUrl(
                App.Settings.BalanceHost,
                $"/DynamicVariables/{bundleId}/balance-settings.json?q={TimeStamp()}"
            );
    }

    protected override void OnStart() => Owner.MakePersistent();

    static Dictionary<string, JsonElement>? Entries(string text) => Json.Members(text);

    // The date and time as text, without the characters that a query would have to escape. It only keeps caches from answering.
    static string TimeStamp()
    {
        string stamp = Time.Calendar.DateTime.ToString(CultureInfo.InvariantCulture);
        foreach (string cut in (string[])["/", ":", " ", "PM"])
            stamp = stamp.Replace(cut, "", StringComparison.Ordinal);
        return stamp;
    }

    delegate bool Reader(BalanceCentral balance, string text);

    static Reader Number(Action<BalanceCentral, float> set) =>
        (balance, text) =>
        {
            bool read =
                float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
                && float.IsFinite(value);
            if (read)
                set(balance, value);
            return read;
        };

    static Reader Integer(Action<BalanceCentral, int> set) =>
        (balance, text) =>
        {
            bool read = int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value);
            if (read)
                set(balance, value);
            return read;
        };
}

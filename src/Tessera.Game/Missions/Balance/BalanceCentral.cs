using System.Globalization;
using System.Text.Json;

namespace Tessera.Game;

/// <summary>The remotely tuned values of missions 1 to 6, mostly percentages. Everywhere else they read 0, which changes nothing.</summary>
public sealed class BalanceCentral : Component
{
    public const string BuiltInCopy = "DynamicBalanceSettings";
    const string InvulnerabilityKey = "OTHERS_INVULNERABILITYDURATION";
    const int TunedMissions = 6;

    static readonly Dictionary<string, (string Scene, BalanceValue Value)> Keys = (
        from mission in Enumerable.Range(1, TunedMissions)
        from value in Enum.GetValues<BalanceValue>()
        select (Scene: SceneNames.Mission(mission), Value: value)
    ).ToDictionary(slot => $"{slot.Scene}_{slot.Value}".ToUpperInvariant());

    public static BalanceCentral? instance;

    readonly Dictionary<(string Scene, BalanceValue Value), float> values = [];

    public int others_invulnerabilityDuration;
    public string jsonToRead = "";

    public static string bundleId => App.BundleId;

    /// <summary>Empty when no host is configured.</summary>
    public string DynamicBalanceURL { get; private set; } = "";

    /// <summary>The saved copy; nothing in a run without a data folder.</summary>
    public string? dataPath => App.DataFolder is { } folder ? Path.Combine(folder, BuiltInCopy + ".json") : null;

    public float GetPlayerSpeed() => Get(BalanceValue.PlayerSpeed);

    public float GetNumberOfClips() => Get(BalanceValue.NumberOfClips);

    public float GetAmmoDrops() => Get(BalanceValue.AmmoDrops);

    public float GetAIDamage() => Get(BalanceValue.AiDamage);

    public float GetAIHealthPoints() => Get(BalanceValue.AiHealthPoints);

    public float GetHealthPacks() => Get(BalanceValue.HealthPacks);

    public int GetInvulnerabilityDuration() => others_invulnerabilityDuration;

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
        {
            string key = name.ToUpperInvariant();
            if (key != InvulnerabilityKey && !Keys.ContainsKey(key))
                continue;
            if (
                !float.TryParse(element.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
                || !float.IsFinite(number)
            )
                Log.Warning($"Balance value {name} is not a number and is skipped");
            else if (key == InvulnerabilityKey)
                others_invulnerabilityDuration = (int)number;
            else
                values[Keys[key]] = number;
        }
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
            DynamicBalanceURL =
                $"{App.Settings.BalanceHost.TrimEnd('/')}/DynamicVariables/{bundleId}/balance-settings.json?q={TimeStamp()}";
    }

    protected override void OnStart() => Owner.MakePersistent();

    static Dictionary<string, JsonElement>? Entries(string text) => Json.Read<Dictionary<string, JsonElement>>(text);

    // It only keeps caches from answering.
    static string TimeStamp() => Time.Calendar.ToString("MMddyyyyHHmmss", CultureInfo.InvariantCulture);

    float Get(BalanceValue value) => values.GetValueOrDefault((SceneManagement.Name, value));
}

/*
 * Opens the log and the preferences in one data folder, reads the player's settings, and bundles
 * them with the analytics, HTTP and link services into the WorldSettings that a world is given.
 * The owner must keep this object alive while those settings are in use, since Dispose closes the
 * store and the HTTP client behind them.
 */
namespace Tessera.Desktop;

/// <summary>The data folder and the outside services of the desktop program. Disposing it saves.</summary>
public sealed class DesktopServices : IDisposable
{
    readonly LogFile log;
    readonly StoreFile prefs;
    readonly HttpService http = new();

    /// <param name="dataFolder">Nothing for the user's application-data folder.</param>
    public DesktopServices(string? dataFolder)
    {
        string folder = Path.GetFullPath(dataFolder ?? DefaultFolder);
        // The log comes first, because opening the preferences and reading the settings may both
        // call Report, which writes to it.
        log = new LogFile(Path.Combine(folder, "game.log"));
        prefs = new StoreFile(Path.Combine(folder, "prefs.json"), Report);
        Settings = new WorldSettings
        {
            DataFolder = folder,
            Store = prefs.Store,
            Log = log.Write,
            Seed = Random.Shared.Next(),
            Calendar = () => DateTimeOffset.Now,
            Build = ReadSettings(Path.Combine(folder, "settings.json")),
            Analytics = new AnalyticsFile(Path.Combine(folder, "analytics.jsonl")),
            Http = http,
            Links = new SystemLinkOpener(),
        };
    }

    public WorldSettings Settings { get; }

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet, where the default
    /// would give an empty string.
    /// </summary>
    static string DefaultFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Tessera"
        );

    public void Dispose()
    {
        prefs.Dispose();
        http.Dispose();
    }

    // The player wrote this file, so a faulty one is reported but left where it is.
    BuildSettings ReadSettings(string path)
    {
        // A missing file gives defaults silently; one that cannot be read, or parses to null,
        // gives defaults and an error in the log. Exceptions that IsRefusal does not accept leave
        // the constructor.
        try
        {
            if (!File.Exists(path))
                return new BuildSettings();
            if (BuildSettings.Parse(File.ReadAllText(path)) is { } settings)
                return settings;
            Report($"{path} is not a settings object and is ignored");
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            Report($"Cannot read {path}: {exception.Message}");
        }
        return new BuildSettings();
    }

    void Report(string message) => log.Write(new LogEntry(LogLevel.Error, message));
}

namespace Tessera.Engine;

/// <summary>The running program, and the services that its host gives it.</summary>
public static class App
{
    public const string BundleId = "com.tuvessa.tessera";

    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The folder for saved files; nothing in a run that keeps none.</summary>
    public static string? DataFolder => Host.DataFolder;

    public static BuildSettings Settings => Host.Build;
    public static JavaBridge Java => Host.Java;
    public static ISocialPlatform Social => Host.Social;
    public static IAdNetwork AdNetwork => Host.AdNetwork;
    public static bool IsReachable => Host.Reachable();
    public static VideoBreak Video => World.Current.Video;

    static WorldSettings Host => World.Current.Settings;

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => World.Current.QuitRequested = true;

    /// <returns>The answer's text; nothing for an error of any kind, or when the host has no network.</returns>
    public static Task<string?> HttpGet(string url) => Host.Http?.Get(url) ?? Task.FromResult<string?>(null);

    /// <summary>Hands a web page or a plain mail to the system. Anything else is refused, since links can come from outside.</summary>
    public static void OpenUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && SafeLink.IsAllowed(uri))
            Host.Links?.Open(uri);
        else
            Log.Warning($"Refused to open \"{url}\"");
    }
}

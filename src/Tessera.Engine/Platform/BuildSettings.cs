namespace Tessera.Engine;

/// <summary>
/// Hosts, ids and addresses of a build. With the defaults nothing leaves the machine. The properties have setters, not
/// init accessors, so that a settings file that leaves one out keeps its default when read by generated code.
/// </summary>
public sealed record BuildSettings
{
    public string BalanceHost { get; set; } = "";
    public string CountryHost { get; set; } = "";
    public string ProbeUrl { get; set; } = "";

    /// <summary>The leaderboards of missions 1 to 6.</summary>
    public string[] BoardIds { get; set; } =
    ["mission-1", "mission-2", "mission-3", "mission-4", "mission-5", "mission-6"];

    public string FeedbackAddress { get; set; } = "";

    /// <summary>One for each developer account.</summary>
    public string[] SupportAddresses { get; set; } = [];

    /// <summary>The store page of the studio's next game.</summary>
    public string StoreLink { get; set; } = "";
    public string StoreSupportSite { get; set; } = "";

    /// <returns>Nothing for text that is not a settings object.</returns>
    public static BuildSettings? Parse(string text) => Json.Read(text, EngineRecords.Default.BuildSettings);

    /// <summary>
    /// The address of a path on a service host, which is written as "http://host:port", or as a bare "host" or
    /// "host:port", which is asked over plain HTTP.
    /// </summary>
    public static string ServiceUrl(string host, string path)
    {
        string root = host.Contains("://", StringComparison.Ordinal) ? host : "http://" + host;
        return root.TrimEnd('/') + path;
    }
}

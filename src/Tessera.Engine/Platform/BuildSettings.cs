namespace Tessera.Engine;

/// <summary>Hosts, ids and addresses of a build. With the defaults nothing leaves the machine.</summary>
public sealed record BuildSettings
{
    public string BalanceHost { get; init; } = "";
    public string CountryHost { get; init; } = "";
    public string ProbeUrl { get; init; } = "";

    /// <summary>The leaderboards of missions 1 to 6.</summary>
    public string[] BoardIds { get; init; } =
    ["mission-1", "mission-2", "mission-3", "mission-4", "mission-5", "mission-6"];

    public string FeedbackAddress { get; init; } = "";

    /// <summary>One for each developer account.</summary>
    public string[] SupportAddresses { get; init; } = [];

    /// <summary>The store page of the studio's next game.</summary>
    public string StoreLink { get; init; } = "";
    public string StoreSupportSite { get; init; } = "";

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

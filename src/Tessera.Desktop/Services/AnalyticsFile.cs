namespace Tessera.Desktop;

/// <summary>Keeps analytics events on this machine, one JSON object a line.</summary>
public sealed class AnalyticsFile(string path) : IAnalyticsSink
{
    readonly BoundedLines lines = new(path);

    public void Record(string name, IReadOnlyDictionary<string, int> values) =>
        lines.Append(Json.Write(new AnalyticsEvent(name, values), DesktopRecords.Default.AnalyticsEvent));
}

namespace Tessera.Testing;

/// <summary>Keeps analytics events as text, such as <c>DeathVideoWatched Total=1 Session=1</c>.</summary>
public sealed class RecordedAnalytics : IAnalyticsSink
{
    public List<string> Events { get; } = [];

    public void Record(string name, IReadOnlyDictionary<string, int> values) =>
        Events.Add(name + string.Concat(values.Select(value => $" {value.Key}={value.Value}")));
}

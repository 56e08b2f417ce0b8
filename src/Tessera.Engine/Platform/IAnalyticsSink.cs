namespace Tessera.Engine;

/// <summary>Takes analytics events. It never reports back.</summary>
public interface IAnalyticsSink
{
    void Record(string name, IReadOnlyDictionary<string, int> values);
}

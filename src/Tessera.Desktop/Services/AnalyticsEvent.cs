using System.Text.Json.Serialization;

namespace Tessera.Desktop;

/// <summary>One line of the analytics file.</summary>
sealed record AnalyticsEvent(
    [property: JsonPropertyName("name")] string Name,
    [property: JsonPropertyName("values")] IReadOnlyDictionary<string, int> Values
);

/*
 * Splits the store's values by type into three JSON sections and copies them back on loading.
 * Parsing refuses text that has none of the sections, or a null among the strings; one section,
 * even an empty one, is enough.
 */
using System.Text.Json.Serialization;

namespace Tessera.Engine;

/// <summary>The key-value store as its file holds it.</summary>
sealed record StoreSnapshot(
    [property: JsonPropertyName("ints")] Dictionary<string, int>? Ints,
    [property: JsonPropertyName("floats")] Dictionary<string, float>? Floats,
    [property: JsonPropertyName("strings")] Dictionary<string, string>? Strings
)
{
    public static StoreSnapshot Of(KeyValueStore store) =>
        new(Section<int>(store), Section<float>(store), Section<string>(store));

    /// <returns>Nothing for text of any other shape.</returns>
    public static StoreSnapshot? Parse(string text) =>
        Json.Read(text, EngineRecords.Default.StoreSnapshot) is { } read and not (null, null, null)
        && read.Strings?.ContainsValue(null!) != true
            ? read
            : null;

    public void CopyTo(KeyValueStore store)
    {
        Copy(Ints, store);
        Copy(Floats, store);
        Copy(Strings, store);
    }

    /// <summary>
    /// Builds a new dictionary, so the writer thread can serialise it while the store goes on
    /// changing. A value of another type lands in no section.
    /// </summary>
    static Dictionary<string, T> Section<T>(KeyValueStore store) =>
        store.Values.Where(entry => entry.Value is T).ToDictionary(entry => entry.Key, entry => (T)entry.Value);

    static void Copy<T>(Dictionary<string, T>? section, KeyValueStore store)
        where T : IEquatable<T>
    {
        // A section absent from the file copies nothing.
        foreach (var (key, value) in section ?? [])
            store.Set(key, value);
    }
}

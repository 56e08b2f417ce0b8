namespace Tessera.Engine;

/// <summary>Integers, floats and strings by key. A key holds one kind of value; read as another kind, it is missing.</summary>
public sealed class KeyValueStore
{
    readonly Dictionary<string, object> values = [];

    /// <summary>Raised by an explicit save, for whoever keeps the store on disk.</summary>
    public event Action? SaveRequested;

    /// <summary>Rises with every real change.</summary>
    public int Revision { get; private set; }

    internal IReadOnlyDictionary<string, object> Values => values;

    public bool Has(string key) => values.ContainsKey(key);

    public void Delete(string key) => Revision += values.Remove(key) ? 1 : 0;

    public void DeleteAll()
    {
        values.Clear();
        Revision++;
    }

    public void Save() => SaveRequested?.Invoke();

    internal T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    internal void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        values[key] = value;
        Revision++;
    }
}

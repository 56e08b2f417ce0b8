namespace Tessera.Engine;

/// <summary>Integers, floats and strings by key. A key holds one kind of value; read as another kind, it is missing.</summary>
public sealed class KeyValueStore
{
    readonly Dictionary<string, object> values = [];
    int savedRevision;
    int unsavedFrames;

    /// <summary>Raised by a save, for whoever keeps the store on disk.</summary>
    public event Action? SaveRequested;

    /// <summary>Rises with every real change.</summary>
    public int Revision { get; private set; }

    internal IReadOnlyDictionary<string, object> Values => values;

    public bool Has(string key) => values.ContainsKey(key);

    public void Delete(string key) => Revision += values.Remove(key) ? 1 : 0;

    public void Save()
    {
        savedRevision = Revision;
        unsavedFrames = 0;
        SaveRequested?.Invoke();
    }

    /// <summary>Saves a second after a change, so that a burst of changes costs one write.</summary>
    internal void CountFrame()
    {
        if (Revision != savedRevision && ++unsavedFrames >= Time.FramesPerSecond)
            Save();
    }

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

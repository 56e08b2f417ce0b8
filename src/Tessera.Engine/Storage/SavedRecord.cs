using System.Text.Json.Serialization.Metadata;

namespace Tessera.Engine;

/// <summary>A small record in the data folder, read at first use. In a run without a data folder it lives in memory.</summary>
public sealed class SavedRecord<T>(string fileName, JsonTypeInfo<T> shape, Func<T, bool>? isSound = null)
    where T : class, new()
{
    public T Value =>
        field ??= (FilePath is { } path ? SafeFile.Read(path, Parse, message => Log.Error(message)) : null) ?? new T();

    string? FilePath => App.DataFolder is { } folder ? Path.Combine(folder, fileName) : null;

    /// <returns>False when the file could not be written.</returns>
    public bool Save() => FilePath is not { } path || SafeFile.TryWrite(path, Json.Write(Value, shape, pretty: true));

    T? Parse(string text) => Json.Read(text, shape) is { } value && isSound?.Invoke(value) != false ? value : null;
}

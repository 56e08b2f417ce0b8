/*
 * Turns a value into indented JSON and hands it to SafeFile, one file per name in the folder fixed
 * at construction. Loading goes through TextOf, which answers null for a missing file, so a first
 * run needs no check by the caller. Arrays are wrapped by JsonArray, so what the array overload of
 * Save wrote has to be read with LoadArray.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tessera.Game;

/// <summary>
/// Stores records of any type as JSON files in one folder, their shapes read at run time. Errors of the file system are
/// the caller's.
/// </summary>
public sealed class FileData(string filePath)
{
    public FileData(bool persistentDataPath)
        : this(
            persistentDataPath
                ? App.DataFolder ?? throw new InvalidOperationException("This run has no data folder.")
                : AppContext.BaseDirectory
        ) { }

    /// <summary>
    /// The second argument comes first in the path: "Slots" and "Saves" give Slots inside Saves. A
    /// rooted filePath makes Path.Combine drop relativePath.
    /// </summary>
    public FileData(string filePath, string relativePath)
        : this(Path.Combine(relativePath, filePath)) { }

    public string FilePath => filePath;

    public string PathFromName(string fileName) => Path.Combine(filePath, fileName + ".json");

    [RequiresUnreferencedCode(JsonArray.NeedsShape), RequiresDynamicCode(JsonArray.NeedsShape)]
    public void Save<T>(string fileName, T value) =>
        SafeFile.Write(PathFromName(fileName), Json.Write(value, pretty: true));

    [RequiresUnreferencedCode(JsonArray.NeedsShape), RequiresDynamicCode(JsonArray.NeedsShape)]
    public void Save<T>(string fileName, T[] value) =>
        SafeFile.Write(PathFromName(fileName), JsonArray.ToJson(value, prettyPrint: true));

    /// <summary>
    /// For a struct, a missing file gives the zeroed value, which looks the same as a saved record
    /// of zeros.
    /// </summary>
    [RequiresUnreferencedCode(JsonArray.NeedsShape), RequiresDynamicCode(JsonArray.NeedsShape)]
    public T? Load<T>(string fileName) => TextOf(fileName) is { } text ? Json.Read<T>(text) : default;

    [RequiresUnreferencedCode(JsonArray.NeedsShape), RequiresDynamicCode(JsonArray.NeedsShape)]
    public T[]? LoadArray<T>(string fileName) => TextOf(fileName) is { } text ? JsonArray.FromJson<T>(text) : null;

    string? TextOf(string fileName) =>
        File.Exists(PathFromName(fileName)) ? File.ReadAllText(PathFromName(fileName)) : null;
}

using System.Text;

namespace Tessera.Engine;

/// <summary>Saved files that survive a kill at any moment: each holds its old text or its new, and the old is kept as a backup.</summary>
public static class SafeFile
{
    public static string BackupOf(string path) => path + ".bak";

    /// <summary>Whether an exception is the file system's refusal, as against a fault of ours.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(path))
            File.Replace(temporary, path, BackupOf(path));
        else
            File.Move(temporary, path);
    }

    /// <returns>False, after a line in the log, when the file system refuses.</returns>
    public static bool TryWrite(string path, string text)
    {
        try
        {
            Write(path, text);
            return true;
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            Log.Error($"Cannot save {path}: {exception.Message}");
            return false;
        }
    }

    /// <summary>Reads the file, or else its backup. One that <paramref name="parse"/> rejects is set aside under a new name.</summary>
    public static T? Read<T>(string path, Func<string, T?> parse, Action<string> report)
        where T : class => ReadOne(path, parse, report) ?? ReadOne(BackupOf(path), parse, report);

    static T? ReadOne<T>(string path, Func<string, T?> parse, Action<string> report)
        where T : class
    {
        if (!File.Exists(path))
            return null;
        try
        {
            if (parse(File.ReadAllText(path)) is { } value)
                return value;
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            report($"Cannot read {path}: {exception.Message}");
        }
        SetAside(path, report);
        return null;
    }

    static void SetAside(string path, Action<string> report)
    {
        string aside = Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(n => $"{path}.damaged-{n}")
            .First(name => !Path.Exists(name));
        try
        {
            File.Move(path, aside);
            report($"{path} is damaged and was set aside as {aside}");
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            report($"{path} is damaged and cannot be set aside: {exception.Message}");
        }
    }
}

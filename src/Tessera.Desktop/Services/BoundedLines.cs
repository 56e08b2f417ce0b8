using System.Text;

namespace Tessera.Desktop;

/// <summary>A file of lines that never grows past its limit: a full one becomes the single older generation.</summary>
public sealed class BoundedLines(string path, int maxBytes = 512 * 1024)
{
    readonly Lock gate = new();

    /// <summary>Any thread may call this. A line that cannot be written is dropped: there is nowhere to report it.</summary>
    public void Append(string line)
    {
        line = Fitted(line);
        lock (gate)
        {
            try
            {
                var file = new FileInfo(path);
                if (!file.Exists)
                    file.Directory!.Create();
                else if (file.Length + Encoding.UTF8.GetByteCount(line) + 1 > maxBytes)
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, line + "\n");
            }
            catch (Exception exception) when (SafeFile.IsRefusal(exception)) { }
        }
    }

    // A line longer than a whole file is cut, so that the file keeps its bound whatever it is given.
    string Fitted(string line)
    {
        int room = maxBytes - 1;
        if (Encoding.UTF8.GetByteCount(line) <= room)
            return line;
        var kept = new StringBuilder();
        int bytes = 0;
        foreach (var rune in line.EnumerateRunes())
        {
            bytes += rune.Utf8SequenceLength;
            if (bytes > room)
                break;
            kept.Append(rune.ToString());
        }
        return kept.ToString();
    }
}

namespace Tessera.Desktop;

/// <summary>A file of lines that never grows past its limit: a full one becomes the single older generation.</summary>
public sealed class BoundedLines(string path, int maxBytes = 512 * 1024)
{
    readonly Lock gate = new();

    /// <summary>Any thread may call this. A line that cannot be written is dropped: there is nowhere to report it.</summary>
    public void Append(string line)
    {
        lock (gate)
        {
            try
            {
                var file = new FileInfo(path);
                if (!file.Exists)
                    file.Directory!.Create();
                else if (file.Length + System.Text.Encoding.UTF8.GetByteCount(line) >= maxBytes)
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, line + "\n");
            }
            catch (Exception exception) when (SafeFile.IsRefusal(exception)) { }
        }
    }
}

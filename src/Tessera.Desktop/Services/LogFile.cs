using System.Text.RegularExpressions;

namespace Tessera.Desktop;

/// <summary>Writes the game's log to a file, without its mark-up.</summary>
public sealed partial class LogFile(string path)
{
    readonly BoundedLines lines = new(path);

    [GeneratedRegex("</?(b|i|color(=[^>]*)?)>")]
    private static partial Regex MarkUp { get; }

    public void Write(LogEntry entry) =>
        lines.Append(
            FormattableString.Invariant(
                $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {entry.Level}: {MarkUp.Replace(entry.Message, "").Trim()}"
            )
        );
}

using System.Text;
using System.Text.RegularExpressions;

namespace Tessera.Desktop;

/// <summary>Writes the game's log to a file, without its mark-up, one entry a line.</summary>
public sealed partial class LogFile(string path)
{
    /// <summary>Characters kept of one message; answers from outside are logged and may be of any length.</summary>
    public const int MessageLimit = 8000;

    readonly BoundedLines lines = new(path);

    [GeneratedRegex("</?(b|i|color(=[^>]*)?)>")]
    private static partial Regex MarkUp { get; }

    public void Write(LogEntry entry) =>
        lines.Append(
            FormattableString.Invariant(
                $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {entry.Level}: {OneLine(MarkUp.Replace(entry.Message, "").Trim())}"
            )
        );

    /// <summary>
    /// Line breaks and control characters are written as escapes, so that no message can begin a line that looks
    /// like another entry, and a long message is cut.
    /// </summary>
    public static string OneLine(string message)
    {
        var line = new StringBuilder();
        foreach (char c in message)
        {
            if (line.Length >= MessageLimit)
                return line.Append(" [cut]").ToString();
            line.Append(
                c switch
                {
                    '\n' => "\\n",
                    '\r' => "\\r",
                    '\t' => "\\t",
                    _ when char.IsControl(c) || c is '\u2028' or '\u2029' => $"\\u{(int)c:x4}",
                    _ => c.ToString(),
                }
            );
        }
        return line.ToString();
    }
}

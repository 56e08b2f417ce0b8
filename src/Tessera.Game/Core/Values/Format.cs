/*
 * Wraps a message in rich-text tags first and fills its placeholders afterwards, in the invariant
 * culture, so numbers look the same on every machine.
 */
using System.Globalization;

namespace Tessera.Game;

/// <summary>Decorates log lines. With <c>args</c>, the decorated text serves as their format.</summary>
public static class Format
{
    public static string Log(string message, bool bold, params object[] args) => Filled($"<b>{message}</b>", args);

    public static string Log(string message, string options, string close, params object[] args) =>
        Filled(message + options + close, args);

    public static string Log(string message, Colour color, params object[] args) =>
        Filled($"<color={ColorToHex(color)}>{message}</color>", args);

    /// <summary>
    /// The inner call gets no args and so leaves placeholders alone; the outer one fills them once,
    /// and "{0} left" with 3 reads "3 left" inside both tags.
    /// </summary>
    public static string Log(string message, bool bold, Colour color, params object[] args) =>
        Log(Log(message, bold), color, args);

    public static string ColorToHex(Pixel color) => $"#{color.R:X2}{color.G:X2}{color.B:X2}";

    /// <summary>
    /// Without args the text skips string.Format, which would throw on a stray brace in a plain
    /// message.
    /// </summary>
    static string Filled(string text, object[] args) =>
        args.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, args);
}

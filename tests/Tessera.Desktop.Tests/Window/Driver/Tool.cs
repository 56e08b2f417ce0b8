using System.Diagnostics;

namespace Tessera.Desktop.Tests;

/// <summary>Starts the programs that window tests lean on.</summary>
static class Tool
{
    /// <param name="display">Nothing for a machine without one.</param>
    public static Process Start(string program, IEnumerable<string> arguments, string? display)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = null;
        // Its dotless i and decimal comma break any code that follows the locale.
        start.Environment["LC_ALL"] = "tr_TR.UTF-8";
        return Process.Start(start)!;
    }

    /// <returns>What the program wrote.</returns>
    public static byte[] Run(string program, string arguments, string? display = null)
    {
        using var process = Start(program, arguments.Split(' '), display);
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return output.ToArray();
    }
}

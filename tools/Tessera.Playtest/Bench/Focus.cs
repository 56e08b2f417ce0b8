using System.Diagnostics;

namespace Tessera.Playtest;

/// <summary>Takes the keyboard focus from the game's window and gives it back, as the window manager would.</summary>
static class Focus
{
    public static void Leave() => Run("search", "--maxdepth", "0", "--name", "^$", "windowfocus");

    public static void Return() => Run("search", "--name", "^Tessera$", "windowfocus");

    static void Run(params string[] arguments)
    {
        using var process = Process.Start("xdotool", arguments);
        process.WaitForExit();
    }
}

using System.Diagnostics;

namespace Tessera.Playtest;

/// <summary>
/// Kills a game again and again while it saves, and checks after each kill that the data folder still holds all the
/// progress that the run before it had found there: a kill may lose the change in flight, never what was saved.
/// </summary>
public static class SaveKiller
{
    public const string SaverVerb = "saver";
    const string ProgressKey = "progress";

    /// <summary>A save this large takes long enough to write that many kills land in the middle of one.</summary>
    const int BallastLength = 256 << 10;

    public static (bool Passed, string Summary) Survive(int seed, int kills)
    {
        using var folder = new TempFolder();
        var dice = new Random(seed);
        int found = 0;
        int first = 0;
        int rose = 0;
        for (int kill = 1; kill <= kills; kill++)
        {
            KillWhileSaving(folder.FullName, TimeSpan.FromMilliseconds(dice.Next(150, 900)));
            // Reading sets a damaged file aside, where this finds it.
            int now = ReadProgress(folder.FullName);
            if (Directory.GetFiles(folder.FullName, "prefs.json*.damaged-*") is [var damaged, ..])
                return (false, $"failed: kill {kill} left a damaged save, {Path.GetFileName(damaged)}");
            if (now < found)
                return (false, $"failed: kill {kill} lost progress, {found} saved before and {now} after");
            if (kill == 1)
                first = now;
            rose += now > found ? 1 : 0;
            found = now;
        }
        // Unless saves go on between kills, nothing was tried.
        if (rose < kills / 2)
            return (false, $"failed: progress rose after only {rose} of {kills} kills");
        return (true, $"survived {kills} kills while saving, progress {first} to {found}, none lost");
    }

    /// <summary>The game that is killed: the desktop's own data folder, changed and saved as fast as it will go.</summary>
    public static int Save(string folder)
    {
        using var services = new DesktopServices(folder);
        _ = new World(services.Settings);
        string ballast = new('#', BallastLength);
        Console.WriteLine("ready");
        for (int progress = Prefs.GetInt(ProgressKey) + 1; ; progress++)
        {
            Prefs.SetInt(ProgressKey, progress);
            Prefs.SetString("ballast", ballast + progress);
            Prefs.Save();
            Thread.Sleep(1);
        }
    }

    static void KillWhileSaving(string folder, TimeSpan after)
    {
        using var game = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(SaveKiller).Assembly.Location, SaverVerb, folder])
            {
                RedirectStandardOutput = true,
            }
        )!;
        // It says when it has read its save, so that the kill falls among the writes and not before them.
        if (game.StandardOutput.ReadLine() is null)
            throw new InvalidOperationException("The saving game ended before it began.");
        Thread.Sleep(after);
        game.Kill(entireProcessTree: true);
        game.WaitForExit();
    }

    static int ReadProgress(string folder)
    {
        using var services = new DesktopServices(folder);
        _ = new World(services.Settings);
        return Prefs.GetInt(ProgressKey);
    }
}

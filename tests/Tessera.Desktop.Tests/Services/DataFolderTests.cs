/*
 * Checks the files that the desktop services leave in a data folder, each test in a temporary
 * folder of its own. The first goes through DesktopServices as a whole, the other two use
 * BoundedLines and LogFile directly.
 */
namespace Tessera.Desktop.Tests;

public sealed class DataFolderTests
{
    [Fact]
    public void TheDataFolderGetsTheSaveTheLogAndTheAnalytics()
    {
        using var folder = new TempFolder();
        // Has to exist before the services start, as the host is read from it. It names no board
        // ids, so the six found below come from elsewhere.
        File.WriteAllText(folder["settings.json"], """{ "balanceHost": "http://localhost:1" }""");

        using (var services = new DesktopServices(folder.FullName))
        {
            _ = new World(services.Settings);
            Prefs.SetInt("cubes", 5);
            Log.Info("<color=cyan>hello</color>\n");
            Analytics.Send("Won", ("Total", 2));
            Assert.Equal(("http://localhost:1", 6), (App.Settings.BalanceHost, App.Settings.BoardIds.Length));
        }

        // Read after the services are disposed, so this is what a finished run leaves on disk.
        Assert.Contains("\"cubes\": 5", File.ReadAllText(folder["prefs.json"]));
        Assert.EndsWith("Info: hello\n", File.ReadAllText(folder["game.log"]));
        Assert.Equal(["""{"name":"Won","values":{"Total":2}}"""], File.ReadAllLines(folder["analytics.jsonl"]));
    }

    [Fact]
    public void ALogNeverOutgrowsItsLimit()
    {
        using var folder = new TempFolder();
        var lines = new BoundedLines(folder["log"], maxBytes: 100);

        // Writes about 790 bytes in total, far beyond the limit of 100, so old lines have to go
        // while the newest stays.
        for (int i = 0; i < 100; i++)
            lines.Append($"line {i}");

        Assert.All(Directory.GetFiles(folder.FullName), file => Assert.InRange(new FileInfo(file).Length, 1, 100));
        Assert.Equal("line 99", File.ReadLines(folder["log"]).Last());

        // A single line longer than the limit must not push a file past it either.
        lines.Append(new string('x', 500));
        Assert.All(Directory.GetFiles(folder.FullName), file => Assert.InRange(new FileInfo(file).Length, 1, 100));
    }

    [Fact]
    public void AnAnswerFromOutsideCannotForgeALogLine()
    {
        using var folder = new TempFolder();
        var log = new LogFile(folder["game.log"]);

        log.Write(new LogEntry(LogLevel.Info, "{}\n2026-01-01 00:00:00 Error: forged\r\u0007" + new string('y', 9000)));

        string line = Assert.Single(File.ReadAllLines(folder["game.log"]));
        // In this verbatim string the backslashes are literal: the control characters must arrive
        // as visible escapes, which keeps the entry on one line.
        Assert.Contains(@"{}\n2026-01-01 00:00:00 Error: forged\r\u0007yyy", line);
        // The 9000 letters are cut near the limit; the 100 spare characters leave room for what
        // the log adds around the message.
        Assert.InRange(line.Length, LogFile.MessageLimit, LogFile.MessageLimit + 100);
    }
}

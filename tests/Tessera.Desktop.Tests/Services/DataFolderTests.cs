namespace Tessera.Desktop.Tests;

public sealed class DataFolderTests
{
    [Fact]
    public void TheDataFolderGetsTheSaveTheLogAndTheAnalytics()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["settings.json"], """{ "balanceHost": "http://localhost:1" }""");

        using (var services = new DesktopServices(folder.FullName))
        {
            _ = new World(services.Settings);
            Prefs.SetInt("cubes", 5);
            Log.Info("<color=cyan>hello</color>\n");
            Analytics.Send("Won", ("Total", 2));
            Assert.Equal(("http://localhost:1", 6), (App.Settings.BalanceHost, App.Settings.BoardIds.Length));
        }

        Assert.Contains("\"cubes\": 5", File.ReadAllText(folder["prefs.json"]));
        Assert.EndsWith("Info: hello\n", File.ReadAllText(folder["game.log"]));
        Assert.Equal(["""{"name":"Won","values":{"Total":2}}"""], File.ReadAllLines(folder["analytics.jsonl"]));
    }

    [Fact]
    public void ALogNeverOutgrowsItsLimit()
    {
        using var folder = new TempFolder();
        var lines = new BoundedLines(folder["log"], maxBytes: 100);

        for (int i = 0; i < 100; i++)
            lines.Append($"line {i}");

        Assert.All(Directory.GetFiles(folder.FullName), file => Assert.InRange(new FileInfo(file).Length, 1, 100));
        Assert.Equal("line 99", File.ReadLines(folder["log"]).Last());
    }
}

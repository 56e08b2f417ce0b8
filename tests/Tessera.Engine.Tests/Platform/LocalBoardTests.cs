namespace Tessera.Engine.Tests;

public sealed class LocalBoardTests
{
    [Fact]
    public void EachSpanShowsItsBestScoreAfterARestartAndNothingIsPostedSignedOut()
    {
        using var folder = new TempFolder();
        ISocialPlatform On(int dayOfMarch, bool signedIn = true)
        {
            _ = new World(
                new() { DataFolder = folder.FullName, Calendar = () => new DateTime(2026, 3, dayOfMarch, 12, 0, 0) }
            );
            App.Social.Activate();
            if (signedIn)
                App.Social.Authenticate(Assert.True);
            return App.Social;
        }

        // The 2nd is a Monday.
        On(1).ReportScore(900, "a");
        On(2).ReportScore(500, "a");
        On(4).ReportScore(200, "a");
        On(4).ReportScore(100, "a");
        On(4).ReportScore(7000, "b");
        On(4, signedIn: false).ReportScore(9999, "a", Assert.False);

        var best = new List<string?>();
        foreach (var scope in Enum.GetValues<TimeScope>())
            On(4).LoadScores("a", 25, scope, page => best.Add(page.PlayerScore?.FormattedValue));
        Assert.Equal(["200", "500", "900"], best);
    }
}

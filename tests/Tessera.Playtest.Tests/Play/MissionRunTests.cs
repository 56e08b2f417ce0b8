/*
 * Plays whole missions with the bot: one seeded mission compared between runs, the full campaign
 * through the menus, and a player left standing under fire. The first two judge the outcome by
 * reports and traces, the last by the screen that offers to save the player.
 */
namespace Tessera.Playtest.Tests;

public sealed class MissionRunTests
{
    [Fact]
    public void TheFirstMissionIsWonWithoutAContinueAndOneSeedGivesOneRun()
    {
        string first = TraceOf(seed: 7);

        Assert.Equal(first, TraceOf(seed: 7));
        Assert.NotEqual(first, TraceOf(seed: 8));

        static string TraceOf(int seed)
        {
            var trace = new StringWriter();
            using var game = MissionRun.Start("Level1", seed);
            var report = game.PlayMission(seed, trace: trace);
            Assert.True(report is { Won: true, Continues: 0 }, report.ToString());
            // The final position and random state join the trace, so runs that drift apart without
            // a traced event still differ.
            return $"{trace}{game.Feet} {Rng.Value}";
        }
    }

    [Fact]
    public void TheCampaignIsWonFromAFreshSaveThroughTheMenus()
    {
        var output = new StringWriter();

        var run = new CampaignRun(seed: 1, output);

        Assert.True(run.Play(), output.ToString());
        Assert.Equal(Enumerable.Range(1, 18).Select(SceneNames.Mission), run.Reports.Select(report => report.Scene));
        Assert.Equal(0, run.Reports.Take(6).Sum(report => report.Continues));
        // The cubes earned must cover the price of every weapon for sale together.
        Assert.InRange(run.Cubes, WeaponTable.ForSale.Sum(weapon => weapon.Price), int.MaxValue);
    }

    [Fact]
    public void APlayerWhoStandsStillInTheOpenGetsKilled()
    {
        using var game = MissionRun.Start("Level1");
        var bot = new Bot(game.Devices);
        game.RunUntil(bot, () => bot.Target is not null);

        // The bot has no part in this wait, so nothing steers the player once a target has been
        // seen.
        game.RunUntil(() => UIManager.instance!.saveMe.Owner.IsActive, limit: 90);
    }
}

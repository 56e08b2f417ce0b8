namespace Tessera.Playtest.Tests;

public class MissionRunTests
{
    [Fact]
    public void The_first_mission_is_won_without_a_continue_and_one_seed_gives_one_run()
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
            return $"{trace}{game.Feet} {Rng.Value}";
        }
    }
}

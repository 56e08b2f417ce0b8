using System.CommandLine;

namespace Tessera.Playtest;

/// <summary>The bot plays the whole game, without a window.</summary>
static class CampaignVerb
{
    public static Command Command
    {
        get
        {
            var seed = new SeedOption();
            var command = new Command("campaign", "Let the bot play every mission from a fresh save.") { seed };
            command.SetAction(given => Verdict.Of("the campaign", () => Run(given.GetValue(seed))));
            return command;
        }
    }

    static (bool, string) Run(int seed)
    {
        var run = new CampaignRun(seed, Console.Out);
        bool won = run.Play();
        if (won)
            Console.WriteLine($"saved up {run.Cubes} cubes");
        var reports = run.Reports;
        return (
            won,
            $"{(won ? "won" : "failed")} the campaign in {MissionReport.Clock(reports.Sum(report => report.Seconds))}, "
                + $"{reports.Count(report => report.Won)} of {CampaignRun.Length} missions, "
                + $"{reports.Sum(report => report.Continues)} continues, 0 exceptions"
        );
    }
}

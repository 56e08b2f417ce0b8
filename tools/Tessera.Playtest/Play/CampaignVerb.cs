/*
 * Builds the campaign command and reports how the run went. The action wraps everything in
 * Verdict.Of, and Run hands the playing to CampaignRun, with a CampaignWindow hooked in through
 * Started if one was asked for. The closing line is worked out from the reports that CampaignRun
 * gathered.
 */
using System.CommandLine;

namespace Tessera.Playtest;

/// <summary>The bot plays the whole game, without a window unless asked for one.</summary>
static class CampaignVerb
{
    public static Command Command
    {
        get
        {
            var seed = new SeedOption();
            var missions = new Option<int>("--missions") { Description = "Play only this many, from the first." };
            var window = new Option<bool>("--window") { Description = "Show the game in the real window." };
            var pictures = new Option<string?>("--pictures")
            {
                Description = "With --window, keep a picture every ten seconds in this folder.",
            };
            var command = new Command("campaign", "Let the bot play every mission from a fresh save.")
            {
                seed,
                missions,
                window,
                pictures,
            };
            command.SetAction(given =>
                Verdict.Of(
                    "the campaign",
                    () =>
                        Run(
                            given.GetValue(seed),
                            given.GetValue(missions),
                            given.GetValue(window),
                            given.GetValue(pictures)
                        )
                )
            );
            return command;
        }
    }

    static (bool, string) Run(int seed, int missions, bool window, string? pictures)
    {
        // Null without --window, which using accepts. Play disposes its own game before it
        // returns, so the window outlives the game that draws into it.
        using var shown = window ? new CampaignWindow(pictures) : null;
        var run = new CampaignRun(seed, Console.Out, missions) { Started = game => shown?.Show(game) };
        bool won = run.Play();
        // Play sets Cubes only after the last mission, so a campaign that stopped early has no
        // figure to print.
        if (won)
            Console.WriteLine($"saved up {run.Cubes} cubes");
        var reports = run.Reports;
        // Play stops at the first loss, so there can be fewer reports than missions: losing the
        // third of ten prints "2 of 10 missions".
        return (
            won,
            $"{(won ? "won" : "failed")} the campaign in {MissionReport.Clock(reports.Sum(report => report.Seconds))}, "
                + $"{reports.Count(report => report.Won)} of {run.Missions} missions, "
                + $"{reports.Sum(report => report.Continues)} continues, 0 exceptions"
        );
    }
}

/*
 * Plays each chosen mission once per seed and prints the figures for it. Run checks the numbers,
 * picks the missions and adds up the wins; Survey plays one mission on seeds 1 up to the given
 * count and prints its median, slowest time, damage and continues. The survey passes only if every
 * run was won.
 */
using System.CommandLine;

namespace Tessera.Playtest;

/// <summary>The bot plays missions on several seeds, for the figures that they are tuned by.</summary>
static class SurveyVerb
{
    public static Command Command
    {
        get
        {
            var missions = new Argument<int[]>("MISSION") { Description = "By number. Without any, all of them." };
            var seeds = new Option<int>("--seeds") { DefaultValueFactory = _ => 8 };
            var difficulty = new Option<Difficulty>("--difficulty") { DefaultValueFactory = _ => Difficulty.Medium };
            var command = new Command("survey", "Measure missions over several seeds.") { missions, seeds, difficulty };
            command.SetAction(given =>
                Run(given.GetValue(missions) ?? [], given.GetValue(seeds), given.GetValue(difficulty))
            );
            return command;
        }
    }

    static int Run(int[] numbers, int seeds, Difficulty difficulty)
    {
        if (seeds < 1 || numbers.Any(number => Campaign.Find(number) is null))
            return CommandLine.Refuse($"Missions go from 1 to {Campaign.Missions.Count}, and need at least one seed.");
        // Filtering the campaign's own list means that order and repeats in the arguments do not
        // matter: 3 1 3 plays mission 1 and then mission 3, once each.
        var chosen = Campaign.Missions.Where(mission => numbers.Length == 0 || numbers.Contains(mission.Number));
        return Verdict.Of(
            "the survey",
            () =>
            {
                // ToList plays everything here, once. Left lazy, each of the counts below would
                // play the missions again.
                var runs = chosen.SelectMany(mission => Survey(mission, seeds, difficulty)).ToList();
                return (runs.All(run => run.Won), $"won {runs.Count(run => run.Won)} of {runs.Count} runs");
            }
        );
    }

    static List<MissionReport> Survey(Mission mission, int seeds, Difficulty difficulty)
    {
        List<MissionReport> runs = [];
        for (int seed = 1; seed <= seeds; seed++)
        {
            // Disposed at the end of each pass, so every seed starts from a newly launched game.
            using var game = MissionRun.Start(mission.SceneName, seed, difficulty);
            runs.Add(game.PlayMission(seed));
            if (!runs[^1].Won)
                Console.WriteLine($"seed {seed}: {runs[^1]}");
        }
        float[] times = [.. runs.Select(run => run.Seconds).Order()];
        // Averages the two middle times, which are the same one for an odd count: 8 seeds use
        // indices 3 and 4, 5 seeds use index 2 twice. It needs at least one seed, which Run has
        // checked. Lost runs are among the times too.
        float median = (times[(seeds - 1) / 2] + times[seeds / 2]) / 2;
        Console.WriteLine(
            $"{mission.SceneName, -7} median {MissionReport.Clock(median)}, slowest {MissionReport.Clock(times[^1])}, "
                + $"to beat {MissionReport.Clock(MissionTable.All[mission.Number - 1].SecondsToBeat)}; a run takes "
                + $"{runs.Average(run => run.DamageTaken):0} damage and {runs.Average(run => run.Continues):0.00} continues"
        );
        return runs;
    }
}

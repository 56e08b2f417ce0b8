/*
 * Builds the play command, which has the bot play one scene and reports the outcome. Run refuses a
 * scene that CheckScene faults, then starts the game through MissionRun.Start inside the delegate
 * given to Verdict.Of. From there the tutorial and the ordinary missions go separate ways, but
 * both come back as a MissionReport.
 */
using System.CommandLine;

namespace Tessera.Playtest;

/// <summary>The bot plays one mission, without a window.</summary>
static class PlayVerb
{
    public static Command Command
    {
        get
        {
            var scene = new Argument<string>("SCENE");
            var seed = new SeedOption();
            var difficulty = new Option<Difficulty>("--difficulty") { DefaultValueFactory = _ => Difficulty.Medium };
            var trace = new Option<bool>("--trace") { Description = "Print each decision, with its time and place." };
            var command = new Command("play", "Let the bot play a mission.") { scene, seed, difficulty, trace };
            command.SetAction(given =>
                Run(
                    given.GetRequiredValue(scene),
                    given.GetValue(seed),
                    given.GetValue(difficulty),
                    given.GetValue(trace)
                )
            );
            return command;
        }
    }

    static int Run(string scene, int seed, Difficulty difficulty, bool trace)
    {
        if (CommandLine.CheckScene(scene) is { } fault)
            return CommandLine.Refuse(fault);
        return Verdict.Of(
            scene,
            () =>
            {
                using var game = MissionRun.Start(scene, seed, difficulty);
                var output = trace ? Console.Out : null;
                // Decided by the scene that the game is in after Start, not by the argument, so
                // this must follow the launch. The tutorial needs its early stages passed before
                // there is a fight.
                var report = SceneManagement.IsTutorial
                    ? game.PlayTutorial(seed, output)
                    : game.PlayMission(seed, trace: output);
                Console.WriteLine($"took {report.DamageTaken:0} damage");
                // For a lost mission the text opens with the diagnosis, so the result itself still
                // comes last.
                return (report.Won, report.ToString());
            }
        );
    }
}

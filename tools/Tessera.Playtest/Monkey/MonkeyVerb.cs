/*
 * Builds the monkey command and turns its options into one random run. The getter makes new option
 * objects on each read, and the action looks their values up in the parse result. Run settles the
 * scene, refuses one that CheckScene faults before any game exists, and hands the rest to
 * Verdict.Of as a delegate.
 */
using System.CommandLine;

namespace Tessera.Playtest;

/// <summary>Random keys and clicks, without a window.</summary>
static class MonkeyVerb
{
    public static Command Command
    {
        get
        {
            var seed = new SeedOption();
            var minutes = new Option<float>("--minutes")
            {
                Description = "Of game time.",
                DefaultValueFactory = _ => 10,
            };
            var scene = new Option<string>("--scene")
            {
                Description = "Where to start. Otherwise successive seeds start in successive scenes.",
            };
            var trace = new Option<bool>("--trace") { Description = "Print each key and click." };
            var command = new Command("monkey", "Press and click at random.") { seed, minutes, scene, trace };
            command.SetAction(given =>
                Run(given.GetValue(seed), given.GetValue(minutes), given.GetValue(scene), given.GetValue(trace))
            );
            return command;
        }
    }

    static int Run(int seed, float minutes, string? scene, bool trace)
    {
        // The cast to uint keeps the index from going negative: seed 1 takes entry 0, while seed 0
        // turns -1 into 4294967295 before the remainder is taken.
        scene ??= SceneList.Entrances[(int)((uint)(seed - 1) % SceneList.Entrances.Count)];
        if (CommandLine.CheckScene(scene) is { } fault)
            return CommandLine.Refuse(fault);
        return Verdict.Of(
            $"seed {seed} from {scene}",
            () =>
            {
                var monkey = new Monkey(seed, trace ? Console.Out : null);
                monkey.Run(scene, minutes);
                Console.WriteLine($"saw {string.Join(", ", monkey.ScenesSeen)}");
                // Reached only when the run returned without throwing, which is why success and
                // the count of exceptions are constants.
                return (true, $"survived {minutes} minutes from {scene}, {monkey.Actions} actions, 0 exceptions");
            }
        );
    }
}

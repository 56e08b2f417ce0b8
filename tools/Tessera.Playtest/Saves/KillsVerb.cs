/*
 * Offers two commands that work as a pair: one runs the test, the other is the process it kills.
 * SaveKiller.Survive starts this same program with the saver verb, so both must stay registered.
 */
using System.CommandLine;

namespace Tessera.Playtest;

/// <summary>Kills a saving game again and again, and looks for lost progress.</summary>
static class KillsVerb
{
    public static Command Command
    {
        get
        {
            var seed = new SeedOption();
            var kills = new Option<int>("--kills")
            {
                Description = "How often to kill it.",
                DefaultValueFactory = _ => 100,
            };
            var command = new Command("kills", "Kill a saving game again and again, and look for lost progress.")
            {
                seed,
                kills,
            };
            command.SetAction(given => Run(given.GetValue(seed), given.GetValue(kills)));
            return command;
        }
    }

    /// <summary>The game that the kills verb starts and kills.</summary>
    public static Command Saver
    {
        get
        {
            var folder = new Argument<string>("FOLDER");
            var command = new Command(SaveKiller.SaverVerb, "Save without end, until killed.") { folder };
            command.Hidden = true;
            // Save loops without end, so this action gives no exit code of its own; the process
            // stops when it is killed or something throws.
            command.SetAction(given => SaveKiller.Save(given.GetValue(folder)!));
            return command;
        }
    }

    static int Run(int seed, int kills)
    {
        // Survive would pass with zero kills: its loop would not run, and 0 rises is not below 0 /
        // 2.
        if (kills < 1)
            return CommandLine.Refuse("It takes at least one kill.");
        var (passed, summary) = SaveKiller.Survive(seed, kills);
        Console.WriteLine(summary);
        return passed ? 0 : 1;
    }
}

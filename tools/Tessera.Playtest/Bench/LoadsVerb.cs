/*
 * Loads every entrance scene but the splash for several rounds in one rig and draws a few frames
 * of each. After each round it records the managed heap, the process size and the upload count.
 * The verdict compares the last round with the last settling round, and growth at or over any
 * allowance makes the exit code 1.
 */
using System.CommandLine;

namespace Tessera.Playtest;

/// <summary>Loads and draws every scene in turn, round after round, and checks that memory stays level.</summary>
static class LoadsVerb
{
    const int FramesInEach = 10;

    /// <summary>The first round fills the caches, and the runtime goes on optimising through the second.</summary>
    const int SettlingRounds = 2;
    /// <summary>
    /// 2 MB of growth over all the rounds after settling, not for each.
    /// </summary>
    const long HeapAllowance = 2 << 20;
    const long ProcessAllowance = 20 << 20;
    const int UploadAllowance = 10;

    public static Command Command
    {
        get
        {
            var rounds = new Option<int>("--rounds")
            {
                Description = "How often to load each scene.",
                DefaultValueFactory = _ => 6,
            };
            var command = new Command("loads", "Time every scene's load, and look for leaks.") { rounds };
            command.SetAction(given => Run(given.GetValue(rounds)));
            return command;
        }
    }

    static int Run(int rounds)
    {
        // With only the settling rounds there would be no later one to compare.
        if (rounds <= SettlingRounds)
            return CommandLine.Refuse($"It takes more than {SettlingRounds} rounds to see a leak.");

        using var rig = new Rig(GameWindow.DefaultSize);
        string[] scenes = [.. SceneList.Entrances.Where(name => name != SceneNames.Splash)];
        List<(long Heap, long Process, int Uploads)> after = [];
        for (int round = 1; round <= rounds; round++)
        {
            foreach (string scene in scenes)
            {
                double seconds = rig.Load(scene);
                for (int i = 0; i < FramesInEach; i++)
                    rig.RunFrame();
                if (round == 1)
                    Console.WriteLine($"{scene} {seconds:F2} s, {Environment.WorkingSet >> 20} MB");
            }
            // The tuple is filled from left to right, so the forced collection comes before the
            // process size is read.
            after.Add((GC.GetTotalMemory(forceFullCollection: true), Environment.WorkingSet, rig.Uploads));
            Console.WriteLine(
                $"after {round * scenes.Length} loads: heap {after[^1].Heap >> 10} KB, process {after[^1].Process >> 20} MB, "
                    + $"peak {Rig.PeakMegabytes} MB, {after[^1].Uploads} meshes and textures uploaded"
            );
        }

        // With six rounds this compares the second with the sixth, so four rounds of growth are
        // judged.
        var (settled, last) = (after[SettlingRounds - 1], after[^1]);
        bool level =
            last.Heap - settled.Heap < HeapAllowance
            && last.Process - settled.Process < ProcessAllowance
            && last.Uploads - settled.Uploads < UploadAllowance;
        Console.WriteLine(level ? "Memory is level." : "Memory grows.");
        return level ? 0 : 1;
    }
}

/*
 * Defines the command that takes the pictures. Command binds the arguments to Run, which filters
 * the sets by name and passes one shared studio to each in turn. Sets joins the marked methods,
 * found by reflection, with those that MissionShots lists. A set that throws is reported and
 * counted while the rest still run, and the exit code is then 1.
 */
using System.CommandLine;
using System.Reflection;

namespace Tessera.Playtest;

/// <summary>Runs every method marked with <see cref="ShotsAttribute"/>.</summary>
static class ShotsVerb
{
    public static Command Command
    {
        get
        {
            var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
            var only = new Option<string>("--only")
            {
                Description = "Run the sets whose Class.Method contains this.",
                HelpName = "NAME",
            };
            var size = new SizeOption();
            var command = new Command("shots", "Save pictures from the real renderer.") { folder, only, size };
            command.SetAction(given =>
                Run(given.GetRequiredValue(folder), given.GetValue(only) ?? "", given.GetValue(size))
            );
            return command;
        }
    }

    static IEnumerable<(string Name, Action<Studio> Take)> Sets => MarkedSets.Concat(MissionShots.Sets);

    /// <summary>
    /// Private methods count too. A marked method must be static and fit Action&lt;Studio&gt;:
    /// CreateDelegate throws otherwise, and as that happens while Run lists the sets, outside its
    /// try, it stops the whole command.
    /// </summary>
    static IEnumerable<(string Name, Action<Studio> Take)> MarkedSets =>
        from type in typeof(ShotsVerb).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where method.IsDefined(typeof(ShotsAttribute))
        orderby type.Name, method.Name
        select ($"{type.Name}.{method.Name}", method.CreateDelegate<Action<Studio>>());

    static int Run(string folder, string only, (int Width, int Height) size)
    {
        // The list is settled before the folder or window is made, so a name that matches nothing
        // leaves neither behind.
        var chosen = Sets.Where(set => set.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (chosen.Count == 0)
            return CommandLine.Refuse(
                $"No set matches \"{only}\". The sets are: {string.Join(", ", Sets.Select(set => set.Name))}."
            );

        Directory.CreateDirectory(folder);
        // Declared before the studio so that it is disposed after it, since the studio draws
        // through this window.
        using var window = new GameWindow(size, waitForDisplay: false);
        using var studio = new Studio(window, folder);
        int failed = 0;
        foreach (var (name, take) in chosen)
        {
            try
            {
                take(studio);
            }
            catch (Exception exception)
            {
                failed++;
                Console.WriteLine($"{name} failed: {exception}");
            }
        }
        Console.WriteLine($"{studio.Saved} pictures in {folder}, {failed} sets failed");
        return failed == 0 ? 0 : 1;
    }
}

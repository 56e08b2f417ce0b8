/*
 * Runs one playthrough, prints its outcome and returns 0 for a pass or 1 for a failure.
 */
namespace Tessera.Playtest;

/// <summary>The last line and the exit code of a verb that plays.</summary>
static class Verdict
{
    public static int Of(string subject, Func<(bool Passed, string Summary)> run)
    {
        try
        {
            var (passed, summary) = run();
            Console.WriteLine(summary);
            return passed ? 0 : 1;
        }
        catch (Exception fault) when (fault is InvalidOperationException or TimeoutException)
        {
            // Covers what TestWorld throws for a logged engine exception or a wait that runs out;
            // other types go on to the caller.
            Console.WriteLine(fault);
            Console.WriteLine(
                $"failed {subject} in scene {Scenes.Active.Name} after {MissionReport.Clock(Time.Real)}, 1 exceptions"
            );
            return 1;
        }
    }
}

using System.CommandLine;

namespace Tessera.Playtest;

/// <summary>The verbs of the playtest tool. Each prints its result as its last line, and returns 0 only on success.</summary>
static class Program
{
    static int Main(string[] arguments) =>
        CommandLine.Run(
            new RootCommand("Plays, photographs and measures the game.")
            {
                PlayVerb.Command,
                CampaignVerb.Command,
                SurveyVerb.Command,
                MonkeyVerb.Command,
                ShotsVerb.Command,
                BenchVerb.Command,
                LoadsVerb.Command,
                KillsVerb.Command,
                KillsVerb.Saver,
                RestVerb.Command,
            },
            arguments
        );
}

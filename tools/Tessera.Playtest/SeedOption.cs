using System.CommandLine;

namespace Tessera.Playtest;

/// <summary>The seed of both the game and whoever plays it.</summary>
sealed class SeedOption : Option<int>
{
    public SeedOption()
        : base("--seed")
    {
        Description = "One seed gives one run.";
        DefaultValueFactory = _ => 1;
    }
}

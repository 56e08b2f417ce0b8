/*
 * Kills saving twelve times from a fixed seed and requires that the check passes.
 */
namespace Tessera.Playtest.Tests;

public sealed class SaveKillerTests
{
    [Fact]
    public void KillsWhileSavingLoseNoSavedProgress()
    {
        var (passed, summary) = SaveKiller.Survive(seed: 1, kills: 12);

        Assert.True(passed, summary);
    }
}

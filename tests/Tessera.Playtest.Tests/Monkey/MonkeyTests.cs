/*
 * Drives random input from two starting scenes with a fixed seed; a run that never leaves its
 * first scene fails.
 */
namespace Tessera.Playtest.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(SceneNames.Splash)]
    [InlineData("Level1")]
    public void RandomKeysAndClicksBreakNothing(string scene)
    {
        var monkey = new Monkey(seed: 1);

        monkey.Run(scene, minutes: 2);

        Assert.InRange(monkey.ScenesSeen.Count, 2, int.MaxValue);
    }
}

namespace Tessera.Playtest.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(SceneNames.Splash)]
    [InlineData("Level1")]
    public void Random_keys_and_clicks_break_nothing(string scene)
    {
        var monkey = new Monkey(seed: 1);

        monkey.Run(scene, minutes: 2);

        Assert.InRange(monkey.ScenesSeen.Count, 2, int.MaxValue);
    }
}

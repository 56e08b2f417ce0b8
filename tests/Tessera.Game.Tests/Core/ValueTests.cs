/*
 * Checks small helpers: scene names read as mission numbers, failed scene loads, the timer, and
 * ranges and indices at their limits. They run inside a bare game because scenes, time and the log
 * belong to one.
 */
namespace Tessera.Game.Tests;

public sealed class ValueTests
{
    [Theory]
    [InlineData("Level9", true, 9, 9)]
    [InlineData("Level15", true, 1, 15)]
    [InlineData("LevelExt", true, -1, 0)]
    [InlineData("LevelSelect2", false, -1, 0)]
    [InlineData("Credits", false, -1, 0)]
    [InlineData("Menu", false, -1, 0)]
    public void TheScenesNameTellsTheMission(string name, bool isLevel, int index, int number)
    {
        using var game = TestGame.Bare();
        Scenes.Load(new SceneRecipe(name, _ => { }));
        game.RunFrames();

        Assert.Equal(
            (isLevel, index, number),
            (SceneManagement.IsLevel, SceneManagement.LevelIndex, SceneManagement.GetLevelNumber)
        );
    }

    [Fact]
    public void ALoadOfAnUnknownSceneIsLoggedAndGoesNowhere()
    {
        using var game = TestGame.Bare();
        Scenes.Load(new SceneRecipe("Here", _ => { }));
        game.RunFrames();

        SceneManagement.Load("Nowhere");
        Assert.Null(SceneManagement.LoadAsync("Nowhere"));
        // Leaves time for a load to happen, so that the unchanged name means something.
        game.RunFrames(2);
        Assert.Equal("Here", SceneManagement.Name);
        Assert.Equal(
            2,
            game.LogLines.Count(line => line is { Level: LogLevel.Error } && line.Message.Contains("'Nowhere'"))
        );
    }

    [Fact]
    public void ATimerRunsOnGameTimeAndStaysOver()
    {
        using var game = TestGame.Bare();
        var timer = new Timer();
        Assert.True(timer.Over);

        timer.Set(2);
        Time.Scale = 0;
        game.Run(5);
        Assert.False(timer.Over);
        Time.Scale = 0.5f;
        // Half speed turns 3.9 s into 1.95 s, just short of 2; the further 0.2 s brings it to 2.05
        // s.
        game.Run(3.9f);
        Assert.True(!timer.Over && timer.set);
        game.Run(0.2f);
        // Over is read twice because it must stay true after set has gone false.
        Assert.True(timer.Over && !timer.set && timer.Over);
    }

    [Fact]
    public void RangesAndIndicesKeepToTheirBounds()
    {
        using var game = TestGame.Bare();
        int[] three = [7, 8, 9];

        // The upper bound is excluded. With 200 draws, missing one of the four values is
        // practically impossible.
        Assert.Equal([0, 1, 2, 3], Enumerable.Range(0, 200).Select(_ => new IntRange(0, 4).Get).Distinct().Order());
        Assert.Equal(3, new IntRange(3, 3).Get);
        // Stepping past either end wraps round, whereas Clamp below stops at the end.
        Assert.Equal((0, 2), (IndexUtility.Add(2, three), IndexUtility.Remove(0, three)));
        Assert.Equal((2, 0), (IndexUtility.Clamp(three, 5), IndexUtility.Clamp(three, -1)));
        Assert.Equal(default, new FloatGroupRange([]));
        Assert.Equal("FloatGroupRange with values: 1, 2.5", new FloatGroupRange(1, 2.5f).ToString());
        Assert.Equal("<color=#FF0000><b>7 left</b></color>", Format.Log("{0} left", true, Colour.Red, 7));
    }
}

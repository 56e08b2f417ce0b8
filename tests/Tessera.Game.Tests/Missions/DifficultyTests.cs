/*
 * Replays short stories of choices, wins and deaths on a DynamicDifficultyManager and checks the
 * factor they end on.
 */
namespace Tessera.Game.Tests;

public sealed class DifficultyTests
{
    /// <param name="story">A digit chooses a difficulty, W is a win and D a death.</param>
    [Theory]
    [InlineData("", 1f, 1.25f)]
    [InlineData("2WW", 2f, 2f)]
    [InlineData("DD", 1f, 1.25f)]
    [InlineData("DDDDDDD", 0.75f, 1f)]
    [InlineData("2W072", 2f, 2f)]
    [InlineData("DD0D", 0.25f, 0.5f)]
    public void WinsAndDeathsMoveWithinTheChosenDifficulty(string story, float factor, float factorAbove)
    {
        using var game = TestGame.Bare();
        // Three deaths make one step down, yet seven only take the factor from 1 to 0.75.
        var ladder = game.Add().Add(new DynamicDifficultyManager { m_Increment = 0.25f, m_TimesToDieToLower = 3 });

        foreach (char step in story)
        {
            if (step == 'W')
                ladder.IncrementDifficulty();
            else if (step == 'D')
                ladder.IncrementDeath();
            else
                ladder.DifficultySelected(step - '0');
        }

        // The second factor lies one step of 0.25 above the first, except at 2, where both stay.
        Assert.Equal((factor, factorAbove), (ladder.GetDifficulty(), ladder.GetPreviousDifficulty()));
    }
}

/*
 * Checks the gifts of the main menu, the daily reward that grows with a streak of visits and the
 * two presents for a newcomer. Loading the menu scene counts as a visit.
 */
namespace Tessera.Game.Tests;

public sealed class RewardTests
{
    [Theory]
    [InlineData(new[] { 100, 100, 101, 102 }, new[] { 1, 2, 3 })]
    [InlineData(new[] { 100, 101, 103 }, new[] { 1, 2, 1 })]
    [InlineData(new[] { 100, 107 }, new[] { 1 })]
    [InlineData(new[] { 100, 107, 108 }, new[] { 1, 1 })]
    [InlineData(new[] { 365, 366 }, new[] { 1, 1 })]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8 }, new[] { 1, 2, 3, 4, 5, 6, 7, 1 })]
    public void TheDailyRewardFollowsTheStreak(int[] visits, int[] paidDays)
    {
        // The calendar below captures this variable, so changing it moves the game's date.
        int today = 0;
        var analytics = new RecordedAnalytics();
        // Day 1 is thus the first of January. Days 365 and 366 fall on either side of the next New
        // Year, where the streak starts over.
        var newYearsEve = new DateTimeOffset(2025, 12, 31, 12, 0, 0, TimeSpan.Zero);
        using var game = TestGame.In(
            Fixtures.FlatGround,
            new() { Analytics = analytics, Calendar = () => newYearsEve.AddDays(today) }
        );
        Prefs.SetInt(HuaweiPromo.GivenKey, 1);
        BlockCurrency.Add(9990);

        foreach (int day in visits)
        {
            today = day;
            Scenes.Load(SceneNames.Menu);
            game.RunFrames(3);
        }

        int[] rewards = Scenes.Find<DailyRewardManager>()!.Rewards;
        Assert.Equal(
            paidDays.Select(day => $"Reward Day {day}"),
            analytics.Events.Where(name => name.StartsWith("Reward"))
        );
        // Rewards count from zero, so day 1 pays rewards[0]. The expected sum is not held to 9999,
        // although the balance starts close to it.
        Assert.Equal(9990 + paidDays.Sum(day => rewards[day - 1]), BlockCurrency.Balance);
    }

    [Fact]
    public void ANewcomerGetsBothPresentsInTurnAndOnlyOnce()
    {
        using var game = TestGame.In(SceneNames.Menu);

        game.Click("OpenGift");
        game.Click("TakeGift");
        Scenes.Load(SceneNames.Menu);
        game.Run(1);

        Assert.Contains("x 3050", game.TextsOnScreen());
        // With both presents taken, the key must bring up the quit prompt.
        game.Tap(Key.Escape);
        game.Click("Quit");
        Assert.True(game.World.QuitRequested);
    }
}

/*
 * Checks which power-up PowerUp.ChoosePowerUp offers, by counting many random picks against
 * expected shares and by setting the days on which offers were made.
 */
namespace Tessera.Game.Tests;

public sealed class PowerUpTests
{
    /// <param name="owned">The power-ups owned, in the order bullet, bulletRIP, armor, speed.</param>
    /// <param name="chances">Percent of picks for bullet, bulletRIP, armor, speed and none.</param>
    [Theory]
    [InlineData("0000", false, new[] { 28.6, 14.3, 28.6, 28.6, 0.0 })]
    [InlineData("1010", false, new[] { 0.0, 33.3, 0.0, 66.6, 0.0 })]
    [InlineData("0000", true, new[] { 20.0, 10.0, 20.0, 20.0, 30.0 })]
    [InlineData("1111", false, new[] { 0.0, 0.0, 0.0, 0.0, 100.0 })]
    public void TheOfferIsWeightedAmongThoseNotOwned(string owned, bool noneIsOption, double[] chances)
    {
        const int Picks = 20_000;
        using var game = TestGame.Bare();
        (PowerUp.bullet, PowerUp.bulletRIP, PowerUp.armor, PowerUp.speed) = (
            owned[0] - '0',
            owned[1] - '0',
            owned[2] - '0',
            owned[3] - '0'
        );

        // The shares follow weights of 2, 1, 2 and 2, so with nothing owned bullet gets 2/7, or
        // 28.6 percent. Where none is an option it takes 30 percent and the rest share 70, leaving
        // bullet 20.
        var picks = Enumerable.Range(0, Picks).Select(_ => PowerUp.ChoosePowerUp(noneIsOption)).ToList();

        // Pairs by position, so the chances must keep to the order of the enum's values.
        foreach (var (kind, chance) in Enum.GetValues<PowerUp.Type>().Zip(chances))
            Assert.InRange(100.0 * picks.Count(pick => pick == kind) / Picks, chance - 1.5, chance + 1.5);
    }

    [Fact]
    public void OnceTheLastChanceIsRefusedNothingIsOfferedThatDay()
    {
        using var game = TestGame.Bare();
        // An ordinary offer made today does not end the day's offers; the last chance does.
        Prefs.SetInt(PowerUp.LastOfferDayKey, PowerUp.Today);
        Assert.NotEqual(PowerUp.Type.none, PowerUp.ChoosePowerUp(noneIsOption: false));

        Prefs.SetInt(PowerUp.LastChanceDayKey, PowerUp.Today);
        Assert.Equal(PowerUp.Type.none, PowerUp.ChoosePowerUp(noneIsOption: false));
    }
}

/*
 * Checks two things that come from outside the game: a message from the developer, given as JSON,
 * and rewarded videos through two ad wrappers. The links and the network check are replaced by
 * test versions, so that opened links can be counted and a lost connection can be played out.
 */
namespace Tessera.Game.Tests;

public sealed class OutsideOfferTests
{
    /// <summary>
    /// The message is hidden by a false flag, by a space in the country list and by a mode of 1 or
    /// one that is no number. The file link still lets it show, but its button must open nothing.
    /// </summary>
    [Theory]
    [InlineData("True", "DE,FR", "0", "https://example.org/", true, true)]
    [InlineData("true", "FR", "0", "file:///etc/passwd", true, false)]
    [InlineData("False", "FR", "0", "https://example.org/", false, false)]
    [InlineData("True", "DE, FR", "0", "https://example.org/", false, false)]
    [InlineData("True", "FR", "1", "https://example.org/", false, false)]
    [InlineData("True", "FR", "many", "https://example.org/", false, false)]
    public void ADeveloperMessageShowsOnlyWhereItApplies(
        string valid,
        string countries,
        string modes,
        string link,
        bool shown,
        bool opens
    )
    {
        var links = new RecordedLinks();
        using var game = TestGame.In(Fixtures.FlatGround, new() { Links = links });
        // The country has to be set before the message is parsed, as the cases depend on it.
        Prefs.SetString("CountryCode", "FR");

        Scenes
            .Find<DevMessageManager>()!
            .ParseJSON(
                $$"""
                {"validMessage": "{{valid}}", "messageForCountries": "{{countries}}", "modes": "{{modes}}", "link": "{{link}}",
                 "title": "News", "content": "Text", "buttonText": "Go", "buttonWarning": ""}
                """
            );
        game.Run(0.5f);

        Assert.Equal(shown, game.TextsOnScreen().Contains("News"));
        if (shown)
            game.Click("OpenLink");
        Assert.Equal(opens, links.Opened.Count == 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BothWrappersGrantOnceWhenConnectedAndExplainWhenNot(bool connected)
    {
        using var game = TestGame.In(Fixtures.FlatGround, new() { Reachable = () => connected });
        game.Add().Add<IronSourceAds>();
        int granted = 0;
        int followed = 0;

        IronSourceAds.instance!.LoadRewardAd(() => granted += 1, RewardPlace.powerUp, () => followed += 1);
        HuaweiAds.instance!.ShowAd(() => granted += 10, RewardPlace.powerUp, () => followed += 10);
        game.RunUntil(() => !App.Video.IsPlaying);

        // One wrapper adds 1 and the other 10, so 11 means once each, while a double call would
        // give 12 or 21. Offline nothing is granted, but both follow-ups still run and the popup
        // explains.
        Assert.Equal(
            (connected ? 11 : 0, 11, !connected),
            (granted, followed, UIManager.instance!.noInternetPopUp.IsActive)
        );
    }
}

/*
 * Checks how a starting game uses balance data, the country and the internet probe, fetched over
 * real HTTP from a LoopbackServer. A test first puts an earlier answer into the data folder, then
 * StartAndAwaitAnswers starts the game, waits for its requests and runs two frames. After that the
 * test looks at the values in use, the saved copy and the internet flag. CountingHttp sits between
 * game and service to expose the pending requests.
 */
using Tessera.Game;

namespace Tessera.Desktop.Tests;

public sealed class RemoteDataTests : IDisposable
{
    /// <summary>
    /// The lower-case key and the quoted number must still be read as 20, while "NaN" is no usable
    /// number and must give 0.
    /// </summary>
    const string Good = """{ "location": { "country": "PT" }, "level3_aidamage": "20", "LEVEL3_AMMODROPS": "NaN" }""";
    const string SavedCopy = "DynamicBalanceSettings.json";

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void GoodAnswersAreUsedAndKept(bool bareHost)
    {
        // A key that the answer lacks, or cannot give as a number, is not taken from the copy of an earlier answer.
        File.WriteAllText(folder[SavedCopy], """{ "LEVEL3_AMMODROPS": 5 }""");
        using var server = new LoopbackServer(200, Good);
        string host = bareHost ? server.Host["http://".Length..] : server.Host;
        using var game = StartAndAwaitAnswers(host, server.Host, TimeSpan.FromMinutes(1));

        Assert.Equal("PT", Prefs.GetString(LocationManager.CountryKey));
        Assert.Equal((20f, 0f), (BalanceCentral.instance!.GetAIDamage(), BalanceCentral.instance.GetAmmoDrops()));
        Assert.Equal(Good, File.ReadAllText(folder[SavedCopy]));
        // Polled, since the flag need not be up yet when the start-up requests are done.
        Assert.True(SpinWait.SpinUntil(() => InternetPing.Instance!.m_InternetAvailable, TimeSpan.FromMinutes(1)));
        Assert.Contains($"/api/cascade/{App.BundleId}", server.Paths);
        Assert.Contains(
            server.Paths,
            path => path.StartsWith($"/DynamicVariables/{App.BundleId}/balance-settings.json?q=")
        );
    }

    [Theory]
    [InlineData(LoopbackServer.Refuse, Good, 0)]
    [InlineData(LoopbackServer.Hang, Good, 0)]
    [InlineData(500, Good, 0)]
    [InlineData(200, "<html>Please log in</html>", 0)]
    [InlineData(200, Good, 3_000_000)]
    public void ABadAnswerIsNeitherUsedNorStored(int status, string body, int padding)
    {
        const string earlier = """{ "LEVEL3_AIDAMAGE": 5 }""";
        // This copy must survive a bad answer twice over: its 5 stays in use, and the file keeps
        // its exact text.
        File.WriteAllText(folder[SavedCopy], earlier);
        // Trailing spaces leave the JSON valid, so in the padded case only the size of the body
        // can be the reason to reject it.
        using var server = new LoopbackServer(status, body + new string(' ', padding));
        using var game = StartAndAwaitAnswers(
            server.Host,
            server.Host,
            TimeSpan.FromSeconds(status == LoopbackServer.Hang ? 0.3 : 60)
        );

        Assert.False(Prefs.Has(LocationManager.CountryKey));
        Assert.Equal(5, BalanceCentral.instance!.GetAIDamage());
        Assert.Equal(earlier, File.ReadAllText(folder[SavedCopy]));
        // The login page comes with status 200 and no padding, so for that case the flag is left
        // unchecked.
        if (status != 200 || padding > 0)
            Assert.False(InternetPing.Instance!.m_InternetAvailable);
    }

    [Fact]
    public void WithNothingConfiguredNoRequestIsMadeAndVideosStayOnOffer()
    {
        var http = new CountingHttp(new HttpService());
        using var game = TestGame.In(SceneNames.Menu, new() { Http = http });
        game.Run(1);

        Assert.Empty(http.Requests);
        Assert.True(InternetPing.Instance!.m_InternetAvailable);
    }

    /// <summary>
    /// Starts a level against the given hosts and returns it once the answers are in; the caller
    /// disposes the game. The HTTP service is disposed on return, so the requests have to be
    /// complete by then.
    /// </summary>
    TestGame StartAndAwaitAnswers(string host, string probeUrl, TimeSpan timeLimit)
    {
        using var service = new HttpService(timeLimit);
        var http = new CountingHttp(service);
        var game = TestGame.In(
            new SceneRecipe("Level3", _ => { }),
            new()
            {
                Http = http,
                DataFolder = folder.FullName,
                Build = new()
                {
                    BalanceHost = host,
                    CountryHost = host,
                    ProbeUrl = probeUrl,
                },
            }
        );
        // Balance, country and probe make one request each, already during the start.
        Assert.Equal(3, http.Requests.Count);
        Assert.True(
            SpinWait.SpinUntil(() => http.Requests.All(request => request.IsCompleted), TimeSpan.FromMinutes(2))
        );
        // Gives the game frames in which to act on the completed answers.
        game.RunFrames(2);
        return game;
    }

    sealed class CountingHttp(IHttp inner) : IHttp
    {
        public List<Task<string?>> Requests { get; } = [];

        public Task<string?> Get(string url)
        {
            // Keeps the very task that the game receives, so its completion can be watched from
            // outside.
            Requests.Add(inner.Get(url));
            return Requests[^1];
        }
    }
}

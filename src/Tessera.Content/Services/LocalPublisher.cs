namespace Tessera.Content;

/// <summary>
/// What answers in the publisher's place where its SDK is not installed. Every request succeeds without a network, and
/// the rewarded video is the placeholder card. The method names are those that the bridge calls.
/// </summary>
public sealed class LocalPublisher
{
    public static void RegisterWith(JavaBridge java)
    {
        var publisher = new LocalPublisher();
        string[] classes =
        [
            QuorvixSDK.SdkClass,
            QuorvixSDK.AdsClass,
            QuorvixSDK.ShareClass,
            QuorvixSDK.NotificationClass,
            QuorvixSDK.LeaderboardClass,
        ];
        foreach (string name in classes)
            java.Register(name, publisher);
    }

    public LocalPublisher getInstance() => this;

    public void init(JavaObject activity, JavaObject listener) =>
        Answer(listener, "onInitialized", new JavaObject(new User()));

    public bool isAdsEnabled() => true;

    public bool isSupport(string feature) => feature == "exit";

    public void exit() => App.Quit();

    public void rewardedVideoAd(JavaObject listener)
    {
        Answer(listener, "onAdsLoaded");
        App.Video.Play(watched =>
        {
            if (watched)
                Answer(listener, "onAdsComplete");
        });
    }

    public void loadCurrentPlayerLeaderboardScore(int board, JavaObject listener) =>
        Answer(listener, "onSuccess", new JavaObject(new EmptyList()));

    public void loadLeaderboard(int board, int count, int page, JavaObject listener) =>
        loadCurrentPlayerLeaderboardScore(board, listener);

    public void ShareToShow(JavaObject activity, string id, JavaObject listener) =>
        Answer(listener, "onFailed", "Sharing is not available.");

    public void submitScore(string user, int board, string score) { }

    public void login() { }

    public void bannerAd() { }

    public void interstitialAd() { }

    public void showMoregame() { }

    public void ShareRegToQQ_WX() { }

    // From another thread, as the real SDK does, but awaited, so that a run stays repeatable.
    static void Answer(JavaObject listener, string method, params object[] arguments)
    {
        var thread = new Thread(() => listener.Call(method, arguments));
        thread.Start();
        thread.Join();
    }

    sealed class User
    {
        public string getUserId() => "local";

        public string getUserName() => "Player";

        public string getUserToken() => "";
    }

    sealed class EmptyList
    {
        public int size() => 0;
    }
}

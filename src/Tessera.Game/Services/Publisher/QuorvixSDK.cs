/*
 * Keeps the SDK's Java singletons in static fields and sends calls to them through one persistent
 * component. GetInstance must come first, as it fetches the singletons and creates the component.
 * Listeners for ads, leaderboards and sharing are wrapped so that their answers pass through Push
 * into the queue, and OnFrame runs them on the main thread. Init is the exception: its listener
 * goes to the SDK unwrapped, so its actions run on the SDK's thread.
 */
namespace Tessera.Game;

/// <summary>
/// The bridge to the publisher's SDK. The SDK answers on a thread of its own, so its answers wait in a queue that
/// each frame drains, paused or not.
/// </summary>
public sealed class QuorvixSDK : Component
{
    public const string SdkClass = "com.quorvix.sdk.QuorvixSDK";
    public const string AdsClass = "com.quorvix.sdk.plugin.QuorvixAds";
    public const string ShareClass = "com.quorvix.sdk.plugin.QuorvixShare";
    public const string NotificationClass = "com.quorvix.sdk.plugin.QuorvixNotification";
    public const string LeaderboardClass = "com.quorvix.sdk.plugin.QuorvixLeaderboard";

    /// <summary>
    /// Null until FetchSingletons has run; GetInstance tests this field on behalf of all the
    /// singletons.
    /// </summary>
    static JavaObject sdkObj = null!;
    static JavaObject adsObj = null!;
    static JavaObject pushObj = null!;
    static JavaObject leaderObj = null!;
    static QuorvixSDK? instance;

    /// <summary>
    /// Filled and drained by different threads, so it is touched only under a lock on itself.
    /// </summary>
    readonly Queue<Action> queue = new(8);

    public static JavaObject? shareObj { get; private set; }

    public static QuorvixSDK GetInstance()
    {
        if (sdkObj is null)
            FetchSingletons();
        // The Java objects do not depend on the component, so if it has been destroyed a new one
        // is made without fetching them again.
        if (!instance.IsAlive())
        {
            var holder = new SceneObject(nameof(QuorvixSDK));
            instance = holder.Add<QuorvixSDK>();
            holder.MakePersistent();
        }
        return instance;
    }

    /// <summary>Plays a video for a reward. The grant runs on a later frame, and only if the video is watched to its end.</summary>
    /// <returns>False when ads are off and nothing was asked for.</returns>
    public static bool RequestReward(Action grant)
    {
        var bridge = GetInstance();
        if (!bridge.IsAdsEnabled())
            return false;
        bridge.RewardedVideoAd(new IAdsListener(static () => Log.Info("onAdsLoad"), grant));
        // True means only that the video was requested, not that a reward will follow.
        return true;
    }

    /// <summary>Queues an action for the main thread. Any thread may call this.</summary>
    public void Push(Action action)
    {
        lock (queue)
            queue.Enqueue(action);
    }

    public void Init(IInitListener initListener) => sdkObj.Call("init", App.Java.Activity, initListener);

    public bool IsAdsEnabled() => sdkObj.Call<bool>("isAdsEnabled");

    /// <summary>
    /// The SDK receives a second listener whose methods only queue the caller's, which keeps a
    /// reward from being granted on the SDK's thread.
    /// </summary>
    public void RewardedVideoAd(IAdsListener listener) =>
        adsObj.Call(
            "rewardedVideoAd",
            new IAdsListener(() => Push(listener.onAdsLoaded), () => Push(listener.onAdsComplete))
        );

    public void Exit() => sdkObj.Call("exit");

    public void Login() => sdkObj.Call("login");

    public bool ShouldUseSDKExit() => sdkObj.Call<bool>("isSupport", "exit");

    public void BannerAd() => adsObj.Call("bannerAd");

    public void InterstitialAd() => adsObj.Call("interstitialAd");

    public void MoreGame() => pushObj.Call("showMoregame");

    public void SubmitScore(string userName, int leaderboardId, string score) =>
        leaderObj.Call("submitScore", userName, leaderboardId, score);

    public void LoadCurrentPlayerLeaderboardScore(int leaderboardId, ILeaderboardListener iLeaderboardListener) =>
        leaderObj.Call("loadCurrentPlayerLeaderboardScore", leaderboardId, Forwarding(iLeaderboardListener));

    public void LoadLeaderboard(
        int leaderboardId,
        int loadCount,
        int page,
        ILeaderboardListener iLeaderboardListener
    ) => leaderObj.Call("loadLeaderboard", leaderboardId, loadCount, page, Forwarding(iLeaderboardListener));

    public void ShareRegToQQ_WX() => sdkObj.Call("ShareRegToQQ_WX");

    public void ShareToShow(string shareID, IShareUiListener iShareUiListener) =>
        sdkObj.Call(
            "ShareToShow",
            App.Java.Activity,
            shareID,
            new IShareUiListener(
                () => Push(iShareUiListener.onSucceed),
                reason => Push(() => iShareUiListener.onFailed(reason))
            )
        );

    protected override void OnFrame()
    {
        // Runs until the queue is empty, including actions pushed by the ones it runs. Each is
        // removed before it is called, so one that throws is not repeated and the rest stay
        // queued.
        while (Take() is { } action)
            action();
    }

    static void FetchSingletons()
    {
        sdkObj = Singleton(SdkClass);
        adsObj = Singleton(AdsClass);
        shareObj = Singleton(ShareClass);
        pushObj = Singleton(NotificationClass);
        leaderObj = Singleton(LeaderboardClass);

        static JavaObject Singleton(string className) => App.Java.Class(className).Call<JavaObject>("getInstance");
    }

    /// <summary>
    /// The outer listener has already built the records when it calls Push, so the queued action
    /// carries no Java objects to the main thread.
    /// </summary>
    ILeaderboardListener Forwarding(ILeaderboardListener listener) =>
        new(scores => Push(() => listener.onSuccessAction?.Invoke(scores)));

    /// <summary>
    /// Only the removal is locked. The action runs after the lock is released, so a slow one does
    /// not hold up a thread that is calling Push.
    /// </summary>
    Action? Take()
    {
        lock (queue)
            return queue.TryDequeue(out var action) ? action : null;
    }
}

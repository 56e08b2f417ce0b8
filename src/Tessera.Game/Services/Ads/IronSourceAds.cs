/*
 * Wraps the app's ad network for rewarded videos. LoadRewardAd stores the callbacks and goes
 * through the base connection check to Request, while ShowRewardAd asks for a video directly. The
 * reward arrives later through the network's Rewarded event, which OnCreate hooks up for the one
 * live instance before OnStart initialises the network.
 */
namespace Tessera.Game;

/// <summary>Shows a rewarded video for the older offers, which grant their rewards themselves.</summary>
public sealed class IronSourceAds : RewardedVideoWrapper
{
    public static IronSourceAds? instance;

    bool wasFocused = true;

    public string appKey = "";
    public string placementID = "";

    protected override bool IsConnected => App.IsReachable;

    public void ShowRewardAd()
    {
        if (App.AdNetwork.IsVideoAvailable)
        {
            Log.Info("TST_ Show Reward Ad...");
            Request();
            return;
        }
        // With no video to show, the stored reward is granted straight away, so the player does
        // not lose it for lack of an ad.
        Log.Info("TST_ GIVE REWARD CAUSE THERE IS NO FILL");
        giveReward?.Invoke();
    }

    public void LoadRewardAd(Action action, RewardPlace rewardPlace, Action? otherAction = null)
    {
        (giveReward, secundaryAction, this.rewardPlace) = (action, otherAction, rewardPlace);
        Log.Info(otherAction is null ? "TST_ Request IronSource Reward..." : "TST_ Request Chocolate Reward2...");
        LoadRewarded();
    }

    public void ValidateIntegration() => App.AdNetwork.ValidateIntegration();

    public void IronSrcInit() => App.AdNetwork.Initialise(appKey);

    public void OnApplicationPause(bool paused) => App.AdNetwork.SetPaused(paused);

    protected override void Request() => App.AdNetwork.ShowVideo(placementID);

    protected override void OnCreate()
    {
        // A second copy must not subscribe, or one finished video would call a reward handler in
        // both.
        if (instance.IsAlive())
            return;
        instance = this;
        Owner.MakePersistent();
        var network = App.AdNetwork;
        network.AvailabilityChanged += available => Log.Info($"TST_AVAILABILITY CHANGED {available}");
        network.Started += () => Log.Info("TST_ REWARD SHOWN");
        network.ShowFailed += error => Log.Info($"TST_ Rewarded FAILED: {error}");
        network.Rewarded += placement =>
        {
            Log.Info("TST_ GIVE REWARD " + placement);
            // The field is read when the event fires, so the action from the latest request runs.
            giveReward?.Invoke();
        };
    }

    protected override void OnStart()
    {
        if (instance == this)
            IronSrcInit();
    }

    protected override void OnFrame()
    {
        // Reports changes of focus alone, not a state per frame; losing focus pauses the network
        // and regaining it resumes.
        if (Input.Focused != wasFocused)
            OnApplicationPause(!Input.Focused);
        wasFocused = Input.Focused;
    }
}

namespace Tessera.Game;

/// <summary>Keeps a rewarded ad of the third network ready.</summary>
public sealed class HuaweiAds : RewardedVideoWrapper
{
    public static HuaweiAds? instance;

    /// <summary>The network's public test slot, unless the scene sets the real one.</summary>
    public string AdID { get; set; } = "testx9dtjwj8hp";
    public AdSlot Ad { get; private set; } = null!;
    public AdRequest AdParam { get; private set; } = null!;
    public MRewardLoadListener? RewardAdLoadListener { get; private set; }

    protected override bool IsConnected => InternetConnection.instance?.HasConnection() == true;

    public void ShowAd(Action action, RewardPlace reward, Action? secondary)
    {
        (giveReward, rewardPlace, secundaryAction) = (action, reward, secondary);
        LoadRewarded();
    }

    public void LoadRewardAds()
    {
        Log.Info("Loading rewarde ad");
        RewardAdLoadListener = new MRewardLoadListener(Ad, giveReward);
        Ad.Load(AdParam, RewardAdLoadListener);
    }

    public void InitAd()
    {
        Log.Info("Initializing AD");
        (Ad, AdParam) = (new AdSlot(AdID), new AdRequest());
    }

    protected override void Request() => LoadRewardAds();

    protected override void OnCreate()
    {
        if (instance.IsAlive())
        {
            Owner.Destroy();
            return;
        }
        instance = this;
        Owner.MakePersistent();
        InitAd();
    }
}

/*
 * Shows a rewarded ad through a slot that is built once, in OnCreate, on an object that outlives
 * scene changes. ShowAd stores the callbacks and calls the base LoadRewarded, which checks the
 * connection and comes back through Request to LoadRewardAds. The load listener then shows the ad
 * and grants the reward.
 */
namespace Tessera.Game;

/// <summary>Keeps a rewarded ad of the third network ready.</summary>
public sealed class HuaweiAds : RewardedVideoWrapper
{
    public static HuaweiAds? instance;

    /// <summary>The network's public test slot, unless the scene sets the real one.</summary>
    string _AdID = "testx9dtjwj8hp";
    AdSlot _Ad = null!;
    AdRequest _AdParam = null!;
    MRewardLoadListener? _RewardAdLoadListener;

    public string AdID
    {
        get => _AdID;
        set => _AdID = value;
    }

    public AdSlot Ad => _Ad;
    public AdRequest AdParam => _AdParam;
    public MRewardLoadListener? RewardAdLoadListener => _RewardAdLoadListener;
    public Action? GiveReward => giveReward;
    public Action? SecondaryAction => secundaryAction;
    public UIManager? UIManager => uiManager;
    public RewardPlace RewardPlace => rewardPlace;

    /// <summary>
    /// A missing InternetConnection counts as offline, because null compared with true gives false.
    /// </summary>
    protected override bool IsConnected => InternetConnection.instance?.HasConnection() == true;

    public void ShowAd(Action action, RewardPlace reward, Action? secondary)
    {
        (giveReward, rewardPlace, secundaryAction) = (action, reward, secondary);
        LoadRewarded();
    }

    public void LoadRewardAds()
    {
        Log.Info("Loading rewarde ad");
        // The listener takes giveReward as it stands now, so ShowAd has to store the action before
        // the load begins.
        _RewardAdLoadListener = new MRewardLoadListener(Ad, giveReward);
        Ad.Load(AdParam, _RewardAdLoadListener);
    }

    /// <summary>
    /// Reads AdID once, so a new id takes effect at the next InitAd.
    /// </summary>
    public void InitAd()
    {
        Log.Info("Initializing AD");
        (_Ad, _AdParam) = (new AdSlot(AdID), new AdRequest());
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

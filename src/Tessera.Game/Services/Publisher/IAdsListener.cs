namespace Tessera.Game;

/// <summary>Hears how a rewarded video goes. There is no call for a failure or an early close.</summary>
public sealed class IAdsListener(Action? onAdsLoadedAction, Action? onAdsCompleteAction)
    : JavaProxy("com.quorvix.sdk.IAdsListener")
{
    public void onAdsLoaded() => onAdsLoadedAction?.Invoke();

    public void onAdsComplete() => onAdsCompleteAction?.Invoke();
}

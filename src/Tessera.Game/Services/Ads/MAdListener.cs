namespace Tessera.Game;

/// <summary>Shows an interstitial once it has loaded, with a toast for each step.</summary>
public sealed class MAdListener(AdSlot ad) : AdSlotListener
{
    public override void OnLoaded()
    {
        Util.showToast("AdListener onAdLoaded");
        ad.Show(this);
    }

    public override void OnFailed(int errorCode) => Util.showToast($"Ad failed to load with error code {errorCode}.");

    public override void OnOpened() => Util.showToast("Ad Opened");

    public override void OnClicked() => Util.showToast("Ad Clicked");

    public override void OnLeft() => Util.showToast("Ad Leave");

    public override void OnClosed() => Util.showToast("Ad Closed");
}

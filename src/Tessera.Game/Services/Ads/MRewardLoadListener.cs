namespace Tessera.Game;

/// <summary>Shows a rewarded ad as soon as it has loaded, and grants at once.</summary>
public sealed class MRewardLoadListener(AdSlot ad, Action? action) : AdSlotListener
{
    public override void OnLoaded()
    {
        ad.Show(new MRewardAdStatusListener());
        action?.Invoke();
    }
}

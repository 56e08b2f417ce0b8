namespace Tessera.Game;

/// <summary>The plain cross-game popup, which shows and reports the reward at once.</summary>
public sealed class TransitionSimplePopUpManager : TransitionOffer
{
    public required Label totalCubesTxt;
    public required Label totalMedalsTxt;
    public required Label totalCoinsTxt;

    protected override void OnStart()
    {
        base.OnStart();
        (totalCubesTxt.Text, totalMedalsTxt.Text, totalCoinsTxt.Text) = (
            $"{cubesAmt}",
            $"{finalMedals}",
            $"{finalCoins}"
        );
        SaveData();
    }
}

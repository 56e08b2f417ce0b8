/*
 * Converts the player's block currency into medals and coins in OnStart, and passes the results to
 * TransitionSaveSystem when SaveData is called. A subclass must run the base OnStart before it
 * reads the amounts.
 */
namespace Tessera.Game;

/// <summary>What both cross-game popups share: the cubes' worth in the sibling game, and the report of it.</summary>
public abstract class TransitionOffer : Component
{
    public int medalsDivider;
    public int coinsMultiplier;
    public int finalMedals;
    public int finalCoins;
    public string finalChest = "";
    public int currentReward;
    public int cubesAmt;

    public void OpenGameURL()
    {
        Analytics.Send("Transition_Clicked_Store");
        App.OpenUrl(App.Settings.StoreLink);
    }

    public void SaveData() => TransitionSaveSystem.instance?.SaveFinishedGame(finalCoins, finalMedals, finalChest);

    protected override void OnStart()
    {
        currentReward = 0;
        cubesAmt = BlockCurrency.Balance;
        // A zero divider gives no medals instead of an exception; 250 cubes with a divider of 100
        // give 2.
        finalMedals = medalsDivider == 0 ? 0 : cubesAmt / medalsDivider;
        finalCoins = cubesAmt * coinsMultiplier;
        Analytics.Send("Transition_PopUp_Opened");
    }
}

/*
 * Adds the gift and shows the popup only when GivenKey is missing, then stores the key. Each start
 * also refreshes the cube display.
 */
namespace Tessera.Game;

/// <summary>The gift that welcomes a new player, once.</summary>
public sealed class HuaweiPromo : Component
{
    public const string GivenKey = "ex438999c19";
    public const int Gift = 3000;

    public required SceneObject huaweiPopUp;

    protected override void OnStart()
    {
        if (!Prefs.Has(GivenKey))
        {
            BlockCurrency.Add(Gift);
            Prefs.SetInt(GivenKey, 1);
            huaweiPopUp.SetActive(true);
        }
        Scenes.Find<CubesAmountText>()?.SetCubes();
    }
}

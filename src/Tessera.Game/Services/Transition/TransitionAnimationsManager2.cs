/*
 * Swaps the offer's opening canvas for the rewards canvas in ShowRewards, and shows the ether
 * object on request. At start it hides the power-up canvas if a UIManager is registered.
 */
namespace Tessera.Game;

/// <summary>Leads from the cross-game offer's opening page to its rewards.</summary>
public sealed class TransitionAnimationsManager2 : Component
{
    public required SceneObject etherObject;
    public required SceneObject transitionCanvas;
    public required SceneObject parentCanvas;

    public void ShowEther() => etherObject.SetActive(true);

    public void ShowRewards()
    {
        parentCanvas.SetActive(false);
        transitionCanvas.SetActive(true);
    }

    protected override void OnStart() => Locator.Get<UIManager>()?.m_PowerUpCanvas.SetActive(false);
}

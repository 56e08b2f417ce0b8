/*
 * Decides at start whether the offer appears: GetData asks TransitionSaveSystem for the game's
 * state and checks the stored finished flag. Show swaps the offer with objectsToDisable, and
 * ClosePopUp swaps them back.
 */
namespace Tessera.Game;

/// <summary>Shows the cross-game offer once the provider counts the game as finished, until a reward has been taken.</summary>
public sealed class TransitionPopupManager : Component
{
    public SceneObject[] objectsToDisable = [];
    public required SceneObject firstTransitionCanvas;

    public void GetData()
    {
        string answer = TransitionSaveSystem.instance?.GetGame() ?? "";
        Log.Info(answer);
        // An empty answer, as when the provider is absent, does not parse and leaves the screen as
        // it was.
        if (
            !bool.TryParse(answer, out bool finished)
            || !finished
            || StoredValues.GetBool(TransitionSaveSystem.FinishedKey)
        )
            return;
        Locator.Get<UIManager>()?.m_PowerUpCanvas.SetActive(false);
        Show(true);
    }

    public void ClosePopUp()
    {
        Analytics.Send("Transition_PopUp_Closed");
        Show(false);
    }

    protected override void OnStart() => GetData();

    void Show(bool offer)
    {
        foreach (var other in objectsToDisable)
            other.SetActive(!offer);
        firstTransitionCanvas.SetActive(offer);
    }
}

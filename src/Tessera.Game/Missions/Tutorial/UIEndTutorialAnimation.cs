namespace Tessera.Game;

/// <summary>Hears the end of the tutorial's closing animation.</summary>
public sealed class UIEndTutorialAnimation : Component
{
    public void Ended()
    {
        Locator.Get<TutorialManager>()?.FinishedTutorial();
        Owner.SetActive(false);
    }
}

namespace Tessera.Game;

/// <summary>Leads through the tutorial.</summary>
public sealed class TutorialManager : Component
{
    public void Skip() { }

    public void SkipWithBackButton() { }
}

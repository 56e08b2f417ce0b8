namespace Tessera.Game;

/// <summary>Proves that a button is wired.</summary>
public sealed class TestButtonScript : Component
{
    public void TestButton() => Log.Info("BUTTON WORKS");
}

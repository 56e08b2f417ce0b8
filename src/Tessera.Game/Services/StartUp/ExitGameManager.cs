namespace Tessera.Game;

/// <summary>Stands behind the exit button.</summary>
public sealed class ExitGameManager : Component
{
    public void ExitGame() => QuorvixSDK.GetInstance().Exit();
}

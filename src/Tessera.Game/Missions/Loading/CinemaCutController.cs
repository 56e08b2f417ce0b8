namespace Tessera.Game;

/// <summary>Ends a cut-scene a little after its last camera is reached.</summary>
public sealed class CinemaCutController : Component
{
    const float LastShotSeconds = 4;

    public void OnCutFinished()
    {
        Log.Info("Last Camera on cut triggered..............");
        CallLater(nameof(ReturnControlToFPSCamera), LastShotSeconds);
    }

    public void OnCutFinishedCascade() => OnCutFinished();

    public void ReturnControlToFPSCamera() => Owner.Parent?.SetActive(false);
}

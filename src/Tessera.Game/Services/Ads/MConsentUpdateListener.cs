namespace Tessera.Game;

/// <summary>Hears the network's record of ad consent. The game acts on none of its values.</summary>
public sealed class MConsentUpdateListener
{
    /// <returns>Whether the status is one that the network defines.</returns>
    public bool OnSuccess(string status) => status is "UNKNOWN" or "PERSONALIZED" or "NON_PERSONALIZED";

    public void OnFailure(string reason) { }
}

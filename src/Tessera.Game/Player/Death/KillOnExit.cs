namespace Tessera.Game;

/// <summary>The volume around the playable area: leaving it counts as a fall.</summary>
public sealed class KillOnExit : Component
{
    protected override void OnOverlapEnd(Collider other)
    {
        // A player who goes with his scene has not left the area.
        if (other.IsRunning && other.Owner.Tag == Tags.Player && Locator.Get<UIManager>() is { } root)
            SaveLifeScript.OfferAfterFall(root);
    }
}

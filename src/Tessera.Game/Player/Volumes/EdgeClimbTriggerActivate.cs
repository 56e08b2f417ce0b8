namespace Tessera.Game;

/// <summary>Arms a ledge again when anything enters.</summary>
public sealed class EdgeClimbTriggerActivate : Component
{
    public BoxCollider triggerToActivate = null!;

    protected override void OnOverlapBegin(Collider other) => triggerToActivate.Enabled = true;
}

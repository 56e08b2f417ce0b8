namespace Tessera.Game;

/// <summary>Clears a dead body away after a while, and names the gun that its owner drops.</summary>
public sealed class RemoveBody : Component
{
    public float bodyStayTime = 15;
    public Template? GunPickup;

    float startTime;

    protected override void OnStart() => startTime = Time.Now;

    protected override void OnPhysicsStep()
    {
        if (startTime + bodyStayTime >= Time.Now)
            return;
        // A gun that lies with the body outlasts it.
        if (GunPickup is not null)
            Owner.FindChild(GunPickup.Name)?.SetParent(null);
        Owner.Destroy();
    }
}

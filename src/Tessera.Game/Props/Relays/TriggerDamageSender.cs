namespace Tessera.Game;

/// <summary>A trigger that hurts the first thing to enter it, and is then used up.</summary>
public sealed class TriggerDamageSender : Component
{
    public float damage;
    public string methodName = "Damage";

    protected override void OnOverlapBegin(Collider other)
    {
        other.Owner.SendUpwards(methodName, damage);
        Owner.Destroy();
    }
}

namespace Tessera.Game;

/// <summary>A jab along the object's forward axis, for a clip event to call.</summary>
public sealed class RayDamageSender : Component
{
    public LayerMask mask;
    public float maxDistance = 2.1f;
    public string methodName = "Damage";
    public AudioClip? hitSound;

    public void SendDamage(float damage)
    {
        if (!Physics.CastRay(Owner.Position, Owner.Forward, out var hit, maxDistance, mask))
            return;
        hit.Object.SendUpwards(methodName, damage);
        Owner.Get<AudioSource>()?.PlayOneShot(hitSound);
    }
}

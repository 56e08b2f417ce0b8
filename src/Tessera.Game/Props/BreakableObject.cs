namespace Tessera.Game;

/// <summary>A prop that goes to pieces once it has taken enough damage.</summary>
public sealed class BreakableObject : Component
{
    public float hitPoints = 150;

    /// <summary>The flying pieces, spawned in the prop's middle.</summary>
    public Template? debris;

    public bool broken { get; private set; }

    public void ApplyDamage(float damage)
    {
        hitPoints -= damage;
        if (hitPoints > 0 || broken)
            return;
        broken = true;
        Owner.Get<AudioSource>()?.PlayVaried(lowestPitch: 0.95f);
        debris?.Spawn(Owner.Get<Collider>()?.Bounds.Centre ?? Owner.Position, Owner.Rotation);
        Owner.SwitchOff<Renderer>();
        Owner.SwitchOff<Collider>();
    }
}

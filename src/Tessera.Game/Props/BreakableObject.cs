namespace Tessera.Game;

/// <summary>A prop that goes to pieces once it has taken enough damage.</summary>
public sealed class BreakableObject : Component
{
    public float hitPoints = 150;

    /// <summary>The flying pieces, spawned at the prop's pose.</summary>
    public Template? debris;

    public bool broken { get; private set; }

    public void ApplyDamage(float damage)
    {
        hitPoints -= damage;
        if (hitPoints > 0 || broken)
            return;
        broken = true;
        Owner.Get<AudioSource>()?.PlayVaried(lowestPitch: 0.95f);
        Owner.SwitchOff<Renderer>();
        Owner.SwitchOff<Collider>();
        debris?.Spawn(Owner.Position, Owner.Rotation);
    }
}

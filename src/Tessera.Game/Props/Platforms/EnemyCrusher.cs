namespace Tessera.Game;

/// <summary>The volume under a press, which flattens any enemy that is lured into it.</summary>
public sealed class EnemyCrusher : Component
{
    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Owner.Layer == Layers.Enemy && other.Owner.Get<Stats>() is { Alive: true } stats)
            stats.Damage(stats.Health, Vector3.Down, Owner.Position);
    }
}

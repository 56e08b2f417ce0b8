namespace Tessera.Game;

/// <summary>The volume under a press, which flattens any enemy that is lured into it.</summary>
public sealed class EnemyCrusher : Component
{
    const float Lethal = 10_000;

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Owner.Layer != Layers.Enemy)
            return;
        other.Owner.Get<Stats>()?.Damage(Lethal, Vector3.Down, Owner.Position);
        other.Owner.Get<CharacterDamage>()?.ApplyDamage(Lethal, Vector3.Down, Owner.Position);
    }
}

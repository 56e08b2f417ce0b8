namespace Tessera.Game;

/// <summary>What a vehicle's shot does to a foot enemy who gets in its way.</summary>
static class FriendlyFire
{
    public static void Kill(SceneObject enemy)
    {
        if (enemy.Get<Stats>() is { } stats)
            stats.Damage(stats.maxHealth, Vector3.Zero, Vector3.Zero);
        if (enemy.Get<CharacterDamage>() is { } soldier)
            soldier.ApplyDamage(soldier.hitPoints, Vector3.Zero, Vector3.Zero);
    }
}

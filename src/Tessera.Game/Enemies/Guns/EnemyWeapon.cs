namespace Tessera.Game;

/// <summary>The gun of an <see cref="Enemy"/>. A shot that meets nothing does not count, and the burst tries again.</summary>
public sealed class EnemyWeapon : BaseEnemyWeapon
{
    public override void FireOneShot()
    {
        damageResult = Rng.Range(currentDamage, 2 * currentDamage);
        var to = enemy.targetPosition + new Vector3(inaccuracy.Get, inaccuracy.Get, inaccuracy.Get);
        if (!(arrow is null ? RaycastShot(to) : FireArrow(to)))
            return;
        PlayAudio();
        CountShot();
    }

    public bool RaycastShot(Vector3 to)
    {
        var from = enemy.eyePointPosition;
        if (!Physics.CastLine(from, to, out var hit, ShotMask))
            return false;
        Land(hit, to - from, damageResult);
        return true;
    }

    public bool FireArrow(Vector3 to)
    {
        var projectile = arrow?.Spawn(position).Get<ArrowProjectile>();
        projectile?.Fire(this, (int)damageResult, to);
        return projectile is not null;
    }

    public void PlayAudio() => audio.PlayFire();

    public void RemoveAmmo() => CountShot();

    /// <summary>Does nothing: the <see cref="ShotTracer"/> throws up the dust.</summary>
    public void EmmitParticles(Vector3 at, Vector3 normal, int layer) { }

    protected override void OnStart()
    {
        base.OnStart();
        bullets = maxBullets;
        currentDamage = damage * DifficultyScaling.AtStart;
    }
}

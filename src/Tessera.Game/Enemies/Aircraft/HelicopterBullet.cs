namespace Tessera.Game;

/// <summary>A pooled bullet or bomb of a helicopter or a drone. It hurts by a direct hit, or by landing nearby.</summary>
public sealed class HelicopterBullet : Component
{
    public int damage;
    public float secondsForDestroy;

    /// <summary>Times the length of a frame, it gives units a second.</summary>
    public float speed;

    /// <summary>Shown beside the pool's explosion, for a bigger blast than a bullet's.</summary>
    public Template? explosionPrefab;
    public float radiusForAreaDamage;
    public float areaDamage;
    public bool isBomb;

    /// <summary>The shooter's. Its copies outlive it.</summary>
    public BulletPooling? bulletPooling;
    public HelicopterSoundManager? helicopterSoundManager;

    RigidBody body = null!;
    BoxCollider box = null!;

    public void CheckForAreaDamage()
    {
        if (
            Locator.Get<FPSPlayer>().IfAlive() is { } player
            && Vector3.Distance(player.Owner.Position, Owner.Position) <= radiusForAreaDamage
        )
            player.ApplyDamage((int)areaDamage);
    }

    public void HitExplosion()
    {
        if (isBomb)
            helicopterSoundManager.IfAlive()?.PlayHelicopterExplosionSound();
        else
            helicopterSoundManager.IfAlive()?.PlaybulletExplosionSound();

        // Upright, so that the smoke rises whichever way the shot came.
        explosionPrefab?.Spawn(Owner.Position);
        if (bulletPooling?.GetExplosion() is not { } explosion)
            return;
        explosion.Position = Owner.Position;
        explosion.SetActive(true);
    }

    protected override void OnCreate() => (body, box) = (Owner.Require<RigidBody>(), Owner.Require<BoxCollider>());

    protected override void OnEnable()
    {
        StartTask(nameof(DestroyBullet), DestroyBullet());
        box.Enabled = true;
        body.Velocity = Owner.Forward * speed * Time.Frame;
    }

    protected override void OnContactBegin(Contact contact)
    {
        // A shot into a corner touches two things at once.
        if (!Owner.IsActive)
            return;
        if (contact.Object.Tag == Tags.Player)
        {
            contact.Object.Get<FPSPlayer>()?.ApplyDamage(damage);
            explosionPrefab?.Spawn(Owner.Position);
        }
        else
        {
            CheckForAreaDamage();
            HitExplosion();
        }
        Owner.SetActive(false);
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Owner.Tag != Tags.Enemy)
            return;
        if (other.Owner.Get<Stats>() is { } stats)
            stats.Damage(stats.maxHealth, Vector3.Zero, Vector3.Zero);
        if (other.Owner.Get<CharacterDamage>() is { } soldier)
            soldier.ApplyDamage(soldier.hitPoints, Vector3.Zero, Vector3.Zero);
        HitExplosion();
        box.Enabled = false;
    }

    IEnumerator<Wait> DestroyBullet()
    {
        yield return Wait.Seconds(secondsForDestroy);
        Owner.SetActive(false);
    }
}

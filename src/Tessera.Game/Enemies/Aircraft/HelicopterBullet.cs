namespace Tessera.Game;

/// <summary>A pooled bullet or bomb of a helicopter or a drone. It hurts by a direct hit, or by landing nearby.</summary>
public sealed class HelicopterBullet : Component
{
    const float BlastSetback = 0.6f;

    static readonly LayerMask Shelter = LayerMask.Of(Layers.Default, Layers.Level, Layers.MovingPlatform);

    public int damage;
    public float secondsForDestroy;

    /// <summary>Times the length of a frame, it gives units a second.</summary>
    public float speed;

    /// <summary>Shown beside the pool's explosion, for a bigger blast than a bullet's.</summary>
    public Template? explosionPrefab;
    public float radiusForAreaDamage;
    public float areaDamage;
    public bool isBomb;

    /// <summary>It has been launched at least once.</summary>
    public bool startMoving;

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
            && !IsSheltered(player)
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
        box.Enabled = startMoving = true;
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
        FriendlyFire.Kill(other.Owner);
        HitExplosion();
        box.Enabled = false;
    }

    /// <summary>From a little way back along its flight, since the shot may have sunk into what it struck.</summary>
    bool IsSheltered(FPSPlayer player) =>
        Physics.CastLine(
            Owner.Position - Owner.Forward * BlastSetback,
            player.Owner.Position,
            out _,
            Shelter,
            triggers: false
        );

    IEnumerator<Wait> DestroyBullet()
    {
        yield return Wait.Seconds(secondsForDestroy);
        Owner.SetActive(false);
    }
}

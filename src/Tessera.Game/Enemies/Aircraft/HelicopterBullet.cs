namespace Tessera.Game;

/// <summary>A pooled bullet or bomb of a helicopter or a drone. It hurts by a direct hit, or by landing nearby.</summary>
public sealed class HelicopterBullet : Component
{
    public int damage;
    public float secondsForDestroy;

    /// <summary>Times the length of a frame, it gives units a second.</summary>
    public float speed;
    public float radiusForAreaDamage;
    public float areaDamage;
    public bool isBomb;

    /// <summary>It has been launched at least once.</summary>
    public bool startMoving;

    /// <summary>The helicopter's, whose explosions every bullet shows. Its copies outlive it.</summary>
    public BulletPooling? bulletPooling;
    public SceneObject? playerObject;
    public HelicopterSoundManager? helicopterSoundManager;
    public SceneObject? helicopterObject;

    RigidBody body = null!;
    BoxCollider box = null!;

    FPSPlayer? Player => playerObject.IfAlive()?.Get<FPSPlayer>();

    public void CheckForAreaDamage()
    {
        if (Player is { } player && Vector3.Distance(player.Owner.Position, Owner.Position) <= radiusForAreaDamage)
            player.ApplyDamage((int)areaDamage);
    }

    public void HitExplosion()
    {
        if (isBomb)
            helicopterSoundManager.IfAlive()?.PlayHelicopterExplosionSound();
        else
            helicopterSoundManager.IfAlive()?.PlaybulletExplosionSound();
        if (bulletPooling?.GetExplosion() is not { } explosion)
            return;
        (explosion.Position, explosion.Rotation) = (Owner.Position, Owner.Rotation);
        explosion.SetActive(true);
    }

    protected override void OnCreate()
    {
        (body, box) = (Owner.Require<RigidBody>(), Owner.Require<BoxCollider>());
        helicopterObject = Scenes.FindByName(HelicopterParts.Helicopter);
        bulletPooling = helicopterObject?.Get<BulletPooling>() ?? bulletPooling;
    }

    protected override void OnStart()
    {
        playerObject = Locator.Get<FPSPlayer>()?.Owner;
        helicopterSoundManager = helicopterObject?.Get<HelicopterSoundManager>();
    }

    /// <summary>A copy whose collider an enemy's trigger switched off gets it back.</summary>
    protected override void OnEnable()
    {
        StartTask(nameof(DestroyBullet), DestroyBullet());
        box.Enabled = startMoving = true;
        body.Velocity = Owner.Forward * speed * Time.Delta;
    }

    protected override void OnContactBegin(Contact contact)
    {
        // A shot into a corner touches two things at once.
        if (!Owner.IsActive)
            return;
        if (contact.Object.Tag == Tags.Player)
            contact.Object.Get<FPSPlayer>()?.ApplyDamage(damage);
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

    IEnumerator<Wait> DestroyBullet()
    {
        yield return Wait.Seconds(secondsForDestroy);
        Owner.SetActive(false);
    }
}

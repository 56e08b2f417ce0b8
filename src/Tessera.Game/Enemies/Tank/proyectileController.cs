/*
 * Sends solid contacts and overlaps with enemies to Strike, which deals the harm by tag and then
 * uses up the shell. The first strike spawns the explosion, hides and freezes the shell, and
 * removes it shortly after. A shell that strikes nothing is removed when its flight time ends.
 */
namespace Tessera.Game;

/// <summary>A tank's shell: it hurts the player whom it strikes, kills any enemy in its way, and explodes on anything.</summary>
public sealed class proyectileController : Component
{
    const float FlightSeconds = 6;
    const float SpentSeconds = 0.5f;
    const float ExplosionSeconds = 4;

    public int damage = 15;
    public AudioClip? sound;
    public Template? explosionPrefab;

    AudioSource? hitSound;
    bool spent;

    public void HitExplosion() => explosionPrefab?.Spawn(Owner.Position, Quaternion.Identity).Destroy(ExplosionSeconds);

    protected override void OnStart()
    {
        hitSound = Owner.Get<AudioSource>();
        hitSound?.Clip = sound;
        Owner.Destroy(FlightSeconds);
    }

    protected override void OnContactBegin(Contact contact)
    {
        Log.Info(contact.Object.Tag);
        Strike(contact.Object);
    }

    protected override void OnOverlapBegin(Collider other)
    {
        Log.Info($"Projectile trigger with: {other.Owner.Tag}");
        // Overlaps with anything but an enemy are ignored, so the shell flies on through other
        // trigger volumes.
        if (other.Owner.Tag == Tags.Enemy)
            Strike(other.Owner);
    }

    void Strike(SceneObject struck)
    {
        // One step may bring it against the floor and the player together.
        if (struck.Tag == Tags.Player && damage > 0)
        {
            hitSound?.Play();
            struck.Get<FPSPlayer>()?.ApplyDamage(damage);
            // Zero damage marks the player as already hurt, so a second contact with him does
            // nothing more.
            damage = 0;
            Log.Info("Player Hit!!");
        }
        else if (struck.Tag == Tags.Enemy)
        {
            Log.Info("NPC Hit!!");
            FriendlyFire.Kill(struck);
        }
        // Checked only after the harm is dealt: if the floor is reported first and the player
        // second, he is still hurt, but there is no second explosion.
        if (spent)
            return;

        spent = true;
        HitExplosion();
        Owner.SwitchOff<Collider>();
        Owner.SwitchOff<MeshRenderer>();
        Owner.Get<ParticleEmitter>()?.Stop();
        Owner.Require<RigidBody>().IsKinematic = true;
        // The object outlives its hidden mesh by half a second, which leaves the hit sound on it
        // time to play.
        Owner.Destroy(SpentSeconds);
    }
}

/*
 * Lays the gun with a random error, tests the line of fire, and fires or starts counting the
 * player as lost. FireProjectile calls Lay, then casts a ray along the barrel: the player in its
 * way means a shot if the gun is loaded, and anything else starts the count towards a search.
 * WaitAndShoot launches the shell and then serves as the reload timer, handing the shoot flag back
 * at its end. PrepareGun has to run before the first shot, since it loads the gun and sets the
 * sound.
 */
namespace Tessera.Game;

public sealed partial class AttackController
{
    public const string FireTrigger = "Fire";
    const float LowestPitch = -5;
    const float HighestPitch = 60;

    /// <summary>Seconds between shots.</summary>
    public float fireRate;
    public int damage;
    public float bulletSpeed = 100;

    /// <summary>The shell's error, sideways and in height.</summary>
    public float inaccuracyXYDegree = 5;

    /// <summary>The barrel's error in pitch.</summary>
    public float inaccuracyZDegree = 2;

    /// <summary>The height at which the barrel lies level: it suits the ground that the tank drives on.</summary>
    public float playerHeightOffset = 73.3f;

    public required Template proyectile;
    public required Animator barrelAnim;
    public required Animator tankAnim;
    public required SceneObject fireParticle;
    public required SceneObject dustParticle;

    /// <summary>Loaded.</summary>
    public bool shoot;
    public TimedTask? fireControl;

    AudioSource shootSound = null!;

    public void FireProjectile(SceneObject player)
    {
        Lay(player.Position);

        // The test follows the barrel, while the shell leaves along the spawn point, and Lay has
        // just set both. A ray that meets nothing returns here, so the lost count is neither
        // started nor cancelled.
        if (!Physics.CastRay(spawnPoint.Position, barrel.Forward, out var hit, 2 * fireRange, triggers: false))
            return;
        // Stored even when something else blocks the ray, so a search that follows goes to where
        // the player was at the last hit of any kind, not where he was last in view.
        lastPlayerPos = player.Position;
        if (hit.Object.Tag == Tags.Player)
        {
            Log.Info("Target looked...");
            StopTurretSound();
            if (shoot)
            {
                // Unloaded before the task starts, so that the next call cannot fire again;
                // WaitAndShoot reloads after fireRate seconds.
                shoot = false;
                fireControl = StartTask(WaitAndShoot(fireRate));
            }
            SetLostFalse();
        }
        else if (!isPlayerLost)
        {
            // The flag keeps later blocked calls from starting a second count.
            isPlayerLost = true;
            isLostTimer = StartTask(nameof(IsLostCount), IsLostCount());
        }
    }

    public IEnumerator<Wait> WaitAndShoot(float waitTime)
    {
        shootSound.Play();
        Log.Info("FiredBullet");
        var shell = proyectile.Spawn(spawnPoint.Position, spawnPoint.Rotation);
        shell.Require<RigidBody>().Velocity = spawnPoint.Forward * bulletSpeed;
        shell.Require<proyectileController>().damage = damage;
        barrelAnim.SetTrigger(FireTrigger);
        tankAnim.SetTrigger(FireTrigger);
        ShowBlast(true);

        yield return Wait.Seconds(waitTime);
        ShowBlast(false);
        shoot = true;
    }

    void PrepareGun(AudioClip report)
    {
        shoot = true;
        ShowBlast(false);
        shootSound = spawnPoint.Require<AudioSource>();
        (shootSound.Clip, shootSound.Loop) = (report, false);
    }

    /// <summary>The effects play when they are switched on.</summary>
    void ShowBlast(bool shown)
    {
        fireParticle.SetActive(shown);
        dustParticle.SetActive(shown);
    }

    void Lay(Vector3 target)
    {
        // The floor keeps the division below from dividing by zero when the target is at the
        // tank's own position.
        float distance = MathF.Max(Vector3.Distance(Owner.Position, target), 0.01f);
        // At 40 units and 5 degrees the spread is about 3.5. The whole-number range leaves out its
        // upper end, so the aim point is off by -3.5, 0 or 3.5 along the world's X axis, and
        // likewise in height.
        float spread = distance * MathF.Tan(inaccuracyXYDegree * Scalar.ToRadians);
        GhostObject.Position = target + new Vector3(Rng.Range(-1, 2), Rng.Range(-1, 2), 0) * spread;
        GhostObject.LookAt(Owner.Position);
        spawnPoint.LookAt(GhostObject.Position);

        // Out of the arcsine's reach, the steepest pitch that way.
        float rise = Math.Clamp((target.Y - playerHeightOffset) / distance, -1, 1);
        // Height is measured from playerHeightOffset, not from the tank. A player 10 above it at
        // distance 20 gives a rise of 0.5 and a pitch of 30 degrees; one 20 below it at distance
        // 40 gives -30, held at -5. The error is added after the limits, so the barrel can pass
        // them by up to inaccuracyZDegree.
        float pitch = Math.Clamp(MathF.Asin(rise) * Scalar.ToDegrees, LowestPitch, HighestPitch);
        float error = Rng.Range(-inaccuracyZDegree, inaccuracyZDegree);
        barrel.LocalAngles = barrel.LocalAngles with { X = -(pitch + error) };
    }
}

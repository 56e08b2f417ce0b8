namespace Tessera.Game;

/// <summary>The gun of a waypoint soldier, fired at where the soldier last saw the player. Every shot counts, hit or miss.</summary>
public sealed class NPCAttack : EnemyGun
{
    public AI AIComponent = null!;
    public float range = 100;

    /// <summary>How far the aim strays, on each axis.</summary>
    public float inaccuracy = 0.5f;

    /// <summary>Seconds between shots.</summary>
    public float fireRate = 0.097f;
    public int burstShots;

    /// <summary>A burst gets fewer extra shots than this.</summary>
    public int randomShots;
    public float force = 20;

    /// <summary>A shot deals from once to twice this.</summary>
    public float damage = 10;
    public float damageAmt;
    public int bulletsPerClip = 50;
    public float flashTime = 0.02f;
    public MeshRenderer? muzzleFlash;

    /// <summary>With one, the gun looses arrows and deals no damage itself.</summary>
    public Template? ArrowObj;
    public AudioClip? firesnd;
    public float fireSndRandPitch = 0.86f;

    /// <summary>Never used up; a gun with none does not fire.</summary>
    public int bulletsLeft;

    /// <summary>The time of the last shot.</summary>
    public float shootStartTime;

    public bool doneShooting => !IsBurstOpen;
    public float shootElapsedTime => SinceLastShot;

    protected override bool IsLoaded => bulletsLeft != 0;
    protected override (int Shots, int RandomShots, float Interval) Burst => (burstShots, randomShots, fireRate);
    protected override (MeshRenderer? Renderer, float Seconds) Flash => (muzzleFlash, flashTime);
    protected override float LastShotTime
    {
        get => shootStartTime;
        set => shootStartTime = value;
    }

    float Stray => Rng.Range(-inaccuracy, inaccuracy);

    public int GetBulletsLeft() => bulletsLeft;

    public override void FireOneShot()
    {
        float eyeHeight = AIComponent.eyeHeight;
        var aim = AIComponent.lastVisiblePlayerPosition + new Vector3(Stray, Stray - eyeHeight / 2, Stray);
        var direction = aim - Owner.Position;
        var ray = new Ray(Owner.Position + Vector3.Up * eyeHeight, direction);
        bool met = Physics.CastRay(ray.Origin, ray.Direction, out var hit, range, ShotMask);
        if (met)
            damageAmt = Rng.Range(damage, 2 * damage);
        if (met && ArrowObj is not null)
        {
            // The arrow deals the damage, but what the aim met is still knocked.
            Push(hit, force * direction);
            ArrowObj.Spawn(ray.Origin).Get<ArrowProjectile>()?.Fire(this, (int)damageAmt, aim);
        }
        else if (met)
            Land(hit, force * direction, damageAmt);
        else if (ArrowObj is null)
            ShowShot(ray.At(range));

        PlayShot(Owner.Get<AudioSource>(), firesnd, fireSndRandPitch);
        CountShot();
    }

    public void RecalculateDifficulty() => damage = DifficultyScaling.Rescaled(damage);

    protected override void OnStart()
    {
        base.OnStart();
        AIComponent = Owner.Require<AI>();
        bulletsLeft = bulletsPerClip;
        damage *= DifficultyScaling.AtStart;
    }

    protected override void HandleEnemyDamage(SceneObject struck, float damage)
    {
        base.HandleEnemyDamage(struck, damage);
        struck.Get<Stats>()?.Damage(damage, Vector3.Zero, Owner.Position);
    }
}

namespace Tessera.Game;

/// <summary>The settings and parts of an <see cref="EnemyWeapon"/>.</summary>
public abstract class BaseEnemyWeapon : EnemyGun
{
    /// <summary>Never used up; a gun with none does not fire.</summary>
    public int bullets;

    /// <summary>The time of the last shot.</summary>
    public float fireCoolDown;

    /// <summary>The damage of the settings, scaled by the difficulty.</summary>
    public float currentDamage;

    /// <summary>The damage drawn for the latest shot.</summary>
    public float damageResult;

    public Properties properties { get; init; } = new();
    public Audio audio { get; init; } = new();
    public Dependencies dependencies { get; init; } = new();

    public bool finishShooting => !IsBurstOpen;
    public float fireTimer => SinceLastShot;
    public Vector3 position => Owner.Position;
    public int burstShots => properties.burstShots;
    public int randomShots => properties.randomShots;
    public int maxBullets => properties.maxBullets;
    public float range => properties.range;
    public float fireRate => properties.fireRate;
    public float force => properties.force;
    public float damage
    {
        get => properties.damage;
        set => properties.damage = value;
    }
    public float flashTime => properties.flashTime;
    public FloatRange inaccuracy => properties.inaccuracy;
    public Enemy enemy => dependencies.enemy;
    public MeshRenderer? muzzleFlash => dependencies.muzzleFlash;
    public Template? arrow => dependencies.arrow;

    protected override bool IsLoaded => bullets != 0;
    protected override (int Shots, int RandomShots, float Interval) Burst => (burstShots, randomShots, fireRate);
    protected override (MeshRenderer? Renderer, float Seconds) Flash => (muzzleFlash, flashTime);
    protected override float LastShotTime
    {
        get => fireCoolDown;
        set => fireCoolDown = value;
    }

    public sealed record Properties
    {
        public int burstShots;

        /// <summary>A burst gets fewer extra shots than this.</summary>
        public int randomShots;
        public int maxBullets = 50;
        public float range = 100;
        public float force = 20;

        /// <summary>Seconds between shots.</summary>
        public float fireRate = 0.097f;

        /// <summary>A shot deals from once to twice this.</summary>
        public float damage = 10;
        public float flashTime = 0.02f;

        /// <summary>How far the aim strays from the player, on each axis.</summary>
        public FloatRange inaccuracy = new(-0.5f, 0.5f);
    }

    public sealed record Audio
    {
        public float fireMinPitch = 0.86f;
        public AudioSource? source;
        public AudioClip? fireClip;

        public bool enabled
        {
            get => source?.Enabled ?? false;
            set => source?.Enabled = value;
        }

        public float pitch
        {
            get => source?.Pitch ?? 1;
            set => source?.Pitch = value;
        }

        public float volume
        {
            get => source?.Volume ?? 0;
            set => source?.Volume = value;
        }

        public AudioClip? clip
        {
            get => source?.Clip;
            set => source?.Clip = value;
        }

        public void PlayFire() => PlayShot(source, fireClip, fireMinPitch);
    }

    public sealed record Dependencies
    {
        /// <summary>With one, the gun looses arrows and fires no instant shots.</summary>
        public Template? arrow;
        public Enemy enemy = null!;
        public MeshRenderer? muzzleFlash;
    }
}

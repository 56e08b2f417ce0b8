namespace Tessera.Game;

/// <summary>What the foot enemies' guns share: one request fires a whole burst, and each shot shows the muzzle flash.</summary>
public abstract class EnemyGun : Component
{
    /// <summary>The shots counted in the open burst.</summary>
    public int shotsFired;

    /// <summary>The extra shots drawn for the open burst.</summary>
    public int randShotsAmt;

    /// <summary>The interval after a shot has not yet passed.</summary>
    public bool shooting;
    public bool reloading;
    public bool mFlashState;
    public bool randBurstState;

    /// <summary>
    /// A shot meets the trigger that a leaning player shows round a corner. The shells round props, which catch the
    /// player's own shots, it passes: the prop inside them takes the hit.
    /// </summary>
    protected static readonly LayerMask ShotMask = LayerMask.Default.Without(Layers.ShotProp);

    /// <summary>Raised for each instant shot, with the point where it ended.</summary>
    public event Action<Vector3>? Shot;

    public bool IsBurstOpen { get; private set; }

    protected abstract bool IsLoaded { get; }
    protected abstract (int Shots, int RandomShots, float Interval) Burst { get; }
    protected abstract (MeshRenderer? Renderer, float Seconds) Flash { get; }
    protected abstract float LastShotTime { get; set; }

    protected float SinceLastShot => Time.Now - LastShotTime;

    public void Fire()
    {
        if (!IsLoaded)
            return;
        if (reloading || shooting)
        {
            shooting &= !reloading && SinceLastShot < Burst.Interval;
            return;
        }
        FireOneShot();
        LastShotTime = Time.Now;
        shooting = IsBurstOpen = true;
    }

    public abstract void FireOneShot();

    /// <summary>Every shot is as loud as any other, whatever else the source is used for.</summary>
    protected static void PlayShot(AudioSource? source, AudioClip? clip, float minPitch)
    {
        const float loudness = 0.9f;
        if (clip is null || source is not { Enabled: true, Volume: > 0 })
            return;
        source.Clip = clip;
        source.Pitch = Rng.Range(minPitch, 1);
        source.PlayOneShot(clip, loudness / source.Volume);
    }

    /// <summary>Pushes and damages what a shot has met. Other enemies are left to <see cref="HandleEnemyDamage"/>.</summary>
    protected void Land(CastHit hit, Vector3 push, float damage)
    {
        Push(hit, push);
        var struck = hit.Object;
        switch (struck.Layer)
        {
            case Layers.SmallProp:
                HandleAppleDamage(struck, damage);
                break;
            case Layers.Player or Layers.PlayerLean:
                HandlePlayerDamage(struck, damage);
                break;
            case Layers.Enemy:
                HandleEnemyDamage(struck, damage);
                break;
            case Layers.BlastProp:
                HandleBreakableObject(struck, damage);
                break;
        }
        ShowShot(hit.Point);
    }

    protected static void Push(CastHit hit, Vector3 push) => hit.Body?.AddForceAt(push / (Time.Step * 100), hit.Point);

    protected void ShowShot(Vector3 end) => Shot?.Invoke(end);

    protected void CountShot()
    {
        shotsFired++;
        mFlashState = true;
        Enabled = true;
    }

    protected virtual void HandleEnemyDamage(SceneObject struck, float damage) =>
        struck.Get<CharacterDamage>()?.ApplyDamage(damage, Vector3.Zero, Owner.Position);

    protected override void OnStart() => LastShotTime = -2 * Burst.Interval;

    protected override void OnFrame()
    {
        var (shots, randomShots, interval) = Burst;
        shooting &= SinceLastShot < interval;
        if (!IsBurstOpen || shotsFired >= shots + randShotsAmt)
        {
            IsBurstOpen = randBurstState = false;
            shotsFired = 0;
            return;
        }
        Fire();
        if (!randBurstState)
            (randShotsAmt, randBurstState) = (Rng.Range(0, randomShots), true);
    }

    protected override void OnLateFrame()
    {
        var (renderer, seconds) = Flash;
        renderer?.Enabled = mFlashState || (renderer.Enabled && SinceLastShot <= seconds);
        mFlashState = false;
    }

    static void HandleAppleDamage(SceneObject struck, float damage) => struck.Get<AppleFall>()?.ApplyDamage(damage);

    static void HandlePlayerDamage(SceneObject struck, float damage)
    {
        struck.Get<FPSPlayer>()?.ApplyDamage((int)damage);
        struck.Get<LeanColliderDamage>()?.ApplyDamage(damage);
    }

    static void HandleBreakableObject(SceneObject struck, float damage)
    {
        struck.Get<BreakableObject>()?.ApplyDamage(damage);
        struck.Get<ExplosiveObject>()?.Damage(damage);
        struck.Get<MineExplosion>()?.ApplyDamage(damage);
    }
}

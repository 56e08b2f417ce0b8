namespace Tessera.Game;

/// <summary>A land mine. One sits on the body, and a second on the child whose trigger sphere senses who comes near.</summary>
public sealed class MineExplosion : Component
{
    const float BlastReach = 1.5f;
    const float GroundReach = 2;
    const float GroundClearance = 0.1f;
    const float RecentreGrace = 0.3f;

    /// <summary>The same at any distance within the blast.</summary>
    public float explosionDamage = 200;
    public float damageDelay = 0.2f;
    public float blastForce = 15;
    public Template? explosionEffect;
    public AudioClip? explosionFX;
    public AudioClip? beepFx;
    public bool isRadiusCollider;
    public LayerMask blastMask = Layers.Blast;
    public LayerMask initPosMask = LayerMask.Of(Layers.Default, Layers.Level);

    WorldRecenter? WorldRecenterComponent;
    SphereCollider sensor = null!;
    AudioSource? source;
    float radius;
    bool audioPlayed;
    bool triggered;

    public bool detonated { get; private set; }

    bool WorldJustMoved => Time.Now <= (WorldRecenterComponent?.worldRecenterTime ?? 0) + RecentreGrace * Time.Scale;

    /// <summary>Any shot or blast sets it off.</summary>
    public void ApplyDamage(float damage)
    {
        if (!isRadiusCollider)
            SetOff(bySensor: false);
    }

    protected override void OnCreate()
    {
        sensor =
            Owner.GetInChildren<SphereCollider>() ?? throw new InvalidOperationException($"{Owner} has no sensor.");
        source = Owner.Get<AudioSource>();
    }

    protected override void OnStart()
    {
        WorldRecenterComponent = Camera.Main?.Owner.Get<CameraKick>()?.playerObj.Get<WorldRecenter>();
        if (isRadiusCollider)
            return;
        radius = sensor.Radius;
        SettleOnGround();
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!isRadiusCollider || detonated || WorldJustMoved)
            return;
        if (other.Owner.Layer is not (Layers.Player or Layers.Enemy or Layers.BlastProp or Layers.SmallProp))
            return;
        detonated = true;
        Owner.Parent?.Get<MineExplosion>()?.SetOff(bySensor: true);
    }

    protected override void OnPhysicsStep()
    {
        if (audioPlayed && source is not { IsPlaying: true })
            Owner.Destroy();
    }

    void SettleOnGround()
    {
        // A cast skips what it starts in, so a mine laid exactly on a floor would sink through it.
        var above = Owner.Position + Owner.Up * GroundClearance;
        if (!Physics.CastRay(above, -Owner.Up, out var ground, GroundClearance + GroundReach, initPosMask))
            return;
        Owner.Rotation = Quaternion.Between(Owner.Up, ground.Normal) * Owner.Rotation;
        Owner.Position = ground.Point;
    }

    void SetOff(bool bySensor)
    {
        if (detonated)
            return;
        (detonated, triggered) = (true, bySensor);
        sensor.Enabled = false;
        StartTask(nameof(Detonate), Detonate());
    }

    IEnumerator<Wait> Detonate()
    {
        if (triggered)
        {
            source?.PlayOneShot(beepFx);
            yield return Wait.Seconds(damageDelay);
            Burst();
        }
        else
        {
            Burst();
            yield return Wait.Seconds(damageDelay);
        }
        StrikeAll();
        // Only now may it leave the scene, however short its sound.
        audioPlayed = true;
    }

    void Burst()
    {
        Owner.SwitchOff<MeshRenderer>();
        explosionEffect?.Spawn(Owner.Position);
        source?.Clip = explosionFX;
        source?.PlayVaried();
    }

    void StrikeAll()
    {
        var casing = Owner.Require<BoxCollider>();
        foreach (var caught in Physics.FindInSphere(Owner.Position, radius * BlastReach, [], blastMask))
        {
            if (caught.Owner.IsWithin(Owner) || !Blast.Concerns(caught))
                continue;
            // Only a clear line: the first thing on it must be the mine itself.
            if (!Physics.CastLine(caught.Bounds.Centre, casing.Bounds.Centre, out var hit, blastMask))
                continue;
            if (hit.Collider != casing)
                continue;
            Hurt(caught.Owner.Layer, caught.Owner);
            Blast.Throw(caught, blastForce, Owner.Position, radius);
        }
        Owner.SwitchOff<Collider>();
    }

    /// <summary>Enemies are hurt through their waypoint soldier's record only, and alike at any distance.</summary>
    void Hurt(int layer, SceneObject victim)
    {
        if (Blast.HurtProp(layer, victim, explosionDamage))
            return;
        if (layer == Layers.Player)
            victim.Get<FPSPlayer>()?.ApplyDamage((int)explosionDamage);
        else if (layer == Layers.Enemy)
            victim.Get<CharacterDamage>()?.ApplyDamage(explosionDamage, Vector3.Zero, Owner.Position);
    }
}

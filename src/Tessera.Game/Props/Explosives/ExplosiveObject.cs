namespace Tessera.Game;

/// <summary>A barrel, or an enemy's charge: it blows up when its health runs out or when it is told to.</summary>
public sealed class ExplosiveObject : Component
{
    public Stats? stats;

    /// <summary>At the centre; it falls to nothing at the radius.</summary>
    public float explosionDamage = 200;
    public float damageDelay = 0.2f;
    public float blastForce = 15;
    public Template? explosionEffect;
    public float radius = 7;
    public LayerMask blastMask = Layers.Blast;

    Collider? collider;
    AudioSource? source;
    bool audioPlayed;

    public bool detonated { get; private set; }

    public void Damage(float damage) => stats?.Damage(damage, Vector3.Zero, Vector3.Zero);

    public void Dead()
    {
        if (stats is not { Alive: true })
            Explode();
    }

    public void Explode()
    {
        if (detonated)
            return;
        detonated = true;
        Owner.SwitchOff<Collider>();
        // With no collider a loose barrel would sink through the floor while its fuse burns.
        Owner.Get<RigidBody>()?.IsKinematic = true;
        StartTask(Detonate());
    }

    protected override void OnStart()
    {
        stats?.onNoMoreHealth += Dead;
        source = Owner.Get<AudioSource>();
        collider = Owner.Get<Collider>();
        collider?.Enabled = !detonated;
    }

    protected override void OnFrame()
    {
        if (audioPlayed && source is not { IsPlaying: true })
            Owner.Destroy();
    }

    IEnumerator<Wait> Detonate()
    {
        yield return Wait.Seconds(damageDelay);
        Owner.SwitchOff<MeshRenderer>();
        Owner.SwitchOff<BlobShadow>();
        source?.PlayVaried();
        audioPlayed = true;

        // Objects stand on their origins, so sight lines run between middles: at foot height the floor is in the way.
        var middle = collider?.Bounds.Centre ?? Owner.Position;
        explosionEffect?.Spawn(middle);
        foreach (var caught in Physics.FindInSphere(Owner.Position, radius, [], blastMask))
            if (Blast.Concerns(caught))
                Strike(caught, middle);
    }

    /// <summary>Whatever stands in the way takes the hit instead, but shields nothing from the push.</summary>
    void Strike(Collider caught, Vector3 middle)
    {
        float distance = Vector3.Distance(Owner.Position, caught.Owner.Position);
        float explosionDamageAmt = explosionDamage * Scalar.Clamp01(1 - distance / radius);
        var struck = caught;
        if (caught.ClosestPoint(middle) != middle)
        {
            if (!Physics.CastRay(middle, caught.Bounds.Centre - middle, out var hit, radius, blastMask))
                return;
            struck = hit.Collider;
        }
        if (explosionDamageAmt >= 1)
            Hurt(caught.Owner.Layer, struck.Owner, explosionDamageAmt);
        Blast.Throw(caught, blastForce, Owner.Position, radius);
    }

    /// <summary>Enemies are hurt through their health record only.</summary>
    void Hurt(int layer, SceneObject victim, float damage)
    {
        if (Blast.HurtProp(layer, victim, damage))
            return;
        if (layer == Layers.Player)
            HandlePlayerDamage(victim, damage);
        else if (layer == Layers.Enemy)
            victim.Get<Stats>()?.Damage(damage, Vector3.Zero, Owner.Position);
    }

    static void HandlePlayerDamage(SceneObject victim, float damage)
    {
        if (victim.Get<FPSPlayer>() is not { } player)
            return;
        player.ApplyDamage((int)damage);
        Log.Info($"<color=green> Handle Player damage -> instance: {player} </color>");
        Log.Info($"<color=green> Handle Player damage -> damage: {damage} </color>");
    }
}

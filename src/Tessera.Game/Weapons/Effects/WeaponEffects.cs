namespace Tessera.Game;

/// <summary>What the player's shots do to the things that they hit: sounds, chips and marks.</summary>
public sealed partial class WeaponEffects : Component
{
    const float MarkSeconds = 30;
    const float MarkLift = 0.025f;

    static readonly string[] UnmarkedTags = ["NoHitMark", "PickUp", Tags.Flesh, Tags.Water];

    /// <summary>The weapon holder.</summary>
    public SceneObject weaponObj = null!;
    public AudioClip[] defaultImpactSounds = [];
    public AudioClip[] defaultImpactSoundsMelee = [];

    /// <summary>For a blade that cannot be dropped.</summary>
    public AudioClip[] fleshImpactSoundsMelee = [];
    public Template[] dirtMarks = [];
    public Template[] dirtMarksMelee = [];

    readonly SceneObject?[] dirtMarksPool = new SceneObject?[5];
    readonly SceneObject?[] dirtMarksMeleePool = new SceneObject?[5];
    AudioClip? hitSound;

    Weapon WeaponBehaviorComponent => weaponObj.Require<PlayerWeapons>().activeWeapon;

    float hitVolumeAmt =>
        WeaponBehaviorComponent switch
        {
            { projectileCount: > 1 } => 0.35f,
            { semiAuto: true } => 1,
            _ => 0.8f,
        };

    /// <summary>Plays the sound of a hit on a body.</summary>
    public void ImpactEffects(CastHit hit)
    {
        var weapon = WeaponBehaviorComponent;
        var sounds =
            !weapon.IsMelee ? defaultImpactSounds
            : weapon.droppable ? defaultImpactSoundsMelee
            : fleshImpactSoundsMelee;
        if (sounds.Length > 0)
            hitSound = Rng.Pick(sounds);
        Sound.PlayAt(hitSound, hit.Point, hitVolumeAmt);
    }

    /// <summary>Told of every bullet that hits. It draws nothing, since each weapon sends its own projectile.</summary>
    public void BulletTracers(Vector3 direction, Vector3 muzzle, bool submerged) { }

    /// <summary>Told of every arrow, and draws nothing either.</summary>
    public void ArrowTracers(Vector3 direction, Vector3 muzzle, bool submerged) { }

    /// <summary>Leaves a mark on the surface, which moves with it.</summary>
    public void BulletMarks(CastHit hit)
    {
        var weapon = WeaponBehaviorComponent;
        if (weapon is { IsMelee: true, droppable: false } || hit.Collider is null)
            return;
        var surface = hit.Object;
        if (surface.Layer == Layers.SmallProp || UnmarkedTags.Contains(surface.Tag))
            return;
        if ((weapon.IsMelee ? GetDirtMarkMeele() : GetDirtMark()) is not { } mark)
            return;

        mark.Position = hit.Point + hit.Normal * MarkLift;
        mark.Rotation = Quaternion.Between(Vector3.Up, hit.Normal);
        mark.Rotate(0, Rng.Range(-50, 50), 0);
        if (!weapon.IsMelee)
            mark.LocalScale = Vector3.Min(Vector3.One, Vector3.One + new Vector3(1, 0, 1) * Rng.Range(-0.25f, 0.25f));
        mark.Get<FadeOutDecals>()?.hitMesh = surface.GetInParents<BreakableObject>()?.Owner.Get<MeshRenderer>();

        // The container undoes the surface's scale, which would otherwise shear the mark.
        var container = surface.AddChild("Mark container");
        container.LocalScale = Vector3.One / surface.Scale;
        mark.SetParent(container);
        mark.SetActive(true);
        StartTask(ResetMark(mark, container));
    }

    public SceneObject? GetDirtMark() => EffectPool.FirstFree(dirtMarksPool);

    public SceneObject? GetDirtMarkMeele() => EffectPool.FirstFree(dirtMarksMeleePool);

    protected override void OnStart() => CreatePoolObjects();

    static IEnumerator<Wait> ResetMark(SceneObject mark, SceneObject container)
    {
        yield return Wait.Seconds(MarkSeconds);
        if (!mark.IsAlive())
            yield break;
        mark.SetParent(null);
        mark.LocalScale = Vector3.One;
        mark.SetActive(false);
        container.Destroy();
    }

    void CreatePoolObjects()
    {
        EffectPool.Fill(dirtMarksPool, dirtMarks);
        EffectPool.Fill(dirtMarksMeleePool, dirtMarksMelee);
    }
}

namespace Tessera.Game;

public sealed partial class WeaponEffects
{
    /// <summary>Enough for every pellet of a shotgun.</summary>
    const int MostOfOneImpact = 12;

    /// <summary>What each surface throws up. An emitter on the root takes the colour of the spot that was hit.</summary>
    public Template? dirtImpact;
    public Template? metalImpact;
    public Template? woodImpact;
    public Template? waterImpact;
    public Template? glassImpact;
    public Template? fleshImpact;
    public Template? stoneImpact;
    public Template? dirtImpactMelee;
    public Template? metalImpactMelee;
    public Template? woodImpactMelee;
    public Template? stoneImpactMelee;

    public AudioClip[] dirtImpactSounds = [];
    public AudioClip[] metalImpactSounds = [];
    public AudioClip[] woodImpactSounds = [];
    public AudioClip[] waterImpactSounds = [];
    public AudioClip[] glassImpactSounds = [];
    public AudioClip[] stoneImpactSounds = [];

    readonly Dictionary<Template, List<SceneObject>> impactPools = [];
    int surfaceHits;

    /// <summary>Shows and sounds what the surface is made of.</summary>
    public void SurfaceEffects(CastHit hit)
    {
        var (impactObj, sounds) = EffectsOf(hit.Object.Tag, WeaponBehaviorComponent.IsMelee);
        // In turn, not by chance: an effect must not change how a fight goes.
        if (sounds.Length > 0)
            Sound.PlayAt(sounds[surfaceHits++ % sounds.Length], hit.Point, 0.7f * hitVolumeAmt);
        if (impactObj is null || TakeImpact(impactObj) is not { } impact)
            return;

        impact.Position = hit.Point;
        impact.Rotation = Quaternion.Between(Vector3.Up, hit.Normal);
        impact
            .Get<ParticleEmitter>()
            ?.Tint =
                hit.Object.GetInParents<ISurfaceColours>()?.ColourAt(hit.Point, hit.Normal)
                ?? impactObj.Prototype.Require<ParticleEmitter>().Tint;
        impact.SetActive(true);
    }

    (Template?, AudioClip[]) EffectsOf(string surface, bool isMelee) =>
        surface switch
        {
            // A body has sounded already, once for the whole shot.
            Tags.Flesh or Tags.Enemy => (fleshImpact, []),
            Tags.Metal => (isMelee ? metalImpactMelee : metalImpact, metalImpactSounds),
            Tags.Wood => (isMelee ? woodImpactMelee : woodImpact, woodImpactSounds),
            Tags.Stone => (isMelee ? stoneImpactMelee : stoneImpact, stoneImpactSounds),
            Tags.Water => (waterImpact, waterImpactSounds),
            Tags.Glass => (glassImpact, glassImpactSounds),
            _ => (isMelee ? dirtImpactMelee : dirtImpact, dirtImpactSounds),
        };

    /// <summary>A copy that has switched itself off, or a new one while there are few.</summary>
    SceneObject? TakeImpact(Template template)
    {
        if (!impactPools.TryGetValue(template, out var pool))
            impactPools[template] = pool = [];
        if (pool.Find(static impact => !impact.ActiveSelf) is { } free)
            return free;
        if (pool.Count == MostOfOneImpact)
            return null;
        pool.Add(EffectPool.AddHidden(template));
        return pool[^1];
    }
}

/*
 * Puts a pooled mark on the surface that a shot or blow has struck. BulletMarks takes a free mark
 * from the pool for the weapon's kind, lays it on the surface inside a container and starts
 * ResetMark, which takes it off again after MarkSeconds. A mark counts as free while it is
 * inactive, so switching it off is what returns it. OnStart must have filled the pools first.
 */
namespace Tessera.Game;

public sealed partial class WeaponEffects
{
    /// <summary>
    /// Longer than the decal's own default life of 10 seconds and about one more to fade, so a mark
    /// is normally invisible before it is taken back.
    /// </summary>
    const float MarkSeconds = 30;
    const float MarkLift = 0.025f;

    static readonly string[] UnmarkedTags = ["NoHitMark", "PickUp", Tags.Flesh, Tags.Water];

    public Template[] dirtMarks = [];
    public Template[] dirtMarksMelee = [];

    /// <summary>The mark chosen last.</summary>
    public SceneObject? markObj;
    public bool isMelee;

    readonly SceneObject?[] dirtMarksPool = new SceneObject?[5];
    readonly SceneObject?[] dirtMarksMeleePool = new SceneObject?[5];

    /// <summary>Leaves a mark on the surface, which moves with it.</summary>
    public void BulletMarks(CastHit hit)
    {
        // Read anew for each hit, since the player may have changed weapons.
        var weapon = WeaponBehaviorComponent = PlayerWeaponsComponent.activeWeapon;
        isMelee = weapon.IsMelee;
        if ((isMelee && !weapon.droppable) || hit.Collider is null)
            return;
        var surface = hit.Object;
        if (surface.Layer == Layers.SmallProp || UnmarkedTags.Contains(surface.Tag))
            return;
        // Null when no mark of that kind is free, in which case the surface stays unmarked.
        if ((isMelee ? GetDirtMarkMeele() : GetDirtMark()) is not { } mark)
            return;
        markObj = mark;

        mark.Position = hit.Point + hit.Normal * MarkLift;
        mark.Rotation = Quaternion.Between(Vector3.Up, hit.Normal);
        mark.SetActive(true);
        // Written for each hit, even as null, so that a reused mark does not vanish with the
        // breakable it sat on before.
        mark.Get<FadeOutDecals>()?.hitMesh = surface.Get<BreakableObject>()?.Owner.Get<MeshRenderer>();

        // The container undoes the surface's scale, which would otherwise shear the mark.
        var container = surface.AddChild("Mark container");
        // A surface scaled (2, 1, 4) gets a container of (0.5, 1, 0.25), which multiplies out to 1
        // on each axis.
        container.LocalScale = Vector3.One / surface.Scale;
        mark.SetParent(container);
        if (!isMelee)
        {
            // The same offset goes to x and z, and neither ends above 1: on an unscaled surface, a
            // mark of scale 1 becomes 0.8 for r = -0.2 but stays at 1 for r = 0.2.
            float r = Rng.Range(-0.25f, 0.25f);
            var scale = mark.LocalScale + new Vector3(r, 0, r);
            mark.LocalScale = scale with
            {
                X = Scalar.Clamp01(scale.X / container.LocalScale.X),
                Z = Scalar.Clamp01(scale.Z / container.LocalScale.Z),
            };
        }
        mark.Rotate(0, Rng.Range(-50, 50), 0);
        StartTask(ResetMark(mark, container));
    }

    public SceneObject? GetDirtMark() => EffectPool.FirstFree(dirtMarksPool);

    public SceneObject? GetDirtMarkMeele() => EffectPool.FirstFree(dirtMarksMeleePool);

    protected override void OnStart()
    {
        PlayerWeaponsComponent = weaponObj.Require<PlayerWeapons>();
        WeaponBehaviorComponent = PlayerWeaponsComponent.activeWeapon;
        CreatePoolObjects();
    }

    static IEnumerator<Wait> ResetMark(SceneObject mark, SceneObject container)
    {
        yield return Wait.Seconds(MarkSeconds);
        // Gone with the surface that it was on.
        if (!mark.IsAlive())
            yield break;
        // Detached before the container is hidden, and scaled back to 1, so that the next use
        // starts without the old surface or its random size.
        mark.SetParent(null);
        mark.LocalScale = Vector3.One;
        mark.SetActive(false);
        container.SetActive(false);
    }

    void CreatePoolObjects()
    {
        EffectPool.Fill(dirtMarksPool, dirtMarks);
        EffectPool.Fill(dirtMarksMeleePool, dirtMarksMelee);
    }
}

namespace Tessera.Game;

public sealed partial class WeaponEffects
{
    const float MarkSeconds = 30;
    const float MarkLift = 0.025f;

    static readonly string[] UnmarkedTags = ["NoHitMark", "PickUp", Tags.Flesh, Tags.Water];

    public Template[] dirtMarks = [];
    public Template[] dirtMarksMelee = [];

    readonly SceneObject?[] dirtMarksPool = new SceneObject?[5];
    readonly SceneObject?[] dirtMarksMeleePool = new SceneObject?[5];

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

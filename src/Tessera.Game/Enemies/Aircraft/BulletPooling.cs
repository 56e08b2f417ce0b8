namespace Tessera.Game;

/// <summary>
/// An aircraft's bullets, bombs and explosions. It never grows: with every copy in use, a shot is skipped. Every bullet
/// takes its explosions from the helicopter's pool, or from its own where a scene has no helicopter.
/// </summary>
public sealed class BulletPooling : Component
{
    public Template? helicopterBullet;
    public int bulletPoolNumber;
    public Template? helicopterBomb;
    public int bombPoolNumber;
    public Template? explosionPrefab;
    public int explosionPoolNumber;

    public readonly List<SceneObject> bulletList = [];
    public readonly List<SceneObject> bombList = [];
    public readonly List<SceneObject> explosionList = [];

    /// <summary>Starts a pooled copy from the place and heading of an object; without a copy, nothing.</summary>
    public static void Launch(SceneObject? copy, SceneObject from)
    {
        if (copy is null)
            return;
        (copy.Position, copy.Rotation) = (from.Position, from.Rotation);
        copy.SetActive(true);
    }

    public SceneObject? GetBullet() => FirstSpare(bulletList);

    public SceneObject? GetBomb() => FirstSpare(bombList);

    public SceneObject? GetExplosion() => FirstSpare(explosionList);

    protected override void OnStart()
    {
        Fill(bulletList, helicopterBullet, bulletPoolNumber);
        Fill(bombList, helicopterBomb, bombPoolNumber);
        Fill(explosionList, explosionPrefab, explosionPoolNumber);
    }

    static SceneObject? FirstSpare(List<SceneObject> copies) =>
        copies.Find(static copy => copy.IsAlive() && !copy.IsActive);

    void Fill(List<SceneObject> copies, Template? template, int count)
    {
        while (template is not null && copies.Count < count)
        {
            var copy = template.Build();
            copy.SetActive(false);
            copies.Add(Owner.Scene!.Add(copy));
            copy.Get<HelicopterBullet>()?.bulletPooling ??= this;
        }
    }
}

namespace Tessera.Game;

/// <summary>Keeps a pick-up at its place: a new one appears a while after the last was taken.</summary>
public sealed class WeaponSpawn : Component
{
    public Template gunPrefab = null!;
    public float spawnTime = 30;

    SceneObject? gunInstance;
    float timeLeft;

    protected override void OnFrame()
    {
        // Some pick-ups are only switched off when they are taken.
        if (gunInstance.IfAlive() is { ActiveSelf: true })
            return;
        if (timeLeft > 0)
        {
            timeLeft -= Time.Delta;
            return;
        }
        gunInstance.IfAlive()?.Destroy();
        gunInstance = gunPrefab.Spawn(Owner.Position, Owner.Rotation);
        timeLeft = spawnTime;
    }
}

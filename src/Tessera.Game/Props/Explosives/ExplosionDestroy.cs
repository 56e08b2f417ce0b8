namespace Tessera.Game;

/// <summary>Switches a pooled explosion off when it has played, which returns it to its pool.</summary>
public sealed class ExplosionDestroy : Component
{
    public float secondsToDestroy;

    protected override void OnEnable() => StartTask(nameof(DestroyExplosion), DestroyExplosion());

    IEnumerator<Wait> DestroyExplosion()
    {
        yield return Wait.Seconds(secondsToDestroy);
        Owner.SetActive(false);
    }
}

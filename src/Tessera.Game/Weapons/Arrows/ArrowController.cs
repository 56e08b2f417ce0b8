/*
 * Each activation starts a timer that switches the arrow off after five seconds, which leaves the
 * object ready for another use. Until then an overlap passes damage on according to the tag and
 * layer of what was struck, and the arrow flies on.
 */
namespace Tessera.Game;

/// <summary>The player's arrow. It hurts whatever it passes through, and goes back to the bow's pool after its flight.</summary>
public sealed class ArrowController : Component
{
    const float FlightSeconds = 5;

    public float damage = 100;
    public float headshotDamage = 500;
    public Vector3 direction;
    public SceneObject? mainCamTransform;

    RigidBody rb = null!;

    public float velocity { get; private set; }

    protected override void OnEnable() => StartTask(ReturnToPool());

    protected override void OnStart() => rb = Owner.Require<RigidBody>();

    protected override void OnFrame() => velocity = rb.Velocity.Length();

    protected override void OnOverlapBegin(Collider other)
    {
        var struck = other.Owner;
        Log.Info($"Arrow hit: {struck.Name}");
        // Contains also accepts longer tags that include the enemy tag. The position passed on is
        // the camera's, or the arrow's own when no camera is set.
        if (struck.Tag.Contains(Tags.Enemy))
            struck.Get<Stats>()?.Damage(damage, direction, (mainCamTransform ?? Owner).Position);
        else if (struck.Layer != Layers.ShotProp)
            return;
        else if (struck.GetInParents<BreakableObject>() is { } breakable)
            breakable.ApplyDamage(damage);
        else
            struck.GetInParents<ExplosiveObject>()?.Damage(damage);
    }

    IEnumerator<Wait> ReturnToPool()
    {
        yield return Wait.Seconds(FlightSeconds);
        Owner.SetActive(false);
    }
}

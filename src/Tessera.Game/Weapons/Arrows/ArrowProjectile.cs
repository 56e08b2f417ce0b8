/*
 * Fire launches the arrow from in front of the shooter with a single impulse, and OnFrame keeps
 * its nose along its velocity. The first contact with something other than an enemy sets Hit: the
 * player is hurt and the arrow goes at once, while elsewhere it sticks until Kill removes it.
 */
namespace Tessera.Game;

/// <summary>An enemy archer's arrow: it hurts the player, and sticks in anything else for a moment.</summary>
public sealed class ArrowProjectile : Component
{
    const float Loft = 1.5f;

    /// <summary>The impulse for each unit of distance to the target.</summary>
    public float ShotForce = 1;
    public float LifeSpan = 5;
    public float StickTime = 0.75f;
    public RigidBody Body = null!;
    public int Damage = 1;

    float T;

    public bool Hit { get; private set; }

    /// <summary>A waypoint soldier aims high, to allow for the drop.</summary>
    public void Fire(NPCAttack shooter, int damage, Vector3 target) =>
        Launch(shooter.Owner, damage, target + shooter.Owner.Up * Loft);

    public void Fire(EnemyWeapon shooter, int damage, Vector3 target) => Launch(shooter.Owner, damage, target);

    public IEnumerator<Wait> Kill()
    {
        yield return Wait.Seconds(StickTime);
        Owner.Destroy();
    }

    protected override void OnFrame()
    {
        T += Time.Delta;
        // Runs on after a hit too: with the defaults, an arrow that sticks at 4.8 seconds is gone
        // at 5, not at 5.55.
        if (T >= LifeSpan)
            Owner.Destroy();
        // A zero velocity has no direction to face, and a stuck arrow must keep the angle at which
        // it struck.
        if (!Hit && Body.Velocity != Vector3.Zero)
            Owner.Forward = Body.Velocity;
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (Hit)
            return;
        if (contact.Object.Layer == Layers.Enemy)
        {
            PassThrough(contact);
            return;
        }
        Hit = true;
        if (contact.Object.Tag == Tags.Player)
        {
            contact.Object.Get<FPSPlayer>()?.ApplyDamage(Damage);
            Owner.Destroy();
            return;
        }
        // Kinematic, so that physics no longer moves it away from the contact point.
        Body.IsKinematic = true;
        Body.Position = contact.Point;
        StartTask(Kill());
    }

    void PassThrough(Contact contact)
    {
        Owner.Require<Collider>().Ignore(contact.Collider);
        // Gives back the speed from before the contact, taking the relative velocity as the other
        // body's minus the arrow's. With an enemy at 2 and an arrow at 30 it is -28, and 2 - (-28)
        // = 30. A collider without a body counts as still.
        Body.Velocity = (contact.Collider.Body?.Velocity ?? Vector3.Zero) - contact.RelativeVelocity;
    }

    void Launch(SceneObject shooter, int damage, Vector3 aim)
    {
        Damage = damage;
        Owner.Position = shooter.Position + shooter.Up + shooter.Forward;
        // Grows with distance: at a ShotForce of 1, an aim point 10 units away gives an impulse of
        // 10.
        var impulse = (aim - Owner.Position) * ShotForce;
        Body.AddForce(impulse, Push.Impulse);
        Owner.Forward = impulse;
    }
}

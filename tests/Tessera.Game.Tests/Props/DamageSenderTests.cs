/*
 * Hits one barrel by a ray and then by an overlapping trigger, and checks that both find the
 * receiver on the parent, since only the child "Side" has a collider.
 */
namespace Tessera.Game.Tests;

public sealed class DamageSenderTests
{
    [Fact]
    public void AJabAndATriggerEachReachTheReceiverAboveWhatTheyTouch()
    {
        using var game = TestGame.Bare();
        var barrel = game.Add("Barrel", Vector3.Forward * 2);
        var health = barrel.Add(new Stats { maxHealth = 100 });
        barrel.Add(new ExplosiveObject { stats = health });
        barrel.Add(new RigidBody { UseGravity = false });
        barrel.AddChild("Side").Add<BoxCollider>();
        var jab = game.Add().Add(new RayDamageSender { mask = LayerMask.Default });
        game.RunFrames(2);

        jab.SendDamage(10);
        Assert.Equal(90, health.Health);

        var trap = game.Add("Trap", barrel.Position);
        trap.Add(new BoxCollider { IsTrigger = true });
        trap.Add(new TriggerDamageSender { damage = 25 });
        game.Run(0.2f);
        // 100 less 10 by the ray and 25 by the trap leaves 65; the trap is gone after its hit.
        Assert.Equal((65, false), (health.Health, trap.IsAlive()));
    }
}

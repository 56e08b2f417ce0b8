/*
 * Fires the starting pistol at a barrel, a mine, a glass pane, an apple and a lever, all set out
 * in one range, and checks that each answers in its own way.
 */
namespace Tessera.Game.Tests;

public sealed class ShotPropTests
{
    [Fact]
    public void TheStartingPistolWorksEveryProp()
    {
        using var range = new FiringRange();
        range.Equip(WeaponID.M1911);
        var barrel = Props.Barrel.Spawn(new Vector3(0, 0, 12)).Require<ExplosiveObject>();
        var mine = Props.Mine.Spawn(new Vector3(7, 0, 0)).Require<MineExplosion>();
        var pane = Props.Glass(2, 2).Spawn(new Vector3(-3, 0, -6)).Require<BreakableObject>();
        var apple = Props.Apple.Spawn(new Vector3(-5, 3, 0)).Require<RigidBody>();
        var fortress = Platforms
            .Fortress(5, Vector3.Forward * 4)
            .Spawn(new Vector3(4, 0, -12))
            .Require<LevelFortressPlatform>();

        // The answer comes as a function, so that it is read after the shot; a plain value would
        // have been taken before it.
        void Shoot(Vector3 at, Func<bool> answered)
        {
            range.Game.Run(1);
            range.Game.LookAt(at);
            range.Pull();
            Assert.True(answered(), $"Nothing came of the shot at {at}.");
        }
        Shoot(barrel.Owner.Position + Vector3.Up * 0.7f, () => barrel.detonated);
        Shoot(mine.Owner.Position + Vector3.Up * 0.2f, () => mine.detonated);
        Shoot(pane.Owner.Position + Vector3.Up, () => pane.broken);
        Shoot(apple.Position, () => apple.UseGravity);
        // The aim is 1.7 above the lever's position, and a hit must start the platform as a pull
        // does.
        Shoot(fortress.lever!.Position + Vector3.Up * 1.7f, () => fortress.isActive);
    }
}

/*
 * Covers the roaming soldiers: what they notice, how they wander, pursue and fire, and what their
 * deaths leave behind. An Arena is built with soldiers from the roster and sometimes a wall, and
 * settings that must hold from the start are made inside the roster callback. Tests then run game
 * time, strike with Hit or real shots, and read the soldier's state, the damage to the player and
 * the manager's pools of cubes and drops. The duel uses a FiringRange instead, because there the
 * player shoots back.
 */
using static Tessera.Game.Tests.Arena;

namespace Tessera.Game.Tests;

public sealed class RoamingSoldierTests
{
    /// <summary>
    /// Kinds are passed by name, since plain strings let the test runner list each one as its own
    /// case; the test looks the kind up again.
    /// </summary>
    public static TheoryData<string> Kinds => [.. SoldierKind.All.Select(kind => kind.Name)];

    /// <summary>
    /// The first two rows bracket a recruit's sight between 25 and 27 units. The others put him
    /// well inside it, behind a wall or under orders to hold fire.
    /// </summary>
    [Theory]
    [InlineData(25, false, Orders.Guard, true)]
    [InlineData(27, false, Orders.Guard, false)]
    [InlineData(12, true, Orders.Guard, false)]
    [InlineData(12, false, Orders.HoldFire, false)]
    public void HeNoticesOnlyAPlayerInPlainViewAndRange(float distance, bool wall, Orders orders, bool notices)
    {
        using var arena = new Arena(
            roster => roster.Soldier(SoldierKind.Recruit, North(distance), orders: orders),
            wall ? [Wall(5, 6)] : []
        );
        arena.Game.Run(0.6f);

        Assert.Equal(notices, arena.Soldier.state != Enemy.State.Idle);
    }

    [Fact]
    public void LeftAloneHeWalksFromPointToPointNearHisPlace()
    {
        // The top of the wall is a place to stand that he cannot get to.
        using var arena = new Arena(
            roster => roster.Soldier(SoldierKind.Recruit, North(45)),
            Wall(47, 6) with
            {
                Max = new(6, 2, 50),
            }
        );

        // Eight walks give his random choice several chances to pick the wall's top. A walk to a
        // point he can't reach would outlast the 15-second limit.
        for (int walk = 0; walk < 8; walk++)
        {
            arena.Game.RunUntil(() => arena.Soldier.velocity != Vector3.Zero);
            arena.Game.RunUntil(() => arena.Soldier.state == Enemy.State.Idle, limit: 15);
            Assert.InRange(Vector3.Distance(arena.Soldier.position, North(45)), 0, 8);
        }
    }

    [Fact]
    public void TheGunOfHisRagdollIsDroppedInPlaceOfThePooledItem()
    {
        using var arena = new Arena(roster =>
            roster.Soldier(SoldierKind.Rifleman, North(50)).useRagdollDropItem = true
        );
        arena.Soldier.ragdollPrefab = new(
            "Ragdoll",
            body => body.Add(new RemoveBody { GunPickup = Pickups.Ammo(WeaponID.MP5) })
        );
        arena.Game.Run(2.1f);

        Hit(arena.Soldier.Owner, 1000);

        var dropped = Assert.Single(Scenes.FindAll<AmmoPickupC17>(), ammo => ammo.Owner.IsActive);
        // Both kinds of drop may be ammunition, so being outside the manager's pool is what proves
        // that this one came from the ragdoll.
        Assert.DoesNotContain(dropped.Owner, arena.Manager.DropItems);
    }

    [Fact]
    public void HitBehindAWallWithinHisStandOffHeStaysThereAndFiresIntoIt()
    {
        using var arena = new Arena(
            roster => roster.Soldier(SoldierKind.Rifleman, North(8), orders: Orders.Guard),
            Wall(4, 9)
        );
        arena.Game.Run(1);
        int intoTheWall = 0;
        // The wall fills z from 4 to 5, so a shot that ends between 3.9 and 5.1 has struck it.
        arena.Soldier.weapon!.Shot += end => intoTheWall += end.Z is > 3.9f and < 5.1f ? 1 : 0;
        // The wall hides the player from him, so a light hit is what rouses him.
        Hit(arena.Soldier.Owner, 1);
        arena.Game.Run(6);

        Assert.Equal(Enemy.State.Attack, arena.Soldier.state);
        Assert.InRange(intoTheWall, 2, 1000);
        Assert.Equal(0, arena.DamageTaken);
        Assert.InRange(Vector3.Distance(arena.Soldier.position, North(8)), 0, 0.5f);
    }

    [Fact]
    public void APursuitThatGetsNowhereIsGivenUp()
    {
        using var arena = new Arena(
            roster => roster.Soldier(SoldierKind.Recruit, North(30), orders: Orders.Guard),
            Wall(20, 100)
        );
        arena.Game.Run(1);
        Hit(arena.Soldier.Owner, 1);
        // He must have left Idle before the timing starts, or RunUntil would return at once with
        // zero.
        arena.Game.RunFrames(2);

        Assert.InRange(arena.Game.RunUntil(() => arena.Soldier.state == Enemy.State.Idle), 9.9f, 10.1f);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKindGivesWarningAndThenKillsAPlayerWhoStandsStill(string name)
    {
        var kind = SoldierKind.All.Single(kind => kind.Name == name);
        using var arena = new Arena(roster => roster.Soldier(kind, North(20)));

        // The lower bound is the warning: no kind may hurt him within 1.2 seconds. The player's
        // death stops the clock, so a time scale of 0 marks it, 8 to 70 seconds after the first
        // hurt.
        Assert.InRange(arena.Game.RunUntil(() => arena.DamageTaken > 0), 1.2f, 8);
        Assert.InRange(arena.Game.RunUntil(() => Time.Scale == 0, limit: 70), 8, 70);
    }

    [Fact]
    public void OneOfTheSpiderTypeSetsOffItsChargeInsteadOfFiring()
    {
        using var arena = new Arena(roster =>
        {
            var enemy = roster.Soldier(SoldierKind.Shotgunner, North(12));
            // Type and explosive are set in the callback, before he starts up, so that he comes to
            // life as a spider. Any shot then fails the test.
            enemy.properties.type = Enemy.Type.Spider;
            enemy._dependencies.explosive = enemy.Owner.Add(new ExplosiveObject { explosionDamage = 50, radius = 10 });
            enemy.weapon!.Shot += _ => Assert.Fail("It fired.");
        });

        arena.Game.RunUntil(() => arena.Manager.Children == 0, limit: 8);
        Assert.InRange(arena.DamageTaken, 10, 50);
    }

    [Fact]
    public void APlayerWhoShootsBackWinsTheDuelAndCollectsTheCubes()
    {
        using var range = new FiringRange(scene => EnemyRoster.AddTo(scene).Soldier(SoldierKind.Recruit, North(22)));
        var (game, soldier) = (range.Game, Locator.Get<EnemyManager>()!.Enemies[0]);
        int balance = BlockCurrency.Balance;
        range.Equip(WeaponID.M1911);

        range.PullUntil(() =>
        {
            // The aim is renewed at each call because the soldier moves; one unit above his
            // position is his body.
            game.LookAt(soldier.position + Vector3.Up);
            return !soldier.IsAlive();
        });
        // Walking forward takes the player through the cubes. A death throws ten, and the range
        // lets two go uncollected.
        game.Hold(Key.W, 4);

        Assert.InRange(game.Player.hitPoints, 85, 100);
        Assert.InRange(BlockCurrency.Balance - balance, 8, 10);
    }

    [Fact]
    public void AFlashLastsFromTheLatestHit()
    {
        using var arena = new Arena(roster => roster.Soldier(SoldierKind.Recruit, North(40)));
        // The second hit comes 0.3 seconds after the first. He is still red 0.4 seconds after it
        // and white at 0.55, so the first hit's timer, due 0.25 seconds into the second wait at
        // the latest, must not end the flash.
        foreach (float wait in (float[])[0.3f, 0.4f])
        {
            Hit(arena.Soldier.Owner, 1);
            arena.Game.Run(wait);
            Assert.Equal(Colour.Red, arena.Soldier.renderer!.Tint);
        }
        arena.Game.Run(0.15f);
        Assert.Equal(Colour.White, arena.Soldier.renderer!.Tint);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HisDeathLeavesCubesAndHisOwnDropEvenAfterAnAmbush(bool ambush)
    {
        using var arena = new Arena(roster =>
        {
            // In the ambush case he sleeps through the first 2.5 seconds and has to set himself up
            // when woken. Guard keeps him at his place, from which the drop is measured.
            roster.Soldier(SoldierKind.Recruit, North(40), orders: Orders.Guard).Owner.SetActive(!ambush);
            roster.Soldier(SoldierKind.Recruit, North(-40));
        });
        arena.Game.Run(2.5f);
        arena.Soldier.Owner.SetActive(true);
        arena.Game.RunFrames();
        Assert.True(arena.Soldier.set);

        Hit(arena.Soldier.Owner, 1000);
        arena.Game.RunFrames(2);

        // The soldier to the south is still alive, so the one active drop must lie near the place
        // of the one who died.
        Assert.Equal(1, arena.Manager.Children);
        Assert.Equal(10, arena.Manager.CubeManager!.pool.Count(cube => cube.Owner.IsActive));
        var drop = Assert.Single(arena.Manager.DropItems, item => item!.IsActive)!;
        Assert.InRange(Vector3.Distance(drop.Position, North(40)), 0, 1.6f);
    }

    [Fact]
    public void ThePlayersDeathsWeakenTheEnemiesThatAreLeft()
    {
        using var arena = new Arena(roster =>
        {
            roster.Soldier(SoldierKind.Recruit, North(40));
            roster.Soldier(SoldierKind.Recruit, North(-40));
        });
        // One of the two is dead before the difficulty falls, so the change has to reach the
        // survivor with the other already gone.
        Hit(arena.Manager.Item(1), 1000);
        arena.Game.RunFrames(3);

        DynamicDifficultyManager.Instance!.IncrementDeath();

        Assert.InRange(arena.Soldier.stats!.Health, 1, SoldierKind.Recruit.Health - 1);
    }
}

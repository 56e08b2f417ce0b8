/*
 * Checks how enemy guns run a burst, for roaming soldiers' weapons and for the NPCAttack of
 * waypoint soldiers. A test builds an Arena, aims by setting a target position by hand, asks for
 * fire and lets game time pass before it reads shots, flags or damage. Spread is set to zero
 * wherever a test depends on where the shots land. Soldiers placed here hold their fire, so the
 * shots come from the test's own requests.
 */
using static Tessera.Game.Tests.Arena;

namespace Tessera.Game.Tests;

public sealed class EnemyGunTests
{
    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(3, 1, 3, 3)]
    [InlineData(3, 2, 3, 4)]
    public void OneRequestFiresAWholeBurstAndEachShotHurtsOnce(int burst, int random, int fewest, int most)
    {
        // A soldier on HoldFire stays idle, so no shot of his own adds to the count.
        using var arena = new Arena(roster => roster.Soldier(SoldierKind.Recruit, North(10), orders: Orders.HoldFire));
        var gun = arena.Soldier.weapon!;
        (gun.properties.burstShots, gun.properties.randomShots, gun.properties.inaccuracy) = (burst, random, default);
        (gun.currentDamage, arena.Soldier.targetPosition) = (1, arena.Player.Owner.Position);
        // With damage set to 1 below, the damage taken equals the number of shots that hit.
        int shots = 0;
        gun.Shot += _ => shots++;

        List<int> bursts = [];
        for (int i = 0; i < 12; i++, shots = 0)
        {
            // The second request arrives during the first one's burst and must add nothing: 3 with
            // a random 2 still gives 3 or 4 shots, and 0 with 0 gives one.
            gun.Fire();
            gun.Fire();
            arena.Game.Run(0.8f);
            bursts.Add(shots);
        }

        Assert.Equal((fewest, most), (bursts.Min(), bursts.Max()));
        Assert.Equal(bursts.Sum(), arena.DamageTaken);
        Assert.False(gun.muzzleFlash!.Enabled);
    }

    [Fact]
    public void ARoamersBurstGoesOnUntilItHasMetSomething()
    {
        using var arena = new Arena(roster => roster.Soldier(SoldierKind.Rifleman, North(10), orders: Orders.HoldFire));
        // This line of fire climbs over the player and meets nothing, so the burst is still open
        // after two seconds. The later target lies below the ground, which stops the shots.
        arena.Soldier.targetPosition = Vector3.Up * 30;
        arena.Soldier.weapon!.Fire();
        arena.Game.Run(2);
        Assert.False(arena.Soldier.weapon.finishShooting);

        arena.Soldier.targetPosition = Vector3.Down * 3;
        arena.Game.Run(0.6f);
        Assert.True(arena.Soldier.weapon.finishShooting);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWaypointSoldiersBurstEndsHitOrMissAndHurtsARoamerInTheWay(bool onTarget)
    {
        using var arena = new Arena(roster =>
            roster.Soldier(SoldierKind.Guardsman, North(10), orders: Orders.HoldFire)
        );
        var shooter = arena.Game.Add(position: North(20));
        shooter.Add(new CharacterMover { Height = 3, Centre = Vector3.Up * 1.5f });
        // Shots start two units up. Aimed at the origin they pass the guardsman, halfway along, at
        // height 1.5; aimed 30 up they pass him at 16.5.
        shooter.Add(new AI { targetPlayer = false, lastVisiblePlayerPosition = Vector3.Up * (onTarget ? 0 : 30) });
        var gun = shooter.Add(new NPCAttack { burstShots = 3, inaccuracy = 0 });
        arena.Game.RunFrames();

        shooter.Broadcast(nameof(NPCAttack.Fire));
        arena.Game.Run(0.5f);

        Assert.True(gun.doneShooting);
        float lost = SoldierKind.Guardsman.Health - arena.Soldier.stats!.Health;
        Assert.InRange(lost, onTarget ? 30 : 0, onTarget ? 60 : 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlayerWhoLeansOutFromCoverCanBeShotThere(bool leaning)
    {
        using var arena = new Arena(_ => { }, new Bounds(new(-6, 0, 3), new(0.3f, 4, 4)));
        if (leaning)
            arena.Game.Press(Key.X);
        arena.Game.Run(1);
        // Both cases aim at the leaned-out place, past the cover's edge at x = 0.3, so the
        // player's lean alone decides the hit.
        var lean = arena.Game.Walker.leanObj.Position with { X = arena.Game.Walker.leanDistance };

        var shooter = arena.Game.Add(position: lean with { Y = 0, Z = 20 });
        shooter.Add(new CharacterMover { Height = 3, Centre = Vector3.Up * 1.5f });
        // The shot leaves from his eyes, two units up, along the line from his feet to a point half that below
        // where he saw the player: so it passes the lean at its height.
        shooter.Add(new AI { targetPlayer = false, lastVisiblePlayerPosition = lean + Vector3.Down });
        shooter.Add(new NPCAttack { inaccuracy = 0 });
        arena.Game.RunFrames();
        shooter.Broadcast(nameof(NPCAttack.Fire));
        arena.Game.Run(0.2f);

        Assert.Equal(leaning, arena.DamageTaken > 0);
    }
}

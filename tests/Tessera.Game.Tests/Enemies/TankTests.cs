using static Tessera.Game.AIStates;
using static Tessera.Game.Tests.Arena;

namespace Tessera.Game.Tests;

public sealed class TankTests
{
    static AIStates State => Scenes.Find<TankStateController>()!.myAIState;

    [Theory]
    [InlineData(20, _Firing)]
    [InlineData(40, _Attacking)]
    [InlineData(60, _Idle)]
    public void ItsStateFollowsTheDistance(float distance, AIStates expected)
    {
        using var arena = new Arena(roster => roster.Tank(North(distance)));
        arena.Game.RunFrames(5);
        Assert.Equal(expected, State);
    }

    [Fact]
    public void ItTurnsOnTheSpotAndThenPatrolsRoundAWall()
    {
        var (start, stop) = (North(55), North(85));
        using var arena = new Arena(roster => roster.Tank(start, yaw: 180, stop), Wall(62, halfWidth: 14));
        var tank = arena.Manager.Item(0);

        arena.Game.Run(0.7f);
        Assert.InRange(Vector3.Distance(tank.Position, start), 0, 0.8f);
        Assert.True(tank.Require<TankMovement>().isRotating);

        arena.Game.RunUntil(() => Vector3.Distance(tank.Position, stop) < 5);
        arena.Game.RunUntil(() => Vector3.Distance(tank.Position, start) < 5);
    }

    [Fact]
    public void TwoThatMeetHeadOnGetPastEachOther()
    {
        using var arena = new Arena(roster =>
        {
            roster.Tank(North(55), 0, North(90));
            roster.Tank(North(90), 180, North(55));
        });
        arena.Game.RunUntil(() => arena.Manager.Item(0).Position.Z > 83, limit: 14);
    }

    [Fact]
    public void ItClosesInAndShellsAPlayerWhoStandsButMissesOneWhoRuns()
    {
        using var arena = new Arena(roster => roster.Tank(North(44), yaw: 90));
        arena.Game.RunUntil(() => arena.DamageTaken > 0);
        int damage = Scenes.Find<AttackController>()!.damage;
        Assert.Equal(damage, arena.DamageTaken);

        arena.Game.RunUntil(() => Scenes.Find<proyectileController>() is null);
        arena.Game.RunUntil(() => Scenes.Find<proyectileController>() is not null);
        var shell = Scenes.Find<proyectileController>()!;
        arena.Game.Run(0.5f);
        arena.Game.Hold(Key.D, 1.5f);
        Assert.InRange(arena.DamageTaken, 0, damage);
        arena.Game.RunUntil(() => !shell.IsAlive(), limit: 6);
    }

    [Fact]
    public void ItHoldsFireAtAWallAndComesRoundToSearch()
    {
        using var arena = new Arena(roster => roster.Tank(North(14.5f), yaw: 180), Wall(11, halfWidth: 5));
        arena.Game.RunUntil(() => State == _Searching);
        Assert.DoesNotContain(arena.Game.LogLines, line => line.Message == "FiredBullet");
        arena.Game.RunUntil(() => arena.DamageTaken > 0);
    }

    [Fact]
    public void ASearchEndsWhenThePlayerShowsHimself()
    {
        using var arena = new Arena(roster => roster.Tank(North(28), yaw: 180), Wall(3, halfWidth: 2));
        arena.Game.RunUntil(() => State == _Searching);
        arena.Game.RunFrames(5);
        arena.Game.PlacePlayer(North(6));
        arena.Game.RunUntil(() => arena.DamageTaken > 0, limit: 3);
    }

    [Fact]
    public void AShellKillsASoldierInItsWay()
    {
        using var arena = new Arena(roster =>
        {
            roster.Soldier(SoldierKind.Guardsman, new(30, 0, 60), orders: Orders.HoldFire);
            roster.Patrol(PatrolKind.Sentry, new(40, 0, 60));
        });
        arena.Game.RunFrames(2);
        foreach (var soldier in arena.Manager.Owner.Children)
            Tank.Shell.Spawn(soldier.Position + new Vector3(0, 1, -5)).Require<RigidBody>().Velocity = North(20);

        arena.Game.RunUntil(() => arena.Manager.Children == 0, limit: 5);
    }

    [Fact]
    public void RealShotsDestroyItAndItPaysOutOnce()
    {
        using var arena = new Arena(roster => roster.Tank(North(20), yaw: 180));
        var tank = arena.Manager.Item(0);
        var armour = tank.Require<TankDamaged>();
        armour.health = 100;
        int cubes = 0;
        Locator.Get<CubePickupManager>()!.CubeThrown += (_, _) => cubes++;

        arena.ShootUntil(tank, () => armour.health <= 0);
        armour.ApplyDamage(50);
        arena.Game.Run(0.4f);

        Assert.Equal(0, arena.Manager.Children);
        Assert.Equal(CubePickupManager.CubesPerEnemy, cubes);
    }

    [Fact]
    public void ItNeverUndoesAPause()
    {
        using var arena = new Arena(roster => roster.Tank(North(20)).Require<AttackController>().timeSpeed = 0.5f);
        arena.Game.RunFrames(2);
        Time.Scale = 0;
        arena.Game.RunFrames(2);
        Assert.Equal(0, Time.Scale);
    }
}

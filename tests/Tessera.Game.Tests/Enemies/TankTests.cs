/*
 * Tests the tank: its choice of state by distance, its driving, its shells, its search for a
 * hidden player and its destruction. The tank's parts are found through the scene or the manager's
 * first item, and State reads the controller anew at each use. Shots are counted from the game's
 * log, where a line "FiredBullet" marks each one. Most tests run until a state or count changes
 * and then check what happened up to that moment.
 */
using static Tessera.Game.AIStates;
using static Tessera.Game.Tests.Arena;

namespace Tessera.Game.Tests;

public sealed class TankTests
{
    static AIStates State => Scenes.Find<TankStateController>()!.myAIState;

    /// <summary>
    /// The distances fall on both sides of the limits: firing at 20, closing in at 54 and ignoring
    /// the player at 70.
    /// </summary>
    [Theory]
    [InlineData(20, _Firing)]
    [InlineData(54, _Attacking)]
    [InlineData(70, _Idle)]
    public void ItsStateFollowsTheDistance(float distance, AIStates expected)
    {
        using var arena = new Arena(roster => roster.Tank(North(distance)));
        arena.Game.RunFrames(5);
        Assert.Equal(expected, State);
    }

    [Fact]
    public void ItTurnsOnTheSpotUntilItsGoalLiesAheadAndThenDrives()
    {
        // The goal lies about 50 degrees east of north and the tank faces south, so it has some
        // 130 degrees to turn before it may drive.
        var (start, stop) = (North(65), new Vector3(30, 0, 90));
        using var arena = new Arena(roster => roster.Tank(start, yaw: 180, stop));
        var tank = arena.Manager.Item(0);
        var wheels = tank.Require<TankMovement>();

        arena.Game.RunUntil(() => Vector3.Distance(tank.Position, start) > 0.3f);
        float off = tank.Forward.Flat.AngleTo(stop - tank.Position);
        // Driving begins once the goal is within 30 degrees; the extra half allows for the
        // movement since then.
        Assert.InRange(off, 0, 30.5f);
        Assert.False(wheels.isRotating);

        arena.Game.RunUntil(() => Vector3.Distance(tank.Position, stop) < 5);
        // Coming back to the start shows that it patrols between the two points.
        arena.Game.RunUntil(() => Vector3.Distance(tank.Position, start) < 5);
    }

    [Fact]
    public void ItClosesInAndShellsAPlayerWhoStandsButMissesOneWhoRuns()
    {
        using var arena = new Arena(roster => roster.Tank(North(56), yaw: 90));
        arena.Game.RunUntil(() => arena.DamageTaken > 0);
        int damage = Scenes.Find<AttackController>()!.damage;
        // The first hurt equals the damage of one shell exactly.
        Assert.Equal(damage, arena.DamageTaken);

        int fired = Shots(arena);
        arena.Game.RunUntil(() => Shots(arena) > fired);
        // The player is south of the tank, so the shell just fired is the one with the greatest z.
        var shell = Scenes.FindAll<proyectileController>().MaxBy(each => each.Owner.Position.Z)!;
        // Damage is noted after the shot, so that just what follows is compared.
        float taken = arena.DamageTaken;
        arena.Game.Run(0.5f);
        arena.Game.Hold(Key.D, 1.5f);
        arena.Game.RunUntil(() => !shell.IsAlive(), limit: 6);
        Assert.Equal(taken, arena.DamageTaken);
    }

    static int Shots(Arena arena) => arena.Game.LogLines.Count(line => line.Message == "FiredBullet");

    [Fact]
    public void ItHoldsFireAtAWallForTenSecondsAndThenSearchesForTenMore()
    {
        using var arena = new Arena(roster => roster.Tank(North(24), yaw: 180), Wall(11, halfWidth: 5));
        var gunner = Scenes.Find<AttackController>()!;
        arena.Game.RunUntil(() => gunner.isPlayerLost);
        Assert.Equal(10, arena.Game.RunUntil(() => State == _Searching), 0.05f);
        Assert.DoesNotContain(arena.Game.LogLines, line => line.Message == "FiredBullet");
        Assert.Equal(gunner.lastPlayerPos, gunner.GhostObject2.Position);

        // With the player far out of reach, the search has to run out by itself and clear the lost
        // flag.
        arena.Game.PlacePlayer(North(-200));
        Assert.InRange(arena.Game.RunUntil(() => State != _Searching), 0, 10.05f);
        Assert.False(gunner.isPlayerLost);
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
        // Each shell starts five units south of its soldier and one up, and flies north at 20, so
        // it arrives in about a quarter of a second.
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
        // Less armour keeps the shooting short.
        armour.health = 100;
        int cubes = 0;
        Locator.Get<CubePickupManager>()!.CubeThrown += (_, _) => cubes++;

        arena.ShootUntil(tank, () => armour.health <= 0);
        // A further hit after the end must not pay out again, which the count of thrown cubes
        // would show.
        armour.ApplyDamage(50);
        arena.Game.Run(0.4f);

        Assert.Equal(0, arena.Manager.Children);
        Assert.Equal(CubePickupManager.CubesPerEnemy, cubes);
    }

    [Fact]
    public void ItNeverUndoesAPause()
    {
        // A speed of 0.5 would show in the time scale if the tank wrote it during the pause.
        using var arena = new Arena(roster => roster.Tank(North(20)).Require<AttackController>().timeSpeed = 0.5f);
        arena.Game.RunFrames(2);
        Time.Scale = 0;
        arena.Game.RunFrames(2);
        Assert.Equal(0, Time.Scale);
    }
}

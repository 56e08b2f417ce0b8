/*
 * Checks the helicopter and the drone as targets, and the bombs and bullets they use. Most tests
 * build an arena with the player at the origin, spawn or provoke a shot, and run the game until
 * the pooled object goes inactive. Because shots are reused and can outlast their aircraft, the
 * tests look at which pool serves them and what state they carry into the next launch.
 */
using static Tessera.Game.Tests.Arena;

namespace Tessera.Game.Tests;

public sealed class AircraftTests
{
    /// <summary>
    /// Yaw 180 turns an aircraft placed to the north towards the player.
    /// </summary>
    static SceneObject Add(EnemyRoster roster, bool helicopter, float north) =>
        helicopter ? roster.Helicopter(North(north), yaw: 180) : roster.Drone(North(north), yaw: 180);

    [Theory]
    [InlineData(true, 30)]
    [InlineData(false, 40)]
    public void ItPaysOutOnceAndItsLastShotsOutliveIt(bool helicopter, int cubes)
    {
        using var arena = new Arena(roster => Add(roster, helicopter, 18));
        var aircraft = arena.Manager.Item(0);
        var pool = aircraft.Require<BulletPooling>();
        int thrown = 0;
        Locator.Get<CubePickupManager>()!.CubeThrown += (_, _) => thrown++;
        // Waits for a bullet in flight, so that the kill below happens while a shot is still under
        // way.
        arena.Game.RunUntil(() => Time.SinceSceneLoad > 3 && pool.bulletList.Exists(bullet => bullet.IsActive));

        // Three deadly hits land with no frame between them; the cubes must still be thrown only
        // once.
        for (int pellet = 0; pellet < 3; pellet++)
            aircraft.Get<IVehicleTarget>()!.ApplyDamage(5000);
        arena.Game.PlacePlayer(North(-20));

        // The pool has to serve this explosion although the aircraft is dead; the manager has no
        // children left by then.
        arena.Game.RunUntil(() => pool.explosionList.Exists(blast => blast.IsActive), limit: 2);
        Assert.Equal((cubes, 0), (thrown, arena.Manager.Children));
        arena.Game.RunUntil(() => Scenes.Find<FallingWreck>() is null, limit: 2.5f);
    }

    [Theory]
    [InlineData(2.5f, 12)]
    [InlineData(4, 0)]
    public void ABombHurtsOnlyWithinItsMark(float aside, int damage)
    {
        using var arena = new Arena(_ => { });
        var bomb = AircraftShots.Bomb.Spawn(new(aside, 20, 0), Quaternion.Euler(90, 0, 0));
        // Gives the mark time to settle on the ground below the bomb, 20 m down.
        arena.Game.RunFrames(2);
        Assert.InRange(Vector3.Distance(bomb.Require<LandingMark>().mark.Position, new(aside, 0, 0)), 0, 0.2f);

        Assert.InRange(arena.Game.RunUntil(() => !bomb.IsActive), 1.5f, 2.2f);
        // The player stands at the origin, so the bomb's reach lies between 2.5 m and 4 m.
        Assert.Equal(damage, arena.DamageTaken);
    }

    [Fact]
    public void ABulletThatPassedThroughAnEnemyIsSolidWhenItIsFiredAgain()
    {
        using var arena = new Arena(_ => { });
        var enemy = new SceneObject("Bystander") { Tag = Tags.Enemy, LocalPosition = new(0, 1, 8) };
        enemy.Add(new BoxCollider { IsTrigger = true });
        var stats = enemy.Add(new Stats { maxHealth = 50 });
        Scenes.Active.Add(enemy);
        var muzzle = arena.Game.Add("Muzzle", new(0, 1, 12));
        // Faces south, which lines up the muzzle at 12, the enemy at 8 and the player at 0.
        muzzle.Rotate(0, 180, 0);

        var bullet = AircraftShots.Tracer.Spawn(muzzle.Position, muzzle.Rotation);
        arena.Game.RunUntil(() => !bullet.IsActive);
        // The bullet killed the enemy and then did the player behind it no harm.
        Assert.Equal((false, 0), (stats.Alive, arena.DamageTaken));

        enemy.Destroy();
        // The same bullet again, now with a clear path: it must have shed what it took on in the
        // first flight to do its 4 damage.
        BulletPooling.Launch(bullet, muzzle);
        arena.Game.RunUntil(() => !bullet.IsActive);
        Assert.Equal(4, arena.DamageTaken);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryBulletBlowsUpFromTheHelicoptersPoolOrElseItsOwn(bool withHelicopter)
    {
        using var arena = new Arena(roster =>
        {
            roster.Drone(North(-80), yaw: 0);
            if (withHelicopter)
                roster.Helicopter(North(80), yaw: 180);
        });
        arena.Game.RunFrames(2);
        var pools = Scenes.FindAll<BulletPooling>();
        var drone = pools.Single(pool => pool.Owner.Get<FlyingObjectStatesController>() is not null);
        // Single also makes sure that there is just one other pool, the helicopter's.
        var expected = withHelicopter ? pools.Single(pool => pool != drone) : drone;

        var bullet = drone.GetBullet()!;
        BulletPooling.Launch(bullet, arena.Game.Add("Muzzle", North(-60)));

        Assert.Same(expected, bullet.Require<HelicopterBullet>().bulletPooling);
    }

    [Fact]
    public void BothKindsShowOnTheRadarAsVehicles()
    {
        using var game = TestGame.In(Fixtures.FlatGroundWith(AddBoth, name: "LevelExt"));
        game.Run(3);

        // Compares in order too: the radar lists the aircraft as the manager's children stand.
        Assert.Equal(Locator.Get<EnemyManager>()!.Owner.Children, Scenes.Find<NewRadarScript>()!.vehicles);

        static void AddBoth(Scene scene)
        {
            var roster = EnemyRoster.AddTo(scene);
            Add(roster, helicopter: true, 80);
            Add(roster, helicopter: false, -80);
        }
    }
}

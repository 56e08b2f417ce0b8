/*
 * Sets up the battlefield that the enemy tests share, with shortcuts to the player, the enemies
 * and the damage done. The constructor builds the scene, letting the test add its enemies, and
 * then looks up the manager. Disposing the arena ends its game.
 */
namespace Tessera.Game.Tests;

/// <summary>A flat field with the player at the origin, facing north.</summary>
sealed class Arena : IDisposable
{
    public Arena(Action<EnemyRoster> enemies, params Bounds[] walls)
    {
        Game = TestGame.In(
            Fixtures.FlatGroundWith(scene =>
            {
                // Walls go in before the enemies, so the enemy callback finds them in the scene.
                foreach (var wall in walls)
                    scene.AddBlock(wall.Min, wall.Max);
                enemies(EnemyRoster.AddTo(scene));
            })
        );
        Manager = Locator.Get<EnemyManager>()!;
    }

    public TestGame Game { get; }
    public FPSPlayer Player => Game.Player;
    public EnemyManager Manager { get; }
    public Enemy Soldier => Manager.Enemies[0];
    /// <summary>
    /// Counts from 100 hit points; a test that sets them back to 100 starts the count afresh.
    /// </summary>
    public float DamageTaken => 100 - Player.hitPoints;

    public static Vector3 North(float distance) => Vector3.Forward * distance;

    /// <summary>A wall from west to east.</summary>
    public static Bounds Wall(float z, float halfWidth) => new(new(-halfWidth, 0, z), new(halfWidth, 4, z + 1));

    public static void Hit(SceneObject enemy, float damage) => enemy.Require<Stats>().Damage(damage, default, default);

    /// <summary>Picks up a pistol and clicks away at a target.</summary>
    public void ShootUntil(SceneObject target, Func<bool> done)
    {
        Game.RunUntil(() => Time.SinceSceneLoad > 0.5f);
        Pickups.Weapon(WeaponID.M1911).Spawn(Game.Feet);
        Game.RunUntil(() =>
        {
            // Aims anew before each burst because the target may move. Once it is gone the last
            // aim is kept, and firing goes on until done is true.
            if (target.IsAlive())
                Game.LookAt(target.Position + Vector3.Up);
            Game.Hold(Key.MouseLeft, 0.05f);
            return done();
        });
    }

    public void Dispose() => Game.Dispose();
}

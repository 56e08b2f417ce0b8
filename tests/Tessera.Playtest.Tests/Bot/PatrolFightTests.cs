/*
 * Puts a weapon, sentry, archer and sapper patrols, a tank and an ambush on flat ground, and has
 * the bot play the scene as a mission it must win within the limit.
 */
namespace Tessera.Playtest.Tests;

public sealed class PatrolFightTests
{
    [Fact]
    public void TheBotBeatsATankAPatrolAndAnAmbush()
    {
        using var game = TestGame.Standing(
            Fixtures.FlatGroundWith(scene =>
            {
                scene.Add(Pickups.Weapon(WeaponID.M4).Build()).Position = Vector3.Forward * 3;
                var foes = EnemyRoster.AddTo(scene);
                foes.Patrol(PatrolKind.Sentry, new(-30, 0, 10), 0, new Vector3(-30, 0, -10));
                foes.Patrol(PatrolKind.Archer, new(-30, 0, -20));
                foes.Tank(new(0, 0, 60), 90, new Vector3(30, 0, 60));
                // The sapper is made inside this call and its owner handed to the ambush, so one
                // foe belongs to both set-ups.
                Ambushes.AddTo(scene, new(30, 0, -20), 4, foes.Patrol(PatrolKind.Sapper, new(46, 0, -20)).Owner);
            })
        );

        var report = game.PlayMission(limit: 120);

        Assert.True(report.Won, report.ToString());
    }
}

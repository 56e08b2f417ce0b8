namespace Tessera.Playtest.Tests;

public class FightingTests
{
    static TestGame Arena(Action<Scene, EnemyRoster> people) =>
        TestGame.Standing(
            Fixtures.FlatGroundWith(scene =>
            {
                scene.Add(Pickups.Weapon(WeaponID.M1911).Build()).Position = Vector3.Forward * 3;
                people(scene, EnemyRoster.AddTo(scene));
            })
        );

    [Fact]
    public void It_backs_off_for_a_shot_at_a_roof_that_it_cannot_reach()
    {
        using var game = Arena(
            (scene, foes) =>
            {
                scene.AddBlock(new Vector3(-5, 0, 5), new Vector3(5, 12, 15));
                foes.Soldier(SoldierKind.Recruit, new Vector3(0, 12, 10), orders: Orders.HoldPost);
            }
        );

        var report = game.PlayMission(limit: 60);

        Assert.True(report.Won, report.ToString());
    }

    [Fact]
    public void An_enemy_that_is_walled_in_is_named_in_the_diagnosis()
    {
        using var game = Arena(
            (scene, foes) =>
            {
                scene.AddBlock(new Vector3(-100, 0, 20), new Vector3(100, 30, 21));
                foes.Soldier(SoldierKind.Recruit, new Vector3(0, 0, 25), orders: Orders.HoldPost);
            }
        );

        var report = game.PlayMission(limit: 3);

        Assert.False(report.Won);
        Assert.Matches(@"left: Recruit at \(0, .*, 25\), out of sight or range", report.Diagnosis);
    }
}

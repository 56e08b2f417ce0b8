/*
 * Lets the bot play small missions on flat ground and judges it by the report from PlayMission.
 * Arena builds the level: a pistol near the start, a bounded play area and the enemies that the
 * test asks for. The tests cover each enemy family, an enemy on a roof and one that cannot be
 * reached at all.
 */
namespace Tessera.Playtest.Tests;

public sealed class FightingTests
{
    /// <summary>
    /// Each key becomes a test case through FamilyNames, so a new entry is tested without further
    /// code. The ambush is centred halfway to its archer: for (10, 0, 45) that is (5, 0, 22.5).
    /// </summary>
    static readonly Dictionary<string, Action<EnemyRoster, Vector3>> Families = new()
    {
        ["spider-bot"] = (foes, place) => foes.Spiderbot(place),
        ["sapper"] = (foes, place) => foes.Patrol(PatrolKind.Sapper, place),
        ["tank"] = (foes, place) => foes.Tank(place),
        ["helicopter"] = (foes, place) => foes.Helicopter(place, yaw: 0),
        ["drone"] = (foes, place) => foes.Drone(place, yaw: 0),
        ["ambush"] = (foes, place) =>
            Ambushes.AddTo(foes.Root.Scene!, place / 2, radius: 3, foes.Patrol(PatrolKind.Archer, place).Owner),
    };

    public static TheoryData<string> FamilyNames => [.. Families.Keys];

    static TestGame Arena(Action<Scene, EnemyRoster> people) =>
        TestGame.Standing(
            Fixtures.FlatGroundWith(scene =>
            {
                scene.Add(Pickups.Weapon(WeaponID.M1911).Build()).Position = Vector3.Forward * 3;
                // The bot maps all that it can reach, which takes a second for the whole floor.
                Volumes.PlayArea(scene, new Vector3(-30, -5, -30), new Vector3(30, 40, 55));
                people(scene, EnemyRoster.AddTo(scene));
            })
        );

    [Theory]
    [MemberData(nameof(FamilyNames))]
    public void ItsRealShotsDestroyEveryFamily(string family)
    {
        using var game = Arena((_, foes) => Families[family](foes, new Vector3(10, 0, 45)));

        var report = game.PlayMission(limit: 90);

        Assert.True(report is { Won: true, Continues: 0 }, report.ToString());
    }

    [Fact]
    public void ItBacksOffForAShotAtARoofThatItCannotReach()
    {
        using var game = Arena(
            (scene, foes) =>
            {
                // The soldier stands in the middle of a roof 12 high, 5 behind its front edge.
                // From close to the wall that edge hides him.
                scene.AddBlock(new Vector3(-5, 0, 5), new Vector3(5, 12, 15));
                foes.Soldier(SoldierKind.Recruit, new Vector3(0, 12, 10), orders: Orders.HoldPost);
            }
        );

        var report = game.PlayMission(limit: 60);

        Assert.True(report.Won, report.ToString());
    }

    [Fact]
    public void AnEnemyThatIsWalledInIsNamedInTheDiagnosis()
    {
        using var game = Arena(
            (scene, foes) =>
            {
                // The wall is wider than the play area and 30 high, so the bot can neither reach
                // nor see the soldier.
                scene.AddBlock(new Vector3(-100, 0, 20), new Vector3(100, 30, 21));
                foes.Soldier(SoldierKind.Recruit, new Vector3(0, 0, 25), orders: Orders.HoldPost);
            }
        );

        // The mission cannot be won, so three seconds are enough to get a diagnosis.
        var report = game.PlayMission(limit: 3);

        Assert.False(report.Won);
        Assert.Matches(@"left: Recruit at \(0, .*, 25\), out of sight or range", report.Diagnosis);
    }
}

/*
 * Sets helicopters or drones on flat ground with one rifle to pick up, and requires the bot to win
 * within the limit. A row uses one kind of aircraft only.
 */
namespace Tessera.Playtest.Tests;

public sealed class AirRaidTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(0, 3)]
    public void TheBotShootsDownAircraftWithARifle(int helicopters, int drones)
    {
        using var game = TestGame.Standing(
            Fixtures.FlatGroundWith(scene =>
            {
                var roster = EnemyRoster.AddTo(scene);
                // Two helicopters stand at x -15 and 15, and three drones at -14, 0 and 14.
                for (int i = 0; i < helicopters; i++)
                    roster.Helicopter(new(30 * i - 15, 0, 45), yaw: 180);
                for (int i = 0; i < drones; i++)
                    roster.Drone(new(14 * i - 14, 0, 30), yaw: 180);
                scene.Add(Pickups.Weapon(WeaponID.AK47).Build());
            })
        );

        var report = game.PlayMission(limit: 90);

        Assert.True(report.Won, report.ToString());
    }
}

/*
 * Loads real missions with their enemies switched off and tests one machine in each: a ferry
 * ridden by the bot, and presses that must kill. Both tests start from WithoutEnemies and dispose
 * of the game it returns.
 */
namespace Tessera.Playtest.Tests;

/// <summary>The moving parts of missions that a win does not depend on.</summary>
public sealed class MissionMachineryTests
{
    [Fact]
    public void TheFerryCarriesThePlayerAcrossTheDropOnItsDiagonal()
    {
        using var game = WithoutEnemies(mission: 17);
        var ferries = Shuttle.FindAll().Where(deck => deck.Stops[0].Feet.X != deck.Stops[^1].Feet.X);
        var ferry = ferries.MinBy(deck => deck.Stops[0].Feet.Z)!;
        var (near, far) = (ferry.Stops[0].Feet, ferry.Stops[^1].Feet);
        // The ferry must gain as much Z as it loses in X, or it is not on the diagonal.
        Assert.Equal(far.Z - near.Z, near.X - far.X, 0.01f);

        var beyond = near + Vector3.Right * 4;
        var bot = new Bot(game.Devices) { Orders = Errand.GoTo(beyond) };
        // Being carried is awaited before arrival, so reaching the goal without the ferry fails
        // the test.
        game.RunUntil(bot, () => ferry.Carries(game.Feet), limit: 90);
        game.RunUntil(bot, () => Vector3.Distance(game.Feet, beyond) < 1.2f, limit: 40);
        Assert.Equal(0, bot.DamageTaken);
    }

    [Fact]
    public void AFactoryPressCrushesASoldierAndThePlayerUnderIt()
    {
        using var game = WithoutEnemies(mission: 16);
        var presses = Scenes.FindAll<MovingElevator>();
        // WithoutEnemies only deactivates enemies, so one can be moved under the press and woken
        // again.
        var soldier = Locator.Get<EnemyManager>()!.Owner.Children.First(enemy => enemy.Get<Stats>() is not null);
        soldier.Position = presses[0].pointB.Position + Vector3.Up;
        soldier.SetActive(true);
        var stats = soldier.Require<Stats>();

        game.RunUntil(() => !stats.Alive, limit: 4);
        // The second press has to be raised before the player is put at its lower point, so that
        // the blow comes from a full descent.
        game.RunUntil(() => presses[1].Owner.Position.Y > 5.5f, limit: 10);
        game.PlacePlayer(presses[1].pointB.Position);
        game.RunUntil(() => game.Player.hitPoints <= 0, limit: 4);
    }

    static TestGame WithoutEnemies(int mission)
    {
        var game = TestGame.In(SceneNames.Mission(mission));
        game.Run(0.1f);
        foreach (var enemy in Locator.Get<EnemyManager>()!.Owner.Children)
            enemy.SetActive(false);
        return game;
    }
}

namespace Tessera.Playtest.Tests;

/// <summary>The moving parts of missions that a win does not depend on.</summary>
public sealed class MissionMachineryTests
{
    [Fact]
    public void TheCableCarCarriesThePlayerFromTheValleyToTheDishes()
    {
        using var game = WithoutEnemies(mission: 14);
        var car = Assert.Single(Shuttle.FindAll(), deck => deck.Stops[0].Feet.Z != deck.Stops[^1].Feet.Z);
        var bot = new Bot(game.Devices) { Orders = Errand.GoTo(car.Stops[^1].Feet + Vector3.Forward * 4) };

        game.RunUntil(bot, () => car.Carries(game.Feet) && game.Feet.Y > 6, limit: 60);
        game.RunUntil(bot, () => game.Feet.Z > car.Stops[^1].Feet.Z + 3, limit: 40);

        Assert.Equal(car.Stops[^1].Feet.Y, game.Feet.Y, 0.5f);
        Assert.Equal(0, bot.DamageTaken);
    }

    [Fact]
    public void AFactoryPressCrushesASoldierAndThePlayerUnderIt()
    {
        using var game = WithoutEnemies(mission: 16);
        var presses = Scenes.FindAll<MovingElevator>();
        var soldier = Locator.Get<EnemyManager>()!.Owner.Children.First(enemy => enemy.Get<Stats>() is not null);
        soldier.Position = presses[0].pointB.Position + Vector3.Up;
        soldier.SetActive(true);
        var stats = soldier.Require<Stats>();

        game.RunUntil(() => !stats.Alive, limit: 4);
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

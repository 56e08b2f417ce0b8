/*
 * Supplies the smallest winnable mission and the steps shared by the mission tests: clearing the
 * enemies, waiting for the result and waiting for a scene.
 */
namespace Tessera.Game.Tests;

/// <summary>A mission of one harmless soldier on flat ground, under any mission's name.</summary>
static class Skirmish
{
    public static SceneRecipe As(int mission, Action<EnemyRoster>? more = null) =>
        Fixtures.FlatGroundWith(
            scene =>
            {
                var enemies = EnemyRoster.AddTo(scene);
                enemies.Soldier(SoldierKind.Recruit, new Vector3(30, 0, 0), 0, Orders.HoldFire);
                // Extra enemies join the same roster, so RemoveEnemies clears them too.
                more?.Invoke(enemies);
                MissionRules.AddTo(scene);
            },
            SceneNames.Mission(mission)
        );

    public static void RemoveEnemies(this TestGame game)
    {
        foreach (var enemy in Locator.Get<EnemyManager>()!.Owner.Children)
            enemy.Destroy();
        // The frames let the game notice that the enemies are gone.
        game.RunFrames(4);
    }

    public static PointSystemManager WinAndAwaitResult(this TestGame game)
    {
        game.RemoveEnemies();
        game.RunUntil(() => Locator.Get<ResultScreenController>()!.parentCanvas!.IsActive);
        return Locator.Get<PointSystemManager>()!;
    }

    public static void AwaitScene(this TestGame game, string name)
    {
        // The name can match while loading or the overlay is still going on. UIManager.instance is
        // read anew on each check, since a load may replace it.
        game.RunUntil(() => Scenes.Active.Name == name && !Scenes.IsLoading && !UIManager.instance!.loader!.IsRunning);
        game.RunFrames(2);
    }
}

/*
 * Checks the mines of mission 4: first that they lie untouched and uncovered after five seconds,
 * then that a spider drawn by the player sets one off and keeps its health.
 */
namespace Tessera.Content.Tests;

public sealed class MinedPassTests
{
    [Fact]
    public void TheMinesLieInPlainSightAndTheFirstSpiderSetsOneOffUnhurt()
    {
        using var game = TestGame.In(SceneNames.Mission(4));
        // MineExplosion also sits on the trigger areas, which are not mines to look at.
        var mines = Scenes.FindAll<MineExplosion>().Where(mine => !mine.isRadiusCollider).ToList();
        game.Run(5);
        Assert.All(
            mines,
            mine =>
            {
                Assert.False(mine.detonated);
                // The sphere's lowest point is 0.1 above the mine, so the ground beneath does not
                // count as cover.
                Assert.False(
                    Physics.AnyInSphere(mine.Owner.Position + Vector3.Up * 0.3f, 0.2f, LayerMask.Of(Layers.Level))
                );
            }
        );

        game.PlacePlayer(new Vector3(0, 0, -43));
        game.Run(0.5f);
        var spider = Assert.Single(Scenes.FindAll<SpiderbotController>()).Owner.Require<Stats>();
        float health = spider.Health;
        game.RunUntil(() => mines.Exists(mine => mine.detonated), limit: 10);
        game.Run(0.5f);

        // A mine's blast reaches only a waypoint soldier's record, so the spider comes on.
        Assert.True(spider.IsAlive());
        Assert.Equal(health, spider.Health);
    }
}

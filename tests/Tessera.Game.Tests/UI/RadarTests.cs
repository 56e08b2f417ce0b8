namespace Tessera.Game.Tests;

public class RadarTests
{
    [Fact]
    public void BlipsTurnWithThePlayerStayOnTheRimShowHeightAndGoWithTheirEnemy()
    {
        using var game = TestGame.In(
            Skirmish.As(1, enemies => enemies.Place(new SceneObject("Tank"), new Vector3(0, 10, -80)))
        );
        game.Run(1.5f);
        var radar = Scenes.Find<NewRadarScript>()!;
        var (soldier, tank) = (radar.Owner.Children[0], radar.Owner.Children[1]);

        game.Face(90);
        game.RunFrames(20);

        Assert.Equal(Vector2.UnitY, Bearing(soldier), (a, b) => Vector2.Distance(a, b) < 0.1f);
        Assert.Equal(Vector2.UnitX, Bearing(tank), (a, b) => Vector2.Distance(a, b) < 0.1f);
        Assert.Equal(radar.distance, tank.LocalPosition.Length(), 2);
        Assert.Equal((false, true), (soldier.Children[0].IsActive, tank.Children[0].IsActive));
        Assert.Equal(radar.specialUpArrowColor, tank.Children[0].Require<Picture>().Colour);

        game.RemoveEnemies();
        Assert.False(soldier.IsActive);

        Vector2 Bearing(SceneObject blip) =>
            Vector2.Normalize(Placement.Of(blip).OnScreen.Centre - Placement.Of(radar.Owner).OnScreen.Centre);
    }
}

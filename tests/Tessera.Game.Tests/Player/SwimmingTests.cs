/*
 * Takes a player through a pool 14 units long, checking surface swimming, climbing out, breath,
 * drowning and underwater fog. Both tests start from `AtPool`, which puts him on the near bank,
 * and then steer him by keys or by placing him over the water.
 */
namespace Tessera.Game.Tests;

public sealed class SwimmingTests
{
    const float Surface = 5.85f;

    /// <summary>The player stands on a bank with deep water ahead, and a ledge on the far side.</summary>
    static TestGame AtPool()
    {
        var game = Course.With(scene =>
        {
            scene.Add("Air").Add<Atmosphere>();
            scene.AddTerrace(from: 2, height: 6, to: 6);
            scene.AddTerrace(from: 20, height: 7);
            Volumes.Water(scene, new Vector3(-30, 0, 6), new Vector3(30, Surface, 20));
            Volumes.Ledge(scene, new Vector3(0, 7, 20), width: 4, yaw: 0);
        });
        game.PlacePlayer(new Vector3(0, 6, 4));
        return game;
    }

    [Fact]
    public void ThePlayerSwimsAcrossAtTheSurfaceAndClimbsOut()
    {
        using var game = AtPool();
        game.Press(Key.W);
        // At z = 16 he is still 4 short of the far wall, so the speed is read in open water.
        game.RunUntil(() => game.Feet.Z > 16);
        Assert.True(game.Walker is { swimming: true, holdingBreath: false });
        Assert.Equal(4, game.Walker.velocity.Z, 0.01f);

        game.RunUntil(() => game.Feet.Z > 23, limit: 4);
        Assert.Equal(7, game.Feet.Y, 0.1f);
        Assert.False(game.Walker.inWater);
    }

    [Fact]
    public void ADiverSeesMurkAndDrownsAfterFifteenSecondsUnlessHeComesUp()
    {
        using var game = AtPool();
        // Dropped from y = 25 over the middle of the pool, he plunges well under the surface.
        game.PlacePlayer(new Vector3(0, 25, 12));
        game.RunUntil(() => game.Walker.holdingBreath);
        Assert.NotNull(Atmosphere.Current.Fog);

        Assert.Equal(15, game.RunUntil(() => game.Player.hitPoints < 100), 0.1f);
        // The test is strictly below 93, so a first hit that leaves exactly 93 does not end the
        // wait; the next one brings 86.
        Assert.Equal(1.75f, game.RunUntil(() => game.Player.hitPoints < 93), 0.05f);
        Assert.Equal(86, game.Player.hitPoints);

        game.Hold(Key.Space, 2.5f);
        game.Run(2);
        Assert.True(game.Walker is { swimming: true, holdingBreath: false, drowning: false });
        Assert.Null(Atmosphere.Current.Fog);

        game.Hold(Key.C, 1);
        Assert.True(game.Walker.holdingBreath);
        // Going back to the start while submerged must clear the fog too, though he never
        // surfaced.
        game.Player.ReturnToStart();
        game.Run(0.1f);
        Assert.Null(Atmosphere.Current.Fog);
    }
}

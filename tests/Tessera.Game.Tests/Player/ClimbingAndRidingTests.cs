/*
 * Drives a simulated player with keys and frames to check ladders, ledges, moving platforms,
 * carried crates and the recentring of the world. Each test builds its own scene, lets time pass
 * through the `Run` calls, then reads the feet, the walker or the moved object. Input persists
 * between steps: a key given to `Press` stays down until `Release`, so the order of presses and
 * runs is part of each scenario.
 */
namespace Tessera.Game.Tests;

public sealed class ClimbingAndRidingTests
{
    [Fact]
    public void ALadderLeadsUpOntoItsFloorAndDownAgain()
    {
        using var game = Course.With(scene =>
        {
            scene.AddTerrace(from: 2, height: 8);
            Volumes.Ladder(scene, new Vector3(0, 0, 2), height: 8, yaw: 0);
        });
        game.Face(0, pitch: 20);
        game.Hold(Key.W, 1.5f);
        game.Run(0.2f);
        Assert.True(game.Walker.hideWeapon);
        // With W released, he must hang still on the ladder instead of sliding down.
        Assert.All(game.Trace(0.5f).Velocities(), velocity => Assert.InRange(velocity.Length(), 0, 0.01f));

        game.Press(Key.W);
        game.RunUntil(() => game.Feet.Z > 4, limit: 3);
        Assert.Equal(8, game.Feet.Y, 0.05f);

        game.Release(Key.W);
        game.Press(Key.S);
        game.RunUntil(() => game.Feet.Z < 1.55f);
        game.Release(Key.S);
        // He has backed past the edge at z = 2, and C takes him down. Full hit points afterwards
        // rule out a plain drop, since a fall from 8.2 costs 16.
        game.Hold(Key.C, 3.5f);
        Assert.Equal(0, game.Feet.Y, 0.05f);
        Assert.Equal(100, game.Player.hitPoints);
    }

    [Fact]
    public void ALedgePullsAJumpingPlayerUpEachTimeHeComesToIt()
    {
        using var game = Course.With(scene =>
        {
            scene.AddTerrace(from: 4, height: 4);
            Volumes.Ledge(scene, new Vector3(0, 4, 4), width: 3, yaw: 0);
        });
        // The second visit repeats the first from the same spot, so a ledge that worked only once
        // would fail here.
        for (int visit = 0; visit < 2; visit++)
        {
            game.PlacePlayer(Vector3.Zero);
            game.Press(Key.W);
            game.Run(1.2f);
            game.Tap(Key.Space);
            game.Run(2);
            Assert.Equal(4, game.Feet.Y, 0.05f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlatformCarriesThePlayerWithoutJitterUntilHeStepsOff(bool lift)
    {
        using var game = TestGame.Standing(Fixtures.FlatGround);
        var template = lift ? Platforms.Lift(height: 4) : Platforms.Ferry(6);
        var deck = template.Spawn(new Vector3(0, 1, 10)).FindChild("Deck")!;
        game.PlacePlayer(deck.Position);
        game.Run(0.5f);

        var place = game.Feet - deck.Position;
        for (int frame = 0; frame < 400; frame++)
        {
            game.RunFrames();
            // Every frame is compared with the same first offset, so slow drift fails as well as
            // jitter.
            Assert.InRange(Vector3.Distance(place, game.Feet - deck.Position), 0, 0.005f);
        }

        game.Hold(Key.S, 1.5f);
        game.Run(0.5f);
        Assert.Null(game.Walker.Owner.Parent);
        Assert.Equal(0, game.Feet.Y, 0.03f);
    }

    [Fact]
    public void ALooseCrateIsCarriedAndThrown()
    {
        using var game = TestGame.Standing(Fixtures.FlatGround);
        var crate = Props.LooseCrate.Spawn(new Vector3(0, 0, 1.8f));
        game.LookAt(crate.Position + Vector3.Up * 0.4f);
        game.Press(Key.E);
        game.RunFrames(3);
        game.Face(0);
        game.Run(1.5f);
        Assert.True(game.Walker.holdingObject);
        Assert.InRange(crate.Position.Y, 0.8f, 2.5f);

        game.Tap(Key.Q);
        game.Run(1);
        Assert.InRange(crate.Position.Z, 4, 15);
    }

    [Fact]
    public void TheWorldMovesBackUnderAPlayerWhoStraysFar()
    {
        SceneObject island = null!;
        using var game = Course.With(scene =>
            island = scene.AddBlock(new Vector3(690, -1, -10), new Vector3(710, 0, 10))
        );
        game.PlacePlayer(Vector3.Right * 701);
        game.Run(0.2f);
        // The block's centre starts at x = 700 and the player at 701, so moving him to the origin
        // leaves it at -1.
        Assert.Equal(-1, island.Position.X, 0.01f);
        Assert.InRange(Vector3.Distance(game.Eye, Vector3.Up * 2), 0, 0.1f);
    }
}

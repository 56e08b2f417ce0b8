/*
 * Puts the player among blasts, arrows, moving decks, crates and zones on flat ground, and reads
 * his hit points, his feet and what he holds. Input goes through simulated keys and looking, so
 * carrying and throwing take the same path as in play. Grab is the shared first step of the crate
 * tests; the others spawn a prop near the player and run the game until it has acted.
 */
namespace Tessera.Game.Tests;

public sealed class PlayerAndPropTests : IDisposable
{
    readonly TestGame game = TestGame.Standing(Fixtures.FlatGround);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 100)]
    public void ABarrelHurtsThePlayerUnlessAWallIsBetween(bool wall, float left)
    {
        var barrel = Props.Barrel.Spawn(game.Player.Owner.Position + Vector3.Forward * 3.49f);
        // AddBlock takes two opposite corners, so this wall fills z from 1.5 to 2, between the
        // player and the barrel.
        if (wall)
            Scenes.Active.AddBlock(new Vector3(-3, 0, 1.5f), new Vector3(3, 4, 2));
        game.RunFrames();
        barrel.Require<ExplosiveObject>().Explode();
        game.Run(0.3f);
        Assert.Equal(left, game.Player.hitPoints);
    }

    [Fact]
    public void AnArchersArrowHurtsThePlayerWithoutMovingHim()
    {
        var arrow = Arrows.Enemy.Spawn(new Vector3(0, 1.5f, 20)).Require<ArrowProjectile>();
        (arrow.Damage, arrow.Body.Velocity) = (12, Vector3.Back * 40);
        // From 20 away at 40 a second the arrow arrives in about half a second; the time after it
        // would let any push show in the feet.
        game.RunUntil(() => !arrow.IsAlive(), limit: 1);
        game.Run(0.5f);
        Assert.Equal(88, game.Player.hitPoints);
        Assert.Equal(0, game.Feet.Z, 0.05f);
    }

    [Theory]
    [InlineData("ferry")]
    [InlineData("lift")]
    [InlineData("fortress")]
    public void ThePlayerRidesADeckWithoutSlippingOrHopping(string kind)
    {
        var template = kind switch
        {
            "ferry" => Platforms.Ferry(6),
            "lift" => Platforms.Lift(6),
            _ => Platforms.Fortress(6, Vector3.Right * 5),
        };
        var root = template.Spawn(new Vector3(10, 1, 0));
        var deck = root.FindChild("Deck")!;
        game.PlacePlayer(deck.Position);
        game.Run(1);
        // Only the fortress platform has this component and needs a pull; the ferry and the lift
        // are moving already.
        root.Get<LevelFortressPlatform>()?.ActivateSwitch();
        // The footing has no height, so the distance below also grows when the feet leave the
        // deck's own height, and not only when they slide.
        var footing = (game.Feet - deck.Position).Flat;
        for (int i = 0; i < 600; i++)
        {
            game.RunFrames();
            Assert.InRange(Vector3.Distance(game.Feet - deck.Position, footing), 0, 0.05f);
        }
        Assert.Equal(100, game.Player.hitPoints);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALiftNeverPressesThePlayerThroughTheFloor(bool crushes)
    {
        Platforms.Lift(5, crushes: crushes).Spawn(new Vector3(0.3f, 0.05f, 0));
        // The loop ends early when being crushed stops the game.
        for (int i = 0; i < 300 && Time.Scale > 0; i++)
        {
            game.RunFrames();
            Assert.InRange(game.Feet.Y, -0.3f, 5.2f);
            Assert.InRange(game.Feet.Flat.Length(), 0, 3);
        }
        // A crushing lift must stop the game with the player still low; any other must leave him
        // at 1 or higher, with the game running.
        Assert.Equal(crushes, Time.Scale == 0);
        Assert.Equal(crushes, game.Feet.Y < 1);
    }

    [Fact]
    public void ACrateIsCarriedAlongAndThrown()
    {
        var crate = Props.LooseCrate.Spawn(Vector3.Forward * 1.6f).Require<RigidBody>();
        game.Run(2);
        Grab(crate);
        game.Face(0);
        game.Hold(Key.W, 2);
        game.Run(1);
        Assert.True(game.Walker.holdingObject);
        Assert.InRange(crate.Position.Y, 1, 2);
        Assert.InRange(crate.Position.Z - game.Feet.Z, 1.5f, 3);

        game.Tap(Key.Q);
        game.Run(1.5f);
        Assert.False(game.Walker.holdingObject);
        // A thrown crate must fly without any drag left on it.
        Assert.Equal(0, crate.Drag);
        // While carried it was at most 3 ahead, so more than 6 can only come from the throw.
        Assert.True(crate.Position.Z - game.Feet.Z > 6);
    }

    [Fact]
    public void ACrateThatIsCaughtBehindAWallIsLetGo()
    {
        var crate = Props.LooseCrate.Spawn(Vector3.Forward * 1.6f).Require<RigidBody>();
        Grab(crate);
        // The wall goes up between the player and the crate he already holds, and walking
        // backwards then pulls the crate against it.
        Scenes.Active.AddBlock(new Vector3(-9, 0, 0.7f), new Vector3(9, 9, 1));
        game.Hold(Key.S, 2);
        Assert.False(game.Walker.holdingObject);
    }

    [Fact]
    public void FireHurtsAndFirstAidHealsUntilItIsUsedUp()
    {
        var fire = Zones.Fire(2, 2).Spawn();
        game.RunUntil(() => game.Player.hitPoints < 80, limit: 2);
        // The fire must be gone before the hit points are read, or further burns would spoil the
        // sum with the 50 healed.
        fire.DestroyNow();
        float hurt = game.Player.hitPoints;
        var pad = Zones.FirstAid.Spawn();
        game.RunUntil(() => !pad.IsAlive(), limit: 5);
        Assert.Equal(hurt + 50, game.Player.hitPoints);
    }

    /// <summary>
    /// Looks half a unit above the crate's position, presses the key and waits until the walker
    /// reports that he holds something.
    /// </summary>
    void Grab(RigidBody crate)
    {
        game.LookAt(crate.Position + Vector3.Up * 0.5f);
        game.Press(Key.E);
        game.RunUntil(() => game.Walker.holdingObject, limit: 0.2f);
    }
}

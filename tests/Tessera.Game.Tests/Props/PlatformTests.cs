/*
 * Drives the decks of the lift, ferry and fortress platforms and compares their positions with the
 * ends of their travel. The fortress deck moves on a pull of its switch, while the other two
 * shuttle by themselves, also with a loose crate aboard.
 */
namespace Tessera.Game.Tests;

public sealed class PlatformTests : IDisposable
{
    readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFortressPlatformMakesOneRoundTripForEachPullWhileArmed()
    {
        var root = Platforms.Fortress(6, Vector3.Right * 4).Spawn();
        var (fortress, deck) = (root.Require<LevelFortressPlatform>(), root.FindChild("Deck")!);
        game.RunFrames();
        for (int trip = 0; trip < 2; trip++)
        {
            fortress.ActivateSwitch();
            game.RunUntil(() => deck.Position.Y < 0.01f);
            // This pull comes while the deck is down and must count for nothing: the deck still
            // leaves after about 3 seconds, and is still at 6 two seconds after the trip is over.
            fortress.ActivateSwitch();
            Assert.Equal(3, game.RunUntil(() => deck.Position.Y > 0.01f), 0.3f);
            game.RunUntil(() => !fortress.isActive);
            game.Run(2);
            Assert.Equal(6, deck.Position.Y, 0.01f);
        }
    }

    [Fact]
    public void ACrateRidesALiftUpAndDown()
    {
        var deck = Platforms.Lift(6).Spawn().FindChild("Deck")!;
        var crate = Props.LooseCrate.Spawn(deck.Position);
        for (int i = 0; i < 900; i++)
        {
            game.RunFrames();
            Assert.InRange(Vector3.Distance(crate.Position, deck.Position), 0, 0.9f);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADeckShuttlesBetweenItsEnds(bool lift)
    {
        var start = new Vector3(3, 2, 1);
        var template = lift ? Platforms.Lift(6) : Platforms.Ferry(6);
        var deck = template.Spawn(start, Quaternion.Euler(0, lift ? -90 : 0, 0)).FindChild("Deck")!;
        // The lift is turned by -90 degrees to show that its climb ignores the heading.
        var end = start + (lift ? Vector3.Up * 6 : new Vector3(-6, 0, 6));
        foreach (var stop in new[] { end, start, end, start })
            game.RunUntil(() => Vector3.Distance(deck.Position, stop) < 0.05f, limit: 4);
    }
}

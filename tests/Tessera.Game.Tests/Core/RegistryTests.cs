/*
 * Checks how services are registered and found through the static Locator and Finder. Register
 * puts a component on an object of its own and adds it to the Locator, so a test can destroy one
 * service without touching another. The statics belong to the running game, so a test opens its
 * game first and disposes it at the end.
 */
namespace Tessera.Game.Tests;

public sealed class RegistryTests
{
    [Fact]
    public void TheFirstLiveEntryOfTheExactClassIsFound()
    {
        using var game = TestGame.Bare();
        var derived = Register<Derived>(game);
        // A derived entry does not answer a request for its base class.
        Assert.Null(Locator.Get<Service>());

        var first = Register<Service>(game);
        var second = Register<Service>(game);
        Assert.Same(first, Locator.Get<Service>());

        first.Owner.DestroyNow();
        // The lookup skips the destroyed entry, but Count still includes it: derived, first and
        // second make 3.
        Assert.Equal((second, derived, 3), (Locator.Get<Service>(), Locator.Get<Derived>(), Locator.Count));

        Register<Derived>(game);
        // One entry came in and the count did not grow, so the dead one no longer takes up a
        // place.
        Assert.Equal(3, Locator.Count);
    }

    [Fact]
    public void OverwriteReplacesOnlyALiveEntryAndProvideNeverAddsASecond()
    {
        using var game = TestGame.Bare();
        Register<Service>(game);
        var replacement = game.Add().Add<Service>();

        Locator.Provide(replacement, overwrite: false);
        Assert.NotSame(replacement, Assert.Single(Locator.Service));
        Locator.Provide(replacement, overwrite: true);
        Assert.Same(replacement, Assert.Single(Locator.Service));

        replacement.DestroyNow();
        // With the only entry destroyed there is nothing live to replace, so the new service is
        // not registered at all.
        Locator.Overwrite(game.Add().Add<Service>());
        Assert.False(Locator.Contains<Service>());
    }

    [Fact]
    public void TheOldestLocatorAndTheNewestFinderWin()
    {
        using var game = TestGame.Bare();
        var service = Register<Service>(game);
        var lateLocator = game.Add().Add<Locator>();
        var oldFinder = game.Add().Add<Finder>();
        game.Add().Add(new Finder { item = { service } });

        game.RunFrames();

        // The late locator goes together with its object; of the old finder only the component is
        // checked.
        Assert.False(lateLocator.Owner.IsAlive() || oldFinder.IsAlive());
        Assert.Equal((service, service), (Locator.Get<Service>(), Finder.Get<Service>()));
    }

    [Fact]
    public void EachNewGameStartsWithFreshStatics()
    {
        using (var earlier = TestGame.Bare())
        {
            Register<Service>(earlier);
            // Set in a game that is disposed before the next begins, to show that the value
            // returns to 0.25.
            PowerUp.speedIncreasePercentage = 9;
        }

        using var game = TestGame.Bare();

        Assert.Equal((0, 0.25f), (Locator.Count, PowerUp.speedIncreasePercentage));
    }

    static T Register<T>(TestGame game)
        where T : Component, new()
    {
        var service = game.Add().Add<T>();
        Locator.Add(service, overwrite: true);
        return service;
    }

    class Service : Component;

    sealed class Derived : Service;
}

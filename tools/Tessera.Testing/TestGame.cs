namespace Tessera.Testing;

/// <summary>The real game in a headless world, with fresh process-wide state.</summary>
public sealed partial class TestGame : TestWorld
{
    TestGame(WorldSettings? settings, Func<WorldSettings, World> create)
        : base(settings, create) { }

    /// <summary>The game's resources and bindings in an empty scene, with the registry as the only persistent root.</summary>
    public static TestGame Bare(WorldSettings? settings = null)
    {
        var game = new TestGame(settings, GameSetup.CreateWorld);
        game.Add().Add<Locator>();
        return game;
    }

    /// <summary>Starts through the splash scene and goes on to a fixture.</summary>
    public static TestGame In(SceneRecipe fixture, WorldSettings? settings = null)
    {
        settings ??= new WorldSettings();
        return In(fixture.Name, settings with { Scenes = [.. settings.Scenes, fixture] });
    }

    /// <summary>Starts through the splash scene and goes on to a scene of the game, whose components have started.</summary>
    public static TestGame In(string scene, WorldSettings? settings = null)
    {
        var game = new TestGame(settings, settings => GameSetup.Launch(settings, scene));
        game.RunUntil(() => Scenes.Active.Name == scene);
        game.RunFrames();
        return game;
    }
}

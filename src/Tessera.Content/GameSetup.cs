namespace Tessera.Content;

/// <summary>Puts the game into a world. The window, the tests and the playtest tool all start here.</summary>
public static class GameSetup
{
    static readonly ProcessState FreshState = new(typeof(Tags).Assembly);

    /// <summary>A fresh world with the game's scenes, resources and bindings, and nothing loaded yet. The host's scenes replace those of the same name.</summary>
    public static World CreateWorld(WorldSettings host)
    {
        FreshState.Restore();
        LocalPublisher.RegisterWith(host.Java);
        var provider = new LocalProgressProvider();
        host.Java.Register(TransitionSaveSystem.ProviderClass, provider);
        host.Java.Register(TransitionSaveSystem.OlderProviderClass, provider);
        host.Java.Register(Util.ToastClass, new LoggedToasts());
        return new World(
            host with
            {
                Scenes =
                [
                    .. SceneList.All.Where(own => host.Scenes.All(given => given.Name != own.Name)),
                    .. host.Scenes,
                ],
                Resources = ResourceList.All,
                Bindings = KeyBindings.Map,
            }
        );
    }

    /// <summary>Starts the game as a launch does. With a scene's name it goes there in place of the menu.</summary>
    public static World Launch(WorldSettings host, string? scene = null, bool behindLoadingScreen = false)
    {
        var world = CreateWorld(host);
        Scenes.Load(SceneNames.Splash);
        world.RunFrame();
        if (scene is null or SceneNames.Splash)
            return world;

        // Or the splash would overtake a slow load with the menu.
        Scenes.Find<LogoChangerScript>()?.Enabled = false;
        if (behindLoadingScreen)
            UIManager.LoadScene(scene);
        else
            Scenes.Load(scene);
        return world;
    }
}

namespace Tessera.Playtest;

/// <summary>Plays the game headless and draws it with the real renderer whenever a picture is wanted.</summary>
sealed class Studio(GameWindow window, string folder) : IDisposable
{
    readonly FrameRenderer renderer = new();
    TestGame? game;
    Camera? freeCamera;

    public int Saved { get; private set; }

    TestGame Game => game ?? throw new InvalidOperationException("Open a scene first.");

    /// <summary>Launches a fresh game into one of its scenes.</summary>
    public TestGame Open(string scene, WorldSettings? settings = null) => Open(TestGame.In(scene, settings));

    /// <summary>Launches a fresh game into a scene made for the picture.</summary>
    public TestGame Open(Action<Scene> build, WorldSettings? settings = null) =>
        Open(TestGame.In(new SceneRecipe("Studio", build), settings));

    /// <summary>Takes over a game that was set up elsewhere.</summary>
    public TestGame Open(TestGame started)
    {
        game = started;
        freeCamera = null;
        game.Devices.ScreenSize = window.Size;
        game.RunFrames();
        return game;
    }

    /// <summary>Puts a free camera over the scene's own. Destroying its object gives the view back.</summary>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        freeCamera = freeCamera.IfAlive() ?? Game.Add("Free camera").Add(new Camera { Depth = 1000 });
        freeCamera.FieldOfView = fieldOfView;
        freeCamera.Owner.Position = from;
        freeCamera.Owner.LookAt(at);
        return freeCamera;
    }

    /// <summary>Writes NAME.png.</summary>
    /// <param name="screens">Whether the HUD and popups are in the picture.</param>
    public void Save(string name, bool screens = true)
    {
        string path = Path.Combine(folder, name + ".png");
        window.BeginPicture();
        renderer.Draw(Game.World, screens);
        window.SavePicture(path);
        window.ShowPicture();
        Saved++;
        Console.WriteLine($"{path}: {renderer.Counts.Calls} calls, {renderer.Counts.Triangles} triangles");
    }

    /// <summary>What the game shows, as a picture for a sheet.</summary>
    public Texture Capture()
    {
        window.BeginPicture();
        renderer.Draw(Game.World);
        var picture = window.ReadPicture();
        window.ShowPicture();
        return picture;
    }

    public void Dispose() => renderer.Dispose();
}

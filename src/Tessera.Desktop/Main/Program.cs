/*
 * Turns the arguments into a scene name, a data folder and a touch setting, then plays until the
 * loop ends. Main hands the command to CommandLine.Run, which reaches Play only if parsing found
 * no errors. Play builds the world on a pool thread while its own thread opens the window, and the
 * two meet at launch.Result.
 */
using System.CommandLine;

namespace Tessera.Desktop;

/// <summary>Reads the command line and plays the game in a window.</summary>
public static class Program
{
    static int Main(string[] arguments)
    {
        var scene = new Option<string>("--scene") { Description = "Start in this scene.", HelpName = "NAME" };
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Keep saves and logs in this folder.",
            HelpName = "DIR",
        };
        var touch = new Option<bool>("--touch") { Description = "Show the on-screen controls, worked by the pointer." };
        var command = new RootCommand("Tessera, a blocky first-person shooter.") { scene, dataFolder, touch };
        command.SetAction(given => Play(given.GetValue(scene), given.GetValue(dataFolder), given.GetValue(touch)));
        return CommandLine.Run(command, arguments);
    }

    static int Play(string? scene, string? dataFolder, bool touch)
    {
        if (scene is not null && CommandLine.CheckScene(scene) is { } fault)
            return CommandLine.Refuse(fault);
        // Null means the option was left out, and goes on to DesktopServices.
        if (dataFolder is "")
            return CommandLine.Refuse("--data-dir needs a folder.");

        Precompiler.Start();
        using var services = new DesktopServices(dataFolder);
        // Opening the window takes as long as building the game, so they happen side by side.
        var launch = Task.Run(() => Launch(services.Settings with { Touch = touch }, scene));
        using var window = new GameWindow(GameWindow.DefaultSize, waitForDisplay: true);
        // Result blocks until the world is built, and throws an AggregateException if building
        // failed. Disposal then runs backwards: loop, window, services.
        using var loop = new GameLoop(window, launch.Result);
        loop.Run();
        return 0;
    }

    static World Launch(WorldSettings settings, string? scene)
    {
        var world = GameSetup.Launch(settings, scene, behindLoadingScreen: true);
        // Runs within the launch task, so the loop waits for this too.
        if (scene is null)
            MenuScene.Backdrop.PrepareScenery();
        return world;
    }
}

namespace Tessera.Engine;

/// <summary>The running program.</summary>
public static class App
{
    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The folder for saved files; nothing in a run that keeps none.</summary>
    public static string? DataFolder => World.Current.Settings.DataFolder;

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => World.Current.QuitRequested = true;
}

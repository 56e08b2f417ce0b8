using System.Diagnostics;

namespace Tessera.Playtest;

/// <summary>The real window and renderer, uncapped, with one game frame to each picture.</summary>
sealed class Rig : IDisposable
{
    readonly GameWindow window;
    readonly FrameRenderer renderer;
    readonly FragmentCount fragments;

    /// <summary>A picture has been drawn and not yet shown.</summary>
    bool sent;

    public Rig((int Width, int Height) size)
    {
        Precompiler.Start();
        window = new GameWindow(size, waitForDisplay: false);
        renderer = new FrameRenderer();
        fragments = new FragmentCount();
        Game = TestGame.In(SceneNames.Splash);
        Game.Devices.ScreenSize = window.Size;
        Scenes.StageCleared += renderer.LeaveScene;

        // A player, too, comes to every scene by way of the menu.
        Load(SceneNames.Menu);
        for (int i = 0; i < Time.FramesPerSecond; i++)
            RunFrame();
    }

    public TestGame Game { get; }

    public int Uploads => renderer.Uploads;
    public (long Textures, long Meshes) UploadedBytes => renderer.UploadedBytes;

    public static long PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 >> 20;

    /// <summary>Starts the peak again from what the process holds now, where the system allows it.</summary>
    public static void ForgetPeak()
    {
        try
        {
            File.WriteAllText("/proc/self/clear_refs", "5");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The peak then keeps what came before.
        }
    }

    /// <summary>Comes to a scene as a player does, looking a second at each screen on the way.</summary>
    /// <returns>The seconds until the scene's first picture was shown.</returns>
    public double Enter(string scene)
    {
        foreach (string before in MissionRun.WayIn(scene).SkipLast(1))
        {
            Load(before);
            for (int i = 0; i < Time.FramesPerSecond; i++)
                RunFrame();
        }
        return Load(scene);
    }

    /// <returns>The seconds until the scene's first picture was shown.</returns>
    public double Load(string scene)
    {
        long start = Stopwatch.GetTimestamp();
        var load = Scenes.Load(scene);
        Game.RunUntil(() => load.IsDone);
        RunFrame();
        ShowSentPicture();
        return Since(start) / 1000;
    }

    public FrameSample RunFrame()
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        Game.RunFrames();
        double simulated = Since(start);
        // As the game does: the last picture is shown after these frames ran and what needs no driver was done, while
        // the driver filled its pixels.
        renderer.Prepare(Game.World);
        double prepared = Since(start);
        ShowSentPicture();
        double shown = Since(start);
        window.BeginPicture();
        renderer.Draw(Game.World);
        window.SendPicture();
        sent = true;
        double total = Since(start);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        return new FrameSample(simulated, prepared - simulated + total - shown, total, allocated, renderer.Counts);
    }

    /// <summary>
    /// Counts the pixels of every picture drawn from here to <see cref="PixelsCounted"/>. One count over many pictures
    /// leaves the driver to finish each in its own time, as in the game: reading it for each would wait for each.
    /// </summary>
    public void CountPixels() => fragments.Begin();

    /// <summary>Those that reached the fragment stage, and those that passed the depth test.</summary>
    public (ulong Shaded, ulong Kept) PixelsCounted()
    {
        fragments.End();
        return fragments.Read();
    }

    public void Dispose()
    {
        ShowSentPicture();
        Game.Dispose();
        fragments.Dispose();
        renderer.Dispose();
        window.Dispose();
    }

    void ShowSentPicture()
    {
        if (sent)
            window.ShowSentPicture();
        sent = false;
    }

    static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;
}

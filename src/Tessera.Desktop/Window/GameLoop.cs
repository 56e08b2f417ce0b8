using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tessera.Desktop;

/// <summary>Runs a world in real time: reads the devices, runs the frames that are due, draws once.</summary>
public sealed class GameLoop(GameWindow window, World world) : IDisposable
{
    // Short, because on some systems a click that begins and ends between two polls is lost.
    static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(2);

    /// <summary>A still picture is drawn again this often, in case the system lost what the window showed.</summary>
    static readonly TimeSpan Refresh = TimeSpan.FromSeconds(1);

    /// <summary>A scene under a shade, with nobody playing, is drawn again no more often than this.</summary>
    static readonly TimeSpan ShadedScene = TimeSpan.FromSeconds(2);

    readonly DeviceReader devices = new(window, world.Devices);
    readonly FrameRenderer renderer = new();
    readonly Speakers speakers = new(world);
    readonly FramePacer pacer = new();
    readonly PictureThrottle throttle = new();
    readonly StillPicture still = new();
    readonly Stopwatch sinceLastPicture = Stopwatch.StartNew();
    readonly Stopwatch sinceScene = Stopwatch.StartNew();

    /// <summary>The screens of the last picture compared lay a shade over the scene.</summary>
    bool shaded;

    /// <summary>A picture has been drawn and not yet shown.</summary>
    bool sent;

    volatile bool interrupted;

    Attention Attention =>
        window.IsMinimised ? Attention.Minimised
        : !world.Devices.Focused ? Attention.Elsewhere
        : Input.PointerCaptured || !world.Devices.IsAtRest ? Attention.Playing
        : Attention.Watching;

    /// <summary>How many have been shown.</summary>
    public int Pictures { get; private set; }

    /// <summary>Returns when the game, the player or the system asks to quit, or when told to stop.</summary>
    public void Run(CancellationToken stop = default)
    {
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        Scenes.StageCleared += renderer.LeaveScene;
        try
        {
            RunUntilStopped(stop);
        }
        finally
        {
            Scenes.StageCleared -= renderer.LeaveScene;
        }
    }

    void RunUntilStopped(CancellationToken stop)
    {
        long last = Stopwatch.GetTimestamp();
        while (!interrupted && !stop.IsCancellationRequested && !world.QuitRequested && !window.CloseRequested)
        {
            devices.Read();
            long now = Stopwatch.GetTimestamp();
            int due = pacer.Advance(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            bool wanted = throttle.WantsPicture(due, Attention, shaded);
            RunFrames(due);
            // What needs no driver is done while it finishes the last picture and shows it. Not at rest, where the
            // picture seldom changes and what is prepared for one that is not drawn would be wasted.
            if (wanted && !throttle.IsIdle)
                renderer.Prepare(world);
            ShowSentPicture();
            if (!wanted || !TryDraw(renderer.ScreensOf(world)))
                Rest();
            renderer.Unprepare();
        }
        ShowSentPicture();
    }

    public void Dispose()
    {
        speakers.Dispose();
        renderer.Dispose();
    }

    void RunFrames(int count)
    {
        for (int i = 0; i < count && !world.QuitRequested; i++)
            world.RunFrame();
        speakers.Update();
        devices.CapturePointer(Input.PointerCaptured && !world.Video.IsPlaying);
    }

    /// <returns>Whether a picture was drawn: only one that shows something new is.</returns>
    bool TryDraw(IReadOnlyList<DrawCommand> screens)
    {
        if (sinceLastPicture.Elapsed > Refresh)
            still.Forget();
        // A shaded scene that nobody plays goes on moving as ever, but is shown moving only now and then.
        shaded = throttle.IsIdle && Backdrop.IsShaded(screens, window.Size);
        var change = still.Compare(world, screens, window.Size, holdStage: shaded && sinceScene.Elapsed < ShadedScene);
        if (!change.Any)
            return false;
        if (change.Stage)
            sinceScene.Restart();
        window.BeginPicture();
        if (shaded)
            renderer.DrawLayered(world, screens, change, window.Size);
        else
        {
            renderer.DropLayer();
            renderer.Draw(world, screens);
        }
        // Shown after the next frames have run, which the renderer's threads spend on its pixels.
        window.SendPicture();
        sent = true;
        window.PollEvents();
        Pictures++;
        world.Devices.FrameSeconds = (float)sinceLastPicture.Elapsed.TotalSeconds;
        sinceLastPicture.Restart();
        return true;
    }

    void ShowSentPicture()
    {
        if (sent)
            window.ShowSentPicture();
        sent = false;
    }

    void Rest()
    {
        Thread.Sleep(Nap);
        window.PollEvents();
    }

    void QuitInGoodOrder(PosixSignalContext signal)
    {
        // A second signal ends the process outright, in case the loop is stuck.
        signal.Cancel = !interrupted;
        interrupted = true;
    }
}

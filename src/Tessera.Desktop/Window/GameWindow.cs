using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tessera.Desktop;

/// <summary>The one window of the process, with its OpenGL context.</summary>
public sealed class GameWindow : IDisposable
{
    // Each system's OpenGL binding signs its errors.
    static readonly string[] OpenGlFaults =
    [
        "GLX:",
        "EGL:",
        "WGL:",
        "NSGL:",
        "OpenGL version",
        "Failed to initialize Window",
    ];

    /// <summary>Ends the process with a message when there is no display or no usable OpenGL.</summary>
    /// <param name="waitForDisplay">Show pictures in step with the monitor.</param>
    public unsafe GameWindow((int Width, int Height) size, bool waitForDisplay)
    {
        Heaps.KeepFreedMemory();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (waitForDisplay ? ConfigFlags.VSyncHint : 0)
        );
        Raylib.InitWindow(size.Width, size.Height, "Tessera");
        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetExitKey(KeyboardKey.Null);
        X11Clicks.Listen();
        SetIcon(Icons.Cube);
    }

    public static (int Width, int Height) DefaultSize => (1280, 720);

    /// <summary>The library's last complaint, which is all that it says about a faulty shader.</summary>
    internal static string LastWarning { get; private set; } = "";

    public Vector2 Size => Vector2.Max(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);
    public bool CloseRequested => Raylib.WindowShouldClose();
    public bool IsMinimised => Raylib.IsWindowMinimized();

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    public void BeginPicture() => Raylib.BeginDrawing();

    /// <summary>Shows what has been drawn, and takes in the system's events as <see cref="PollEvents"/> does.</summary>
    public void ShowPicture() => Raylib.EndDrawing();

    /// <summary>
    /// Hands what has been drawn to the driver, to be shown by <see cref="ShowSentPicture"/>. Between the two, the
    /// software renderer's threads fill the picture's pixels while this one goes on, as with the next frame's work.
    /// </summary>
    public void SendPicture()
    {
        Rlgl.DrawRenderBatchActive();
        GlQueue.Flush();
    }

    /// <summary>Shows the picture last sent. Takes in no events.</summary>
    public void ShowSentPicture() => Raylib.SwapScreenBuffer();

    /// <summary>Replaces the last events with new ones, so read the devices after each call.</summary>
    public void PollEvents() => Raylib.PollInputEvents();

    /// <summary>Writes what has been drawn, before it is shown, to a PNG file.</summary>
    public void SavePicture(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!saved)
            throw new IOException($"Cannot write {path}.");
    }

    /// <summary>What has been drawn, before it is shown.</summary>
    public unsafe Texture ReadPicture()
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var picture = new Texture(image.Width, image.Height) { Smooth = true };
        new Span<Pixel>(image.Data, picture.Pixels.Length).CopyTo(picture.Pixels);
        Raylib.UnloadImage(image);
        return picture;
    }

    public void Dispose() => Raylib.CloseWindow();

    static unsafe void SetIcon(Texture icon)
    {
        // macOS takes its icon from the application bundle.
        if (OperatingSystem.IsMacOS())
            return;
        fixed (Pixel* pixels = icon.Pixels)
            Raylib.SetWindowIcon(
                new Image
                {
                    Data = pixels,
                    Width = icon.Width,
                    Height = icon.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
    }

    // The library would go on without a window and crash, so this is the only place to stop.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        LastWarning = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (LastWarning.Contains("Failed to initialize GLFW"))
            Environment.Exit(CommandLine.Refuse("There is no display to open a window on."));
        if (!Raylib.IsWindowReady() && OpenGlFaults.Any(LastWarning.Contains))
            Environment.Exit(CommandLine.Refuse("Cannot open a window with OpenGL 3.3. Check the graphics driver."));
    }
}

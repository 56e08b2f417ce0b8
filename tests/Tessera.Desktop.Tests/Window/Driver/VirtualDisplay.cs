using System.Diagnostics;
using System.Text;

namespace Tessera.Desktop.Tests;

/// <summary>An X server of its own, which the game's window fills but for one column, with a keyboard, a mouse and eyes.</summary>
sealed class VirtualDisplay : IDisposable
{
    static readonly int Width = GameWindow.DefaultSize.Width;
    static readonly int Height = GameWindow.DefaultSize.Height;

    readonly Process server;

    public VirtualDisplay(bool openGl = true)
    {
        string arguments =
            $"-displayfd 1 -screen 0 {Width + 1}x{Height}x24 -noreset {(openGl ? '+' : '-')}extension GLX";
        server = Tool.Start("Xvfb", arguments.Split(' '), display: null);
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>Runs a chain of xdotool commands.</summary>
    public string Do(string commands) => Encoding.UTF8.GetString(Tool.Run("xdotool", commands, Name)).Trim();

    /// <param name="key">An X key name, such as <c>Escape</c> or <c>w</c>.</param>
    public void Tap(string key) => Do($"key {key}");

    /// <summary>In pixels from the top left. Press and release come at the same instant.</summary>
    public void Click(int x, int y) => Do($"mousemove {x} {y} click 1");

    public void MoveMouse(int right, int down) => Do($"mousemove_relative -- {right} {down}");

    /// <summary>Tries to take the pointer out of the window, to the screen's spare column.</summary>
    public bool IsPointerHeld() => !Do($"mousemove {Width} 0 getmouselocation").StartsWith($"x:{Width} ");

    public Texture Look()
    {
        byte[] rgb = Tool.Run("import", $"-silent -window root -crop {Width}x{Height}+0+0 -depth 8 rgb:-", Name);
        var picture = new Texture(Width, Height);
        for (int i = 0; i < picture.Pixels.Length; i++)
            picture.Pixels[i] = new Pixel(rgb[i * 3], rgb[i * 3 + 1], rgb[i * 3 + 2]);
        return picture;
    }

    public void Dispose()
    {
        // Asked politely, so that it removes its socket.
        Tool.Run("kill", $"{server.Id}");
        server.WaitForExit();
        server.Dispose();
    }
}

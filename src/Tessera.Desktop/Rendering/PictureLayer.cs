using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tessera.Desktop;

/// <summary>
/// A picture kept off the screen: the scene and the screens that stay put, so that a picture whose only change is on
/// top costs a copy and the top alone.
/// </summary>
sealed partial class PictureLayer : IDisposable
{
    const uint ReadFramebuffer = 0x8CA8;
    const uint DrawFramebuffer = 0x8CA9;
    const int ColourBits = 0x4000;

    RenderTexture2D target;
    bool held;

    /// <summary>How many of the draw list's commands it holds over the scene.</summary>
    public int Screens { get; private set; }

    public bool Holds(Vector2 size) =>
        held && target.Texture.Width == (int)size.X && target.Texture.Height == (int)size.Y;

    /// <summary>What is drawn until <see cref="End"/> goes into the layer instead of the window.</summary>
    public void Begin(Vector2 size, int screens)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        if (target.Id != 0 && (target.Texture.Width != width || target.Texture.Height != height))
            Release();
        if (target.Id == 0)
            target = Raylib.LoadRenderTexture(width, height);
        Raylib.BeginTextureMode(target);
        (held, Screens) = (true, screens);
    }

    public void End() => Raylib.EndTextureMode();

    /// <summary>Copies the layer into the window, in place of whatever was drawn there.</summary>
    public void Show()
    {
        var (width, height) = (target.Texture.Width, target.Texture.Height);
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, target.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        Blit(0, 0, width, height, 0, 0, width, height, ColourBits);
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
    }

    /// <summary>Gives its memory back; in play every picture is new, so it would only sit there.</summary>
    public void Release()
    {
        if (target.Id != 0)
            Raylib.UnloadRenderTexture(target);
        (target, held) = (default, false);
    }

    public void Dispose() => Release();

    // The binding's own declaration takes no arguments.
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static partial void Blit(
        int fromX,
        int fromY,
        int fromWidth,
        int fromHeight,
        int toX,
        int toY,
        int toWidth,
        int toHeight,
        int buffers
    );
}

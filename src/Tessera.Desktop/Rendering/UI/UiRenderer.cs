/*
 * Draws a range of commands in list order, later ones over earlier ones, sending texts to
 * TextRenderer and the rest to FlatBatch. The clip and the scene of the last call are kept as
 * state, and Draw leaves clip, texture and culling reset for whatever draws next.
 */
using Raylib_cs;

namespace Tessera.Desktop;

/// <summary>Draws the screens' draw list over whatever is in the window.</summary>
sealed class UiRenderer : IDisposable
{
    readonly GpuCache<Texture, GpuTexture> textures = new(texture => new GpuTexture(texture, flat: true));
    readonly TextRenderer texts = new();
    Scene? scene;
    Rect? clip;

    public int Uploads => textures.Count;
    public long TextureBytes => textures.Bytes;

    /// <param name="from">The first command to draw.</param>
    /// <param name="to">Where to stop; the end of the list when negative.</param>
    public void Draw(IReadOnlyList<DrawCommand> commands, int from = 0, int to = -1)
    {
        // Uploaded textures are kept for one scene only, and are uploaded again when a command
        // next needs them.
        if (scene != Scenes.Active)
            textures.Clear();
        scene = Scenes.Active;

        // A mirrored picture winds the other way.
        Rlgl.DisableBackfaceCulling();
        for (int i = from; i < (to < 0 ? commands.Count : to); i++)
            Draw(commands[i]);
        SetClip(null);
        Rlgl.SetTexture(0);
        // The batch must go out while culling is still off, or mirrored quads waiting in it would
        // vanish.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose()
    {
        textures.Dispose();
        texts.Dispose();
    }

    void Draw(in DrawCommand command)
    {
        SetClip(command.Clip);
        if (command.Text is { } text)
        {
            texts.Draw(command, text);
            return;
        }
        // Without a texture, the library's plain white one lets the colour show unchanged.
        uint texture = command.Texture is null ? Rlgl.GetTextureIdDefault() : textures[command.Texture].Id;
        if (command.Sweep < 1)
            FlatBatch.Sector(texture, command.Rect, command.Sweep, command.ToScreen, command.Colour);
        else
            FlatBatch.Quad(texture, command.Rect, command.Source, command.ToScreen, command.Colour);
    }

    void SetClip(Rect? next)
    {
        // A scissor change flushes the batch, so neighbours with the same clip stay together.
        if (next == clip)
            return;
        clip = next;
        if (next is not { } area)
        {
            Raylib.EndScissorMode();
            return;
        }
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        // Scissors count from the top: in a window 1080 high, a clip from y 100 to 300 starts at
        // 780.
        Raylib.BeginScissorMode((int)min.X, Screen.Height - (int)max.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}

namespace Tessera.Desktop;

/// <summary>Draws a whole picture of a world: its cameras, then its screens.</summary>
public sealed class FrameRenderer : IDisposable
{
    readonly SceneRenderer scene = new();
    readonly UiRenderer ui = new();
    readonly VideoCard videoCard = new();

    public DrawCounts Counts => scene.Counts;

    /// <summary>How many meshes and textures the graphics driver holds for scenes and screens.</summary>
    public int Uploads => scene.Uploads + ui.Uploads;

    /// <summary>What the scenes' and screens' textures and meshes take in the graphics driver.</summary>
    public (long Textures, long Meshes) UploadedBytes =>
        (scene.UploadedBytes.Textures + ui.TextureBytes, scene.UploadedBytes.Meshes);

    /// <param name="screens">Whether to draw the UI too.</param>
    public void Draw(World world, bool screens = true) => Draw(world, screens ? ScreensOf(world) : []);

    /// <summary>What goes over the scene, or in its place. The list is reused by the next call.</summary>
    public IReadOnlyList<DrawCommand> ScreensOf(World world) =>
        world.Video.IsPlaying ? videoCard.BuildDrawList(world.Video) : world.Ui.BuildDrawList();

    /// <param name="screens">From <see cref="ScreensOf"/>, or none.</param>
    public void Draw(World world, IReadOnlyList<DrawCommand> screens)
    {
        if (!world.Video.IsPlaying)
        {
            scene.Draw(world.Stage);
            GlQueue.Flush();
        }
        ui.Draw(screens);
    }

    public void Dispose()
    {
        scene.Dispose();
        ui.Dispose();
    }
}

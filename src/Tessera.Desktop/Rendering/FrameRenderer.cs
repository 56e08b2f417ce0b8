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

    /// <param name="screens">Whether to draw the UI too.</param>
    public void Draw(World world, bool screens = true)
    {
        if (world.Video.IsPlaying)
        {
            ui.Draw(videoCard.BuildDrawList(world.Video));
            return;
        }
        scene.Draw(world.Stage);
        GlQueue.Flush();
        if (screens)
            ui.Draw(world.Ui.BuildDrawList());
    }

    public void Dispose()
    {
        scene.Dispose();
        ui.Dispose();
    }
}

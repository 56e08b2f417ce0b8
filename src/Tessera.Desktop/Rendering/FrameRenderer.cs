namespace Tessera.Desktop;

/// <summary>Draws a whole picture of a world: its cameras, then its screens.</summary>
public sealed class FrameRenderer : IDisposable
{
    readonly SceneRenderer scene = new();
    readonly UiRenderer ui = new();
    readonly VideoCard videoCard = new();
    readonly PictureLayer layer = new();

    // The fewest commands that have stayed put in the pictures made from the layer since it was drawn.
    int steadiest = int.MaxValue;

    public DrawCounts Counts => scene.Counts;

    /// <summary>How many meshes and textures the graphics driver holds for scenes and screens.</summary>
    public int Uploads => scene.Uploads + ui.Uploads;

    /// <summary>What the scenes' and screens' textures and meshes take in the graphics driver.</summary>
    public (long Textures, long Meshes) UploadedBytes =>
        (scene.UploadedBytes.Textures + ui.TextureBytes, scene.UploadedBytes.Meshes);

    /// <summary>Call when the world has let go of the scene it leaves (<see cref="Scenes.StageCleared"/>).</summary>
    public void LeaveScene() => scene.Leave();

    /// <summary>
    /// Does the part of the next picture that needs no driver, so that it can run while the last picture is shown. Call
    /// it after the frames that the picture shows; <see cref="Unprepare"/> when no picture follows.
    /// </summary>
    public void Prepare(World world)
    {
        if (!world.Video.IsPlaying)
            scene.Prepare(world.Stage);
    }

    public void Unprepare() => scene.Unprepare();

    /// <param name="screens">Whether to draw the UI too.</param>
    public void Draw(World world, bool screens = true) => Draw(world, screens ? ScreensOf(world) : []);

    /// <summary>What goes over the scene, or in its place. The list is reused by the next call.</summary>
    public IReadOnlyList<DrawCommand> ScreensOf(World world) =>
        world.Video.IsPlaying ? videoCard.BuildDrawList(world.Video) : world.Ui.BuildDrawList();

    /// <param name="screens">From <see cref="ScreensOf"/>, or none.</param>
    public void Draw(World world, IReadOnlyList<DrawCommand> screens)
    {
        if (!world.Video.IsPlaying)
            DrawScene(world);
        ui.Draw(screens);
    }

    /// <summary>
    /// Draws a picture in which most is often as it was, as over a shaded scene: the scene and the screens that stay put
    /// are kept in a layer, and only what moves on top of them is drawn again.
    /// </summary>
    /// <param name="screens">From <see cref="ScreensOf"/>.</param>
    /// <param name="change">How the picture differs from the last one shown.</param>
    public void DrawLayered(World world, IReadOnlyList<DrawCommand> screens, PictureChange change, Vector2 size)
    {
        if (world.Video.IsPlaying)
        {
            Draw(world, screens);
            return;
        }
        if (!change.Stage && layer.Holds(size) && change.Unchanged >= layer.Screens)
        {
            steadiest = Math.Min(steadiest, change.Unchanged);
            layer.Show();
            ui.Draw(screens, layer.Screens);
            return;
        }
        // What moved since the layer was drawn stays out of the next one.
        int kept = Math.Min(change.Stage ? steadiest : change.Unchanged, screens.Count);
        steadiest = int.MaxValue;
        layer.Begin(size, kept);
        DrawScene(world);
        ui.Draw(screens, 0, kept);
        layer.End();
        layer.Show();
        ui.Draw(screens, kept);
    }

    /// <summary>Lets go of the layer that <see cref="DrawLayered"/> keeps.</summary>
    public void DropLayer()
    {
        layer.Release();
        steadiest = int.MaxValue;
    }

    void DrawScene(World world)
    {
        scene.Draw(world.Stage);
        GlQueue.Flush();
    }

    public void Dispose()
    {
        layer.Dispose();
        scene.Dispose();
        ui.Dispose();
    }
}

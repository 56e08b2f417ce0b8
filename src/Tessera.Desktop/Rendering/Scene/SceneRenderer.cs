namespace Tessera.Desktop;

/// <summary>Draws what a stage's cameras see.</summary>
sealed class SceneRenderer : IDisposable
{
    readonly Painter painter = new();
    readonly SceneryBatch scenery = new();
    readonly MeshQueue meshes = new();
    readonly BoxBatches boxes = new();
    readonly LineBatch lines = new();
    readonly ShadowBatch shadows = new();
    readonly SkyRenderer sky = new();
    readonly List<Camera> overlays = [];
    Scene? scene;

    /// <summary>The first picture of a scene uploads it, and the driver frees what it copied on the way.</summary>
    bool trimAfterPicture;

    public DrawCounts Counts => painter.Counts;
    public int Uploads => painter.Uploads + scenery.Uploads;
    public (long Textures, long Meshes) UploadedBytes =>
        (painter.UploadedBytes.Textures, painter.UploadedBytes.Meshes + scenery.Bytes);

    public void Draw(Stage stage)
    {
        if (scene != Scenes.Active)
            Enter(Scenes.Active);

        var main = Camera.Main;
        painter.BeginPicture(BackgroundOf(main));
        meshes.BeginPicture();
        if (main is not null)
            DrawView(main, stage);
        foreach (var camera in OverlaysOn(main, stage))
            DrawView(camera, stage);
        painter.EndPicture();
        if (trimAfterPicture)
            Heaps.Trim();
        trimAfterPicture = false;
    }

    public void Dispose()
    {
        scenery.Dispose();
        meshes.Dispose();
        boxes.Dispose();
        lines.Dispose();
        shadows.Dispose();
        sky.Dispose();
        painter.Dispose();
    }

    static Colour BackgroundOf(Camera? camera)
    {
        if (camera is not { Clear: ClearMode.Sky })
            return camera?.Background ?? Colour.Black;
        return Atmosphere.Current.Fog is { HidesSky: true } fog ? fog.Colour : Atmosphere.Current.Sky.Horizon;
    }

    /// <summary>Lets go of what was uploaded for the scene being left, before the next one is built.</summary>
    public void Leave() => Enter(Scenes.Active);

    void Enter(Scene next)
    {
        scene = next;
        painter.Forget();
        scenery.Forget();
        sky.Forget();
        meshes.Clear();
        // Only where a weapon is held does a stall matter more than the time that it takes to prevent it.
        if (Scenes.FindAll<Camera>(includeInactive: true).Any(camera => camera.Clear == ClearMode.DepthOnly))
        {
            // What the build threw away goes back first, so that the compiler's own does not come on top of it.
            Heaps.GiveBack();
            WarmUp();
        }
        // After the warm-up, whose compiler leaves megabytes freed in the C heap.
        Heaps.GiveBack();
        trimAfterPicture = true;
    }

    void WarmUp()
    {
        var materials = Scenes
            .FindAll<MeshRenderer>(includeInactive: true)
            .SelectMany(mesh => mesh.Materials)
            .Concat(Scenes.FindAll<SceneryRenderer>().Select(level => level.Material))
            .Concat(boxes.Materials)
            .Append(shadows.Material);
        foreach (var material in materials)
            painter.WarmUp(material);
    }

    List<Camera> OverlaysOn(Camera? main, Stage stage)
    {
        overlays.Clear();
        foreach (var camera in stage.Cameras)
            if (camera.Clear == ClearMode.DepthOnly && (main is null || camera.Depth >= main.Depth))
                overlays.Add(camera);
        overlays.Sort(static (a, b) => (a.Depth, a.Id).CompareTo((b.Depth, b.Id)));
        return overlays;
    }

    void DrawView(Camera camera, Stage stage)
    {
        var view = new View(camera, stage.Lights);
        Collect(stage.Renderers, camera.Mask, view);
        meshes.Upload();

        painter.BeginView(view);
        scenery.Draw(painter, view);
        meshes.DrawSolid(painter);
        boxes.DrawSolid(painter);
        if (camera.Clear == ClearMode.Sky && view.Atmosphere.Fog is not { HidesSky: true })
            sky.Draw(painter, view.Atmosphere);
        shadows.Draw(painter);
        meshes.DrawBlended(painter);
        boxes.DrawBlended(painter);
        lines.Draw(painter, view.Position);
    }

    void Collect(IReadOnlyList<Renderer> renderers, LayerMask mask, in View view)
    {
        meshes.BeginView();
        for (int i = 0; i < renderers.Count; i++)
        {
            if (!mask.Contains(renderers[i].Owner.Layer) || renderers[i].Tint.A <= 0)
                continue;
            // csharpier-ignore
            switch (renderers[i])
            {
                case SceneryRenderer level: scenery.Add(level); break;
                case MeshRenderer mesh: meshes.Add(mesh, view); break;
                case BoxRenderer box: boxes.Add(box, view); break;
                case ParticleEmitter emitter: boxes.Add(emitter, view); break;
                case BlobShadow shadow: shadows.Add(shadow, view); break;
                case LineRenderer line: lines.Add(line); break;
            }
        }
    }
}

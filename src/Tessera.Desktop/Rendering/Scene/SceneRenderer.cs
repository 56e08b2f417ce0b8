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

    /// <summary>The main camera's view, of which scenery and models are already collected.</summary>
    (Camera Camera, View View)? prepared;

    /// <summary>The first picture of a scene uploads it, and the driver frees what it copied on the way.</summary>
    bool trimAfterPicture;

    public DrawCounts Counts => painter.Counts;
    public int Uploads => painter.Uploads + scenery.Uploads;
    public (long Textures, long Meshes) UploadedBytes =>
        (painter.UploadedBytes.Textures, painter.UploadedBytes.Meshes + scenery.Bytes);

    /// <summary>
    /// Finds what the main camera sees and merges its models, which needs no driver, so that it can be done while the
    /// driver still shows the last picture. The next <see cref="Draw"/> uses it; nothing may move in between.
    /// </summary>
    public void Prepare(Stage stage)
    {
        Unprepare();
        if (scene != Scenes.Active || Camera.Main is not { } main)
            return;
        var view = new View(main, stage.Lights);
        meshes.BeginPicture();
        Collect(stage.Renderers, main.Mask, view, Collecting.Prepared);
        scenery.Prepare(view);
        prepared = (main, view);
    }

    /// <summary>Forgets what <see cref="Prepare"/> found, when no picture was drawn after it.</summary>
    public void Unprepare()
    {
        if (prepared is null)
            return;
        meshes.Clear();
        meshes.BeginPicture();
        scenery.Unprepare();
        prepared = null;
    }

    public void Draw(Stage stage)
    {
        if (scene != Scenes.Active)
        {
            Unprepare();
            Enter(Scenes.Active);
        }

        var main = Camera.Main;
        painter.BeginPicture(BackgroundOf(main));
        if (prepared is var (preparedFor, view) && preparedFor == main)
        {
            prepared = null;
            Collect(stage.Renderers, main.Mask, view, Collecting.Rest);
            DrawCollected(main, view);
        }
        else
        {
            Unprepare();
            meshes.BeginPicture();
            if (main is not null)
                DrawView(main, stage);
        }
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
        Collect(stage.Renderers, camera.Mask, view, Collecting.All);
        DrawCollected(camera, view);
    }

    void DrawCollected(Camera camera, in View view)
    {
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

    void Collect(IReadOnlyList<Renderer> renderers, LayerMask mask, in View view, Collecting what)
    {
        bool prepared = what.HasFlag(Collecting.Prepared);
        bool rest = what.HasFlag(Collecting.Rest);
        if (prepared)
            meshes.BeginView();
        for (int i = 0; i < renderers.Count; i++)
        {
            if (!mask.Contains(renderers[i].Owner.Layer) || renderers[i].Tint.A <= 0)
                continue;
            // csharpier-ignore
            switch (renderers[i])
            {
                case SceneryRenderer level when prepared: scenery.Add(level); break;
                case MeshRenderer mesh when prepared: meshes.Add(mesh, view); break;
                case BoxRenderer box when rest: boxes.Add(box, view); break;
                case ParticleEmitter emitter when rest: boxes.Add(emitter, view); break;
                case BlobShadow shadow when rest: shadows.Add(shadow, view); break;
                case LineRenderer line when rest: lines.Add(line); break;
            }
        }
    }

    /// <summary>Scenery and models can be collected ahead of a picture; the few boxes, shadows and lines are not.</summary>
    [Flags]
    enum Collecting
    {
        Prepared = 1,
        Rest = 2,
        All = Prepared | Rest,
    }
}

namespace Tessera.Desktop;

/// <summary>
/// Draws the quads of scenery that a view can see, from near to far so that hidden pixels fail the depth test before
/// they are shaded. Only the quads that a point light reaches pay for it.
/// </summary>
sealed partial class SceneryBatch : IDisposable
{
    // A quad's sort key holds its number below, and its distance above.
    const int NumberBits = 20;
    const float StepsPerUnit = 4;
    const float FarthestStep = (1 << 32 - NumberBits) - 1;

    /// <summary>So few cover most of the picture, which keeps the driver busy while the others are sent.</summary>
    const int NearestQuads = 256;

    readonly List<SceneryRenderer> renderers = [];
    readonly List<uint> seen = [];
    readonly List<(Light Light, int Quad)> lit = [];

    /// <summary>By renderer: what is to be drawn of it, of which the first <see cref="prepared"/> are ready.</summary>
    readonly List<Queued> queued = [];
    readonly Dictionary<Scenery, SceneryBuffers> uploaded = new(ReferenceEqualityComparer.Instance);
    int prepared;

    /// <summary>By quad: whether a seen one reaches out of the view.</summary>
    bool[] cut = [];

    public int Uploads => uploaded.Count;
    public long Bytes => uploaded.Values.Sum(buffers => buffers.Bytes);

    public void Add(SceneryRenderer renderer) => renderers.Add(renderer);

    /// <summary>
    /// Finds and orders what the view sees of each scenery already uploaded, which needs no driver: so it can be done
    /// while the driver is still busy with the last picture. <see cref="Draw"/> does it for any left.
    /// </summary>
    public void Prepare(in View view)
    {
        for (int i = 0; i < renderers.Count; i++)
        {
            if (!uploaded.TryGetValue(renderers[i].Scenery, out var buffers) || SharesScenery(i))
                return;
            Queue(i, buffers, view);
        }
    }

    /// <summary>Forgets what was added and found, for a picture that is not drawn after all.</summary>
    public void Unprepare()
    {
        for (int i = 0; i < prepared; i++)
            queued[i].Buffers.Clear();
        prepared = 0;
        renderers.Clear();
    }

    public void Draw(Painter painter, in View view)
    {
        for (int i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (i >= prepared)
            {
                if (!uploaded.TryGetValue(renderer.Scenery, out var fresh))
                    uploaded[renderer.Scenery] = fresh = new SceneryBuffers(renderer.Scenery);
                Queue(i, fresh, view);
            }
            var (buffers, lights, nearest, rest, reachesOn) = queued[i];
            buffers.Send();
            foreach (var (light, batch) in lights)
                buffers.Draw(painter, SurfaceOf(renderer, light), batch);
            DrawBatches(painter, buffers, SurfaceOf(renderer, light: null), nearest);
            if (reachesOn)
            {
                GlQueue.Flush();
                DrawBatches(painter, buffers, SurfaceOf(renderer, light: null), rest);
            }
            buffers.Clear();
        }
        if (renderers.Count > 0)
            GlQueue.Flush();
        renderers.Clear();
        prepared = 0;
    }

    /// <summary>Lets go of the uploaded corners, as when the scenery's scene is left.</summary>
    public void Forget()
    {
        foreach (var buffers in uploaded.Values)
            buffers.Dispose();
        uploaded.Clear();
    }

    public void Dispose() => Forget();

    static void DrawBatches(Painter painter, SceneryBuffers buffers, in Surface surface, (int Whole, int Cut) batches)
    {
        buffers.Draw(painter, surface, batches.Whole);
        buffers.Draw(painter, surface, batches.Cut);
    }

    static Surface SurfaceOf(SceneryRenderer renderer, Light? light) =>
        new(renderer.Material, Matrix4x4.Identity, Colour.White, light);
}

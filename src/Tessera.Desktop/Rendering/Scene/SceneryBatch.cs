using System.Runtime.CompilerServices;

namespace Tessera.Desktop;

/// <summary>
/// Draws the quads of scenery that a view can see, from near to far so that hidden pixels fail the depth test before
/// they are shaded. Only the quads that a point light reaches pay for it.
/// </summary>
sealed class SceneryBatch : IDisposable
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
    readonly List<(Light Light, int Batch)> litBatches = [];
    readonly Dictionary<Scenery, SceneryBuffers> uploaded = new(ReferenceEqualityComparer.Instance);

    /// <summary>By quad: whether a seen one reaches out of the view.</summary>
    bool[] cut = [];

    public int Uploads => uploaded.Count;
    public long Bytes => uploaded.Values.Sum(buffers => buffers.Bytes);

    public void Add(SceneryRenderer renderer) => renderers.Add(renderer);

    public void Draw(Painter painter, in View view)
    {
        foreach (var renderer in renderers)
        {
            if (!uploaded.TryGetValue(renderer.Scenery, out var buffers))
                uploaded[renderer.Scenery] = buffers = new SceneryBuffers(renderer.Scenery);
            FindSeen(renderer.Scenery, view);
            QueueLit(buffers, view);
            int split = renderer == renderers[0] ? Math.Min(NearestQuads + 1, seen.Count) : seen.Count;
            var nearest = Queue(buffers, 0, split);
            var rest = Queue(buffers, split, seen.Count);
            buffers.Send();

            foreach (var (light, batch) in litBatches)
                buffers.Draw(painter, SurfaceOf(renderer, light), batch);
            DrawBatches(painter, buffers, SurfaceOf(renderer, light: null), nearest);
            if (split < seen.Count)
            {
                GlQueue.Flush();
                DrawBatches(painter, buffers, SurfaceOf(renderer, light: null), rest);
            }
            buffers.Clear();
        }
        if (renderers.Count > 0)
            GlQueue.Flush();
        renderers.Clear();
    }

    /// <summary>Lets go of the uploaded corners, as when the scenery's scene is left.</summary>
    public void Forget()
    {
        foreach (var buffers in uploaded.Values)
            buffers.Dispose();
        uploaded.Clear();
    }

    public void Dispose() => Forget();

    static int QuadOf(uint key) => (int)(key & (1 << NumberBits) - 1);

    /// <summary>
    /// Seen quads from first to end, in two batches: those wholly in view, and those that reach out of it. A call in
    /// which a few triangles must be cut at the view's edges costs the driver more than the same triangles in two calls.
    /// </summary>
    (int Whole, int Cut) Queue(SceneryBuffers buffers, int first, int end)
    {
        int whole = buffers.Begin();
        for (int i = first; i < end; i++)
            if (!cut[QuadOf(seen[i])])
                buffers.Add(QuadOf(seen[i]));
        int reaching = buffers.Begin();
        for (int i = first; i < end; i++)
            if (cut[QuadOf(seen[i])])
                buffers.Add(QuadOf(seen[i]));
        return (whole, reaching);
    }

    static void DrawBatches(Painter painter, SceneryBuffers buffers, in Surface surface, (int Whole, int Cut) batches)
    {
        buffers.Draw(painter, surface, batches.Whole);
        buffers.Draw(painter, surface, batches.Cut);
    }

    // Left to the runtime, this would run unoptimised through the first second of a mission.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void FindSeen(Scenery scenery, in View view)
    {
        seen.Clear();
        lit.Clear();
        if (cut.Length < scenery.Quads.Length)
            cut = new bool[scenery.Quads.Length];
        foreach (var cell in scenery.Cells)
        {
            if (!view.Sees(cell.Bounds))
                continue;
            foreach (int i in cell.Quads)
            {
                ref readonly var quad = ref scenery.Quads[i];
                if (Plane.DotCoordinate(quad.Plane, view.Position) <= 0 || !view.Sees(quad.Bounds))
                    continue;
                if (view.StrongestLightOn(quad.Bounds) is { } light)
                {
                    lit.Add((light, i));
                    continue;
                }
                cut[i] = !view.Encloses(quad.Bounds);
                // By the far corner, so that a wide floor comes after what stands on it.
                float distance = (Vector3.Abs(quad.Bounds.Centre - view.Position) + quad.Bounds.Extents).Length();
                seen.Add((uint)MathF.Min(distance * StepsPerUnit, FarthestStep) << NumberBits | (uint)i);
            }
        }
        seen.Sort();
        // In the order of the quads, as when they were found one after another.
        lit.Sort(static (a, b) => a.Quad.CompareTo(b.Quad));
    }

    void QueueLit(SceneryBuffers buffers, in View view)
    {
        litBatches.Clear();
        foreach (var light in view.Lights)
        {
            int batch = buffers.Begin();
            foreach (var each in lit)
                if (each.Light == light)
                    buffers.Add(each.Quad);
            litBatches.Add((light, batch));
        }
    }

    static Surface SurfaceOf(SceneryRenderer renderer, Light? light) =>
        new(renderer.Material, Matrix4x4.Identity, Colour.White, light);
}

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

    /// <summary>By renderer: what is to be drawn of it, of which the first <see cref="prepared"/> are ready.</summary>
    readonly List<Queued> queued = [];
    int prepared;
    readonly Dictionary<Scenery, SceneryBuffers> uploaded = new(ReferenceEqualityComparer.Instance);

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

    static int QuadOf(uint key) => (int)(key & (1 << NumberBits) - 1);

    /// <summary>Two renderers of one scenery would share its batches, which are cleared after each is drawn.</summary>
    bool SharesScenery(int index)
    {
        for (int i = 0; i < index; i++)
            if (renderers[i].Scenery == renderers[index].Scenery)
                return true;
        return false;
    }

    /// <summary>The renderer's seen quads, written into its buffers' batches, as its entry in the queue.</summary>
    void Queue(int index, SceneryBuffers buffers, in View view)
    {
        FindSeen(renderers[index].Scenery, view);
        if (queued.Count == index)
            queued.Add(new Queued());
        var entry = queued[index];
        QueueLit(buffers, view, entry.Lights);
        int split = index == 0 ? Math.Min(NearestQuads + 1, seen.Count) : seen.Count;
        entry.Buffers = buffers;
        entry.Nearest = Queue(buffers, 0, split);
        entry.Rest = Queue(buffers, split, seen.Count);
        entry.ReachesOn = split < seen.Count;
        prepared = Math.Max(prepared, index + 1);
    }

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

    void QueueLit(SceneryBuffers buffers, in View view, List<(Light Light, int Batch)> litBatches)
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

    sealed class Queued
    {
        public SceneryBuffers Buffers = null!;
        public List<(Light Light, int Batch)> Lights { get; } = [];
        public (int Whole, int Cut) Nearest;
        public (int Whole, int Cut) Rest;

        /// <summary>Whether it has more than the nearest quads.</summary>
        public bool ReachesOn;

        public void Deconstruct(
            out SceneryBuffers buffers,
            out List<(Light Light, int Batch)> lights,
            out (int Whole, int Cut) nearest,
            out (int Whole, int Cut) rest,
            out bool reachesOn
        ) => (buffers, lights, nearest, rest, reachesOn) = (Buffers, Lights, Nearest, Rest, ReachesOn);
    }
}

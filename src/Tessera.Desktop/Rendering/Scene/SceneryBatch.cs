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
            int nearest = buffers.Begin();
            int rest = -1;
            for (int i = 0; i < seen.Count; i++)
            {
                if (i == NearestQuads + 1 && renderer == renderers[0])
                    rest = buffers.Begin();
                buffers.Add(QuadOf(seen[i]));
            }
            buffers.Send();

            foreach (var (light, batch) in litBatches)
                buffers.Draw(painter, SurfaceOf(renderer, light), batch);
            buffers.Draw(painter, SurfaceOf(renderer, light: null), nearest);
            if (rest >= 0)
            {
                GlQueue.Flush();
                buffers.Draw(painter, SurfaceOf(renderer, light: null), rest);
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

    // Left to the runtime, this would run unoptimised through the first second of a mission.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void FindSeen(Scenery scenery, in View view)
    {
        seen.Clear();
        lit.Clear();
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

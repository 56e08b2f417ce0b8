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
    readonly QuadBatch quads = new(Material.Default);

    public void Add(SceneryRenderer renderer) => renderers.Add(renderer);

    public void Draw(Painter painter, in View view)
    {
        foreach (var renderer in renderers)
        {
            quads.Material = renderer.Material;
            FindSeen(renderer.Scenery, view);
            DrawLit(renderer.Scenery, painter, view);
            for (int i = 0; i < seen.Count; i++)
            {
                Queue(renderer.Scenery, QuadOf(seen[i]), painter, light: null);
                if (i == NearestQuads && renderer == renderers[0])
                {
                    quads.Flush(painter, light: null);
                    GlQueue.Flush();
                }
            }
            quads.Flush(painter, light: null);
        }
        if (renderers.Count > 0)
            GlQueue.Flush();
        renderers.Clear();
    }

    public void Dispose() => quads.Dispose();

    static int QuadOf(uint key) => (int)(key & (1 << NumberBits) - 1);

    // Left to the runtime, this would run unoptimised through the first second of a mission.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void FindSeen(Scenery scenery, in View view)
    {
        seen.Clear();
        lit.Clear();
        for (int i = 0; i < scenery.Quads.Length; i++)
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
        seen.Sort();
    }

    void DrawLit(Scenery scenery, Painter painter, in View view)
    {
        foreach (var light in view.Lights)
        {
            foreach (var each in lit)
                if (each.Light == light)
                    Queue(scenery, each.Quad, painter, light);
            quads.Flush(painter, light);
        }
    }

    void Queue(Scenery scenery, int quad, Painter painter, Light? light)
    {
        if (quads.Count == QuadBatch.UsualQuads)
            quads.Flush(painter, light);
        quads.Add(scenery.CornersOf(quad));
    }
}

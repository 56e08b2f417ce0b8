using System.Runtime.CompilerServices;

namespace Tessera.Desktop;

/// <summary>Finding what a view sees of a scenery, and queuing it in batches for the driver.</summary>
sealed partial class SceneryBatch
{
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

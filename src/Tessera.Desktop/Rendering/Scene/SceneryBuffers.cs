using System.Runtime.InteropServices;

namespace Tessera.Desktop;

/// <summary>
/// A scenery's corners, uploaded once, and the quads to draw from them, written as indices for each picture: a
/// twelfth of what the corners would take to copy and send again.
/// </summary>
sealed class SceneryBuffers : IDisposable
{
    /// <summary>Indices have 16 bits, so a large scenery is cut into groups that each have buffers of their own.</summary>
    const int GroupQuads = GpuMesh.MostIndexedVertices / 4;

    readonly GpuMesh[] groups;
    readonly List<ushort>[] indices;
    readonly List<(int Group, int First, int Count)> runs = [];

    /// <summary>Where each batch's runs begin.</summary>
    readonly List<int> batches = [];

    public SceneryBuffers(Scenery scenery)
    {
        int quads = scenery.Quads.Length;
        groups = new GpuMesh[(quads + GroupQuads - 1) / GroupQuads];
        indices = new List<ushort>[groups.Length];
        for (int group = 0; group < groups.Length; group++)
        {
            int count = Math.Min(GroupQuads, quads - group * GroupQuads);
            groups[group] = new GpuMesh(
                scenery.Corners.Slice(group * GroupQuads * 4, count * 4),
                count * QuadBatch.QuadCorners.Length
            );
            indices[group] = [];
        }
    }

    public long Bytes => groups.Sum(group => group.Bytes);

    /// <summary>Starts a batch: the quads added until the next one are drawn together.</summary>
    /// <returns>The batch's number, for <see cref="Draw"/>.</returns>
    public int Begin()
    {
        batches.Add(runs.Count);
        return batches.Count - 1;
    }

    public void Add(int quad)
    {
        int group = quad / GroupQuads;
        int first = quad % GroupQuads * 4;
        var into = indices[group];
        if (runs.Count == batches[^1] || runs[^1].Group != group || runs[^1].First + runs[^1].Count != into.Count)
            runs.Add((group, into.Count, 0));
        foreach (int corner in QuadBatch.QuadCorners)
            into.Add((ushort)(first + corner));
        runs[^1] = runs[^1] with { Count = runs[^1].Count + QuadBatch.QuadCorners.Length };
    }

    /// <summary>Sends what has been added. Call it once a picture, after the last quad and before the first draw.</summary>
    public void Send()
    {
        for (int group = 0; group < groups.Length; group++)
            if (indices[group].Count > 0)
                groups[group].Rewrite(CollectionsMarshal.AsSpan(indices[group]));
    }

    /// <summary>Draws a batch's quads, once they have been sent.</summary>
    public void Draw(Painter painter, in Surface surface, int batch)
    {
        int end = batch + 1 < batches.Count ? batches[batch + 1] : runs.Count;
        for (int i = batches[batch]; i < end; i++)
            painter.Draw(groups[runs[i].Group], runs[i].Count, surface, runs[i].First);
    }

    /// <summary>Forgets the quads of the picture.</summary>
    public void Clear()
    {
        runs.Clear();
        batches.Clear();
        foreach (var list in indices)
            list.Clear();
    }

    public void Dispose()
    {
        foreach (var group in groups)
            group.Dispose();
    }
}

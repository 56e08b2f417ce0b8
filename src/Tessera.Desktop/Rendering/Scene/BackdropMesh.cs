using System.Runtime.InteropServices;

namespace Tessera.Desktop;

/// <summary>
/// A sky mesh of quads, of which a picture sends only those in view. Clouds wrap all round the eye, and those behind
/// it or beside the view cost the driver as much to turn away as those in front cost to draw.
/// </summary>
/// <remarks>Quads keep their order, since the sky is drawn without depth.</remarks>
sealed class BackdropMesh : IDisposable
{
    const int QuadIndices = 6;

    readonly int[] corners;
    readonly (Vector3 Centre, float Reach)[] quads;
    readonly GpuMesh buffers;
    readonly List<ushort> indices;

    /// <param name="mesh">Quads alone, as a <see cref="MeshBuilder"/> writes them, with no more corners than 16 bits reach.</param>
    public BackdropMesh(Mesh mesh)
    {
        if (mesh.Vertices.Length > GpuMesh.MostIndexedVertices || mesh.Indices.Length % QuadIndices != 0)
            throw new ArgumentException("A sky is drawn from quads, and at most 65,536 corners of them.", nameof(mesh));
        corners = mesh.Indices;
        quads = new (Vector3, float)[corners.Length / QuadIndices];
        for (int quad = 0; quad < quads.Length; quad++)
        {
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (int corner in corners.AsSpan(quad * QuadIndices, QuadIndices))
                (min, max) = (
                    Vector3.Min(min, mesh.Vertices[corner].Position),
                    Vector3.Max(max, mesh.Vertices[corner].Position)
                );
            var bounds = new Bounds(min, max);
            quads[quad] = (bounds.Centre, bounds.Extents.Length());
        }
        buffers = new GpuMesh(mesh.Vertices, corners.Length);
        // Room for every quad at once, so that no picture grows it.
        indices = new(corners.Length);
    }

    public void Draw(Painter painter, in Surface surface)
    {
        indices.Clear();
        for (int quad = 0; quad < quads.Length; quad++)
        {
            var (centre, reach) = quads[quad];
            if (!painter.View.SeesAround(Vector3.Transform(centre, surface.Pose), reach))
                continue;
            foreach (int corner in corners.AsSpan(quad * QuadIndices, QuadIndices))
                indices.Add((ushort)corner);
        }
        if (indices.Count == 0)
            return;
        buffers.Rewrite(CollectionsMarshal.AsSpan(indices));
        painter.Draw(buffers, indices.Count, surface);
    }

    public void Dispose() => buffers.Dispose();
}

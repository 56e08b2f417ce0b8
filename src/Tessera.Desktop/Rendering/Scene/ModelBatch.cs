using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tessera.Desktop;

/// <summary>
/// Parts of models, moved into place on the processor, so that a soldier costs a call for each material on him rather
/// than one for each limb. The software renderer spends far more on a call than on moving a few hundred corners.
/// </summary>
/// <remarks>A view never writes where an earlier view of the same picture wrote, which would stall the renderer.</remarks>
sealed class ModelBatch : IDisposable
{
    // One for the world and one for the weapon in hand, made before any mission so that none has to wait for them.
    readonly List<Page> pages = [new(), new()];
    int first;
    int current;

    /// <summary>Where one merged model lies.</summary>
    public readonly record struct Piece(int Page, int FirstIndex, int IndexCount);

    public void BeginPicture()
    {
        foreach (var page in pages)
            page.Clear();
        (first, current) = (0, 0);
    }

    /// <summary>Starts on a page that no earlier view has used.</summary>
    public void BeginView()
    {
        if (current < pages.Count && pages[current].VertexCount > 0)
            current++;
        first = current;
    }

    /// <summary>At most one page of corners can be merged.</summary>
    public static bool Fits(int vertexCount) => vertexCount <= GpuMesh.MostIndexedVertices;

    /// <summary>Each part goes in with its pose. Call <see cref="Upload"/> before drawing any.</summary>
    public Piece Add(ReadOnlySpan<(Mesh Mesh, Matrix4x4 Pose)> parts, int vertexCount)
    {
        if (current < pages.Count && pages[current].VertexCount + vertexCount > GpuMesh.MostIndexedVertices)
            current++;
        if (current == pages.Count)
            pages.Add(new Page());
        var page = pages[current];
        int firstIndex = page.IndexCount;
        foreach (var (mesh, pose) in parts)
            page.Add(mesh, pose);
        return new Piece(current, firstIndex, page.IndexCount - firstIndex);
    }

    /// <summary>Sends what this view has merged.</summary>
    public void Upload()
    {
        for (int i = first; i <= current && i < pages.Count; i++)
            pages[i].Upload();
    }

    public void Draw(Painter painter, Piece piece, in Surface surface) =>
        painter.Draw(pages[piece.Page].Buffers, piece.IndexCount, surface, piece.FirstIndex);

    public void Dispose()
    {
        foreach (var page in pages)
            page.Dispose();
    }

    sealed class Page : IDisposable
    {
        // Room for a crowd, so that few fights make a page grow.
        const int UsualVertices = 1 << 15;
        const int IndicesPerVertex = 2;

        readonly List<Vertex> vertices = new(UsualVertices);
        readonly List<ushort> indices = new(UsualVertices * IndicesPerVertex);
        (int Vertices, int Indices) capacity = (UsualVertices, UsualVertices * IndicesPerVertex);

        public GpuMesh Buffers { get; private set; } = BuffersFor(UsualVertices, UsualVertices * IndicesPerVertex);
        public int VertexCount => vertices.Count;
        public int IndexCount => indices.Count;

        public void Clear()
        {
            vertices.Clear();
            indices.Clear();
        }

        // Left to the runtime, this would run unoptimised through the first second of a mission.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Add(Mesh mesh, in Matrix4x4 pose)
        {
            int start = vertices.Count;
            var from = mesh.Vertices;
            CollectionsMarshal.SetCount(vertices, start + from.Length);
            var to = CollectionsMarshal.AsSpan(vertices)[start..];
            for (int i = 0; i < from.Length; i++)
            {
                ref readonly var corner = ref from[i];
                // As the shader would turn them: by the pose without its translation, and normalised there.
                to[i] = new Vertex(
                    Vector3.Transform(corner.Position, pose),
                    Vector3.TransformNormal(corner.Normal, pose),
                    corner.Uv,
                    corner.Colour,
                    corner.LightUv,
                    corner.Tile
                );
            }

            // A mirrored part keeps its front by turning its triangles round.
            var (second, third) = pose.GetDeterminant() < 0 ? (2, 1) : (1, 2);
            var corners = mesh.Indices;
            int first = indices.Count;
            CollectionsMarshal.SetCount(indices, first + corners.Length);
            var into = CollectionsMarshal.AsSpan(indices)[first..];
            for (int i = 0; i < corners.Length; i += 3)
            {
                into[i] = (ushort)(start + corners[i]);
                into[i + 1] = (ushort)(start + corners[i + second]);
                into[i + 2] = (ushort)(start + corners[i + third]);
            }
        }

        public void Upload()
        {
            if (vertices.Count == 0)
                return;
            if (vertices.Count > capacity.Vertices || indices.Count > capacity.Indices)
            {
                Buffers.Dispose();
                capacity = (vertices.Capacity, indices.Capacity);
                Buffers = BuffersFor(capacity.Vertices, capacity.Indices);
            }
            Buffers.Rewrite(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        }

        public void Dispose() => Buffers.Dispose();

        static GpuMesh BuffersFor(int vertices, int indices) => new(vertices, indices);
    }
}

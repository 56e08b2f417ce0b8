using System.Runtime.InteropServices;

namespace Tessera.Desktop;

/// <summary>World-space quads of one material, made anew for each picture and drawn in one call.</summary>
/// <param name="room">How many quads there is room for from the start, so that few fights make the batch grow.</param>
sealed class QuadBatch(Material material, int room = QuadBatch.UsualQuads) : IDisposable
{
    /// <summary>What a view's scenery often needs.</summary>
    public const int UsualQuads = 2048;

    /// <summary>What a view's see-through boxes, shadows or lines often need; room costs the driver a copy.</summary>
    public const int FewQuads = 256;

    const int MostQuads = GpuMesh.MostIndexedVertices / 4;

    /// <summary>A quad's two triangles, by its corners.</summary>
    public static ReadOnlySpan<int> QuadCorners => [0, 1, 2, 0, 2, 3];

    /// <summary>Two triangles to each four corners, for as many quads as any batch has yet had room for.</summary>
    static ushort[] quadIndices = [];

    readonly List<Vertex> vertices = new(room * 4);
    GpuMesh buffers = BuffersFor(room);
    int capacity = room;

    public Material Material { get; set; } = material;
    public int Count => vertices.Count / 4;

    /// <summary>Corners go clockwise. Quads beyond what one call can draw are dropped.</summary>
    public void Add(params ReadOnlySpan<Vertex> corners)
    {
        if (Count < MostQuads)
            vertices.AddRange(corners);
    }

    /// <summary>A flat quad that shows the whole texture.</summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, Vector3 normal, Pixel colour) =>
        Add(
            new Vertex(centre - right - up, normal, new(0, 1), colour),
            new Vertex(centre - right + up, normal, new(0, 0), colour),
            new Vertex(centre + right + up, normal, new(1, 0), colour),
            new Vertex(centre + right - up, normal, new(1, 1), colour)
        );

    /// <summary>Adds the faces of a unit cube that the eye can see: three at most.</summary>
    public void AddBox(in Matrix4x4 pose, Pixel colour, Vector3 eye)
    {
        var (x, y, z) = (pose.X.AsVector3() / 2, pose.Y.AsVector3() / 2, pose.Z.AsVector3() / 2);
        AddNearerFace(pose.Translation, x, z, y, colour, eye);
        AddNearerFace(pose.Translation, y, x, z, colour, eye);
        AddNearerFace(pose.Translation, z, y, x, colour, eye);
    }

    /// <summary>Draws the quads, in the strongest point light that reaches any, and forgets them.</summary>
    public void Flush(Painter painter)
    {
        if (vertices.Count > 0)
            Flush(painter, painter.View.StrongestLightOn(Vertex.BoundsOf(CollectionsMarshal.AsSpan(vertices))));
    }

    public void Flush(Painter painter, Light? light)
    {
        if (vertices.Count == 0)
            return;
        if (Count > capacity)
        {
            buffers.Dispose();
            capacity = Math.Min(vertices.Capacity / 4, MostQuads);
            buffers = BuffersFor(capacity);
        }
        buffers.Rewrite(CollectionsMarshal.AsSpan(vertices));
        painter.Draw(
            buffers,
            Count * QuadCorners.Length,
            new Surface(Material, Matrix4x4.Identity, Colour.White, light)
        );
        vertices.Clear();
    }

    public void Dispose() => buffers.Dispose();

    void AddNearerFace(Vector3 centre, Vector3 outward, Vector3 right, Vector3 up, Pixel colour, Vector3 eye)
    {
        float side = Vector3.Dot(eye - centre, outward) < 0 ? -1 : 1;
        Add(centre + outward * side, right * side, up, outward * side, colour);
    }

    static GpuMesh BuffersFor(int capacity)
    {
        int count = capacity * QuadCorners.Length;
        if (quadIndices.Length < count)
        {
            quadIndices = new ushort[count];
            for (int i = 0; i < count; i++)
                quadIndices[i] = (ushort)(i / QuadCorners.Length * 4 + QuadCorners[i % QuadCorners.Length]);
        }
        var buffers = new GpuMesh(capacity * 4, count);
        buffers.Rewrite(quadIndices.AsSpan(0, count));
        return buffers;
    }
}

using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tessera.Desktop;

/// <summary>Vertex and index buffers.</summary>
sealed unsafe class GpuMesh : IUploaded
{
    /// <summary>Indices have 16 bits.</summary>
    public const int MostIndexedVertices = 1 << 16;

    readonly uint array = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer;
    readonly uint indexBuffer;

    public GpuMesh(ReadOnlySpan<Vertex> vertices, int[] indices, bool rewritten = false)
    {
        Rlgl.EnableVertexArray(array);
        if (vertices.Length > MostIndexedVertices)
            vertices = Unindexed(vertices, indices);
        else
            fixed (ushort* data = Array.ConvertAll(indices, index => (ushort)index))
                indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Bytes = (long)vertices.Length * sizeof(Vertex) + (indexBuffer == 0 ? 0 : indices.Length * sizeof(ushort));

        fixed (Vertex* data = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(data, MemoryMarshal.AsBytes(vertices).Length, rewritten);
        DescribeVertex();
        Rlgl.DisableVertexArray();
    }

    /// <summary>Room for corners and indices that are all to be written later.</summary>
    public GpuMesh(int vertexCount, int indexCount)
    {
        Rlgl.EnableVertexArray(array);
        indexBuffer = Rlgl.LoadVertexBufferElement(null, indexCount * sizeof(ushort), true);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertexCount * sizeof(Vertex), true);
        Bytes = (long)vertexCount * sizeof(Vertex) + indexCount * sizeof(ushort);
        DescribeVertex();
        Rlgl.DisableVertexArray();
    }

    /// <summary>Corners that stay as they are, and room for indices that are written for each picture.</summary>
    public GpuMesh(ReadOnlySpan<Vertex> vertices, int indexCount)
    {
        Rlgl.EnableVertexArray(array);
        indexBuffer = Rlgl.LoadVertexBufferElement(null, indexCount * sizeof(ushort), true);
        fixed (Vertex* data = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(Vertex), false);
        Bytes = (long)vertices.Length * sizeof(Vertex) + indexCount * sizeof(ushort);
        DescribeVertex();
        Rlgl.DisableVertexArray();
    }

    public long Bytes { get; }

    public void Rewrite(ReadOnlySpan<Vertex> vertices)
    {
        fixed (Vertex* data = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, vertices.Length * sizeof(Vertex), 0);
    }

    /// <summary>They start at the beginning of the buffer, and fit in it.</summary>
    public void Rewrite(ReadOnlySpan<ushort> indices)
    {
        // Binding an index buffer binds it to whichever vertex array is bound, so that must be ours.
        Rlgl.EnableVertexArray(array);
        fixed (ushort* data = indices)
            Rlgl.UpdateVertexBufferElements(indexBuffer, data, indices.Length * sizeof(ushort), 0);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Both start at the beginning of their buffers, and fit in them.</summary>
    public void Rewrite(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices)
    {
        Rewrite(vertices);
        Rewrite(indices);
    }

    public void Draw(int indexCount, int firstIndex = 0)
    {
        Rlgl.EnableVertexArray(array);
        if (indexBuffer == 0)
            Rlgl.DrawVertexArray(firstIndex, indexCount);
        else
            Rlgl.DrawVertexArrayElements(firstIndex, indexCount, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    static Vertex[] Unindexed(ReadOnlySpan<Vertex> vertices, int[] indices)
    {
        var corners = new Vertex[indices.Length];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = vertices[indices[i]];
        return corners;
    }

    /// <summary>The fields of <see cref="Vertex"/>, in the order of the shader's input locations.</summary>
    static void DescribeVertex()
    {
        ReadOnlySpan<(int Count, bool Bytes)> fields =
        [
            (3, false),
            (3, false),
            (2, false),
            (4, true),
            (2, false),
            (1, false),
        ];
        uint location = 0;
        int offset = 0;
        foreach (var (count, bytes) in fields)
        {
            Rlgl.SetVertexAttribute(
                location,
                count,
                bytes ? Rlgl.UNSIGNED_BYTE : Rlgl.FLOAT,
                bytes,
                sizeof(Vertex),
                offset
            );
            Rlgl.EnableVertexAttribute(location++);
            offset += count * (bytes ? sizeof(byte) : sizeof(float));
        }
    }
}

namespace Tessera.Engine;

/// <summary>Triangles that never change, clockwise as seen from the front. Made by a <see cref="MeshBuilder"/>.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Bounds = vertices.Length == 0 ? default : Vertex.BoundsOf(vertices);
    }

    /// <summary>Of size 1, around the origin.</summary>
    public static Mesh Cube { get; } =
        new MeshBuilder().AddBox(Bounds.Around(default, Vector3.One), Colour.White).Build();

    /// <summary>Of size 1, around the origin, upright, and seen from the front when looking along +z.</summary>
    public static Mesh Quad { get; } =
        new MeshBuilder()
            .AddQuad(new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), Colour.White)
            .Build();

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Bounds Bounds { get; }
}

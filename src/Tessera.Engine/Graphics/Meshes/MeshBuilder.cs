namespace Tessera.Engine;

/// <summary>Collects faces for a <see cref="Mesh"/>. Corners go clockwise as seen from the front.</summary>
public sealed class MeshBuilder
{
    static readonly Vector3[] FaceNormals =
    [
        Vector3.Right,
        Vector3.Left,
        Vector3.Up,
        Vector3.Down,
        Vector3.Forward,
        Vector3.Back,
    ];

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    /// <summary>Two triangles that share the edge from <paramref name="a"/> to <paramref name="c"/>.</summary>
    public MeshBuilder AddQuad(Vertex a, Vertex b, Vertex c, Vertex d)
    {
        int first = vertices.Count;
        vertices.AddRange(a, b, c, d);
        indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        return this;
    }

    /// <summary>A flat face that shows a part of the texture, or all of it.</summary>
    public MeshBuilder AddQuad(
        Vector3 bottomLeft,
        Vector3 topLeft,
        Vector3 topRight,
        Vector3 bottomRight,
        Colour colour,
        Rect? uv = null
    )
    {
        var normal = Vector3.Normalize(Vector3.Cross(topLeft - bottomLeft, topRight - bottomLeft));
        var area = uv ?? new Rect(0, 0, 1, 1);
        return AddQuad(
            new Vertex(bottomLeft, normal, new(area.X, area.Max.Y), colour),
            new Vertex(topLeft, normal, area.Min, colour),
            new Vertex(topRight, normal, new(area.Max.X, area.Y), colour),
            new Vertex(bottomRight, normal, area.Max, colour)
        );
    }

    public MeshBuilder AddBox(Bounds box, Colour colour, Rect? uv = null)
    {
        foreach (var normal in FaceNormals)
        {
            var upward = normal.Y == 0 ? Vector3.Up : Vector3.Forward;
            var centre = box.Centre + normal * box.Extents;
            var up = upward * box.Extents;
            var right = Vector3.Cross(normal, upward) * box.Extents;
            AddQuad(centre - right - up, centre - right + up, centre + right + up, centre + right - up, colour, uv);
        }
        return this;
    }

    /// <summary>Copies another mesh into this one, moved by a matrix that does not mirror.</summary>
    public MeshBuilder Add(Mesh mesh, Matrix4x4 pose)
    {
        int first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
            vertices.Add(
                vertex with
                {
                    Position = Vector3.Transform(vertex.Position, pose),
                    Normal = Vector3.TransformNormal(vertex.Normal, pose).Normalised,
                }
            );
        foreach (int index in mesh.Indices)
            indices.Add(first + index);
        return this;
    }

    public Mesh Build() => new([.. vertices], [.. indices]);
}

namespace Tessera.Engine;

/// <summary>
/// Solid, one-sided quads that stand still in the world. Unlike a <see cref="Mesh"/> they are culled and sorted one
/// by one, which suits a level: most of it is out of view, faces away, or lies behind what is near.
/// </summary>
public sealed class Scenery
{
    readonly Vertex[] corners;

    /// <param name="corners">Four to a quad, clockwise, each with the quad's normal.</param>
    public Scenery(Vertex[] corners)
    {
        this.corners = corners;
        Quads = new Quad[corners.Length / 4];
        for (int i = 0; i < Quads.Length; i++)
        {
            var first = CornersOf(i)[0];
            Quads[i] = new Quad(
                new Plane(first.Normal, -Vector3.Dot(first.Normal, first.Position)),
                Vertex.BoundsOf(CornersOf(i))
            );
        }
    }

    public Quad[] Quads { get; }

    public ReadOnlySpan<Vertex> CornersOf(int quad) => corners.AsSpan(quad * 4, 4);

    public readonly record struct Quad(Plane Plane, Bounds Bounds);
}

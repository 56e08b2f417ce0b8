namespace Tessera.Engine;

/// <summary>
/// Solid, one-sided quads that stand still in the world. Unlike a <see cref="Mesh"/> they are culled and sorted one
/// by one, which suits a level: most of it is out of view, faces away, or lies behind what is near.
/// </summary>
public sealed class Scenery
{
    /// <summary>The side of a <see cref="Cell"/>: a view seldom sees more than a few dozen of a level's.</summary>
    const float CellSize = 16;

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
        Cells =
        [
            .. Enumerable
                .Range(0, Quads.Length)
                .GroupBy(i => Vector3.Round(Quads[i].Bounds.Centre / CellSize))
                .Select(cell => new Cell(
                    cell.Select(i => Quads[i].Bounds).Aggregate((all, next) => all.Including(next)),
                    [.. cell]
                )),
        ];
    }

    public Quad[] Quads { get; }

    /// <summary>Every quad, once, in the cell of space where its centre lies, so that a view can pass over whole cells.</summary>
    public Cell[] Cells { get; }

    public ReadOnlySpan<Vertex> CornersOf(int quad) => corners.AsSpan(quad * 4, 4);

    /// <summary>Every quad's, in order.</summary>
    public ReadOnlySpan<Vertex> Corners => corners;

    public readonly record struct Quad(Plane Plane, Bounds Bounds);

    /// <param name="Bounds">Around all its quads.</param>
    /// <param name="Quads">Their numbers, in order.</param>
    public sealed record Cell(Bounds Bounds, int[] Quads);
}

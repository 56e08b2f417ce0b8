/*
 * Collects lines during a view and, in Draw, turns each segment into a quad that faces the eye.
 * Lines keep the order they were added in, so materials A, B, A take three calls. Points are read
 * only in Draw, which empties the list afterwards.
 */
namespace Tessera.Desktop;

/// <summary>The lines and trails in a view, as ribbons. Neighbours of one material share a call.</summary>
sealed class LineBatch : IDisposable
{
    readonly List<LineRenderer> lines = [];
    readonly QuadBatch quads = new(Material.Default, QuadBatch.FewQuads);

    public void Add(LineRenderer line)
    {
        // A segment needs two points, and Edge divides by the point count less one.
        if (line.Points.Count > 1)
            lines.Add(line);
    }

    public void Draw(Painter painter, Vector3 eye)
    {
        foreach (var line in lines)
        {
            // Flush draws with the batch's current material, so the waiting quads must go before
            // it changes.
            if (line.Material != quads.Material)
                quads.Flush(painter);
            quads.Material = line.Material;
            for (int i = 1; i < line.Points.Count; i++)
                AddSegment(line, i, eye);
        }
        quads.Flush(painter);
        lines.Clear();
    }

    public void Dispose() => quads.Dispose();

    static (Vertex Left, Vertex Right) Edge(LineRenderer line, int index, Vector3 sideways)
    {
        // For point 1 of 5 this is 0.25, so widths from 4 to 0 give 3, or 1.5 to each side.
        float along = index / (line.Points.Count - 1f);
        var half = sideways * Scalar.Lerp(line.StartWidth, line.EndWidth, along) / 2;
        Pixel colour = line.StartColour.LerpTo(line.EndColour, along) * line.Tint;
        var point = line.Points[index];
        return (
            new Vertex(point - half, Vector3.Up, new(along, 0), colour),
            new Vertex(point + half, Vector3.Up, new(along, 1), colour)
        );
    }

    void AddSegment(LineRenderer line, int end, Vector3 eye)
    {
        var start = line.Points[end - 1];
        // Square to both the segment and the line of sight, which turns the ribbon's flat side to
        // the eye.
        var sideways = Vector3.Cross(line.Points[end] - start, start - eye).Normalised;
        var from = Edge(line, end - 1, sideways);
        var to = Edge(line, end, sideways);
        quads.Add(from.Left, to.Left, to.Right, from.Right);
    }
}

using System.Runtime.CompilerServices;

namespace Tessera.Content;

/// <summary>One picture that holds the light on every face of a level, at half strength so that sunlight can overbrighten.</summary>
public sealed class LightMap
{
    const int Width = 1024;
    const float MidGrey = 128;
    const float FineGrain = 4;
    const float CoarseGrain = 2;

    /// <summary>Samples lie on a face's edges, but just inside, where they cannot fall into the block next door.</summary>
    const float EdgeInset = 0.01f;

    readonly Chart[] charts;

    public LightMap(LevelPlan plan, IReadOnlyList<Face> faces)
    {
        charts = [.. faces.Select(face => ChartFor(face, plan))];
        Texture = new Texture(Width, Pack()) { Smooth = true };
        var lighting = new Lighting(plan, faces);
        Parallel.For(0, faces.Count, index => Paint(faces[index], charts[index], lighting));
    }

    public Texture Texture { get; }

    public Vector2 UvAt(int face, float across, float down)
    {
        var (x, y, columns, rows) = charts[face];
        return new Vector2(
            (x + 0.5f + across * (columns - 1)) / Width,
            (y + 0.5f + down * (rows - 1)) / Texture.Height
        );
    }

    static Chart ChartFor(Face face, LevelPlan plan)
    {
        var grid = plan.Grid.Bounds;
        float grain =
            !grid.Contains(face.Corner) || !grid.Contains(face.At(1, 1)) ? 0
            : Vector3.Distance(plan.Field.ClosestPoint(face.Centre), face.Centre) < 3 ? FineGrain
            : CoarseGrain;
        int Samples(Vector3 edge) => Math.Clamp((int)MathF.Round(edge.Length() * grain) + 1, 2, Width);
        return new Chart(0, 0, Samples(face.Across), Samples(face.Down));
    }

    /// <summary>Lays the charts on shelves, tallest first, and returns the height that they need.</summary>
    int Pack()
    {
        var (x, y, bottom) = (0, 0, 1);
        foreach (int index in Enumerable.Range(0, charts.Length).OrderByDescending(index => charts[index].Rows))
        {
            if (x + charts[index].Columns > Width)
                (x, y) = (0, bottom);
            charts[index] = charts[index] with { X = x, Y = y };
            x += charts[index].Columns;
            bottom = Math.Max(bottom, y + charts[index].Rows);
        }
        // No taller: the picture is sampled smoothly and without smaller copies, so any height does, and a power of two
        // would leave up to half of it, and of the driver's copy, empty.
        return bottom;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Paint(Face face, Chart chart, Lighting lighting)
    {
        var inset = (face.Across.Normalised + face.Down.Normalised) * EdgeInset;
        var across = (face.Across - face.Across.Normalised * EdgeInset * 2) / (chart.Columns - 1);
        var down = (face.Down - face.Down.Normalised * EdgeInset * 2) / (chart.Rows - 1);
        for (int row = 0; row < chart.Rows; row++)
        for (int column = 0; column < chart.Columns; column++)
        {
            var light = lighting.On(face, face.Corner + inset + across * column + down * row) * MidGrey;
            light = Vector4.Min(light, new Vector4(byte.MaxValue));
            Texture.Pixels[(chart.Y + row) * Width + chart.X + column] = new Pixel(
                (byte)light.X,
                (byte)light.Y,
                (byte)light.Z
            );
        }
    }

    readonly record struct Chart(int X, int Y, int Columns, int Rows);
}

/*
 * Projects the sunlit faces of opaque blocks along the sun's direction onto a grid of beams, then
 * tells whether a point lies in shadow. The constructor keeps the greatest height in each beam, so
 * the order of faces does not matter. IsLit compares a point with its beam and writes nothing, so
 * threads can share it. The sun must stand above the horizon, since drift divides by its Y.
 */
using System.Runtime.CompilerServices;

namespace Tessera.Content;

/// <summary>A level as the sun sees it: for each sunbeam, named by where it would meet height 0, the height at which it is stopped.</summary>
public sealed class SunShadows
{
    /// <summary>
    /// Beams lie 0.125 apart, so a point is at most about 0.088 from the middle of its beam, which
    /// Clearance must exceed.
    /// </summary>
    const float BeamsPerUnit = 8;
    const float StepsPerUnit = 512;

    /// <summary>More than the gap to the nearest beam, so that no face shades itself.</summary>
    public const float Clearance = 0.1f;

    readonly Vector2 drift;
    readonly Vector2 origin;
    readonly int columns;
    readonly int rows;
    readonly float floor;

    /// <summary>In steps above the floor. There are millions of beams, so each is kept small.</summary>
    readonly ushort[] stoppedAt;

    public SunShadows(IEnumerable<Face> faces, Bounds bounds, Vector3 towardsSun)
    {
        drift = new Vector2(towardsSun.X, towardsSun.Z) / towardsSun.Y;
        var (low, high) = (-drift * bounds.Min.Y, -drift * bounds.Max.Y);
        // A beam's foot shifts with height, so the map has to hold both the lowest and the highest
        // slice of the level.
        origin = new Vector2(bounds.Min.X, bounds.Min.Z) + Vector2.Min(low, high);
        var size = (new Vector2(bounds.Size.X, bounds.Size.Z) + Vector2.Abs(high - low)) * BeamsPerUnit;
        (columns, rows) = ((int)size.X, (int)size.Y);
        stoppedAt = new ushort[columns * rows];
        floor = bounds.Min.Y;
        foreach (var face in faces)
            if (face.Block.IsOpaque && Vector3.Dot(face.Normal, towardsSun) > 0.001f)
                Cast(face);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool IsLit(Vector3 point)
    {
        var beam = BeamThrough(point);
        var (column, row) = ((int)beam.X, (int)beam.Y);
        // An unstopped beam holds 0, which no point lies below, so it counts as lit, as does a
        // point off the map.
        return (uint)column >= columns || (uint)row >= rows || stoppedAt[row * columns + column] <= StepsUpTo(point.Y);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    Vector2 BeamThrough(Vector3 point) => (new Vector2(point.X, point.Z) - drift * point.Y - origin) * BeamsPerUnit;

    /// <summary>
    /// Heights are clamped to 65535 / 512, just under 128 units above the floor.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    ushort StepsUpTo(float height) => (ushort)Math.Clamp((height - floor) * StepsPerUnit, 0, ushort.MaxValue);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Cast(Face face)
    {
        var corner = BeamThrough(face.Corner);
        var across = BeamThrough(face.Corner + face.Across) - corner;
        var down = BeamThrough(face.Corner + face.Down) - corner;
        var min = Vector2.Max(corner + Vector2.Min(across, default) + Vector2.Min(down, default), default);
        var max = Vector2.Min(corner + Vector2.Max(across, default) + Vector2.Max(down, default), new(columns, rows));
        float area = across.X * down.Y - across.Y * down.X;

        for (int row = (int)min.Y; row < max.Y; row++)
        for (int column = (int)min.X; column < max.X; column++)
        {
            var offset = new Vector2(column + 0.5f, row + 0.5f) - corner;
            // Solves offset = across * u + down * v. The signed area suits either winding, and the
            // constructor's test of the normal keeps edge-on faces, whose area would be near zero,
            // out of here.
            float u = (offset.X * down.Y - offset.Y * down.X) / area;
            float v = (across.X * offset.Y - across.Y * offset.X) / area;
            // The slack lets both faces at a shared edge claim a beam, so rounding leaves no lit
            // crack between them.
            if (u is < -0.0001f or > 1.0001f || v is < -0.0001f or > 1.0001f)
                continue;
            ref ushort height = ref stoppedAt[row * columns + column];
            height = Math.Max(height, StepsUpTo(face.Corner.Y + face.Across.Y * u + face.Down.Y * v));
        }
    }
}

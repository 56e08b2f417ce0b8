namespace Tessera.Engine;

/// <summary>The ground plan of a bake: square columns, numbered row by row.</summary>
readonly record struct ColumnGrid(int MinX, int MinZ, int Width, int Depth, float Cell)
{
    /// <summary>A face this near to the edge of a column does not reach into it.</summary>
    const float Graze = 0.01f;

    public int Count => Width * Depth;

    /// <summary>Columns line up with the world's origin, and so with its blocks.</summary>
    public static ColumnGrid Over(Bounds bounds, float cell)
    {
        int minX = (int)MathF.Floor((bounds.Min.X + Graze) / cell);
        int minZ = (int)MathF.Floor((bounds.Min.Z + Graze) / cell);
        int endX = (int)MathF.Ceiling((bounds.Max.X - Graze) / cell);
        int endZ = (int)MathF.Ceiling((bounds.Max.Z - Graze) / cell);
        return new ColumnGrid(minX, minZ, Math.Max(endX - minX, 0), Math.Max(endZ - minZ, 0), cell);
    }

    /// <summary>A world coordinate as a column coordinate.</summary>
    public int Snap(float coordinate) => (int)MathF.Floor(coordinate / Cell);

    /// <returns>The column's number, or -1 outside the grid.</returns>
    public int IndexOf(int x, int z) =>
        (uint)(x - MinX) < Width && (uint)(z - MinZ) < Depth ? (z - MinZ) * Width + x - MinX : -1;

    public int IndexOf(Vector3 point) => IndexOf(Snap(point.X), Snap(point.Z));
}

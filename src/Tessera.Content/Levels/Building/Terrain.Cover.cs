namespace Tessera.Content;

public sealed partial class Terrain
{
    /// <summary>Lays a block on top of each column whose place passes a test.</summary>
    public void Cover(Block block, Func<Vector2, bool> where)
    {
        for (int column = 0; column < paving.Length; column++)
            if (where(CentreOf(column)))
                paving[column] = block;
    }

    /// <summary>Covers a rectangle given by its south-west corner.</summary>
    public void Pave(Block block, int x, int z, int width, int depth) =>
        Cover(block, at => DistanceToRectangle(at, x, z, width, depth) == 0);

    /// <summary>A worn way with uneven edges.</summary>
    public void Path(Block block, float width, params (int X, int Z)[] line) =>
        Cover(block, at => DistanceToLine(at, line) + Noise.Swell(at.X, at.Y, 2.5f) * 0.6f < width / 2);

    /// <summary>A roughly round spot.</summary>
    public void Patch(Block block, int x, int z, float radius) => Cover(block, at => RaggedDistance(at, x, z) < radius);

    /// <summary>Breaks up the region's turf with drifts of another block. Call it before laying paths.</summary>
    public void Drifts(Block block, float size = 9) =>
        Cover(
            block,
            at =>
                Noise.Swell(at.X, at.Y, size, seed: 4) > 0.25f
                && !IsShore(HeightAt((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y)))
        );

    /// <summary>Turns the heights into blocks.</summary>
    internal void Raise()
    {
        for (int z = grid.Min.Z; z < grid.Min.Z + grid.Size.Z; z++)
        for (int x = grid.Min.X; x < grid.Min.X + grid.Size.X; x++)
        {
            int height = HeightAt(x, z);
            void Lay(int from, int to, Block block) => grid.Fill(new(x, from, z), new(x + 1, to, z + 1), block);

            Lay(grid.Min.Y, height, region.Rock[0]);
            for (int y = SeaBed; y < height; y++)
                if (region.Rock[(y - SeaBed) % region.Rock.Count] is var bed && !ReferenceEquals(bed, region.Rock[0]))
                    Lay(y, y + 1, bed);
            if (!IsCliffEdge(x, z))
                Lay(height - 2, height - 1, IsShore(height) ? region.Shore : region.Soil);
            Lay(height - 1, height, paving[ColumnAt(x, z)] ?? (IsShore(height) ? region.Shore : region.Turf));
        }
    }

    bool IsCliffEdge(int x, int z) =>
        HeightAt(x, z)
            - Math.Min(
                Math.Min(HeightAt(x - 1, z), HeightAt(x + 1, z)),
                Math.Min(HeightAt(x, z - 1), HeightAt(x, z + 1))
            )
        > 2;

    bool IsShore(int height) => height <= SeaLevel;
}

namespace Tessera.Content;

/// <summary>The whole blocks of a level. Outside the grid there is only air, and writing there does nothing.</summary>
public sealed class BlockGrid(Cell min, Cell size)
{
    public const byte Air = 0;

    readonly List<Block?> palette = [null];

    public Cell Min { get; } = min;
    public Cell Size { get; } = size;
    public Bounds Bounds => new(Min, Min + Size);

    /// <summary>The blocks in use, by the numbers in <see cref="Kinds"/>.</summary>
    public IReadOnlyList<Block?> Palette => palette;

    /// <summary>Every cell's number in the palette: x runs fastest, then z, then y.</summary>
    public byte[] Kinds { get; } = new byte[size.X * size.Y * size.Z];

    /// <summary>How far apart neighbours along each axis lie in <see cref="Kinds"/>.</summary>
    public Cell Stride { get; } = new(1, size.X * size.Z, size.X);

    public Block? this[Cell cell] => Contains(cell) ? palette[Kinds[IndexOf(cell)]] : null;

    public bool Contains(Cell cell) =>
        (uint)(cell.X - Min.X) < Size.X && (uint)(cell.Y - Min.Y) < Size.Y && (uint)(cell.Z - Min.Z) < Size.Z;

    public int IndexOf(Cell cell) => cell.X - Min.X + (cell.Y - Min.Y) * Stride.Y + (cell.Z - Min.Z) * Stride.Z;

    /// <summary>Fills the cells from one corner up to, but without, the other. No block means air.</summary>
    public void Fill(Cell from, Cell to, Block? block)
    {
        byte kind = KindOf(block);
        (from, to) = (Clamp(from), Clamp(to));
        for (int y = from.Y; y < to.Y; y++)
        for (int z = from.Z; z < to.Z; z++)
        for (int x = from.X; x < to.X; x++)
            Kinds[IndexOf(new Cell(x, y, z))] = kind;
    }

    /// <summary>A copy of the part that lies within some bounds.</summary>
    public BlockGrid Cropped(Bounds bounds)
    {
        var from = Clamp(Cell.Nearest(bounds.Min));
        var part = new BlockGrid(from, Clamp(Cell.Nearest(bounds.Max)) - from);
        part.palette.AddRange(palette.Skip(1));
        for (int y = 0; y < part.Size.Y; y++)
        for (int z = 0; z < part.Size.Z; z++)
        {
            var row = from + new Cell(0, y, z);
            Array.Copy(Kinds, IndexOf(row), part.Kinds, part.IndexOf(row), part.Size.X);
        }
        return part;
    }

    /// <summary>For each number in the palette, whether its block hides faces and stops light.</summary>
    public bool[] OpaqueKinds() => [.. palette.Select(block => block?.IsOpaque == true)];

    Cell Clamp(Cell corner) => Cell.Nearest(Bounds.ClosestPoint(corner));

    byte KindOf(Block? block)
    {
        for (int kind = 0; kind < palette.Count; kind++)
            if (ReferenceEquals(palette[kind], block))
                return (byte)kind;
        palette.Add(block);
        return checked((byte)(palette.Count - 1));
    }
}

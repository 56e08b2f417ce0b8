namespace Tessera.Content;

/// <summary>Covers a grid's blocks with few large boxes, each of one surface, since bodies catch on the seams between small ones.</summary>
public static class BoxMerger
{
    public static List<Piece> Merge(BlockGrid grid)
    {
        var surfaces = grid.Palette.Select(block => block?.Surface).Distinct().ToList();
        byte[] surfaceOfKind = [.. grid.Palette.Select(block => (byte)surfaces.IndexOf(block?.Surface))];
        byte[] left = Array.ConvertAll(grid.Kinds, kind => surfaceOfKind[kind]);
        List<Piece> boxes = [];

        // From the top down, so that what is walked on gets the largest boxes.
        for (int end = left.Length; (end = left.AsSpan(0, end).LastIndexOfAnyExcept(BlockGrid.Air) + 1) > 0; )
        {
            int last = end - 1;
            string? surface = surfaces[left[last]];
            var far = new Cell(last % grid.Size.X + 1, last / grid.Stride.Y + 1, last / grid.Size.X % grid.Size.Z + 1);
            Vector3 size = TakeBox(left, end, far, grid.Stride);
            boxes.Add(
                new Piece((Vector3)(grid.Min + far) - size / 2, size, Quaternion.Identity, null) { Surface = surface }
            );
        }
        return boxes;
    }

    /// <summary>Grows a box backwards along x, z and y from the cell before <paramref name="end"/>, and clears it.</summary>
    static Cell TakeBox(byte[] left, int end, Cell room, Cell stride)
    {
        byte surface = left[end - 1];
        int width = room.X - 1 - left.AsSpan(end - room.X, room.X).LastIndexOfAnyExcept(surface);
        Span<byte> Row(int y, int z) => left.AsSpan(end - y * stride.Y - z * stride.Z - width, width);
        bool IsWhole(int y, int z) => !Row(y, z).ContainsAnyExcept(surface);

        int depth = 1;
        while (depth < room.Z && IsWhole(0, depth))
            depth++;
        int height = 1;
        while (height < room.Y && Enumerable.Range(0, depth).All(z => IsWhole(height, z)))
            height++;

        for (int y = 0; y < height; y++)
        for (int z = 0; z < depth; z++)
            Row(y, z).Clear();
        return new Cell(width, height, depth);
    }
}

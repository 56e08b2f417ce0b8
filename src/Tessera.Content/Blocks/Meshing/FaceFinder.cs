/*
 * Turns a level's block grid and its loose pieces into one list of rectangles. Find runs Sweep
 * once per direction; Sweep goes through the grid layer by layer, marks the exposed sides in a
 * mask, and has TakeRectangle empty that mask one rectangle at a time. Pieces are not joined:
 * SidesOf makes their sides and IsBuried rejects those behind opaque blocks. Each sweep has its
 * own mask and list, so that the six can run in parallel.
 */
using System.Runtime.CompilerServices;

namespace Tessera.Content;

/// <summary>Finds the faces of a level that can be seen, joining those of like blocks into large rectangles.</summary>
public static class FaceFinder
{
    /// <summary>Longer faces would defeat culling and pack badly into the light map.</summary>
    const int LongestRun = 32;

    static readonly Vector3[] Directions =
    [
        Vector3.Up,
        Vector3.Down,
        Vector3.Left,
        Vector3.Right,
        Vector3.Back,
        Vector3.Forward,
    ];

    public static List<Face> Find(BlockGrid grid, IEnumerable<Piece> pieces)
    {
        // Sweeps may finish in any order; AsOrdered restores that of Directions, so that an index
        // into the list means the same face in every run.
        var faces = Directions.AsParallel().AsOrdered().SelectMany(outwards => Sweep(grid, outwards)).ToList();
        // Drops the underside of the lowest layer. The exact comparison works because swept
        // corners lie on whole numbers, and it comes before the pieces are added so that theirs
        // are kept.
        faces.RemoveAll(face => face.Normal.Y < 0 && face.Corner.Y == grid.Min.Y);
        foreach (var piece in pieces)
            if (piece.Block is { } block)
                faces.AddRange(SidesOf(piece, block).Where(face => !IsBuried(face, grid)));
        return faces;
    }

    /// <summary>A piece without thickness is a sheet, and has only the two sides with an area.</summary>
    static IEnumerable<Face> SidesOf(Piece piece, Block block) =>
        Directions
            .Select(outwards => Face.Of(piece.Centre, piece.Size, piece.Rotation, outwards, block))
            .Where(face => face.Across != Vector3.Zero && face.Down != Vector3.Zero);

    static bool IsBuried(Face face, BlockGrid grid)
    {
        // One step more than the whole cells in the length keeps samples less than a cell apart: a
        // length of 2.5 gives 3 steps of about 0.82.
        int columns = (int)face.Across.Length() + 1;
        int rows = (int)face.Down.Length() + 1;
        for (int row = 0; row <= rows; row++)
        for (int column = 0; column <= columns; column++)
        {
            var point = face.At(0.01f + 0.98f * column / columns, 0.01f + 0.98f * row / rows);
            if (grid[Cell.Containing(point + face.Normal * 0.005f)] is not { IsOpaque: true })
                return false;
        }
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static List<Face> Sweep(BlockGrid grid, Vector3 outwards)
    {
        var direction = Cell.Nearest(outwards);
        var (axis, u, v) =
            direction.X != 0 ? (0, 2, 1)
            : direction.Y != 0 ? (1, 0, 2)
            : (2, 0, 1);
        var (width, height, strideU, strideV) = (grid.Size[u], grid.Size[v], grid.Stride[u], grid.Stride[v]);
        int toNeighbour = grid.Stride[axis] * direction[axis];
        byte[] kinds = grid.Kinds;
        bool[] opaque = grid.OpaqueKinds();
        byte[] exposed = new byte[width * height];
        List<Face> faces = [];

        for (int layer = 0; layer < grid.Size[axis]; layer++)
        {
            // The cast turns -1 into a huge number, so one comparison catches both ends of the
            // grid, and the neighbour there is taken as air instead of being read.
            bool outermost = (uint)(layer + direction[axis]) >= grid.Size[axis];
            for (int row = 0; row < height; row++)
            for (
                int column = 0, at = layer * grid.Stride[axis] + row * strideV;
                column < width;
                column++, at += strideU
            )
            {
                byte neighbour = outermost ? BlockGrid.Air : kinds[at + toNeighbour];
                // A side between two blocks of one kind is hidden even if they are see-through, so
                // a pool shows only its outside.
                exposed[row * width + column] = opaque[neighbour] || neighbour == kinds[at] ? BlockGrid.Air : kinds[at];
            }

            for (int start; (start = exposed.AsSpan().IndexOfAnyExcept(BlockGrid.Air)) >= 0; )
            {
                var block = grid.Palette[exposed[start]]!;
                // The size stays 1 along the axis, which makes the rectangle a box one layer thick
                // for Face.Of to take a side from.
                var (corner, size) = (Vector3.Zero, Vector3.One);
                (corner[axis], corner[u], corner[v]) = (layer, start % width, start / width);
                (size[u], size[v]) = TakeRectangle(exposed, width, start, block.Fitted ? 1 : LongestRun);
                faces.Add(Face.Of((Vector3)grid.Min + corner + size / 2, size, Quaternion.Identity, outwards, block));
            }
        }
        return faces;
    }

    /// <summary>Clears the widest, then tallest, rectangle of one kind that begins at a place.</summary>
    static (int Columns, int Rows) TakeRectangle(Span<byte> exposed, int width, int start, int limit)
    {
        byte kind = exposed[start];
        // Keeps the run within its row: with a width of 40 and a start of 50, at most min(32, 30)
        // = 30 cells.
        var rest = exposed.Slice(start, Math.Min(limit, width - start % width));
        int columns = rest.IndexOfAnyExcept(kind) is var end and >= 0 ? end : rest.Length;
        int rows = 0;
        for (int at = start; rows < limit && at < exposed.Length; at += width, rows++)
        {
            if (exposed.Slice(at, columns).ContainsAnyExcept(kind))
                break;
            // Clearing moves the caller's search on. The first row matches by construction, so
            // every call takes at least one cell and the loop in Sweep ends.
            exposed.Slice(at, columns).Clear();
        }
        return (columns, rows);
    }
}

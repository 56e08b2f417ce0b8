/*
 * Gathers usable cells into rectangles without ledges, records where their edges lead into other
 * rectangles, and numbers the groups that are connected. The constructor's order matters: all
 * cells must have a patch number before portals can name their targets, and the islands are found
 * by following finished portals. A block's place in its list is its patch's number throughout.
 */
using System.Runtime.CompilerServices;
using static Tessera.Engine.FloorCells;

namespace Tessera.Engine;

/// <summary>The last step of a bake: the cells gathered into rectangles, so that a search crosses few nodes.</summary>
sealed class PatchMap
{
    /// <summary>In cells. Larger patches make the search's estimate of a walk too rough.</summary>
    const int LongestSide = 16;

    /// <summary>Paths keep this far inside the cells, so that rounding never puts them on the wrong side of an edge.</summary>
    const float Inset = 0.12f;

    readonly FloorCells cells;
    /// <summary>
    /// Stays None for trimmed cells, which belong to no patch.
    /// </summary>
    readonly int[] patchOfCell;
    readonly List<Block> blocks = [];
    readonly List<Portal> portals = [];

    public PatchMap(FloorCells cells)
    {
        this.cells = cells;
        patchOfCell = new int[cells.Count];
        Array.Fill(patchOfCell, None);
        GatherBlocks();
        // MakePatch also appends to the portal list, so that list is copied only after this has
        // run for each block.
        Patches = [.. blocks.Select(MakePatch)];
        Portals = [.. portals];
        NumberIslands();
    }

    public Patch[] Patches { get; }
    public Portal[] Portals { get; }

    public int PatchOf(int cell) => patchOfCell[cell];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void GatherBlocks()
    {
        var grid = cells.Grid;
        // Columns run west to east, then northwards, and each free cell met becomes the south-west
        // corner of a new block.
        for (int column = 0; column < grid.Count; column++)
        for (var (cell, end) = cells.InColumn(column); cell < end; cell++)
            if (cells.IsUsable(cell) && patchOfCell[cell] == None)
                blocks.Add(Grow(cell, grid.MinX + column % grid.Width, grid.MinZ + column / grid.Width));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Block Grow(int corner, int x, int z)
    {
        Span<int> row = stackalloc int[LongestSide];
        int width = 0;
        for (int cell = corner; width < LongestSide && IsFree(cell); cell = cells.SmoothNeighbour(cell, Side.East))
            row[width++] = cell;
        row = row[..width];

        int depth = 0;
        float low = float.MaxValue;
        float high = float.MinValue;
        do
        {
            foreach (int cell in row)
            {
                // The number this block will have once GatherBlocks adds it; setting it also stops
                // later blocks from taking the cell.
                patchOfCell[cell] = blocks.Count;
                low = MathF.Min(low, cells.HeightOf(cell));
                high = MathF.Max(high, cells.HeightOf(cell));
            }
        } while (++depth < LongestSide && TryAdvance(row));
        return new Block(corner, x, z, width, depth, low, high);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool TryAdvance(Span<int> row)
    {
        for (int i = 0; i < row.Length; i++)
        {
            // The row moves north in place, so row[i - 1] is already a cell of the new row when
            // the east link is compared. A failure leaves the row half moved, which is harmless
            // because Grow then stops.
            row[i] = cells.SmoothNeighbour(row[i], Side.North);
            if (!IsFree(row[i]) || (i > 0 && cells.SmoothNeighbour(row[i - 1], Side.East) != row[i]))
                return false;
        }
        return true;
    }

    bool IsFree(int cell) => cell != None && patchOfCell[cell] == None;

    Patch MakePatch(Block block)
    {
        float size = cells.Grid.Cell;
        var min = new Vector3(block.X * size, block.Low, block.Z * size);
        var max = new Vector3((block.X + block.Width) * size, block.High, (block.Z + block.Depth) * size);
        var inset = new Vector3(Inset, 0, Inset);
        // Portals of one patch lie together in the list, from FirstPortal up to but not including
        // EndPortal, so all four sides must be added before the next patch starts.
        var patch = new Patch(new Bounds(min + inset, max - inset)) { FirstPortal = portals.Count };

        // Once round the rectangle, anticlockwise from its south-west corner.
        int cell = AddPortals(block.Corner, min, Side.South, block.Width);
        // Each call starts from the corner cell at which the previous side ended.
        cell = AddPortals(cell, min with { X = max.X }, Side.East, block.Depth);
        cell = AddPortals(cell, max, Side.North, block.Width);
        AddPortals(cell, min with { Z = max.Z }, Side.West, block.Depth);
        return patch with { EndPortal = portals.Count };
    }

    /// <returns>The cell at the end of the side.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int AddPortals(int cell, Vector3 corner, Side side, int length)
    {
        // The next side in the enum is the anticlockwise direction of travel: South, 3, wraps
        // round to East, 0.
        var along = (Side)(((int)side + 1) % 4);
        var direction = DirectionOf(along);
        var outwards = DirectionOf(side) * Inset;
        int previous = None;
        for (int i = 0; i < length; i++)
        {
            if (i > 0)
                cell = cells.Neighbour(cell, along);
            // Neighbour also crosses ledges within the agent's step, so these become portals too,
            // marked as ledges.
            int beyond = cells.Neighbour(cell, side);
            int to = beyond == None ? None : patchOfCell[beyond];
            if (to != None)
            {
                // Lies Inset inside the edge, at the height of this cell rather than of the whole
                // patch.
                var start = corner with { Y = cells.HeightOf(cell) } - outwards + direction * (i * cells.Grid.Cell);
                // Seen when leaving, anticlockwise travel runs from right to left. With cells of
                // 0.5, one cell's portal spans 0.12 to 0.38 along the edge, and three merged cells
                // span 0.12 to 1.38.
                var left = start + direction * (cells.Grid.Cell - Inset);
                var across = 2 * outwards + Vector3.Up * (cells.HeightOf(beyond) - start.Y);
                bool ledge = cells.SmoothNeighbour(cell, side) == None;
                // Merging moves only the left end; Right and Across stay those of the first cell.
                // A change of target or of ledge starts a new portal.
                if (to == previous && ledge == portals[^1].IsLedge)
                    portals[^1] = portals[^1] with { Left = left };
                else
                    portals.Add(new Portal(to, left, start + direction * Inset, across, ledge));
            }
            // Set to None at a gap as well, so that a portal never stretches across it.
            previous = to;
        }
        return cell;
    }

    static Vector3 DirectionOf(Side side) =>
        side switch
        {
            Side.East => Vector3.Right,
            Side.North => Vector3.Forward,
            Side.West => Vector3.Left,
            _ => Vector3.Back,
        };

    void NumberIslands()
    {
        var pending = new Stack<int>();
        for (int seed = 0; seed < Patches.Length; seed++)
        {
            // Floods outwards from the seed. Cell links are made in both directions, so one flood
            // reaches the whole island, and later seeds in it are skipped. If only patches 0 and 2
            // of three connect, the islands are 1, 2 and 1.
            for (pending.Push(seed); pending.TryPop(out int index); )
            {
                // Patch is a struct, so without the reference the number would be written to a
                // copy.
                ref var patch = ref Patches[index];
                if (patch.Island != 0)
                    continue;
                // The added 1 keeps 0 free to mean not yet visited.
                patch.Island = seed + 1;
                for (int i = patch.FirstPortal; i < patch.EndPortal; i++)
                    pending.Push(Portals[i].To);
            }
        }
    }

    /// <summary>
    /// X and Z count columns from the world's origin, not from the edge of the grid, so multiplying
    /// by the cell size gives world coordinates.
    /// </summary>
    readonly record struct Block(int Corner, int X, int Z, int Width, int Depth, float Low, float High);
}

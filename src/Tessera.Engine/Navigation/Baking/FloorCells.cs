/*
 * Numbers the floors that SolidColumns finds, links each one to its neighbours and then trims the
 * cells too close to an edge. The constructor does all the work in that order, because links need
 * the final numbering and trimming reads the links. PatchMap then walks the result by column and
 * by side.
 */
using System.Runtime.CompilerServices;

namespace Tessera.Engine;

/// <summary>The second step of a bake: each square of floor on which an agent's centre may stand, linked to its neighbours.</summary>
sealed class FloorCells
{
    public const int None = -1;

    /// <summary>
    /// Has one entry more than there are columns, so that the cells of column c run from entry c up
    /// to, but not including, entry c + 1.
    /// </summary>
    readonly int[] firstInColumn;
    readonly float[] heights;
    /// <summary>
    /// Four entries a cell in the order of Side: the north link of cell 5 is entry 21.
    /// </summary>
    readonly int[] links;
    readonly bool[] usable;

    /// <summary>The greatest rise from cell to cell that counts as a slope and not as a ledge.</summary>
    readonly float smoothRise;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public FloorCells(SolidColumns columns, AgentSize size)
    {
        Grid = columns.Grid;
        // The steepest walkable slope, with 0.68 as the upward part of its normal, rises about
        // 1.08 cells per cell, which this still admits.
        smoothRise = Grid.Cell * 1.1f;
        firstInColumn = new int[Grid.Count + 1];
        heights = new float[columns.Capacity];
        var ceilings = new float[columns.Capacity];
        for (int column = 0; column < Grid.Count; column++)
        {
            Count += columns.FindFloors(column, size.Height, heights.AsSpan(Count), ceilings.AsSpan(Count));
            firstInColumn[column + 1] = Count;
        }

        links = new int[Count * 4];
        usable = new bool[Count];
        Array.Fill(links, None);
        Array.Fill(usable, true);
        for (int column = 0; column < Grid.Count; column++)
        {
            // The last column of a row must not link to the first column of the next.
            if ((column + 1) % Grid.Width != 0)
                Link(column, column + 1, Side.East, ceilings, size);
            if (column + Grid.Width < Grid.Count)
                Link(column, column + Grid.Width, Side.North, ceilings, size);
        }

        // Each pass takes off one cell all round: a radius of 2 with cells of 1 gives two passes.
        for (float kept = 0; kept < size.Radius; kept += Grid.Cell)
        {
            TrimEdges(Side.East, Side.West);
            TrimEdges(Side.North, Side.South);
        }
    }

    public ColumnGrid Grid { get; }
    public int Count { get; }

    /// <summary>The cells of a column from the bottom up, trimmed ones included.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (int First, int End) InColumn(int column) =>
        column < 0 ? default : (firstInColumn[column], firstInColumn[column + 1]);

    public bool IsUsable(int cell) => usable[cell];

    public float HeightOf(int cell) => heights[cell];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Neighbour(int cell, Side side) =>
        links[cell * 4 + (int)side] is var next and not None && usable[next] ? next : None;

    /// <summary>The neighbour, unless a ledge lies between.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int SmoothNeighbour(int cell, Side side) =>
        Neighbour(cell, side) is var next and not None && MathF.Abs(heights[next] - heights[cell]) <= smoothRise
            ? next
            : None;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Link(int column, int nextColumn, Side side, float[] ceilings, AgentSize size)
    {
        for (int a = firstInColumn[column]; a < firstInColumn[column + 1]; a++)
        for (int b = firstInColumn[nextColumn]; b < firstInColumn[nextColumn + 1]; b++)
        {
            // The room shared by both cells: floors at 0 and 1 under ceilings at 2.5 and 3 leave
            // 1.5, too low for a Walker although each floor alone has room.
            float opening = MathF.Min(ceilings[a], ceilings[b]) - MathF.Max(heights[a], heights[b]);
            if (MathF.Abs(heights[a] - heights[b]) > size.Step || opening < size.Height)
                continue;
            links[a * 4 + (int)side] = b;
            // Adding 2 gives the opposite side only for East and North, the sides that the
            // constructor passes.
            links[b * 4 + (int)side + 2] = a;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void TrimEdges(Side one, Side other)
    {
        // Results go to a separate array, since trimming in place would let one lost cell take the
        // next with it in the same sweep.
        var inner = new bool[Count];
        for (int cell = 0; cell < Count; cell++)
            inner[cell] = usable[cell] && Neighbour(cell, one) != None && Neighbour(cell, other) != None;
        inner.CopyTo(usable, 0);
    }
}

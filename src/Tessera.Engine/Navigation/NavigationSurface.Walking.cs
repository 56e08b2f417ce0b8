using static Tessera.Engine.FloorCells;

namespace Tessera.Engine;

public sealed partial class NavigationSurface
{
    /// <summary>Moves a point over the surface, sliding along the edges that it meets.</summary>
    internal SurfacePoint Slide(SurfacePoint from, Vector3 offset)
    {
        // Each part is shorter than a cell, so it crosses one edge at most on each axis.
        int parts = 1 + (int)(offset.Length() / (cells.Grid.Cell * 0.9f));
        var part = offset / parts;
        for (int i = 0; i < parts; i++)
        {
            var alongX = new Vector3(part.X, 0, 0);
            var first = Nudge(from, alongX);
            from = Nudge(first ?? from, new Vector3(0, 0, part.Z)) ?? first ?? from;
            if (first is null)
                from = Nudge(from, alongX) ?? from;
        }
        return from;
    }

    internal bool CanWalkStraight(SurfacePoint from, Vector3 to, bool takeLedges)
    {
        var grid = cells.Grid;
        var start = from.Position;
        var (crossingsX, nextX, strideX) = Crossings(start.X, to.X, grid);
        var (crossingsZ, nextZ, strideZ) = Crossings(start.Z, to.Z, grid);
        var sideX = to.X > start.X ? Side.East : Side.West;
        var sideZ = to.Z > start.Z ? Side.North : Side.South;

        int cell = from.Cell;
        while (cell != None && crossingsX + crossingsZ > 0)
        {
            bool acrossX = crossingsZ == 0 || (crossingsX > 0 && nextX < nextZ);
            if (acrossX)
                (crossingsX, nextX) = (crossingsX - 1, nextX + strideX);
            else
                (crossingsZ, nextZ) = (crossingsZ - 1, nextZ + strideZ);
            var side = acrossX ? sideX : sideZ;
            cell = takeLedges ? cells.Neighbour(cell, side) : cells.SmoothNeighbour(cell, side);
        }
        return cell != None && cell == Under(to)?.Cell;
    }

    /// <summary>How many cell edges a walk crosses on one axis, the fraction of it at the first, and from each to the next.</summary>
    static (int Count, float First, float Stride) Crossings(float from, float to, ColumnGrid grid)
    {
        float edge = (grid.Snap(from) + (to > from ? 1 : 0)) * grid.Cell;
        return (
            Math.Abs(grid.Snap(to) - grid.Snap(from)),
            (edge - from) / (to - from),
            grid.Cell / MathF.Abs(to - from)
        );
    }

    SurfacePoint? Nudge(SurfacePoint from, Vector3 alongAxis)
    {
        var to = from.Position + alongAxis;
        if (cells.Grid.IndexOf(to) == cells.Grid.IndexOf(from.Position))
            return new SurfacePoint(to, from.Cell);
        var side = alongAxis switch
        {
            { X: > 0 } => Side.East,
            { X: < 0 } => Side.West,
            { Z: > 0 } => Side.North,
            _ => Side.South,
        };
        return cells.Neighbour(from.Cell, side) is var cell and not None ? On(cell, to) : null;
    }
}

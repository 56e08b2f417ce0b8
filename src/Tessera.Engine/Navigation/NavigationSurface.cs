namespace Tessera.Engine;

/// <summary>Where the centre of an agent of one size may go, with floors above floors.</summary>
public sealed partial class NavigationSurface
{
    const int AnyIsland = 0;

    /// <summary>How far above a floor a point still belongs to it: the middle of a body at the top of a jump.</summary>
    const float Hover = 3;

    /// <summary>How far the sky of the aircraft reaches beyond the level.</summary>
    const float SkyMargin = 40;

    readonly FloorCells cells;
    readonly PatchMap map;
    readonly CorridorSearch search;

    NavigationSurface(IReadOnlyList<Solid> solids, AgentSize size)
    {
        Size = size;
        cells = new FloorCells(new SolidColumns(solids, size.Cell), size);
        map = new PatchMap(cells);
        search = new CorridorSearch(map);
    }

    public AgentSize Size { get; }

    /// <summary>Its area has a newer one.</summary>
    internal bool IsOutdated { get; set; }

    /// <param name="flightFloor">The height of the plane from which aircraft measure their base offset.</param>
    public static NavigationSurface Bake(IReadOnlyList<Solid> solids, AgentSize size, float flightFloor = 0) =>
        new(size.Flies ? Sky(solids, flightFloor, size.Height) : solids, size);

    /// <summary>The point of the surface that is nearest to a point, if one lies within a distance.</summary>
    public bool TryNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        var found = Nearest(point, maxDistance, AnyIsland);
        nearest = found?.Position ?? default;
        return found is not null;
    }

    /// <summary>Finds the way between the floors under two points, or to the nearest place that can be reached.</summary>
    /// <returns>Whether it leads all the way.</returns>
    public bool FindPath(Vector3 from, Vector3 to, NavigationPath path)
    {
        path.Clear();
        if (Locate(from) is { } start)
            FindPath(start, to, path);
        return path.IsComplete;
    }

    /// <summary>Whether a straight walk from the floor under one point ends on the floor under another.</summary>
    public bool CanWalkStraight(Vector3 from, Vector3 to) =>
        Under(from) is { } start && CanWalkStraight(start, to, takeLedges: true);

    /// <summary>The floor under a point, or else the nearest.</summary>
    internal SurfacePoint? Locate(Vector3 point) => Under(point) ?? Nearest(point, float.PositiveInfinity, AnyIsland);

    internal void FindPath(SurfacePoint start, Vector3 to, NavigationPath path)
    {
        path.Clear();
        if (Locate(to) is not { } goal)
            return;
        path.IsComplete = IslandOf(goal) == IslandOf(start);
        if (!path.IsComplete)
            goal = Nearest(to, float.PositiveInfinity, IslandOf(start)) ?? start;

        var corridor = search.Find(map.PatchOf(start.Cell), start.Position, map.PatchOf(goal.Cell), goal.Position);
        Funnel.Pull(start.Position, corridor, goal.Position, path.Corners);
        CutCorners(path.Corners);
    }

    static List<Solid> Sky(IReadOnlyList<Solid> solids, float floor, float clearance)
    {
        List<Solid> sky = [];
        var level = solids.Count > 0 ? solids[0].Bounds : default;
        foreach (var solid in solids)
        {
            var bounds = solid.Bounds;
            level = level.Including(bounds);
            if (bounds.Max.Y > floor + clearance)
                sky.Add(new Solid(bounds with { Min = bounds.Min with { Y = floor } }, walkable: false));
        }
        var plan = level.Size + new Vector3(2 * SkyMargin);
        sky.Add(new Solid(Bounds.Around(level.Centre with { Y = floor - 0.5f }, plan with { Y = 1 })));
        return sky;
    }

    int IslandOf(SurfacePoint point) => map.Patches[map.PatchOf(point.Cell)].Island;

    SurfacePoint? Under(Vector3 point)
    {
        var (first, end) = cells.InColumn(cells.Grid.IndexOf(point));
        for (int cell = end - 1; cell >= first; cell--)
            if (cells.IsUsable(cell) && IsOver(point, cell))
                return On(cell, point);
        return null;
    }

    // Less than a body's height of slack below the floor: an agent on its way up a ledge is still under it.
    bool IsOver(Vector3 point, int cell) =>
        Size.Flies || (point.Y - cells.HeightOf(cell) is var above && above <= Hover && above >= -Size.Step);

    SurfacePoint On(int cell, Vector3 point) => new(point with { Y = cells.HeightOf(cell) }, cell);

    SurfacePoint? Nearest(Vector3 point, float maxDistance, int island)
    {
        SurfacePoint? nearest = null;
        float best = maxDistance * maxDistance;
        var patches = map.Patches;
        for (int i = 0; i < patches.Length; i++)
        {
            var closest = patches[i].Inside.ClosestPoint(point);
            if (Vector3.DistanceSquared(closest, point) > best || (island != AnyIsland && patches[i].Island != island))
                continue;
            var candidate = InPatch(i, closest);
            float distance = Vector3.DistanceSquared(candidate.Position, point);
            if (distance <= best)
                (nearest, best) = (candidate, distance);
        }
        return nearest;
    }

    SurfacePoint InPatch(int patch, Vector3 point)
    {
        int cell = cells.InColumn(cells.Grid.IndexOf(point)).First;
        while (map.PatchOf(cell) != patch)
            cell++;
        return On(cell, point);
    }

    /// <summary>Drops the bends that came from the choice of patches and not from anything in the way.</summary>
    void CutCorners(List<Vector3> corners)
    {
        for (int i = 1; i < corners.Count - 1; )
        {
            if (Under(corners[i - 1]) is { } from && CanWalkStraight(from, corners[i + 1], takeLedges: false))
                corners.RemoveAt(i);
            else
                i++;
        }
    }
}

/*
 * Finds where a body can stand or float by sampling the level in upright columns. The constructor
 * files colliders under coarse tiles, and the first question about a point samples its column: the
 * solids that cross it are cut and merged, and gaps above walkable tops become spots unless they
 * are deadly. Columns are kept from then on, so callers get the same Spot objects each time, and
 * LevelMap needs that for the risks and search marks it leaves on them.
 */
namespace Tessera.Playtest;

/// <summary>The level's colliders, grown by the body's radius and sampled in columns, leaving the spots where it fits.</summary>
sealed class SpotGrid
{
    public const float Pitch = 0.5f;

    /// <summary>
    /// Barrels and crates are on Layers.BlastProp, which is left out: columns run through them, and
    /// LevelMap.ReviewRisks marks their spots instead.
    /// </summary>
    static readonly LayerMask Walls = LayerMask.Of(Layers.Default, Layers.Level, Layers.Volume);
    static readonly Vector3 Girth = new(Body.Radius, 0, Body.Radius);
    static readonly Vector3[] Flanks = [Vector3.Zero, Vector3.Left, Vector3.Right, Vector3.Back, Vector3.Forward];

    readonly List<Solid> solids = Physics.Solids(Walls);
    readonly Bounds[] waters = BoundsOf<WaterZone>();
    readonly Bounds[] pitfalls = BoundsOf<Death>();
    readonly Bounds[] playAreas = BoundsOf<KillOnExit>();
    readonly Dictionary<(int X, int Z), List<Solid>> tiles = [];
    readonly Dictionary<(int X, int Z), Column> columns = [];

    public SpotGrid()
    {
        // Growing the bounds by the body's radius lets Sample look in just the one tile that holds
        // its point, even for solids that only the body's rim would touch.
        foreach (var solid in solids)
        {
            var (min, max) = (TileOf(solid.Bounds.Min - Girth), TileOf(solid.Bounds.Max + Girth));
            for (int x = min.X; x <= max.X; x++)
            for (int z = min.Z; z <= max.Z; z++)
                (tiles.GetValueOrDefault((x, z)) ?? (tiles[(x, z)] = [])).Add(solid);
        }
    }

    /// <summary>The spots of the column nearest to a point, from the bottom up.</summary>
    public Spot[] SpotsAt(Vector3 point) => ColumnAt(point).Spots;

    /// <summary>Whether the body can be over a point with nothing in its way between two heights.</summary>
    public bool IsClear(Vector3 point, float from, float to)
    {
        foreach (var stretch in ColumnAt(point).Solid)
            if (stretch.Top > from + 0.01f && stretch.Bottom < to)
                return false;
        return true;
    }

    public IEnumerable<Spot> Within(Bounds bounds)
    {
        for (float x = MathF.Ceiling(bounds.Min.X / Pitch) * Pitch; x <= bounds.Max.X; x += Pitch)
        for (float z = MathF.Ceiling(bounds.Min.Z / Pitch) * Pitch; z <= bounds.Max.Z; z += Pitch)
            foreach (var spot in SpotsAt(new Vector3(x, 0, z)))
                if (spot.Feet.Y >= bounds.Min.Y && spot.Feet.Y <= bounds.Max.Y)
                    yield return spot;
    }

    static Bounds[] BoundsOf<T>()
        where T : Component => [.. Scenes.FindAll<T>().Select(volume => volume.Owner.Require<Collider>().Bounds)];

    /// <summary>
    /// Floor and not a bare cast, which would put -0.5 in tile 0 instead of tile -1.
    /// </summary>
    static (int X, int Z) TileOf(Vector3 point) => ((int)MathF.Floor(point.X / 4), (int)MathF.Floor(point.Z / 4));

    static Stretch? Cut(Solid solid, Vector3 point)
    {
        if (solid.Rotation.IsIdentity)
        {
            var outside = Vector3.Abs(point - solid.Centre) - solid.Size / 2 - Girth;
            return outside is { X: < 0, Z: < 0 }
                ? new Stretch(solid.Centre.Y - solid.Size.Y / 2, solid.Centre.Y + solid.Size.Y / 2, true)
                : null;
        }
        // A turned box is tried along five lines, the middle of the body first, so the height
        // there wins over those at its rim.
        foreach (var flank in Flanks)
            if (Pierce(solid, point + flank * Body.Radius) is { } stretch)
                return stretch;
        return null;
    }

    /// <summary>Where the upright line through a point runs inside a turned box.</summary>
    static Stretch? Pierce(Solid solid, Vector3 point)
    {
        // The point must be at height zero, as Sample makes it, so that distances along the line
        // are world heights. For one axis, half 1, slope 0.8 and middle 5 leave 3.75 to 6.25.
        var origin = solid.Rotation.Inverted * (point - solid.Centre);
        var up = solid.Rotation.Inverted * Vector3.Up;
        var inside = new Stretch(float.MinValue, float.MaxValue, true);
        for (int axis = 0; axis < 3; axis++)
        {
            float half = solid.Size[axis] / 2;
            float slope = MathF.Abs(up[axis]);
            if (slope < 1e-4f)
            {
                if (MathF.Abs(origin[axis]) > half)
                    return null;
                continue;
            }
            float middle = -origin[axis] / up[axis];
            inside = inside with { Bottom = MathF.Max(inside.Bottom, middle - half / slope) };
            // The face with the lowest exit is the one on top, so it alone decides Walkable. Slope
            // is the cosine of its tilt, 1 being level.
            if (middle + half / slope < inside.Top)
                inside = inside with { Top = middle + half / slope, Walkable = slope >= Body.SteepestSlope };
        }
        return inside.Bottom <= inside.Top ? inside : null;
    }

    Column ColumnAt(Vector3 point)
    {
        (int X, int Z) key = (Scalar.RoundToInt(point.X / Pitch), Scalar.RoundToInt(point.Z / Pitch));
        if (!columns.TryGetValue(key, out var column))
            columns[key] = column = Sample(new Vector3(key.X, 0, key.Z) * Pitch);
        return column;
    }

    Column Sample(Vector3 point)
    {
        List<Stretch> cuts = [];
        foreach (var solid in tiles.GetValueOrDefault(TileOf(point)) ?? [])
            if (Cut(solid, point) is { } cut)
                cuts.Add(cut);
        cuts.Sort((a, b) => a.Bottom.CompareTo(b.Bottom));

        List<Stretch> merged = [];
        foreach (var cut in cuts)
        {
            // Comparing with the last stretch alone works because the cuts are sorted by bottom.
            // Cuts of 0 to 1 and 0.5 to 3 become 0 to 3, with the Walkable of the second.
            if (merged.Count == 0 || cut.Bottom > merged[^1].Top + 0.02f)
                merged.Add(cut);
            else if (cut.Top > merged[^1].Top)
                merged[^1] = cut with { Bottom = merged[^1].Bottom };
        }

        List<Spot> spots = [];
        for (int i = 0; i < merged.Count; i++)
        {
            float ceiling = i + 1 < merged.Count ? merged[i + 1].Bottom : float.MaxValue;
            bool fits = merged[i].Walkable && ceiling - merged[i].Top >= Body.CrouchedHeight;
            if (fits && SpotOn(point with { Y = merged[i].Top }, ceiling) is var spot && !IsDeadly(spot.Feet))
                spots.Add(spot);
        }
        return new Column([.. merged], [.. spots]);
    }

    Spot SpotOn(Vector3 floor, float ceiling)
    {
        foreach (var water in waters)
        {
            float afloat = water.Max.Y - Body.Draught;
            if (floor.Y >= afloat || ceiling < water.Min.Y + 1 || !water.Contains(floor with { Y = water.Max.Y }))
                continue;
            // A low ceiling pushes a swimmer down, but not below the floor. If afloat is 4 and the
            // ceiling allows 3.5, the feet are at 3.5 and the spot is submerged.
            float feet = MathF.Max(floor.Y, MathF.Min(afloat, ceiling - Body.Height - 0.1f));
            return new Spot(floor with { Y = feet }, floor.Y, ceiling) { Afloat = true, Submerged = feet < afloat };
        }
        return new Spot(floor, floor.Y, ceiling);
    }

    bool IsDeadly(Vector3 feet)
    {
        // Touching one pitfall rules a spot out, and so does missing one play area. A level
        // without play areas passes the second test.
        var body = new Bounds(feet - Girth * 1.3f, feet + Girth * 1.3f + Vector3.Up * Body.Height);
        return pitfalls.Any(body.Overlaps) || !playAreas.All(body.Overlaps);
    }

    readonly record struct Stretch(float Bottom, float Top, bool Walkable);

    readonly record struct Column(Stretch[] Solid, Spot[] Spots);
}

using System.Runtime.CompilerServices;

namespace Tessera.Engine;

/// <summary>The first step of a bake: the stretches of each column that are solid, from the bottom up.</summary>
sealed class SolidColumns
{
    /// <summary>The upward part of the normal of the steepest walkable slope, a little over 45 degrees.</summary>
    const float SteepestSlope = 0.68f;
    const float Touching = 0.02f;

    readonly int[] lowest;

    // Entry 0 is unused, so that 0 ends a list.
    Stretch[] stretches;
    int count = 1;

    public SolidColumns(IReadOnlyList<Solid> solids, float cell)
    {
        var bounds =
            solids.Count == 0 ? default : solids.Select(solid => solid.Bounds).Aggregate((a, b) => a.Including(b));
        Grid = ColumnGrid.Over(bounds, cell);
        lowest = new int[Grid.Count];
        stretches = new Stretch[Grid.Count * 3 / 2 + 2];
        foreach (var solid in solids)
            Add(solid);
    }

    public ColumnGrid Grid { get; }

    /// <summary>No fewer than there are stretches.</summary>
    public int Capacity => count;

    /// <summary>Writes the walkable tops of a column that have enough room above them.</summary>
    /// <returns>How many there are.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int FindFloors(int column, float headroom, Span<float> floors, Span<float> ceilings)
    {
        int found = 0;
        for (int i = lowest[column]; i != 0; i = stretches[i].Above)
        {
            var stretch = stretches[i];
            float ceiling = stretch.Above == 0 ? float.MaxValue : stretches[stretch.Above].Bottom;
            if (!stretch.Walkable || ceiling - stretch.Top < headroom)
                continue;
            floors[found] = stretch.Top;
            ceilings[found++] = ceiling;
        }
        return found;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Add(Solid solid)
    {
        var bounds = solid.Bounds;
        var covered = ColumnGrid.Over(bounds, Grid.Cell);
        bool aligned = solid.IsAxisAligned;
        var whole = new Stretch
        {
            Bottom = bounds.Min.Y,
            Top = bounds.Max.Y,
            Walkable = solid.Walkable,
        };
        for (int z = covered.MinZ; z < covered.MinZ + covered.Depth; z++)
        for (int x = covered.MinX; x < covered.MinX + covered.Width; x++)
        {
            var stretch = aligned ? whole : Pierce(solid, new Vector3(x + 0.5f, 0, z + 0.5f) * Grid.Cell);
            if (stretch.Bottom <= stretch.Top)
                Insert(Grid.IndexOf(x, z), stretch);
        }
    }

    /// <summary>Where the upright line through a point runs inside a turned box; upside down if it misses.</summary>
    Stretch Pierce(Solid solid, Vector3 point)
    {
        var origin = solid.Rotation.Inverted * (point - solid.Centre);
        var up = solid.Rotation.Inverted * Vector3.Up;
        var stretch = new Stretch { Bottom = float.MinValue, Top = float.MaxValue };
        for (int axis = 0; axis < 3; axis++)
        {
            float half = solid.Size[axis] / 2;
            float slope = MathF.Abs(up[axis]);
            if (slope < 1e-4f)
            {
                // A thin wall must not slip between the centres of the columns.
                if (MathF.Abs(origin[axis]) > MathF.Max(half, Grid.Cell * 0.71f))
                    return new Stretch { Bottom = 1 };
                continue;
            }
            float middle = -origin[axis] / up[axis];
            stretch.Bottom = MathF.Max(stretch.Bottom, middle - half / slope);
            if (middle + half / slope < stretch.Top)
                (stretch.Top, stretch.Walkable) = (middle + half / slope, solid.Walkable && slope >= SteepestSlope);
        }
        return stretch;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Insert(int column, Stretch added)
    {
        if (count == stretches.Length)
            Array.Resize(ref stretches, count * 2);

        ref int link = ref lowest[column];
        while (link != 0 && stretches[link].Top < added.Bottom - Touching)
            link = ref stretches[link].Above;

        int slot = 0;
        for (added.Above = link; added.Above != 0 && stretches[added.Above].Bottom <= added.Top + Touching; )
        {
            slot = added.Above;
            added.Absorb(stretches[slot]);
        }
        link = slot != 0 ? slot : count++;
        stretches[link] = added;
    }

    struct Stretch
    {
        public float Bottom;
        public float Top;
        public bool Walkable;
        public int Above;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Absorb(Stretch other)
        {
            if (other.Top > Top - Touching)
                Walkable = other.Walkable || (Walkable && other.Top < Top + Touching);
            Bottom = MathF.Min(Bottom, other.Bottom);
            Top = MathF.Max(Top, other.Top);
            Above = other.Above;
        }
    }
}

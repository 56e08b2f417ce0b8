/*
 * Bakes sky and lamp light into one value per cell, which Lighting reads for points on faces. The
 * constructor works in a fixed order: daylight, then lamps, then boxes that fill part of a cell.
 * Afterwards the values are only read, so several threads may call At, and blocks filled in later
 * do not change the light. Solid cells stay zero in all four channels, so that At can leave them
 * out of the colour and use the missing share to darken corners.
 */
using System.Runtime.CompilerServices;

namespace Tessera.Content;

/// <summary>The light of sky and lamps in each cell of a level. Read between cells, it also darkens corners.</summary>
public sealed class AmbientLight
{
    /// <summary>How many blocks daylight creeps in under a roof.</summary>
    const byte DaylightReach = 12;
    const float DeepestCorner = 0.25f;

    readonly BlockGrid grid;
    readonly bool[] opaque;
    readonly Vector4 openSky;

    /// <summary>A colour times the share of the cell that is empty, and that share.</summary>
    readonly CellLights cells;

    public AmbientLight(BlockGrid grid, IEnumerable<Piece> pieces, IEnumerable<Lamp> lamps, Weather weather)
    {
        this.grid = grid;
        opaque = grid.OpaqueKinds();
        openSky = weather.Shade.ToVector();
        cells = new CellLights(grid.Kinds.Length, openSky);
        LetInDaylight(weather.Indoors.ToVector());
        foreach (var lamp in lamps)
            Shine(lamp);
        // Boxes come after lamps because Crowd scales colour and share together; lamplight added
        // later would be divided by the reduced share and come out too bright. Turned boxes are
        // left out, as their bounds take in more than the box.
        foreach (var piece in pieces)
            if (piece is { Block.IsOpaque: true, Surface: not null, Rotation.IsIdentity: true })
                Crowd(piece.Bounds);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector4 At(Vector3 point)
    {
        var place = point - grid.Min - new Vector3(0.5f);
        var (x, y, z) = ((int)place.X, (int)place.Y, (int)place.Z);
        // Blending needs the next cell along each axis too. The test uses place because the cast
        // would turn -0.5 into a valid 0.
        if (!Vector3.GreaterThanOrEqualAll(place, default) || !Vector3.LessThanAll(place + Vector3.One, grid.Size))
            return openSky;

        var blend = place - new Vector3(x, y, z);
        int below = x + y * grid.Stride.Y + z * grid.Stride.Z;
        var light = Vector4.Lerp(Layer(below, blend), Layer(below + grid.Stride.Y, blend), blend.Y);
        // Dividing by W gives the mean colour of the empty cells, and W then sets the brightness:
        // at 0.5 the factor is 0.25 + 0.75 * 0.5 = 0.625.
        return light.W < 0.01f ? openSky * DeepestCorner : light / light.W * float.Lerp(DeepestCorner, 1, light.W);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    Vector4 Layer(int near, Vector3 blend)
    {
        int far = near + grid.Stride.Z;
        return Vector4.Lerp(
            Vector4.Lerp(cells[near], cells[near + 1], blend.X),
            Vector4.Lerp(cells[far], cells[far + 1], blend.X),
            blend.Z
        );
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void LetInDaylight(Vector4 indoors)
    {
        byte[] kinds = grid.Kinds;
        byte[] daylight = new byte[kinds.Length];
        List<int> covered = [];
        // Runs downwards because y varies slowest, so the cell above has a higher index and is
        // already settled.
        for (int cell = kinds.Length - 1; cell >= 0; cell--)
        {
            if (opaque[kinds[cell]])
                continue;
            int above = cell + grid.Stride.Y;
            if (above >= kinds.Length || daylight[above] == DaylightReach)
            {
                daylight[cell] = DaylightReach;
                cells.OpenToSky(cell);
            }
            else
            {
                covered.Add(cell);
            }
        }

        int[] neighbours = [1, -1, grid.Stride.Y, -grid.Stride.Y, grid.Stride.Z, -grid.Stride.Z];
        // Each step away from open sky costs one: a covered cell beside an open one gets 11, the
        // next 10.
        for (int pass = 0; pass < DaylightReach; pass++)
            foreach (int cell in covered)
            foreach (int step in neighbours)
                if ((uint)(cell + step) < kinds.Length && daylight[cell + step] > daylight[cell] + 1)
                    daylight[cell] = (byte)(daylight[cell + step] - 1);

        foreach (int cell in covered)
            cells[cell] = Vector4.Lerp(indoors, openSky, MathF.Pow((float)daylight[cell] / DaylightReach, 2)) with
            {
                W = 1,
            };
    }

    void Shine(Lamp lamp)
    {
        // W is 0 so that a lamp adds colour without changing the empty share.
        var colour = lamp.Colour.ToVector() with { W = 0 };
        foreach (var cell in CellsIn(Bounds.Around(lamp.Position, new Vector3(lamp.Reach * 2))))
        {
            var centre = cell + new Vector3(0.5f);
            float strength = 1 - Vector3.Distance(centre, lamp.Position) / lamp.Reach;
            if (strength > 0 && IsClear(centre, lamp.Position))
                cells[grid.IndexOf(cell)] += colour * Scalar.SmoothStep(0, 1, strength);
        }
    }

    /// <summary>Stops short of the lamp, which may sit inside a glowing block.</summary>
    bool IsClear(Vector3 from, Vector3 lamp)
    {
        var step = (lamp - from).Normalised * 0.6f;
        // The starting cell is tested first, so solid cells get no lamplight.
        do
        {
            if (grid[Cell.Containing(from)] is { IsOpaque: true })
                return false;
            from += step;
        } while (Vector3.DistanceSquared(from, lamp) > 1);
        return true;
    }

    /// <summary>Lets a box darken the corners around it as a whole block does.</summary>
    void Crowd(Bounds box)
    {
        foreach (var cell in CellsIn(box))
        {
            var shared = Vector3.Min(box.Max, cell + Vector3.One) - Vector3.Max(box.Min, cell);
            // A box that fills the cell leaves 0.15 of it, and one that fills half leaves 0.575.
            cells[grid.IndexOf(cell)] *= 1 - 0.85f * shared.X * shared.Y * shared.Z;
        }
    }

    /// <summary>
    /// Both corners are clamped to the grid, so IndexOf is valid for each cell, and a box wholly
    /// outside yields none.
    /// </summary>
    IEnumerable<Cell> CellsIn(Bounds bounds)
    {
        var from = Cell.Containing(grid.Bounds.ClosestPoint(bounds.Min));
        var to = grid.Bounds.ClosestPoint(bounds.Max);
        for (int y = from.Y; y < to.Y; y++)
        for (int z = from.Z; z < to.Z; z++)
        for (int x = from.X; x < to.X; x++)
            yield return new Cell(x, y, z);
    }
}

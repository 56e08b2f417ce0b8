/*
 * Makes one small mesh of a level's field, coloured by vertex instead of textured. The plan's grid
 * is cropped to the field, leaves and the like cut loose at the rim are removed, and FaceFinder
 * then finds the faces of what is left together with the larger pieces and the water. The removal
 * must come before the search, or the severed blocks would get faces too.
 */
namespace Tessera.Content;

/// <summary>Cuts a level's field out like a slice of cake and shrinks it, in plain colours and without its small things.</summary>
public static class LevelMiniature
{
    /// <summary>
    /// A volume, not a length: a 1×1×0.5 slab is left out and a 1×1×0.7 one stays. Sheets have no
    /// volume and go as well.
    /// </summary>
    const float SmallestPiece = 0.6f;
    const int LargestSeveredBit = 40;
    const float Base = Terrain.SeaBed - 1;

    public static Mesh Of(LevelPlan plan, float across)
    {
        var slice = plan.Field with { Min = plan.Field.Min with { Y = Base } };
        var pieces = plan
            .Pieces.Where(piece =>
                piece.Size.X * piece.Size.Y * piece.Size.Z > SmallestPiece && slice.Contains(piece.Centre)
            )
            .Concat(plan.Waters.Where(slice.Overlaps).Select(water => BodyOf(water, slice)));

        // The longer side comes out as the width asked for. Points are scaled about the world's
        // origin, so a field away from it gives a mesh off centre.
        float scale = across / MathF.Max(slice.Size.X, slice.Size.Z);
        var grid = plan.Grid.Cropped(slice);
        DropSeveredBits(grid);
        var colours = new Dictionary<Texture, Colour>();
        var mesh = new MeshBuilder();
        foreach (var face in FaceFinder.Find(grid, pieces))
        {
            // Leaves out what looks mostly downwards, within 60° of straight down.
            if (face.Normal.Y < -0.5f)
                continue;
            if (!colours.TryGetValue(face.Texture, out var colour))
                colours[face.Texture] = colour = Average(face.Texture);
            mesh.AddQuad(
                face.At(0, 1) * scale,
                face.At(0, 0) * scale,
                face.At(1, 0) * scale,
                face.At(1, 1) * scale,
                colour
            );
        }
        return mesh.Build();
    }

    /// <summary>The cut goes through trees that stand outside it, whose leaves would be left hanging in the air.</summary>
    static void DropSeveredBits(BlockGrid grid)
    {
        Cell[] steps = [new(1, 0, 0), new(-1, 0, 0), new(0, 1, 0), new(0, -1, 0), new(0, 0, 1), new(0, 0, -1)];
        // Visits only the rim: whole rows at the first and last z, and just the two ends between
        // them, so x is 0 and 9 for a width of 10. Layer 0 has nothing beneath it to test.
        for (int y = 1; y < grid.Size.Y; y++)
        for (int z = 0; z < grid.Size.Z; z++)
        for (int x = 0; x < grid.Size.X; x += z == 0 || z == grid.Size.Z - 1 ? 1 : grid.Size.X - 1)
        {
            var start = grid.Min + new Cell(x, y, z);
            if (grid[start] is null || grid[start - new Cell(0, 1, 0)] is not null)
                continue;
            List<Cell> bit = [start];
            // Spreads to touching blocks until none are new or the limit is passed. What passes it
            // counts as attached, which spares the ground and all that is joined to it.
            for (int next = 0; next < bit.Count && bit.Count <= LargestSeveredBit; next++)
                bit.AddRange([
                    .. steps.Select(step => bit[next] + step).Where(cell => grid[cell] is not null).Except(bit),
                ]);
            if (bit.Count <= LargestSeveredBit)
                bit.ForEach(cell => grid.Fill(cell, cell + new Cell(1, 1, 1), null));
        }
    }

    /// <summary>Stops just inside the cut, so that it shows there only where the ground does not.</summary>
    static Piece BodyOf(Bounds water, Bounds slice)
    {
        // Clamps the water's two corners into the slice; the shorter size then leaves 0.1 free at
        // each side.
        var body = new Bounds(slice.ClosestPoint(water.Min), slice.ClosestPoint(water.Max));
        return new Piece(body.Centre, body.Size - new Vector3(0.2f, 0, 0.2f), Quaternion.Identity, Blocks.Water);
    }

    static Colour Average(Texture texture)
    {
        var mean =
            texture.Pixels.Aggregate(Vector4.Zero, (sum, pixel) => sum + ((Colour)pixel).ToVector())
            / texture.Pixels.Length;
        return new Colour(mean.X, mean.Y, mean.Z);
    }
}

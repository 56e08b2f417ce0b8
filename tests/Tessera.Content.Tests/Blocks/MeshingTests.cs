/*
 * Checks how blocks become boxes, faces and light. The merging tests build the same kind of
 * jumbled grid, then ask cell by cell what the merged result should hold there, so they don't
 * depend on how the merger chose to cut it. The lighting test builds its own small level and
 * compares samples of one floor in sun, shadow, a corner and two rooms.
 */
namespace Tessera.Content.Tests;

public sealed class MeshingTests
{
    static readonly Cell[] Steps =
    [
        new(1, 0, 0),
        new(-1, 0, 0),
        new(0, 1, 0),
        new(0, -1, 0),
        new(0, 0, 1),
        new(0, 0, -1),
    ];

    /// <summary>
    /// Must match the grid that Jumble makes: x from -3 to 3, y from -1 to 3 and z from 2 to 7, or
    /// 210 cells.
    /// </summary>
    static readonly Cell[] Cells =
    [
        .. from x in Enumerable.Range(-3, 7)
        from y in Enumerable.Range(-1, 5)
        from z in Enumerable.Range(2, 6)
        select new Cell(x, y, z),
    ];

    [Fact]
    public void MergedBoxesHoldEachBlockOnceUnderItsOwnSurface()
    {
        var grid = Jumble();
        var boxes = BoxMerger.Merge(grid);
        // SingleOrDefault throws if two boxes hold the same cell. Where no box does, the default's
        // empty surface must match an empty cell.
        foreach (var cell in Cells)
            Assert.Equal(
                grid[cell]?.Surface,
                boxes.SingleOrDefault(box => box.Bounds.Contains(cell + new Vector3(0.5f))).Surface
            );
        // Without this, one box for each block would pass.
        Assert.True(boxes.Count < Cells.Count(cell => grid[cell] is not null) / 2);
    }

    [Fact]
    public void MergedFacesCoverExactlyTheSidesThatCanBeSeen()
    {
        var grid = Jumble();
        var faces = FaceFinder.Find(grid, []);
        // Sides that look down out of the grid's lowest layer are left out of the check.
        foreach (var cell in Cells)
        foreach (var step in Steps.Where(step => (cell + step).Y >= grid.Min.Y))
        {
            // The centre of the side itself: cell (0, 0, 2) with step (1, 0, 0) gives (1, 0.5,
            // 2.5).
            var middle = cell + new Vector3(0.5f) + (Vector3)step / 2;
            var covering = faces.SingleOrDefault(face => face.Normal == step && BoundsOf(face).Contains(middle));
            // A side is hidden by an opaque neighbour, or by one of the same block, so two panes
            // of glass show nothing between them. An empty cell expects no face either way, as its
            // own block is null.
            bool hidden = grid[cell + step] is { } next && (next.IsOpaque || next == grid[cell]);
            Assert.Same(hidden ? null : grid[cell], covering.Block);
        }
    }

    [Fact]
    public void LightIsWarmInTheSunCoolInShadowAndStoppedByWalls()
    {
        var plan = new LevelPlan(20, 20, Region.Coast, Weather.Coast with { SunBearing = 90, SunHeight = 45 });
        var level = plan.Origin;
        level.Fill(Blocks.Snow, -20, -1, -20, 40, 1, 40);
        foreach (int z in new[] { -4, 4 })
        {
            level.At(0, 0, z).Plot(7, 9).Walls(Blocks.Brick, 3);
            level.At(0, 0, z).Plot(7, 9).Fill(Blocks.Brick, 3);
        }
        // The reach of 12 easily covers the dark sample, about 4 away in the other room, so only
        // the walls can keep this light out.
        level.At(0, 1, 2).Light(Lamp.Warm, reach: 12);

        var lighting = new Lighting(plan, FaceFinder.Find(plan.Grid, plan.Pieces));
        var floor = Face.Of(default, Vector3.One, Quaternion.Identity, Vector3.Up, Blocks.Snow with { Mottle = 0 });
        Vector4 At(float x, float z) => lighting.On(floor, new Vector3(x, 0, z));
        // The sun stands at 45 degrees, where a shadow is as long as its wall is high: -6 falls
        // inside it and -8 beyond. The corner sample almost touches the wall.
        var (sunny, shaded, corner, dark, lit) = (At(-8, 0), At(-6, 0), At(-3.01f, 0), At(0, -2), At(0, 3));

        Assert.True(sunny.X > 1 && sunny.X > sunny.Z);
        Assert.True(shaded.X < 0.7f && shaded.Z > shaded.X);
        Assert.True(corner.X < shaded.X * 0.8f);
        Assert.Equal(plan.Weather.Indoors.R, dark.X, 0.01f);
        Assert.True(lit.X > 1);
    }

    static BlockGrid Jumble()
    {
        Block?[] kinds =
        [
            null,
            null,
            Blocks.Brick,
            Blocks.Brick,
            Blocks.Brick,
            Blocks.Rock,
            Blocks.Planks,
            Blocks.Glass,
        ];
        var grid = new BlockGrid(new Cell(-3, -1, 2), new Cell(7, 5, 6));
        // Halving x and y as whole numbers gives neighbours the same kind, so there is something
        // to merge; -1, 0 and 1 all become 0. The noise must stay below 1, or the index would run
        // off the end of kinds.
        foreach (var cell in Cells)
            grid.Fill(
                cell,
                cell + new Cell(1, 1, 1),
                kinds[(int)(Noise.At(cell.X / 2, cell.Y / 2, cell.Z) * kinds.Length)]
            );
        return grid;
    }

    /// <summary>
    /// Across and Down may point along negative axes, hence the absolute value. The box has no
    /// thickness along the normal.
    /// </summary>
    static Bounds BoundsOf(Face face) => Bounds.Around(face.Centre, Vector3.Abs(face.Across + face.Down));
}

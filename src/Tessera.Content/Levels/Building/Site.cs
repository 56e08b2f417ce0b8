namespace Tessera.Content;

/// <summary>
/// A cell of a level and a facing: where the kit builds. Coordinates given to a site are its own, with x to its right,
/// z ahead and its cell reaching from 0 to 1, so whatever is drawn on one can be stood anywhere, any way round.
/// </summary>
public readonly partial record struct Site(LevelPlan Plan, Cell Cell, Facing Facing)
{
    static readonly Vector3 Pivot = new(0.5f, 0, 0.5f);

    /// <summary>The middle of the cell's floor, in the world.</summary>
    public Vector3 Position => Cell + Pivot;
    public float Yaw => (int)Facing * 90;
    public Quaternion Rotation => Quaternion.Euler(0, Yaw, 0);

    /// <summary>The block that this site stands on.</summary>
    public Block? Ground => Plan.Grid[Cell - new Cell(0, 1, 0)];

    /// <summary>The site on the terrain at some offset, whatever has been built there.</summary>
    public Site At(int x, int z, Facing turn = Facing.North)
    {
        var site = At(x, 0, z, turn);
        return site with { Cell = site.Cell with { Y = Plan.Terrain.HeightAt(site.Cell.X, site.Cell.Z) } };
    }

    public Site At(int x, int y, int z, Facing turn = Facing.North) =>
        new(Plan, Cell + Cell.Nearest(Turn(new Vector3(x, y, z))), (Facing)(((int)Facing + (int)turn) % 4));

    public Site Up(int height) => At(0, height, 0);

    public Site Turned(Facing turn) => At(0, 0, 0, turn);

    /// <summary>The rectangle centred on this site.</summary>
    public Plot Plot(int width, int depth) => new(At(-width / 2, 0, -depth / 2), width, depth);

    public Vector3 ToWorld(Vector3 point) => Position + Turn(point - Pivot);

    public Bounds ToWorld(float x, float y, float z, float width, float height, float depth)
    {
        var (near, far) = (ToWorld(new Vector3(x, y, z)), ToWorld(new Vector3(x + width, y + height, z + depth)));
        return new Bounds(Vector3.Min(near, far), Vector3.Max(near, far));
    }

    /// <summary>0..1, always the same for this cell and salt, so that no two trees need look alike.</summary>
    public float Chance(int salt = 0) => Noise.At(Cell.X, Cell.Z, salt);

    public T Pick<T>(params T[] choices) => choices[(int)(Chance(choices.Length) * choices.Length)];

    Vector3 Turn(Vector3 offset) =>
        Facing switch
        {
            Facing.North => offset,
            Facing.East => new(offset.Z, offset.Y, -offset.X),
            Facing.South => new(-offset.X, offset.Y, -offset.Z),
            _ => new(-offset.Z, offset.Y, offset.X),
        };
}

namespace Tessera.Content;

/// <summary>Everything that a level is made of, as the kit has laid it out, before any of it is in a scene.</summary>
public sealed class LevelPlan
{
    /// <summary>How far the blocks reach beyond the field of play, as scenery.</summary>
    public const int Margin = 20;
    public const int Bottom = -12;
    public const int Top = 44;

    /// <summary>The field of play is centred on the origin, and plain ground is at height 0.</summary>
    public LevelPlan(int width, int depth, Region region, Weather weather)
    {
        var corner = new Cell(-width / 2, Bottom, -depth / 2);
        var size = new Cell(width, Top - Bottom, depth);
        Field = new Bounds(corner, corner + size);
        Grid = new BlockGrid(corner - new Cell(Margin, 0, Margin), size + new Cell(Margin * 2, 0, Margin * 2));
        Terrain = new Terrain(Grid, Field, region);
        Region = region;
        Weather = weather;
    }

    /// <summary>Where the player may go.</summary>
    public Bounds Field { get; }
    public Region Region { get; }
    public Weather Weather { get; }
    public Terrain Terrain { get; }
    public BlockGrid Grid { get; }
    public List<Piece> Pieces { get; } = [];
    public List<Lamp> Lamps { get; } = [];
    public List<Bounds> Waters { get; } = [];

    /// <summary>Adds what only a level that is played has: volumes, props and pick-ups.</summary>
    public List<Action<Scene>> Fittings { get; } = [];

    /// <summary>The field and a little more, since shots and swimmers reach just beyond its edge.</summary>
    public Bounds Reach => Bounds.Around(Field.Centre, Field.Size + new Vector3(8));

    public Site Origin => new(this, default, Facing.North);
}

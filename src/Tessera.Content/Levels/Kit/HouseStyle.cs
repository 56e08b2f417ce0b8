namespace Tessera.Content;

/// <summary>What a house is built of. Without a roof block it gets a flat roof with a parapet, which can be walked on.</summary>
public sealed record HouseStyle(Block Wall, Block Frame, Block? Roof)
{
    public static HouseStyle Cottage { get; } = new(Blocks.Plaster, Blocks.Timber, Blocks.RedRoof);
    public static HouseStyle Brick { get; } = new(Blocks.Brick, Blocks.StoneBrick, Blocks.SlateRoof);
    public static HouseStyle Barn { get; } = new(Blocks.RedPlanks, Blocks.WhitePlanks, Blocks.SlateRoof);
    public static HouseStyle Cabin { get; } = new(Blocks.DarkPlanks, Blocks.Log, Blocks.Snow);
    public static HouseStyle Adobe { get; } = new(Blocks.Adobe, Blocks.Sandstone, null) { Window = null };
    public static HouseStyle Bunker { get; } = new(Blocks.Concrete, Blocks.DarkConcrete, null) { Floor = Blocks.Deck };

    public Block Floor { get; init; } = Blocks.Planks;

    /// <summary>The pane, or nothing for openings that can be shot through.</summary>
    public Block? Window { get; init; } = Blocks.Window;
    public Block? Shutters { get; init; }
}

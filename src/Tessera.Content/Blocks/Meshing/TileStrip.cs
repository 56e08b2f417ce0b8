namespace Tessera.Content;

/// <summary>Block pictures of the usual size, one below the other, so that a level needs no change of texture.</summary>
sealed class TileStrip
{
    readonly Dictionary<Texture, int> places;

    public TileStrip(IEnumerable<Texture> tiles)
    {
        places = tiles.Distinct().Index().ToDictionary(tile => tile.Item, tile => tile.Index);
        int length = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(places.Count, 1));
        Texture = new Texture(Tiles.Size, Tiles.Size * length);
        foreach (var (tile, place) in places)
            tile.Pixels.CopyTo(Texture.Pixels, place * tile.Pixels.Length);
    }

    public Texture Texture { get; }

    public int this[Texture tile] => places[tile];

    public static bool Takes(Texture picture) => picture is { Width: Tiles.Size, Height: Tiles.Size, Smooth: false };
}

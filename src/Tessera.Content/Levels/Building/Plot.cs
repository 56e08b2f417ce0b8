namespace Tessera.Content;

/// <summary>A building's footprint, drawn on from its back left corner.</summary>
public readonly record struct Plot(Site Corner, int Width, int Depth)
{
    /// <summary>The left end of the front wall, which runs along x and has the open air at z = 1.</summary>
    public Site Front => Corner.At(0, 0, Depth - 1);

    /// <summary>The same ground, with what was its right side as the front.</summary>
    public Plot Turned => new(Front.Turned(Facing.East), Depth, Width);

    /// <summary>The same ground with each side as the front in turn: front, right, back, left.</summary>
    public Plot[] Sides => [this, Turned, Turned.Turned, Turned.Turned.Turned];

    public Plot Up(int height) => this with { Corner = Corner.Up(height) };

    public Plot Grown(int margin) => new(Corner.At(-margin, 0, -margin), Width + margin * 2, Depth + margin * 2);

    public void Fill(Block? block, int y = 0, int height = 1) => Corner.Fill(block, 0, y, 0, Width, height, Depth);

    /// <summary>Four walls around an empty room.</summary>
    public void Walls(Block block, int height)
    {
        Fill(block, 0, height);
        Grown(-1).Fill(null, 0, height);
    }

    /// <summary>A solid sheet over the plot and a little beyond: a deck, a cornice, a flat roof.</summary>
    public void Slab(Block block, float y, float thickness, float overhang = 0) =>
        Corner.Box(block, -overhang, y, -overhang, Width + overhang * 2, thickness, Depth + overhang * 2);
}

namespace Tessera.Content;

/// <summary>The backdrop of screens that have no scene behind them.</summary>
public static class BackdropArt
{
    const int Columns = 32;
    const int Rows = 18;

    static readonly Texture Tiles = new(Columns, Rows, Tile);

    /// <summary>A mosaic that covers the window, lighter towards the middle.</summary>
    public static Picture AddBackdrop(this SceneObject screen)
    {
        var backdrop = screen.AddFill("Backdrop", Colour.White);
        (backdrop.Texture, backdrop.CatchesPointer) = (Tiles, true);
        return backdrop;
    }

    static Colour Tile(int x, int y)
    {
        float fromMiddle = new Vector2((x + 0.5f) / Columns - 0.5f, (y + 0.5f) / Rows - 0.42f).Length();
        float speckle = (x * 73 + y * 151 + x * y * 29) % 7 / 6f;
        return Palette.Navy.LerpTo(Palette.Ink, fromMiddle * 1.35f + speckle * 0.09f);
    }
}

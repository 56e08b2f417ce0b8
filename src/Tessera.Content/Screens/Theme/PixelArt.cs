namespace Tessera.Content;

/// <summary>Makes small pictures from rows of letters.</summary>
public static class PixelArt
{
    /// <summary>Rows are parted by white space. A dot is empty, and a capital is the darker shade of its letter's colour.</summary>
    public static Texture Draw(string art)
    {
        string[] rows = art.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        return Outlined(
            rows.Max(row => row.Length),
            rows.Length,
            (x, y) => x < rows[y].Length ? ColourOf(rows[y][x]) : Colour.Clear
        );
    }

    /// <summary>A picture with a line of ink around everything in it.</summary>
    public static Texture Outlined(int width, int height, Func<int, int, Colour> paint)
    {
        return new Texture(
            width + 2,
            height + 2,
            (x, y) =>
                At(x, y) is { A: > 0 } own ? own
                : At(x - 1, y).A + At(x + 1, y).A + At(x, y - 1).A + At(x, y + 1).A > 0 ? Palette.Ink
                : Colour.Clear
        );

        Colour At(int x, int y) => x < 1 || y < 1 || x > width || y > height ? Colour.Clear : paint(x - 1, y - 1);
    }

    public static Texture Mirrored(this Texture picture) =>
        new(picture.Width, picture.Height, (x, y) => picture[picture.Width - 1 - x, y]);

    public static Texture TurnedRight(this Texture picture) =>
        new(picture.Height, picture.Width, (x, y) => picture[y, picture.Height - 1 - x]);

    /// <summary>The picture drained of colour, for what is not yet earned.</summary>
    public static Texture Dimmed(this Texture picture) =>
        new(
            picture.Width,
            picture.Height,
            (x, y) => Palette.Ink.LerpTo(Palette.Steel, picture[x, y].G * 0.7f).WithAlpha(picture[x, y].A)
        );

    static Colour ColourOf(char letter) =>
        char.ToLowerInvariant(letter) switch
        {
            '.' => Colour.Clear,
            'k' => Palette.Ink,
            'w' => Palette.Paper,
            'm' => Palette.Mist,
            's' => Palette.Steel,
            'r' => Palette.Red,
            'o' => Palette.Orange,
            'y' => Palette.Gold,
            'g' => Palette.Green,
            'b' => Palette.Blue,
            'c' => Palette.Cyan,
            'f' => Colour.Hex(0xF2BE92),
            _ => throw new ArgumentException($"No colour goes by '{letter}'."),
        } * Colour.White.Shaded(char.IsUpper(letter) ? 0.72f : 1);
}

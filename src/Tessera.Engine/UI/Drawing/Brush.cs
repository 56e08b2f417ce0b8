/*
 * Turns each drawing request into a command and appends it to the list. All of them pass through
 * Add, which stamps on the shared transform, clip and opacity and drops what would not be seen.
 */
namespace Tessera.Engine;

/// <summary>Adds to a draw list, under one transform, clip and opacity.</summary>
public readonly struct Brush(List<DrawCommand> list, Matrix3x2 toScreen, Rect? clip, float alpha)
{
    static Rect Whole => new(0, 0, 1, 1);

    public void Image(Rect rect, Texture? texture, Colour colour) => Image(rect, texture, Whole, colour);

    /// <summary>
    /// Sweep must be set to 1 for a full picture, since its default is 0.
    /// </summary>
    public void Image(Rect rect, Texture? texture, Rect source, Colour colour) =>
        Add(
            new DrawCommand
            {
                Texture = texture,
                Source = source,
                Sweep = 1,
            },
            rect,
            colour
        );

    public void Sector(Rect rect, Texture? texture, float sweep, Colour colour) =>
        Add(
            new DrawCommand
            {
                Texture = texture,
                Source = Whole,
                Sweep = sweep,
            },
            rect,
            colour
        );

    public void Text(Rect rect, string? text, in TextStyle style, Colour colour)
    {
        if (!string.IsNullOrEmpty(text))
            Add(new DrawCommand { Text = text, Style = style }, rect, colour);
    }

    /// <summary>Draws a texture in nine pieces, of which the corners keep their size.</summary>
    public void Sliced(Rect rect, Texture texture, int border, float borderScale, Colour colour)
    {
        // Capped at half the rectangle so that opposite corners never overlap: a border of 10 in a
        // width of 12 becomes 6, and the empty middle is dropped by Add.
        var edge = Vector2.Min(new Vector2(border * borderScale), rect.Size / 2);
        // The same border as a fraction of the texture: 8 texels of 32 give 0.25.
        var inset = new Vector2(border) / new Vector2(texture.Width, texture.Height);
        // Four cuts along each axis bound three columns and three rows, with row 0 at the bottom.
        // The two lists match index by index, so each cell takes its own piece of the texture.
        ReadOnlySpan<Vector2> to = [rect.Min, rect.Min + edge, rect.Max - edge, rect.Max];
        ReadOnlySpan<Vector2> from = [Vector2.Zero, inset, Vector2.One - inset, Vector2.One];
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
            Image(Cell(to, column, row), texture, Cell(from, column, row), colour);
    }

    static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(cuts[column].X, cuts[row].Y, cuts[column + 1].X - cuts[column].X, cuts[row + 1].Y - cuts[row].Y);

    void Add(DrawCommand command, Rect rect, Colour colour)
    {
        // Opacities multiply: 0.5 under a brush of 0.5 gives 0.25.
        colour = colour.WithAlpha(colour.A * alpha);
        if (colour.A > 0 && rect.Width > 0 && rect.Height > 0)
            list.Add(command with { Rect = rect, ToScreen = toScreen, Clip = clip, Colour = colour });
    }
}

namespace Tessera.Desktop;

/// <summary>How much of each pixel a glyph covers, and where its top left lies from the pen on the baseline, y down.</summary>
readonly record struct Coverage(byte[] Pixels, int Width, int Height, int Left, int Top)
{
    /// <summary>The same shape grown all round, which makes an outline.</summary>
    public Coverage Grown(float radius, bool squareCorners)
    {
        int reach = (int)MathF.Ceiling(radius);
        var (width, height) = (Width + 2 * reach, Height + 2 * reach);
        var grown = new byte[width * height];
        for (int dy = -reach; dy <= reach; dy++)
        for (int dx = -reach; dx <= reach; dx++)
        {
            float distance = squareCorners ? Math.Max(Math.Abs(dx), Math.Abs(dy)) : new Vector2(dx, dy).Length();
            Stamp(grown, width, dx + reach, dy + reach, Scalar.Clamp01(radius + 1 - distance));
        }
        return new Coverage(grown, width, height, Left - reach, Top - reach);
    }

    void Stamp(byte[] target, int targetWidth, int left, int top, float strength)
    {
        for (int y = 0; y < Height; y++)
        for (int x = 0; x < Width; x++)
        {
            ref byte pixel = ref target[(top + y) * targetWidth + left + x];
            pixel = Math.Max(pixel, (byte)(Pixels[y * Width + x] * strength));
        }
    }
}

namespace Tessera.Engine;

/// <summary>A picture made by code. Row 0 is the top. The renderer uploads it when it is first drawn.</summary>
public sealed class Texture
{
    public Texture(int width, int height, Func<int, int, Colour>? paint = null)
    {
        Width = width;
        Height = height;
        Pixels = new Pixel[width * height];
        if (paint is null)
            return;
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            this[x, y] = paint(x, y);
    }

    public int Width { get; }
    public int Height { get; }
    public Pixel[] Pixels { get; }

    /// <summary>Blend neighbouring pixels when scaled; pixel art leaves this off.</summary>
    public bool Smooth { get; init; }

    public Colour this[int x, int y]
    {
        get => Pixels[y * Width + x];
        set => Pixels[y * Width + x] = value;
    }

    public static Texture Solid(Colour colour) => new(1, 1, (_, _) => colour);
}

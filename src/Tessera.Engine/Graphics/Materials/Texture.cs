namespace Tessera.Engine;

/// <summary>A picture made by code. Row 0 is the top. The renderer uploads it when it is first drawn.</summary>
public sealed class Texture
{
    readonly Task<Texture>? painting;
    Pixel[]? pixels;

    public Texture(int width, int height, Func<int, int, Colour>? paint = null)
    {
        Width = width;
        Height = height;
        pixels = new Pixel[width * height];
        if (paint is null)
            return;
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            this[x, y] = paint(x, y);
    }

    Texture(int width, int height, Task<Texture> painting) =>
        (Width, Height, this.painting) = (width, height, painting);

    public int Width { get; }
    public int Height { get; }
    public Pixel[] Pixels =>
        pixels
        ?? painting?.Result.Pixels
        ?? throw new InvalidOperationException("The renderer holds this picture's pixels until it gives them back.");

    /// <summary>Whether the renderer holds the only copy of the pixels, as <see cref="HandOver"/> lets it.</summary>
    public bool IsHandedOver => pixels is null && painting is null;

    /// <summary>Blend neighbouring pixels when scaled; pixel art leaves this off.</summary>
    public bool Smooth { get; init; }

    public Colour this[int x, int y]
    {
        get => Pixels[y * Width + x];
        set => Pixels[y * Width + x] = value;
    }

    /// <summary>A smooth picture that is slow to paint. Another thread paints it, and only reading its pixels waits.</summary>
    public static Texture InBackground(int width, int height, Func<Texture> paint) =>
        new(width, height, Task.Run(paint)) { Smooth = true };

    public static Texture Solid(Colour colour) => new(1, 1, (_, _) => colour);

    /// <summary>
    /// Lets go of the pixels once the renderer has its own copy, for a large picture that nothing else reads, such as
    /// a light map. Until <see cref="TakeBack"/>, reading them fails.
    /// </summary>
    public void HandOver()
    {
        if (painting is null)
            pixels = null;
    }

    /// <summary>Gives the pixels back, as the renderer does before it frees its copy.</summary>
    public void TakeBack(Pixel[] copy)
    {
        if (copy.Length != Width * Height)
            throw new ArgumentException($"{copy.Length} pixels for a picture of {Width} × {Height}.");
        pixels = copy;
    }
}

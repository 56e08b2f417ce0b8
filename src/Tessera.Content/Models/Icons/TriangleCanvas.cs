namespace Tessera.Content;

/// <summary>A picture with a depth buffer. Positions are pixels from the top left, and a lower z is nearer.</summary>
sealed class TriangleCanvas(int width, int height)
{
    // A byte a channel: a large icon's canvas is drawn at twice its size, and several are drawn at once.
    readonly Pixel[] colours = new Pixel[width * height];
    readonly float[] depths = [.. Enumerable.Repeat(float.PositiveInfinity, width * height)];

    public Vector2 Size => new(width, height);

    /// <summary>Draws a triangle if its front shows.</summary>
    public void Fill(Vertex a, Vertex b, Vertex c, Texture? texture)
    {
        var (pa, pb, pc) = (a.Position.AsVector2(), b.Position.AsVector2(), c.Position.AsVector2());
        float area = Area(pa, pb, pc);
        if (area <= 0)
            return;
        var min = Vector2.Max(Vector2.Min(Vector2.Min(pa, pb), pc), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(Vector2.Max(pa, pb), pc), Size);
        for (int y = (int)min.Y; y < max.Y; y++)
        for (int x = (int)min.X; x < max.X; x++)
        {
            var point = new Vector2(x + 0.5f, y + 0.5f);
            var share = new Vector3(Area(point, pb, pc), Area(pa, point, pc), Area(pa, pb, point)) / area;
            float depth = Vector3.Dot(share, new(a.Position.Z, b.Position.Z, c.Position.Z));
            if (Vector3.LessThanAny(share, new(-1e-4f)) || depth >= depths[y * width + x])
                continue;
            var colour = Tint(a) * share.X + Tint(b) * share.Y + Tint(c) * share.Z;
            depths[y * width + x] = depth;
            var lit = colour * Sample(texture, a.Uv * share.X + b.Uv * share.Y + c.Uv * share.Z);
            colours[y * width + x] = new Colour(lit.X, lit.Y, lit.Z, lit.W);
        }
    }

    /// <summary>Paints the empty pixels that lie near something drawn.</summary>
    public void Surround(Colour colour, int thickness)
    {
        for (int y = thickness; y < height - thickness; y++)
        for (int x = thickness; x < width - thickness; x++)
        {
            int at = y * width + x;
            if (IsEmpty(at) || !(IsEmpty(at - 1) || IsEmpty(at + 1) || IsEmpty(at - width) || IsEmpty(at + width)))
                continue;
            for (int down = -thickness; down <= thickness; down++)
            for (int across = -thickness; across <= thickness; across++)
                if (IsEmpty(at + down * width + across))
                    colours[at + down * width + across] = colour;
        }
    }

    /// <summary>The picture with each square of pixels averaged into one.</summary>
    public Texture Reduce(int factor) =>
        new(
            width / factor,
            height / factor,
            (x, y) =>
            {
                var sum = Vector4.Zero;
                for (int i = 0; i < factor * factor; i++)
                    sum += ((Colour)colours[(y * factor + i / factor) * width + x * factor + i % factor]).ToVector();
                return sum.W == 0
                    ? Colour.Clear
                    : new Colour(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / (factor * factor));
            }
        );

    static float Area(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    static Vector4 Tint(Vertex vertex) => ((Colour)vertex.Colour).ToVector();

    static Vector4 Sample(Texture? texture, Vector2 uv) =>
        texture?[
            (int)Scalar.Repeat(uv.X * texture.Width, texture.Width),
            (int)Scalar.Repeat(uv.Y * texture.Height, texture.Height)
        ].ToVector()
        ?? Vector4.One;

    bool IsEmpty(int at) => float.IsPositiveInfinity(depths[at]);
}

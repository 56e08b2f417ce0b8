namespace Tessera.Content;

/// <summary>
/// A picture with a depth buffer. Positions are pixels from the top left, and a lower z is nearer. Only a window of it
/// is kept, around what is to be drawn; all outside the window stays empty.
/// </summary>
sealed class TriangleCanvas
{
    readonly int width;
    readonly int height;
    readonly (int Left, int Top, int Width, int Height) kept;

    // A byte a channel: a large icon's canvas is drawn at twice its size, and several are drawn at once.
    readonly Pixel[] colours;
    readonly float[] depths;

    public TriangleCanvas(int width, int height)
        : this(width, height, 0, 0, width, height) { }

    /// <param name="left">The window that is kept, clamped to the picture.</param>
    public TriangleCanvas(int width, int height, int left, int top, int right, int bottom)
    {
        (this.width, this.height) = (width, height);
        (left, top) = (Math.Clamp(left, 0, width), Math.Clamp(top, 0, height));
        (right, bottom) = (Math.Clamp(right, left, width), Math.Clamp(bottom, top, height));
        kept = (left, top, right - left, bottom - top);
        colours = new Pixel[kept.Width * kept.Height];
        depths = new float[colours.Length];
        Array.Fill(depths, float.PositiveInfinity);
    }

    public Vector2 Size => new(width, height);

    /// <summary>Draws a triangle if its front shows.</summary>
    public void Fill(Vertex a, Vertex b, Vertex c, Texture? texture)
    {
        var (pa, pb, pc) = (a.Position.AsVector2(), b.Position.AsVector2(), c.Position.AsVector2());
        float area = Area(pa, pb, pc);
        if (area <= 0)
            return;
        var min = Vector2.Max(Vector2.Min(Vector2.Min(pa, pb), pc), new(kept.Left, kept.Top));
        var max = Vector2.Min(
            Vector2.Max(Vector2.Max(pa, pb), pc),
            new(kept.Left + kept.Width, kept.Top + kept.Height)
        );
        for (int y = (int)min.Y; y < max.Y; y++)
        for (int x = (int)min.X; x < max.X; x++)
        {
            var point = new Vector2(x + 0.5f, y + 0.5f);
            var share = new Vector3(Area(point, pb, pc), Area(pa, point, pc), Area(pa, pb, point)) / area;
            float depth = Vector3.Dot(share, new(a.Position.Z, b.Position.Z, c.Position.Z));
            int at = IndexOf(x, y);
            if (Vector3.LessThanAny(share, new(-1e-4f)) || depth >= depths[at])
                continue;
            var colour = Tint(a) * share.X + Tint(b) * share.Y + Tint(c) * share.Z;
            depths[at] = depth;
            var lit = colour * Sample(texture, a.Uv * share.X + b.Uv * share.Y + c.Uv * share.Z);
            colours[at] = new Colour(lit.X, lit.Y, lit.Z, lit.W);
        }
    }

    /// <summary>Paints the empty pixels that lie near something drawn.</summary>
    public void Surround(Colour colour, int thickness)
    {
        int bottom = Math.Min(height - thickness, kept.Top + kept.Height);
        int right = Math.Min(width - thickness, kept.Left + kept.Width);
        for (int y = Math.Max(thickness, kept.Top); y < bottom; y++)
        for (int x = Math.Max(thickness, kept.Left); x < right; x++)
        {
            if (IsEmpty(x, y) || !(IsEmpty(x - 1, y) || IsEmpty(x + 1, y) || IsEmpty(x, y - 1) || IsEmpty(x, y + 1)))
                continue;
            for (int down = -thickness; down <= thickness; down++)
            for (int across = -thickness; across <= thickness; across++)
                if (IsEmpty(x + across, y + down) && IsKept(x + across, y + down))
                    colours[IndexOf(x + across, y + down)] = colour;
        }
    }

    /// <summary>The whole picture with each square of pixels averaged into one.</summary>
    public Texture Reduce(int factor) =>
        new(
            width / factor,
            height / factor,
            (x, y) =>
            {
                var sum = Vector4.Zero;
                for (int i = 0; i < factor * factor; i++)
                    sum += ColourAt(x * factor + i % factor, y * factor + i / factor).ToVector();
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

    bool IsKept(int x, int y) => (uint)(x - kept.Left) < (uint)kept.Width && (uint)(y - kept.Top) < (uint)kept.Height;

    int IndexOf(int x, int y) => (y - kept.Top) * kept.Width + x - kept.Left;

    Colour ColourAt(int x, int y) => IsKept(x, y) ? colours[IndexOf(x, y)] : Colour.Clear;

    bool IsEmpty(int x, int y) => !IsKept(x, y) || float.IsPositiveInfinity(depths[IndexOf(x, y)]);
}

using Raylib_cs;

namespace Tessera.Desktop;

/// <summary>Feeds the library's 2D batch with textured shapes, given in pixels from the bottom left.</summary>
static class FlatBatch
{
    const int SectorsInATurn = 8;

    public static void Quad(uint texture, Rect rect, Rect source, in Matrix3x2 toScreen, Pixel colour)
    {
        bool upright = toScreen is { M12: 0, M21: 0 };
        Begin(texture, colour);
        foreach (
            var corner in (ReadOnlySpan<Vector2>)
                [Anchor.TopLeft, Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight]
        )
        {
            var point = Vector2.Transform(rect.Min + rect.Size * corner, toScreen);
            // On whole pixels, pixel art stays even and text sharp.
            Vertex(upright ? Vector2.Round(point + new Vector2(0.01f)) : point, source.Min + source.Size * corner);
        }
        Rlgl.End();
    }

    /// <summary>The part of a rectangle that a clock's hand sweeps from twelve o'clock.</summary>
    public static void Sector(uint texture, Rect rect, float sweep, in Matrix3x2 toScreen, Pixel colour)
    {
        Begin(texture, colour);
        for (float from = 0; from < sweep; from += 1f / SectorsInATurn)
        {
            var to = OnEdge(MathF.Min(sweep, from + 1f / SectorsInATurn));
            foreach (var corner in (ReadOnlySpan<Vector2>)[Anchor.Centre, to, OnEdge(from), Anchor.Centre])
                Vertex(Vector2.Transform(rect.Min + rect.Size * corner, toScreen), corner);
        }
        Rlgl.End();
    }

    static Vector2 OnEdge(float turns)
    {
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return Anchor.Centre + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    static void Begin(uint texture, Pixel colour)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
    }

    static void Vertex(Vector2 point, Vector2 source)
    {
        Rlgl.TexCoord2f(source.X, 1 - source.Y);
        Rlgl.Vertex2f(point.X, Screen.Size.Y - point.Y);
    }
}

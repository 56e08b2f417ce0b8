using System.Collections.Concurrent;

namespace Tessera.Content;

/// <summary>The stretchable textures behind panels, buttons and bars, in any colour.</summary>
public static class Frames
{
    public const int Border = 5;

    /// <summary>Canvas units to a texel of a frame.</summary>
    public const float Texel = 3;

    const int Side = 2 * Border + 2;
    const int Last = Side - 1;

    static readonly ConcurrentDictionary<(string Kind, Colour Colour), Texture> Made = new();

    /// <summary>Outlined and bevelled.</summary>
    public static Texture Panel(Colour colour) =>
        Make(
            nameof(Panel),
            colour,
            (x, y) =>
                Depth(x, y) switch
                {
                    0 => Palette.Ink,
                    1 when y < Last - 2 => Lit(colour, y <= 2 ? 0.24f : 0.1f),
                    1 => colour.Shaded(0.72f),
                    _ => colour,
                }
        );

    /// <summary>Outlined, with a lit top and a thick lower lip.</summary>
    public static Texture Key(Colour colour) =>
        Make(
            nameof(Key),
            colour,
            (x, y) =>
                Depth(x, y) switch
                {
                    0 => Palette.Ink,
                    _ when y >= Last - 2 => colour.Shaded(0.62f),
                    1 => Lit(colour, y <= 2 ? 0.45f : 0.16f),
                    _ => colour,
                }
        );

    /// <summary>Sunk into a panel.</summary>
    public static Texture Well(Colour colour) =>
        Make(
            nameof(Well),
            colour,
            (x, y) => Depth(x, y) == 0 ? (y > Last - 2 ? Lit(colour, 0.2f) : Palette.Ink) : colour
        );

    /// <summary>Plain white with clipped corners, to be tinted.</summary>
    public static Texture Plate => Make(nameof(Plate), Colour.White, (_, _) => Colour.White);

    /// <summary>Shading from top to bottom for the filling of a bar, to be tinted.</summary>
    public static Texture Gloss { get; } =
        new(
            1,
            4,
            (_, y) =>
                Colour.White.Shaded(
                    y switch
                    {
                        0 => 1,
                        3 => 0.72f,
                        _ => 0.9f,
                    }
                )
        );

    static Colour Lit(Colour colour, float amount) => colour.LerpTo(Colour.White.WithAlpha(colour.A), amount);

    /// <summary>Texels from the edge of a rectangle whose corner texels are missing; -1 on those.</summary>
    static int Depth(int x, int y)
    {
        var (across, down) = (Math.Min(x, Last - x), Math.Min(y, Last - y));
        return Math.Min(Math.Min(across, down), across + down - 1);
    }

    static Texture Make(string kind, Colour colour, Func<int, int, Colour> paint) =>
        Made.GetOrAdd(
            (kind, colour),
            _ => new Texture(Side, Side, (x, y) => Depth(x, y) < 0 ? Colour.Clear : paint(x, y))
        );
}

/*
 * Carries colours as floats that are not clamped here, so products and shades can leave 0..1 until
 * the conversion to Pixel clamps them.
 */
namespace Tessera.Engine;

/// <summary>Red, green, blue and opacity, each 0..1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    /// <summary>
    /// The default value skips the constructor's opacity of 1, which makes this black with opacity
    /// 0.
    /// </summary>
    public static Colour Clear => default;
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Grey => new(0.5f, 0.5f, 0.5f);
    public static Colour Red => new(1, 0, 0);
    public static Colour Green => new(0, 1, 0);
    public static Colour Yellow => new(1, 1, 0);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Colour Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// Opacity multiplies as well: two colours of opacity 0.5 give 0.25.
    /// </summary>
    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and brighter above, with the same opacity.</summary>
    public Colour Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>
    /// Scalar.Lerp clamps the factor, so a t of 1.5 returns the target colour.
    /// </summary>
    public Colour LerpTo(Colour to, float t) =>
        new(Scalar.Lerp(R, to.R, t), Scalar.Lerp(G, to.G, t), Scalar.Lerp(B, to.B, t), Scalar.Lerp(A, to.A, t));

    public Vector4 ToVector() => new(R, G, B, A);
}

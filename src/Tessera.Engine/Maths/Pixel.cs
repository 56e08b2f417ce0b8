namespace Tessera.Engine;

/// <summary>A colour in four bytes, laid out as textures and vertex buffers hold it.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Pixel(Colour c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public static implicit operator Colour(Pixel p) => new(p.R / 255f, p.G / 255f, p.B / 255f, p.A / 255f);

    static byte ToByte(float channel) => (byte)(Scalar.Clamp01(channel) * 255 + 0.5f);
}

namespace Tessera.Content;

/// <summary>The colours of an army. Each is chosen to stand out from the ground on which it fights.</summary>
public sealed record Uniform(Colour Coat, Colour Trousers, Colour Trim, Colour Hat)
{
    /// <summary>For grass.</summary>
    public static Uniform Scarlet { get; } = Of(coat: 0xd9382f, trousers: 0x2b3558, trim: 0xffd04a, hat: 0x323c63);

    /// <summary>For sand and red rock.</summary>
    public static Uniform Cobalt { get; } = Of(coat: 0x2f6be0, trousers: 0x23283f, trim: 0xf4f4ec, hat: 0x2447a0);

    /// <summary>For snow and ice.</summary>
    public static Uniform Ember { get; } = Of(coat: 0xf2731d, trousers: 0x33323d, trim: 0x2b2a33, hat: 0x8c2f23);

    /// <summary>For the guard of any army.</summary>
    public static Uniform Violet { get; } = Of(coat: 0x8b3fd1, trousers: 0x26222f, trim: 0xffd04a, hat: 0x2c2639);

    /// <summary>For whoever carries a bomb.</summary>
    public static Uniform Hazard { get; } = Of(coat: 0xffd21f, trousers: 0x26222f, trim: 0xff3524, hat: 0x26222f);

    static Uniform Of(int coat, int trousers, int trim, int hat) =>
        new(Colour.Hex(coat), Colour.Hex(trousers), Colour.Hex(trim), Colour.Hex(hat));
}

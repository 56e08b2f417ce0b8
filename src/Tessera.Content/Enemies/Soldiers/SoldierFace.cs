/*
 * Holds the ready-made faces. SoldierSkin fills the front of the head from Picture and takes the
 * hair and skin tones from the two colours.
 */
namespace Tessera.Content;

/// <summary>A face of eight by eight pixels, in the letters of <see cref="SoldierSkin"/>.</summary>
public sealed record SoldierFace(Colour Complexion, Colour Hair, string Picture)
{
    /// <summary>
    /// Eight rows of eight letters, hair first. A dot matches no case in SoldierSkin.ColourOf, and
    /// so shows the bare complexion.
    /// </summary>
    public static IReadOnlyList<SoldierFace> All { get; } =
    [
        Of(0xf6c79b, 0x5b3520, "hhhhhhhh h......h hhh..hhh .we..ew. r......r .hhhhhh. .h.mm.h. ........"),
        Of(0xc98d5e, 0x241c1c, "hhhhhhhh h......h .hh..hh. .we..ew. .we..ew. ........ ..mmmm.. .m....m."),
        Of(0xf9d2b0, 0xc9611f, "hhhhhhhh h......h hhh..hhh .we..ew. hr....rh hhhhhhhh hhmwwmhh hhhhhhhh"),
        Of(0x8f5c3b, 0x1c1618, "hhhhhhhh h......h .hh..hh. .we..ew. .we..ew. ........ .mwwwwm. ..mmmm.."),
        Of(0xeebb8c, 0xd9d6cf, "hhhhhhhh h...e..h hhh.eeee .we..ee. .we..ee. ........ .hmmmmh. .hh..hh."),
    ];

    static SoldierFace Of(int complexion, int hair, string picture) =>
        new(Colour.Hex(complexion), Colour.Hex(hair), picture);
}

/*
 * Holds the palette that weapon recipes, the kit and the scope picture draw on, mostly by bare
 * name through a static using, so changing a value here recolours every weapon that uses it.
 */
namespace Tessera.Content;

/// <summary>The colours that weapons share.</summary>
static class WeaponPaint
{
    /// <summary>
    /// A dark grey, not pure black. The hole in a barrel uses Colour.Black instead, to stand out
    /// against it.
    /// </summary>
    public static readonly Colour Black = Colour.Hex(0x33373F);
    public static readonly Colour Gunmetal = Colour.Hex(0x59616F);
    public static readonly Colour Steel = Colour.Hex(0xAEB8C4);
    public static readonly Colour White = Colour.Hex(0xEEF2F6);
    public static readonly Colour Wood = Colour.Hex(0xB06C32);
    public static readonly Colour Walnut = Colour.Hex(0x74431F);
    public static readonly Colour Olive = Colour.Hex(0x66783C);
    public static readonly Colour Sand = Colour.Hex(0xCDAE74);
    public static readonly Colour Navy = Colour.Hex(0x364F86);
    public static readonly Colour Gold = Colour.Hex(0xF0B93A);
    public static readonly Colour Red = Colour.Hex(0xD8382E);
    public static readonly Colour Orange = Colour.Hex(0xFF8A24);
    public static readonly Colour Plum = Colour.Hex(0x4A3470);

    /// <summary>
    /// Sights, lenses and wands use these bright hues mainly for glowing boxes, but nothing about
    /// the colour itself makes a box glow; that takes Glow or GlowingTube.
    /// </summary>
    public static readonly Colour Cyan = Colour.Hex(0x52E8FF);
    public static readonly Colour Azure = Colour.Hex(0x3C8CFF);
    public static readonly Colour Lime = Colour.Hex(0x7CFF4A);
    public static readonly Colour Violet = Colour.Hex(0xB45CFF);
    public static readonly Colour Pink = Colour.Hex(0xFF58C8);
    public static readonly Colour Yellow = Colour.Hex(0xFFE94A);
    public static readonly Colour Ember = Colour.Hex(0xFF4A2A);
}

namespace Tessera.Content;

/// <summary>The colours of every screen.</summary>
public static class Palette
{
    /// <summary>Outlines.</summary>
    public static readonly Colour Ink = Colour.Hex(0x121624);

    /// <summary>Wells and backdrops.</summary>
    public static readonly Colour Night = Colour.Hex(0x1D2540);

    /// <summary>Panels.</summary>
    public static readonly Colour Navy = Colour.Hex(0x2D3A63);

    /// <summary>Buttons of second rank.</summary>
    public static readonly Colour Steel = Colour.Hex(0x6474AB);

    /// <summary>Text of second rank.</summary>
    public static readonly Colour Mist = Colour.Hex(0xB9C5EA);

    public static readonly Colour Paper = Colour.Hex(0xFFFAEC);

    /// <summary>The button that goes on.</summary>
    public static readonly Colour Green = Colour.Hex(0x58C443);

    /// <summary>Rewards and prices.</summary>
    public static readonly Colour Gold = Colour.Hex(0xFFC233);

    public static readonly Colour Orange = Colour.Hex(0xF58A2B);

    /// <summary>Health, danger, and the button that gives up.</summary>
    public static readonly Colour Red = Colour.Hex(0xEE4A4F);

    public static readonly Colour Blue = Colour.Hex(0x3C97F2);

    /// <summary>Cubes and the shield.</summary>
    public static readonly Colour Cyan = Colour.Hex(0x5FE0F0);

    /// <summary>What a popup lays over the screen behind it.</summary>
    public static readonly Colour Shade = Ink.WithAlpha(0.66f);
}

namespace Tessera.Game;

/// <summary>How hard a blow lands, and which way it travels.</summary>
public enum eDamageType
{
    Light_LowToHigh,
    Light_LeftToRight,
    Light_RightToLeft,
    Light_HighToLow,
    Heavy_LowToHigh,
    Heavy_LeftToRight,
    Heavy_RightToLeft,
    Heavy_HighToLow,
}

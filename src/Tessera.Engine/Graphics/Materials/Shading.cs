namespace Tessera.Engine;

/// <summary>Which light reaches a material.</summary>
public enum Shading
{
    /// <summary>Sun, ambient light and point lights.</summary>
    Lit,

    /// <summary>Sun and shade are already in the light map or the vertex colours; only point lights add to them.</summary>
    Baked,

    /// <summary>Shines by itself.</summary>
    Unlit,
}

namespace Tessera.Engine;

/// <summary>How a material combines with what is behind it.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Opaque, with holes where the texture is clear. Dearer than <see cref="Opaque"/>.</summary>
    Cutout,
    Transparent,
    Additive,
}

namespace Tessera.Engine;

/// <summary>How a surface looks: texture × colour × vertex colour × light. Shared and fixed; a renderer's tint varies it.</summary>
public sealed record Material
{
    public static Material Default { get; } = new();

    public Colour Colour { get; init; } = Colour.White;

    /// <summary>Repeats outside 0..1.</summary>
    public Texture? Texture { get; init; }

    /// <summary>The texture is a column of 16 × 16 tiles, and each face repeats its own <see cref="Vertex.Tile"/>.</summary>
    public bool IsTiled { get; init; }

    /// <summary>Baked light, read smoothly at each vertex's <see cref="Vertex.LightUv"/>. Mid grey leaves a colour as it is.</summary>
    public Texture? LightMap { get; init; }

    public Shading Shading { get; init; } = Shading.Lit;
    public Blending Blending { get; init; } = Blending.Opaque;
    public bool TwoSided { get; init; }

    /// <summary>How far the texture drifts in a second, for water and belts.</summary>
    public Vector2 Scroll { get; init; }

    /// <summary>Wins against a surface in the same plane, as a bullet mark must.</summary>
    public bool IsDecal { get; init; }
}

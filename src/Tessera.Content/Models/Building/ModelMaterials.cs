namespace Tessera.Content;

/// <summary>The materials that all models share; the colours are in their vertices.</summary>
public static class ModelMaterials
{
    public const int GrainSize = 16;

    /// <summary>A faint speckle, a pixel to a block, which makes a long box read as a row of small ones.</summary>
    public static Material Painted { get; } = new() { Texture = Grain() };

    public static Material Glowing { get; } = new() { Shading = Shading.Unlit };

    static Texture Grain()
    {
        var random = new Random(7);
        return new Texture(GrainSize, GrainSize, (_, _) => Colour.White.Shaded(1 - random.Next(4) * 0.033f));
    }
}

namespace Tessera.Content;

/// <summary>The materials that all models share; the colours are in their vertices.</summary>
public static class ModelMaterials
{
    public const int GrainSize = 16;

    /// <summary>A faint speckle, a pixel to a block, which makes a long box read as a row of small ones.</summary>
    public static Material Painted { get; } = new() { Texture = Grain() };

    public static Material Glowing { get; } = new() { Shading = Shading.Unlit };

    /// <summary>The same faint speckle, for one pixel of a machine that has a skin of its own.</summary>
    public static Colour Speckled(this Colour paint, int x, int y) => paint.Shaded(1 - (x * 5 + y * 3) % 4 * 0.03f);

    static Texture Grain()
    {
        var random = new Random(7);
        return new Texture(GrainSize, GrainSize, (_, _) => Colour.White.Shaded(1 - random.Next(4) * 0.033f));
    }
}

using Rlgl = Raylib_cs.Rlgl;

namespace Tessera.Desktop;

sealed partial class Painter
{
    readonly HashSet<(ShaderFeatures, Blending, bool? SmoothTexture)> warm = [];

    /// <summary>
    /// Draws nothing with a material in each way that it may be needed. Drivers compile on first use, which would
    /// otherwise stall the first shot of a fight.
    /// </summary>
    public void WarmUp(Material material)
    {
        Rlgl.EnableDepthTest();
        var surface = new Surface(material, Pose: default, Colour.White);
        foreach (bool pointLit in (ReadOnlySpan<bool>)[false, material.Shading != Shading.Unlit])
        {
            var features = FeaturesOf(surface, pointLit);
            if (!warm.Add((features, surface.Blending, material.Texture?.Smooth)))
                continue;
            SetRasterState(surface);
            BindTextures(material);
            var shader = ShaderFor(features);
            shader.Use();
            shader.ToClip.Set(Matrix4x4.CreateScale(0));
            meshes[Mesh.Quad].Draw(Mesh.Quad.Indices.Length);
        }
    }
}

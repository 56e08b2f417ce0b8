namespace Tessera.Desktop;

/// <summary>The optional steps of the surface shader. Each mix is its own program, so no pixel pays for a step that it skips.</summary>
[Flags]
enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    LightMapped = 2,
    SunLit = 4,
    PointLit = 8,
    Cutout = 16,
    Tiled = 32,
}

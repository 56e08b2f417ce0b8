/*
 * Builds one GLSL program from two embedded sources, with a define for each feature asked for, and
 * looks up its inputs once. Call Use before setting any Uniform, because a value goes to whichever
 * program is enabled at that moment. Dispose unloads the program.
 */
using Raylib_cs;

namespace Tessera.Desktop;

/// <summary>One build of the surface shader, and its inputs.</summary>
sealed class SurfaceShader : IDisposable
{
    public const int PictureSlot = 0;
    public const int LightMapSlot = 1;

    readonly Shader shader;

    public SurfaceShader(ShaderFeatures features)
    {
        // HasFlag is true for zero, so Textured | SunLit (5) defines None, Textured and SunLit.
        // GLSL wants #version ahead of them.
        var defines = Enum.GetValues<ShaderFeatures>()
            .Where(one => features.HasFlag(one))
            .Select(one => $"#define {one}\n");
        string header = "#version 330\n" + string.Concat(defines);
        shader = Raylib.LoadShaderFromMemory(header + Source("Surface.vert"), header + Source("Surface.frag"));
        // When a build fails, raylib can hand back its default shader, which counts as valid, so
        // the id is compared too.
        if (!Raylib.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shader for {features} does not build: {GameWindow.LastWarning}");

        ToClip = Find("toClip");
        ToWorld = Find("toWorld");
        Tint = Find("tint");
        Glow = Find("glow");
        UvShift = Find("uvShift");
        ToSun = Find("toSun");
        Sun = Find("sun");
        Ambient = Find("ambient");
        FogRamp = Find("fogRamp");
        FogColour = Find("fogColour");
        PointLight = Find("pointLight");
        PointColour = Find("pointColour");
        // The sampler slots are constants, so one write lasts, but the program must be enabled
        // first.
        Use();
        Find("picture").Set(PictureSlot);
        Find("lightMap").Set(LightMapSlot);
    }

    public Uniform ToClip { get; }
    public Uniform ToWorld { get; }
    public Uniform Tint { get; }
    public Uniform Glow { get; }
    public Uniform UvShift { get; }
    public Uniform ToSun { get; }
    public Uniform Sun { get; }
    public Uniform Ambient { get; }
    public Uniform FogRamp { get; }
    public Uniform FogColour { get; }
    public Uniform PointLight { get; }
    public Uniform PointColour { get; }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Dispose() => Raylib.UnloadShader(shader);

    static string Source(string name)
    {
        using var reader = new StreamReader(typeof(SurfaceShader).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The location is -1 for an input that this build lacks, and Uniform then skips it.
    /// </summary>
    Uniform Find(string name) => new(Raylib.GetShaderLocation(shader, name));
}

/*
 * Draws one surface at a time, with a shader picked by the features that the surface needs.
 * BeginPicture resets the counts, BeginView stores the view that later Draw calls read, and
 * EndPicture restores the driver's state. Meshes, textures, light maps and shaders are made at
 * first use and kept; Forget frees all but the shaders, which last until Dispose.
 */
using Raylib_cs;
using Material = Tessera.Engine.Material;
using Mesh = Tessera.Engine.Mesh;

namespace Tessera.Desktop;

/// <summary>Draws surfaces with the cheapest shader that will do, and owns all that it uploads for them.</summary>
sealed partial class Painter : IDisposable
{
    const int CullFront = 0;
    const int CullBack = 1;
    const float TintGlow = 0.45f;

    /// <summary>
    /// Keyed by reference: a mesh changed in place after its first draw keeps its old copy until
    /// Forget.
    /// </summary>
    readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh.Vertices, mesh.Indices));
    readonly GpuCache<Texture, GpuTexture> textures = new(texture => new GpuTexture(texture));

    // A light map is large and only drawn, so the driver's copy is the only one while it is uploaded.
    readonly GpuCache<Texture, GpuTexture> lightMaps = new(
        texture =>
        {
            var uploaded = new GpuTexture(texture, flat: true);
            // The upload reads the pixels, so it must come first. When clearing, the cache calls
            // the function below before disposing of the copy, so ReadBack still has a texture to
            // read.
            texture.HandOver();
            return uploaded;
        },
        (texture, uploaded) => texture.TakeBack(uploaded.ReadBack(texture.Width, texture.Height))
    );
    readonly Dictionary<ShaderFeatures, SurfaceShader> shaders = [];
    View view;

    public DrawCounts Counts { get; private set; }
    public int Uploads => meshes.Count + textures.Count + lightMaps.Count;
    public (long Textures, long Meshes) UploadedBytes => (textures.Bytes + lightMaps.Bytes, meshes.Bytes);
    public ref readonly View View => ref view;

    public void BeginPicture(Colour background)
    {
        // Counts add up over all views of a picture, so they restart here and not in BeginView.
        Counts = default;
        Pixel colour = background;
        Raylib.ClearBackground(new Color(colour.R, colour.G, colour.B));
    }

    public void BeginView(in View next)
    {
        view = next;
        // EndPicture turns this off.
        Rlgl.EnableDepthTest();
    }

    /// <summary>Leaves the state that the library's own 2D drawing expects.</summary>
    public void EndPicture()
    {
        // GpuMesh.Draw leaves its vertex array bound, and the last surface may have left depth
        // writes or culling off.
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullBack);
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    /// <summary>
    /// The index count also suits a mesh too large for 16-bit indices, as GpuMesh then stores one
    /// vertex for each index.
    /// </summary>
    public void Draw(Mesh mesh, in Surface surface) => Draw(meshes[mesh], mesh.Indices.Length, surface);

    public void Draw(GpuMesh mesh, int indexCount, in Surface surface, int firstIndex = 0)
    {
        // Changing the blend mode and uploading both disturb other bindings, so they go first.
        SetRasterState(surface);
        BindTextures(surface.Material);
        SetShader(surface);
        mesh.Draw(indexCount, firstIndex);
        // 36 indices add one call and 12 triangles.
        Counts = new DrawCounts(Counts.Calls + 1, Counts.Triangles + indexCount / 3);
    }

    /// <summary>Frees every mesh and texture. What is still in use comes back when it is next drawn.</summary>
    public void Forget()
    {
        meshes.Clear();
        textures.Clear();
        // Reads each light map back into its Texture before freeing it, so the window's context
        // must still exist.
        lightMaps.Clear();
    }

    public void Dispose()
    {
        Forget();
        foreach (var shader in shaders.Values)
            shader.Dispose();
    }

    static void SetRasterState(in Surface surface)
    {
        if (surface.IsSolid)
        {
            Rlgl.DisableColorBlend();
        }
        else
        {
            Rlgl.SetBlendMode(surface.Blending == Blending.Additive ? BlendMode.Additive : BlendMode.Alpha);
            Rlgl.EnableColorBlend();
        }

        // Blended surfaces and the backdrop leave no depth, so they cannot block what is drawn
        // behind them later.
        if (surface.IsSolid && !surface.IsBackdrop)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();

        // When culling is off, the face chosen below has no effect. A pose scaled by (-1, 1, 1)
        // has determinant -1 and culls the back.
        if (surface.Material.TwoSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();

        // OpenGL takes clockwise for the back; for us it is the front, unless the pose mirrors.
        Rlgl.SetCullFace(surface.Pose.GetDeterminant() < 0 ? CullBack : CullFront);
    }

    /// <summary>
    /// Point light is passed in because it depends on the surface's light, not its material; WarmUp
    /// tries both values.
    /// </summary>
    static ShaderFeatures FeaturesOf(in Surface surface, bool pointLit) =>
        (surface.Material.Texture is null ? 0 : ShaderFeatures.Textured)
        | (surface.Material.IsTiled ? ShaderFeatures.Tiled : 0)
        | (surface.Material.LightMap is null ? 0 : ShaderFeatures.LightMapped)
        | (surface.Material.Shading == Shading.Lit ? ShaderFeatures.SunLit : 0)
        | (surface.Blending == Blending.Cutout ? ShaderFeatures.Cutout : 0)
        | (pointLit ? ShaderFeatures.PointLit : 0);

    /// <summary>
    /// Taking away the smallest channel leaves only the tint's colourfulness: grey gives nought,
    /// and (1, 0.5, 0.5) gives (0.225, 0, 0).
    /// </summary>
    static Vector3 GlowOf(Colour tint) =>
        (new Vector3(tint.R, tint.G, tint.B) - new Vector3(MathF.Min(tint.R, MathF.Min(tint.G, tint.B)))) * TintGlow;

    static void Bind(int slot, GpuTexture? texture)
    {
        if (texture is null)
            return;
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture.Id);
    }

    void BindTextures(Material material)
    {
        // Both lookups come before either bind, since a first lookup uploads, which disturbs the
        // bindings.
        var picture = material.Texture is null ? null : textures[material.Texture];
        var lightMap = material.LightMap is null ? null : lightMaps[material.LightMap];
        Bind(SurfaceShader.LightMapSlot, lightMap);
        Bind(SurfaceShader.PictureSlot, picture);
    }

    void SetShader(in Surface surface)
    {
        var material = surface.Material;
        var light = material.Shading == Shading.Unlit ? null : surface.Light;
        var shader = ShaderFor(FeaturesOf(surface, pointLit: light is not null));

        shader.Use();
        // Vectors are rows, so the pose applies before the view. A backdrop's matrix wins over a
        // decal's.
        shader.ToClip.Set(
            surface.Pose
                * (
                    surface.IsBackdrop ? view.BackdropToClip
                    : material.IsDecal ? view.DecalToClip
                    : view.ToClip
                )
        );
        shader.ToWorld.Set(surface.Pose);
        shader.Tint.Set((material.Colour * surface.Tint).ToVector());
        shader.Glow.Set(GlowOf(surface.Tint));
        shader.UvShift.Set(material.Scroll * Time.Now);
        shader.ToSun.Set(-view.Atmosphere.SunDirection);
        shader.Sun.SetRgb(view.Atmosphere.Sun);
        shader.Ambient.SetRgb(view.Atmosphere.Ambient);
        var fog = surface.IsBackdrop ? null : view.Atmosphere.Fog;
        // A scale and an offset: distance * X + Y is 0 at the start and 1 at the end. From 10 to
        // 30 they are 0.05 and -0.5. The floor of 0.01 avoids dividing by zero when both ends
        // meet.
        shader.FogRamp.Set(
            fog is var (_, start, end) ? new Vector2(1, -start) / MathF.Max(end - start, 0.01f) : default
        );
        // Additive surfaces must fade to black, which adds nothing; the fog's own colour would
        // brighten what lies behind.
        shader.FogColour.SetRgb(
            surface.Blending == Blending.Additive ? Colour.Black : view.Atmosphere.Fog?.Colour ?? default
        );
        if (light is not null)
        {
            // W is the inverse square of the range, so squared distance * W reaches 1 at the
            // range's edge: a range of 4 gives 0.0625.
            shader.PointLight.Set(new Vector4(light.Owner.Position, 1 / (light.Range * light.Range)));
            shader.PointColour.SetRgb(light.Colour.Shaded(light.Intensity / Light.FullIntensity));
        }
    }

    SurfaceShader ShaderFor(ShaderFeatures features) =>
        shaders.TryGetValue(features, out var known) ? known : shaders[features] = new SurfaceShader(features);
}

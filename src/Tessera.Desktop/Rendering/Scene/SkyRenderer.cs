namespace Tessera.Desktop;

/// <summary>Draws the sky. It goes after the solid things, so that only the pixels that they leave open are shaded.</summary>
sealed class SkyRenderer : IDisposable
{
    const float CloudDegreesPerSecond = 0.25f;
    static readonly Material Paint = new() { Shading = Shading.Unlit, TwoSided = true };

    (Sky Sky, Vector3 SunDirection, BackdropMesh Dome, BackdropMesh? Clouds)? built;

    public void Draw(Painter painter, Atmosphere atmosphere)
    {
        var (sky, sunDirection) = (atmosphere.Sky, atmosphere.SunDirection);
        if (built?.Sky != sky || built?.SunDirection != sunDirection)
            Build(sky, sunDirection);

        var backdrop = new Surface(Paint, Matrix4x4.Identity, Colour.White) { IsBackdrop = true };
        built!.Value.Dome.Draw(painter, backdrop);
        var drift = Matrix4x4.CreateRotationY(Time.Now * CloudDegreesPerSecond * Scalar.ToRadians);
        built.Value.Clouds?.Draw(painter, backdrop with { Pose = drift });
    }

    /// <summary>Lets go of the uploaded sky, as when its scene is left.</summary>
    public void Forget()
    {
        built?.Dome.Dispose();
        built?.Clouds?.Dispose();
        built = null;
    }

    public void Dispose() => Forget();

    void Build(Sky sky, Vector3 sunDirection)
    {
        Forget();
        var clouds = SkyMesh.Clouds(sky);
        built = (
            sky,
            sunDirection,
            new BackdropMesh(SkyMesh.Dome(sky, -sunDirection)),
            clouds.Indices.Length > 0 ? new BackdropMesh(clouds) : null
        );
    }
}

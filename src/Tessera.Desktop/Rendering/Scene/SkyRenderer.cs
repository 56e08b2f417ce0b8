namespace Tessera.Desktop;

/// <summary>Draws the sky. It goes after the solid things, so that only the pixels that they leave open are shaded.</summary>
sealed class SkyRenderer
{
    const float CloudDegreesPerSecond = 0.25f;
    static readonly Material Paint = new() { Shading = Shading.Unlit, TwoSided = true };

    (Sky Sky, Vector3 SunDirection, Mesh Dome, Mesh Clouds)? built;

    public void Draw(Painter painter, Atmosphere atmosphere)
    {
        var (sky, sunDirection) = (atmosphere.Sky, atmosphere.SunDirection);
        if (built?.Sky != sky || built?.SunDirection != sunDirection)
            built = (sky, sunDirection, SkyMesh.Dome(sky, -sunDirection), SkyMesh.Clouds(sky));

        var backdrop = new Surface(Paint, Matrix4x4.Identity, Colour.White) { IsBackdrop = true };
        painter.Draw(built.Value.Dome, backdrop);
        var drift = Matrix4x4.CreateRotationY(Time.Now * CloudDegreesPerSecond * Scalar.ToRadians);
        if (built.Value.Clouds is { Indices.Length: > 0 } clouds)
            painter.Draw(clouds, backdrop with { Pose = drift });
    }
}

/*
 * Holds two models put together from boxes and one mesh built by hand, each made once and shared
 * by the pick-ups that show it. Pickups hangs a model on its turntable and draws the beacon at the
 * root, where the renderer's tint gives the colour.
 */
namespace Tessera.Content;

/// <summary>The supplies that lie about in levels, and the beacon that marks each from afar.</summary>
public static class PickupModels
{
    /// <summary>
    /// The beacon's fade lies in its vertex alpha, so it needs blending, and its single quads are
    /// seen from both sides. Pick-ups share this material, so a change shows on them all.
    /// </summary>
    public static readonly Material BeaconMaterial = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Transparent,
        TwoSided = true,
    };

    /// <summary>An olive box with three brass rounds standing in it.</summary>
    public static Model AmmoBox { get; } =
        new(
            1 / 16f,
            model =>
            {
                // The band and the glowing stripe stand 0.4 and 0.1 proud of the box, so no faces
                // coincide and flicker.
                model
                    .Box(-6, -6, -3.5f, 12, 6, 7, Colour.Hex(0x5E7233))
                    .Box(-6.4f, -1, -3.9f, 12.8f, 1.4f, 7.8f, Colour.Hex(0x435225))
                    .Glow(-6.1f, -4.4f, -3.6f, 12.2f, 1.6f, 7.2f, Colour.Hex(0xFFC933));
                // Gives x = -4.75, -1.25 and 2.25; with rounds 2.5 wide the row ends at 4.75, so
                // it is centred.
                for (float x = -4.75f; x < 4; x += 3.5f)
                    model
                        .Glow(x, 0.4f, -1.25f, 2.5f, 4.6f, 2.5f, Colour.Hex(0xF2B632))
                        .Box(x + 0.25f, 5, -1, 2, 1.6f, 2, Colour.Hex(0xD9722B))
                        .Box(x + 0.7f, 6.6f, -0.55f, 1.1f, 1.1f, 1.1f, Colour.Hex(0xD9722B));
            }
        );

    /// <summary>A white case with a heart on each face.</summary>
    public static Model HealthKit { get; } =
        new(
            1 / 16f,
            model =>
            {
                var red = Colour.Hex(0xF0303C);
                // The heart is 5.6 deep against the case's 5, so the same boxes show at front and
                // back.
                model
                    .Box(-6.5f, -5.5f, -2.5f, 13, 11, 5, Colour.Hex(0xFAFAF5))
                    .Centred(5.5f, -0.6f, 5, 1.3f, 1.2f, Colour.Hex(0x55595F))
                    .Glow(-3.6f, 2.4f, -2.8f, 2.8f, 1.3f, 5.6f, red)
                    .Glow(0.8f, 2.4f, -2.8f, 2.8f, 1.3f, 5.6f, red)
                    .Glow(-4.6f, -0.2f, -2.8f, 9.2f, 2.6f, 5.6f, red);
                // Each row starts where the last one ends and is 2.5 narrower: 6.7, 4.2, then 1.7
                // wide.
                for (int row = 1; row <= 3; row++)
                    model.Glow(-4.6f + row * 1.25f, -0.2f - row * 1.25f, -2.8f, 9.2f - row * 2.5f, 1.25f, 5.6f, red);
            }
        );

    /// <summary>A bright square on the ground and a shaft of light that fades upwards. White, for a tint to colour.</summary>
    public static Mesh Beacon { get; } = BuildBeacon();

    static Mesh BuildBeacon()
    {
        const float Half = 0.55f;
        var mesh = new MeshBuilder();
        for (int side = 0; side < 4; side++)
        {
            var turn = Quaternion.Euler(0, side * 90, 0);
            // A flat, opaque strip reaching 0.1 inwards; four of them frame the square, 0.03 up to
            // keep clear of the ground.
            Face(new(-Half, 0.03f, Half), new(Half, 0.03f, Half), new(0, 0, -0.1f), 1, 1);
            Face(new(-Half, 0.03f, Half), new(Half, 0.03f, Half), Vector3.Up * 0.45f, 0.5f, 0);
            Face(new(-0.06f, 1.5f, 0.06f), new(0.06f, 1.5f, 0.06f), Vector3.Up * 2.5f, 0.55f, 0);

            void Face(Vector3 left, Vector3 right, Vector3 reach, float nearAlpha, float farAlpha) =>
                mesh.AddQuad(
                    Corner(left, nearAlpha),
                    Corner(left + reach, farAlpha),
                    Corner(right + reach, farAlpha),
                    Corner(right, nearAlpha)
                );

            // The turn comes after the reach is added, so a whole face swings round the upright
            // axis.
            Vertex Corner(Vector3 at, float alpha) =>
                new(turn * at, Vector3.Up, default, Colour.White.WithAlpha(alpha));
        }
        return mesh.Build();
    }
}

/*
 * Lays a soft round decal on the ground below each caster. Add culls, casts a ray down and queues
 * a quad; Draw then flushes the queue, so a view's shadows must be added before it.
 */
namespace Tessera.Desktop;

/// <summary>Every blob shadow in a view, in one call.</summary>
sealed class ShadowBatch : IDisposable
{
    const int Side = 32;
    const float Darkness = 0.42f;

    // An object's origin is often at its feet, a hair inside the ground.
    const float ProbeLift = 0.4f;

    static readonly Texture Blob = new(Side, Side, Paint) { Smooth = true };

    readonly QuadBatch quads = new(
        new Material
        {
            Texture = Blob,
            Shading = Shading.Unlit,
            Blending = Blending.Transparent,
            IsDecal = true,
        },
        QuadBatch.FewQuads
    );

    public Material Material => quads.Material;

    public void Add(BlobShadow shadow, in View view)
    {
        var from = shadow.Owner.Position + Vector3.Up * ProbeLift;
        var margin = new Vector3(shadow.Radius);
        // The box covers the whole ray plus the radius, and spares unseen shadows the ray cast.
        if (!view.Sees(new Bounds(from + Vector3.Down * shadow.Reach - margin, from + margin)))
            return;
        if (!Physics.CastRay(from, Vector3.Down, out var ground, shadow.Reach, shadow.Ground, triggers: false))
            return;

        var tilt = Quaternion.Between(Vector3.Up, ground.Normal);
        // Fades in a straight line to nothing at full reach. With a reach of 2 and the origin at
        // ground level, the lifted ray travels 0.4, so full tint gives 0.42 * 0.8 = 0.336.
        var colour = new Colour(0.02f, 0.04f, 0.12f, Darkness * shadow.Tint.A * (1 - ground.Distance / shadow.Reach));
        quads.Add(
            ground.Point + ground.Normal * 0.01f,
            tilt * Vector3.Right * shadow.Radius,
            tilt * Vector3.Forward * shadow.Radius,
            ground.Normal,
            colour
        );
    }

    public void Draw(Painter painter) => quads.Flush(painter);

    public void Dispose() => quads.Dispose();

    static Colour Paint(int x, int y)
    {
        // Texel centres map to -1..1. Alpha falls from 1 at 0.65 to 0 at 0.96, just inside the
        // texture's edge.
        float fromCentre = (new Vector2(x + 0.5f, y + 0.5f) / (Side / 2) - Vector2.One).Length();
        return Colour.White.WithAlpha(Scalar.InverseLerp(0.96f, 0.65f, fromCentre));
    }
}

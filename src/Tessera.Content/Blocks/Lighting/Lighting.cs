using System.Runtime.CompilerServices;

namespace Tessera.Content;

/// <summary>Works out the light on any point of a level's faces: sun, sky, lamps, and the blue of deep water.</summary>
/// <remarks>A bake is over before the runtime would optimise it, so its inner loops ask for that at once.</remarks>
public sealed class Lighting(LevelPlan plan, IReadOnlyList<Face> faces)
{
    const float ShadowBlur = 0.07f;
    const float DeepWater = 5;

    /// <summary>How much sunlit ground warms the walls and ceilings that look at it.</summary>
    const float Bounce = 0.36f;
    static readonly Vector4 FullLamplight = new(1.25f, 1.15f, 1.15f, 1);
    static readonly Vector4 DeepTint = new(0.03f, 0.4f, 0.95f, 1);

    readonly Vector3 towardsSun = plan.Weather.TowardsSun;
    readonly Vector4 sun = plan.Weather.Sun.ToVector();

    /// <summary>A lamp adds little where the sun already shines.</summary>
    readonly Vector4 brightest = Vector4.Max(
        plan.Weather.Shade.ToVector() + plan.Weather.Sun.ToVector() * 0.85f,
        FullLamplight
    );
    readonly SunShadows shadows = new(faces, plan.Grid.Bounds, plan.Weather.TowardsSun);
    readonly AmbientLight ambient = new(plan.Grid, plan.Pieces, plan.Lamps, plan.Weather);
    readonly Bounds[] waters = [.. plan.Waters];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector4 On(in Face face, Vector3 point)
    {
        if (face.Block.Look == BlockLook.Glowing)
            return new Vector4(1.1f);

        // Plants and mesh let light through, so both their sides are lit like the ground.
        var normal = face.Block.Look == BlockLook.CutOut ? Vector3.Up : face.Normal;
        var bounce = sun * (Bounce * (1 - normal.Y * normal.Y * 0.5f - normal.Y * 0.5f));
        var light = ambient.At(point + normal * 0.5f) * (new Vector4(1 - 0.1f * MathF.Abs(normal.X)) + bounce);
        if (Vector3.Dot(normal, towardsSun) is var facing and > 0)
            light +=
                sun
                * MathF.Sqrt(facing)
                * (0.72f + 0.16f * normal.Y)
                * SunShare(face, point + normal * SunShadows.Clearance);

        var cell = Cell.Containing(point - normal * 0.01f + new Vector3(0.001f));
        return Dimmed(light) * (1 + Noise.Signed(cell.X, cell.Y, cell.Z) * face.Block.Mottle) * WaterTint(point);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float SunShare(in Face face, Vector3 point)
    {
        var across = Vector3.Normalize(face.Across) * ShadowBlur;
        var down = Vector3.Cross(face.Normal, across);
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        float Beam(Vector3 offset) => shadows.IsLit(point + offset) ? 0.25f : 0;
        return Beam(across + down) + Beam(across - down) + Beam(down - across) + Beam(-across - down);
    }

    /// <summary>Brings too much light down as a whole, since cutting off one channel would change its hue.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    Vector4 Dimmed(Vector4 light)
    {
        var excess = light / brightest;
        return light / MathF.Max(MathF.Max(1, excess.X), MathF.Max(excess.Y, excess.Z));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Vector4 WaterTint(Vector3 point)
    {
        foreach (var water in waters)
            if (point.Y < water.Max.Y && water.Contains(point))
                return Vector4.Lerp(Vector4.One, DeepTint, Scalar.Clamp01((water.Max.Y - point.Y) / DeepWater));
        return Vector4.One;
    }
}

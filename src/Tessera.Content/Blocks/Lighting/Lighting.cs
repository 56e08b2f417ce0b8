using System.Runtime.CompilerServices;

namespace Tessera.Content;

/// <summary>Works out the light on any point of a level's faces: sun, sky, lamps, and the blue of deep water.</summary>
public sealed class Lighting(LevelPlan plan, IReadOnlyList<Face> faces)
{
    const float ShadowBlur = 0.07f;
    const float DeepWater = 5;
    static readonly Vector4 DeepTint = new(0.1f, 0.42f, 0.72f, 1);

    readonly Vector3 towardsSun = plan.Weather.TowardsSun;
    readonly Vector4 sun = plan.Weather.Sun.ToVector();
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
        float skyShare = 0.92f + 0.08f * normal.Y + 0.05f * MathF.Abs(normal.Z);
        var light = ambient.At(point + normal * 0.5f) * skyShare;
        if (Vector3.Dot(normal, towardsSun) is var facing and > 0)
            light += sun * MathF.Sqrt(facing) * 0.88f * SunShare(face, point + normal * SunShadows.Clearance);

        var cell = Cell.Containing(point - normal * 0.01f + new Vector3(0.001f));
        return light * (1 + Noise.Signed(cell.X, cell.Y, cell.Z) * face.Block.Mottle) * WaterTint(point);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float SunShare(in Face face, Vector3 point)
    {
        var across = Vector3.Normalize(face.Across) * ShadowBlur;
        var down = Vector3.Cross(face.Normal, across);
        float Beam(Vector3 offset) => shadows.IsLit(point + offset) ? 0.25f : 0;
        return Beam(across + down) + Beam(across - down) + Beam(down - across) + Beam(-across - down);
    }

    Vector4 WaterTint(Vector3 point)
    {
        foreach (var water in waters)
            if (point.Y < water.Max.Y && water.Contains(point))
                return Vector4.Lerp(Vector4.One, DeepTint, Scalar.Clamp01((water.Max.Y - point.Y) / DeepWater));
        return Vector4.One;
    }
}

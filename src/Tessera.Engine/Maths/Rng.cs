namespace Tessera.Engine;

/// <summary>The world's seeded randomness. Content that must look the same in every run keeps a source of its own.</summary>
public static class Rng
{
    static Random Source => World.Current.Random;

    /// <summary>0..1, both ends included.</summary>
    public static float Value => Source.Next((1 << 24) + 1) / (float)(1 << 24);

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static Vector3 OnUnitSphere
    {
        get
        {
            float height = Range(-1f, 1f);
            return new Vector3(OnUnitCircle * MathF.Sqrt(1 - height * height), height);
        }
    }

    static Vector2 OnUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin);
        }
    }

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => Scalar.Lerp(min, max, Value);

    /// <summary><paramref name="max"/> is excluded, unless it equals <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max >= min ? Source.Next(min, max) : min - Source.Next(min - max);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];
}

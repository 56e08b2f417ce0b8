using System.Runtime.CompilerServices;

namespace Tessera.Content;

/// <summary>Randomness that depends only on a place, so a level looks the same in every run.</summary>
public static class Noise
{
    /// <summary>0..1, unrelated from one whole number to the next.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float At(int x, int y, int z = 0)
    {
        uint bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)z * 0xCB1AB31F + 0x9E3779B9;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
    }

    /// <summary>-1..1, unrelated from one whole number to the next.</summary>
    public static float Signed(int x, int y, int z = 0) => At(x, y, z) * 2 - 1;

    /// <summary>-1..1, in smooth swells about <paramref name="size"/> across.</summary>
    public static float Swell(float x, float y, float size, int seed = 0)
    {
        (x, y) = (x / size, y / size);
        int left = (int)MathF.Floor(x);
        int near = (int)MathF.Floor(y);
        float Row(int row) => Scalar.SmoothStep(Signed(left, row, seed), Signed(left + 1, row, seed), x - left);
        return Scalar.SmoothStep(Row(near), Row(near + 1), y - near);
    }
}

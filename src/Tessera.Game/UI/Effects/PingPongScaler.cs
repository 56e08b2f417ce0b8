/*
 * Reads the starting scale once, then sets one size on the axes each frame from the game clock,
 * with the signs of X and Y put back.
 */
namespace Tessera.Game;

/// <summary>Swells its object to a size and back, keeping any mirroring.</summary>
public sealed class PingPongScaler : Component
{
    public float MaxSize = 2;
    public float ScaleTime = 1;
    public bool bIs2DObject;
    public bool isScaling = true;
    public float MinX;
    public bool xIsNegative;
    public bool yIsNegative;
    public bool customMinSize;
    public float customMin;

    protected override void OnStart()
    {
        var scale = Owner.LocalScale;
        (xIsNegative, yIsNegative) = (scale.X < 0, scale.Y < 0);
        // Y and Z take their size from X too, so an uneven starting scale becomes even.
        MinX = customMinSize ? customMin : MathF.Abs(scale.X);
    }

    protected override void OnFrame()
    {
        if (!isScaling)
            return;
        // ScaleTime is the seconds per unit of growth: from 1 to 2 takes 1 second at 1, and 2
        // seconds at 2.
        float size = MinX + Scalar.PingPong(Time.Now / ScaleTime, MaxSize - MinX);
        Owner.LocalScale = new Vector3(xIsNegative ? -size : size, yIsNegative ? -size : size, bIs2DObject ? 1 : size);
    }
}

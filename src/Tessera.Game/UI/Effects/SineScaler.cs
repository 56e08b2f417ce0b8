namespace Tessera.Game;

/// <summary>Makes a screen element breathe, between its size divided and multiplied by a ratio.</summary>
public sealed class SineScaler : Component
{
    public float rate;
    public float midScale;
    public float ratio;
    public Vector2 scale;

    public void PingPong() => Owner.LocalScale = new Vector3(Scalar.PingPong(Time.Now * rate, ratio));

    protected override void OnFrame()
    {
        scale = new Vector2(midScale * MathF.Pow(ratio, MathF.Sin(Time.Now * rate)));
        Owner.LocalScale = new Vector3(scale, 0);
    }
}

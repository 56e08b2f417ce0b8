namespace Tessera.Game;

/// <summary>Makes its object throb while a gauge is nearly empty.</summary>
public sealed class LowGaugePulse(Slider gauge) : Component
{
    const float Low = 0.3f;
    const float BeatsASecond = 2;
    const float Swell = 0.22f;

    protected override void OnLateFrame()
    {
        float beat = gauge.Fraction <= Low ? MathF.Abs(MathF.Sin(Time.Now * BeatsASecond * MathF.PI)) : 0;
        Owner.LocalScale = new Vector3(1 + Swell * beat);
    }
}

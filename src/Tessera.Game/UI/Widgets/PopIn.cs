namespace Tessera.Game;

/// <summary>Makes its object spring into view whenever it is shown, also while the game is paused.</summary>
public sealed class PopIn : Component
{
    const float Seconds = 0.16f;
    const float StartScale = 0.86f;
    const float Overshoot = 0.05f;

    float shownAt;

    protected override void OnEnable()
    {
        shownAt = Time.Real;
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        float t = Scalar.Clamp01((Time.Real - shownAt) / Seconds);
        Owner.LocalScale = new Vector3(
            t >= 1 ? 1 : Scalar.Lerp(StartScale, 1, t) + Overshoot * MathF.Sin(t * MathF.PI)
        );
        Owner.Get<UiGroup>()?.Alpha = Scalar.Clamp01(t * 2);
    }
}

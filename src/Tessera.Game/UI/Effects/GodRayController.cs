/*
 * While isActive is set, gives the listed renderers one common alpha that swings between minValue
 * and maxValue, changed once every velocity seconds.
 */
namespace Tessera.Game;

/// <summary>Makes shafts of light shimmer.</summary>
public sealed class GodRayController : Component
{
    public float minValue = 0.2f;
    public float maxValue = 0.35f;
    public MeshRenderer[] renderer = [];
    public float OpacityValue = 0.2f;
    public bool isActive;
    public float timer;

    /// <summary>Seconds between changes.</summary>
    public float velocity = 0.2f;

    protected override void OnFrame()
    {
        if (!isActive || (timer += Time.Delta) < velocity)
            return;
        timer = 0;
        // With 0.2 and 0.35, alpha climbs by 0.15 and returns in 0.3 seconds. Changes 0.2 seconds
        // apart therefore look like flicker, not a smooth fade.
        OpacityValue = minValue + Scalar.PingPong(Time.Now, maxValue - minValue);
        foreach (var shaft in renderer)
            shaft.Tint = shaft.Tint.WithAlpha(OpacityValue);
    }
}

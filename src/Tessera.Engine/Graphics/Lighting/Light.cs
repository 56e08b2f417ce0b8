namespace Tessera.Engine;

/// <summary>A point light for flashes and blasts. Only the strongest few are drawn: bake lamps into the level.</summary>
public sealed class Light : Component
{
    /// <summary>The intensity that doubles the brightness next to the light.</summary>
    public const float FullIntensity = 8;

    public Colour Colour { get; set; } = Colour.Hex(0xFFC878);
    public float Intensity { get; set; } = FullIntensity;
    public float Range { get; set; } = 8;

    protected override void OnEnable() => World.Current.Stage.Lights.Add(this);

    protected override void OnDisable() => World.Current.Stage.Lights.Remove(this);
}

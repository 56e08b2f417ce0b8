namespace Tessera.Game;

/// <summary>Scales the radar's range to the screen's width, once.</summary>
public sealed class RadarScalingScript : Component
{
    public NewRadarScript m_RadarDistance = null!;

    protected override void OnStart() => m_RadarDistance.distance = ScreenWidthScale.Apply(m_RadarDistance.distance);
}

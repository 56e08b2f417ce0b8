namespace Tessera.Game;

/// <summary>The HUD's radar.</summary>
public sealed class NewRadarScript : Component
{
public int distance;
}

namespace Tessera.Game;

/// <summary>Ties a radar blip to its enemy.</summary>
public sealed class NavBlipReference : Component
{
    /// <summary>The blip stays on the rim when its enemy is out of range.</summary>
    public bool m_EdgeMode;
    public SceneObject? m_NavBlipReference;
}

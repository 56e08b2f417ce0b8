namespace Tessera.Game;

/// <summary>Marks buttons as a group. It has no behaviour.</summary>
public sealed class ToggleUIButton : Component
{
    public SceneObject[] m_Buttons = [];
}

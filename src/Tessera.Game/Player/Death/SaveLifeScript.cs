namespace Tessera.Game;

/// <summary>Decides what follows a death: a continue for a video, or the way out of the mission.</summary>
public sealed class SaveLifeScript : Component
{
    public Label? saveText;
    public Picture? adImage;
    public int invulnerabilityShieldDuration = 3;
    public bool m_FellDown;
    public bool m_SafeGuard;

    public void SaveLife() { }

    public void DontSave() { }
}

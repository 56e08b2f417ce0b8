namespace Tessera.Game;

/// <summary>Passes the end of the shield's closing clip on to the UI root.</summary>
public sealed class ShieldPanel(UIManager root) : Component
{
    public void Closed() => root.DisableInvulnerabilityPanelEvent();
}

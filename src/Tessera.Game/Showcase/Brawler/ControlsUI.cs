namespace Tessera.Game;

/// <summary>The help box of the brawler scene.</summary>
public sealed class ControlsUI : Component
{
    protected override void OnGui() =>
        Gui.Box(new Rect(10, 10, 150, 90), "Controls \n\n  WSAD: Movement \n Press Fire1: Punch \n Press Fire2: Kick");
}

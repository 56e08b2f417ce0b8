namespace Tessera.Game;

/// <summary>Marks the player's camera in the registry.</summary>
public sealed class GameCamera : Component
{
    protected override void OnCreate() => Locator.Add(this);
}

namespace Tessera.Game;

/// <summary>Loads a scene when its collider is clicked.</summary>
public sealed class ButtonClick : Component, IPointerHandler
{
    public required string ButtonLocation;

    public void OnPointerClick(PointerEvent pointer) => SceneManagement.Load(ButtonLocation);
}

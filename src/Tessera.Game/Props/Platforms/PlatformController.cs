namespace Tessera.Game;

/// <summary>Passes the events of the fortress platform's clips up to its <see cref="LevelFortressPlatform"/>.</summary>
public sealed class PlatformController : Component
{
    LevelFortressPlatform? Fortress => Owner.Parent?.Get<LevelFortressPlatform>();

    public void ResetPlatform() => Fortress?.ResetPlataform();

    public void ReturnToBase() => Fortress?.ReturnToBasePlataform();
}

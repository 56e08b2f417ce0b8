namespace Tessera.Game;

/// <summary>The weapon shop.</summary>
public sealed class UIWeaponUpgradeScreen : Component
{
    public void Close() { }
}

namespace Tessera.Game;

/// <summary>A weapon that the player takes by walking into it.</summary>
public sealed class WeaponPickupC17 : Component
{
    public WeaponID weaponID;
    public bool removeOnUse = true;
}

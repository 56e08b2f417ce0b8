namespace Tessera.Game;

/// <summary>A weapon that the player takes by walking into it, however many are carried. Only empty hands switch to it.</summary>
public sealed class WeaponPickupC17 : LoadoutPickup
{
    protected override bool IsPooled => true;

    protected override void GiveTo(PlayerWeapons playerWeapons)
    {
        if (playerWeapons[weaponID] is { } carried)
        {
            // One that was dropped stays dropped; only a weapon not carried at all is unlocked.
            if (carried.unlocked)
                GiveMagazine(carried);
        }
        else if (playerWeapons.SpawnWeapon(weaponID) is { } weapon)
        {
            Unlock(weapon, playerWeapons);
        }
        Consume();
        if (playerWeapons.currentWeaponID == WeaponID.Unarmed)
            playerWeapons.SelectWeapon(weaponID);
    }
}

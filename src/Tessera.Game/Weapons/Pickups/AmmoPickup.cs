namespace Tessera.Game;

/// <summary>Rounds for one weapon. They are banked if the player does not carry it yet.</summary>
public class AmmoPickup : LoadoutPickup
{
    public int ammoToAdd = 1;

    protected override void GiveTo(PlayerWeapons playerWeapons)
    {
        if (playerWeapons[weaponID] is not { } weapon)
        {
            AmmoBank.Deposit(weaponID, ammoToAdd);
        }
        else if (!weapon.AddAmmo(ammoToAdd))
        {
            Refuse();
            return;
        }
        Consume();
    }
}

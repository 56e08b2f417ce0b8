namespace Tessera.Game;

/// <summary>Every weapon that the player can carry, and the ones that missions unlock.</summary>
public sealed class PlayerWeaponSettings(WeaponID[] unlockables, Weapon?[] weapons)
{
    /// <summary>The permanent weapon of each mission, in mission order.</summary>
    public WeaponID[] Unlockables { get; } = unlockables;

    /// <summary>The templates: numbers without a model. <see cref="Weapon.recipe"/> makes a copy to carry.</summary>
    public Weapon?[] Weapons { get; private set; } = weapons;

    /// <summary>What a mission starts with, in the order of the number keys.</summary>
    public IEnumerable<Weapon> Owned =>
        Weapons.OfType<Weapon>().Where(weapon => weapon.startedWeapon || Data.WeaponUnlocked(weapon.id));

    public Weapon? this[int index] => Weapons[index];

    public Weapon? this[WeaponID id]
    {
        get
        {
            foreach (var weapon in Weapons)
                if (weapon?.id == id)
                    return weapon;
            return null;
        }
    }

    /// <summary>Puts each template in the slot of its identifier; one whose slot is past the end is left out.</summary>
    public void Sort() => Weapons = [.. Enumerable.Range(0, Weapons.Length).Select(slot => this[(WeaponID)slot])];
}

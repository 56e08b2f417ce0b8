namespace Tessera.Game;

/// <summary>An upgrade that the shop sells for a weapon.</summary>
public sealed class WeaponUpgrade
{
    /// <summary>Within a slot, a higher upgrade hides a lower one.</summary>
    public enum ID
    {
        None,
        Upgrade1,
        Upgrade2,
        Upgrade3,
    }

    public ID id;
    public int cost;

    /// <summary>What the upgrade gains. The field of view is a scope's, and replaces the weapon's own.</summary>
    public Weapon.Values values;

    public int Cost => cost;
}

namespace Tessera.Game;

/// <summary>A weapon as the shop sells it: its price in cubes and its upgrades.</summary>
public sealed class WeaponStats(WeaponID id, int cost, Weapon weapon, WeaponUpgrade[] upgrade)
{
    public WeaponID id { get; } = id;
    public int WeaponCost { get; } = cost;

    /// <summary>The template, with the base values.</summary>
    public Weapon weapon { get; } = weapon;
    public WeaponUpgrade[] Upgrade { get; } = upgrade;

    public WeaponUpgrade? GetUpgrade(WeaponUpgrade.ID id) => Array.Find(Upgrade, upgrade => upgrade.id == id);

    /// <summary>The values with every upgrade whose attachment is bought and switched on.</summary>
    public Weapon.Values GetValues(Weapon.Values values, WeaponAttachmentManager attachManager)
    {
        foreach (var upgrade in Upgrade)
        {
            if (attachManager.GetFirstEnable(upgrade.id) is not { } attachment)
                continue;
            values += upgrade.values;
            if (attachment.type == WeaponAttachType.Scope)
                values = values with { fov = upgrade.values.fov };
        }
        return values;
    }
}

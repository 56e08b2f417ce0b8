namespace Tessera.Game;

/// <summary>An upgrade that the shop sells for a weapon.</summary>
public sealed class WeaponUpgrade
{
    public enum ID
    {
        None,
        Upgrade1,
        Upgrade2,
        Upgrade3,
    }
}

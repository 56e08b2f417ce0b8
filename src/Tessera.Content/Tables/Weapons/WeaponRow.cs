namespace Tessera.Content;

/// <summary>One weapon's numbers.</summary>
/// <param name="Damage">For each pellet.</param>
/// <param name="Interval">Seconds between shots.</param>
/// <param name="Reload">Seconds for a magazine, or for each shell of a weapon that loads them singly.</param>
public sealed record WeaponRow(
    WeaponID Id,
    WeaponFamily Family,
    int Damage,
    float Interval,
    int Magazine = 1,
    float Reload = 1
)
{
    public int Pellets { get; init; } = 1;

    /// <summary>In cubes; 0 for a weapon that the shop does not sell.</summary>
    public int Price { get; init; }

    public bool IsMelee => Family == WeaponFamily.Blade;
    public int StartingReserve => Math.Min(Magazine * Family.Reserve, 240);

    /// <summary>The rounds in one ammunition pick-up.</summary>
    public int AmmoBox => Math.Max(Magazine * 2, 10);

    /// <summary>Damage a second between reloads, or across them for a weapon that holds one shot.</summary>
    public float Firepower => Damage * Pellets / (Magazine == 1 && !IsMelee ? Interval + Reload : Interval);
}

/*
 * Checks the numbers of each weapon prototype in the template settings, gathering faults as text
 * so that one failure lists them all with their weapon's id.
 */
namespace Tessera.Content.Tests;

public sealed class WeaponTemplateTests : IDisposable
{
    readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    /// <summary>A weapon that could not hold, load or spend a round would only fail in the middle of a mission.</summary>
    [Fact]
    public void EveryWeaponHoldsWhatItLoads() =>
        Assert.Empty(
            from template in WeaponTemplates.Settings().Weapons
            let weapon = template.recipe.Prototype.Require<Weapon>()
            from fault in Faults(weapon)
            select $"{weapon.id}: {fault}"
        );

    /// <summary>
    /// Yields one line for each broken rule and nothing for a sound weapon, so a weapon can appear
    /// several times in the result.
    /// </summary>
    static IEnumerable<string> Faults(Weapon weapon)
    {
        if (weapon.range <= 0)
            yield return $"a range of {weapon.range}";
        // An unarmed entry needs only a range; the ammunition rules below do not apply to it.
        if (weapon.unarmed)
            yield break;
        if (weapon.bulletsPerClip < 1)
            yield return $"a magazine of {weapon.bulletsPerClip}";
        // A reload of 10 rounds into a magazine of 8 is a fault, while 8 into 8 passes.
        if (weapon.bulletsToReload < 1 || weapon.bulletsToReload > weapon.bulletsPerClip)
            yield return $"{weapon.bulletsToReload} rounds a reload into a magazine of {weapon.bulletsPerClip}";
        if (weapon.IsRanged && weapon.fireRate <= 0)
            yield return $"{weapon.fireRate} s between shots";
        if (weapon.ammo < 0 || weapon.ammo > weapon.maxAmmo)
            yield return $"a reserve of {weapon.ammo} against a cap of {weapon.maxAmmo}";
    }
}

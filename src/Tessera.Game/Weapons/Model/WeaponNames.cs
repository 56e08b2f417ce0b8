namespace Tessera.Game;

/// <summary>Tells a weapon from the name of an object, for setting up templates.</summary>
static class WeaponNames
{
    /// <summary>The last identifier whose lower-case name passes the test.</summary>
    public static WeaponID Match(Func<string, bool> test, WeaponID fallback) =>
        Enum.GetValues<WeaponID>().LastOrDefault(id => test(id.ToString().ToLowerInvariant()), fallback);
}

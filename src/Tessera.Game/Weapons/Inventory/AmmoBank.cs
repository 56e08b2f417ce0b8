namespace Tessera.Game;

/// <summary>Rounds picked up for weapons that the player does not carry yet, saved under each weapon's name.</summary>
public static class AmmoBank
{
    /// <summary>The weapons whose rounds are not carried over into the next mission.</summary>
    static readonly WeaponID[] ClearedEachMission =
    [
        WeaponID.AK47,
        WeaponID.WandArcane,
        WeaponID.Bow,
        WeaponID.WandEarth,
        WeaponID.DarkBow,
        WeaponID.CompositeBow,
        WeaponID.WandLife,
        WeaponID.WandLight,
        WeaponID.WandLightning,
        WeaponID.M4,
        WeaponID.M1911,
        WeaponID.MP5,
        WeaponID.WandShadow,
        WeaponID.Shotgun,
        WeaponID.Sniper,
        WeaponID.WandWater,
        WeaponID.WandWind,
    ];

    public static void Deposit(WeaponID id, int rounds)
    {
        int total = Prefs.GetInt(id.ToString()) + rounds;
        Prefs.SetInt(id.ToString(), total);
        Log.Info($"{id} {total}");
    }

    public static int Withdraw(WeaponID id)
    {
        int rounds = Prefs.GetInt(id.ToString());
        Prefs.SetInt(id.ToString(), 0);
        return rounds;
    }

    public static void ClearForMission()
    {
        foreach (var id in ClearedEachMission)
            Prefs.SetInt(id.ToString(), 0);
    }
}

using static Tessera.Content.WeaponFamily;

namespace Tessera.Content;

/// <summary>
/// The numbers of every weapon, set against a soldier of 100 hit points. Each reward beats the last one of its kind;
/// the shop's weapons let a player get a few missions ahead of that.
/// </summary>
public static class WeaponTable
{
    static readonly WeaponFamily Crossbow = Bow with { Fov = 48, Kick = 3, Reserve = 40, ShotSpeed = 3 };
    static readonly WeaponFamily OpenSights = Marksman with { Fov = 46, Kick = 6 };
    static readonly WeaponFamily Railgun = Marksman with { Fov = 40, ShotSpeed = 14 };

    // csharpier-ignore
    static readonly WeaponRow[] Rows =
    [
        //                                         damage interval magazine reload
        new(WeaponID.Unarmed,           Blade,          0, 1),
        new(WeaponID.Machete,           Blade,         55, 0.5f),
        new(WeaponID.Saber,             Blade,         80, 0.42f),
        new(WeaponID.Sword,             Blade,        120, 0.5f),
        new(WeaponID.Katana,            Blade,        115, 0.4f),
        new(WeaponID.DualBlade,         Blade,        140, 0.33f),
        new(WeaponID.GreenSaber,        Blade,        180, 0.36f),
        new(WeaponID.RedSword,          Blade,        230, 0.42f),
        new(WeaponID.BlueSword,         Blade,        300, 0.36f),

        new(WeaponID.M1911,             Pistol,        26, 0.2f,   12, 1.2f),
        new(WeaponID.Handgun9mm,        Pistol,        25, 0.15f,  15, 1.15f),
        new(WeaponID.Glock,             Pistol,        34, 0.15f,  17, 1.1f) { Price = 750 },
        new(WeaponID.LugerPistol,       Pistol,        56, 0.2f,   10, 1.15f),

        new(WeaponID.MP5,               Sprayer,       17, 0.1f,   30, 1.5f),
        new(WeaponID.MiniUzi,           Sprayer,       14, 0.066f, 36, 1.3f),
        new(WeaponID.TommyGun,          Sprayer,       22, 0.083f, 50, 1.9f) { Price = 1100 },

        new(WeaponID.AK_47,             Rifle,         26, 0.116f, 30, 1.8f),
        new(WeaponID.AK47,              Rifle,         29, 0.116f, 30, 1.75f),
        new(WeaponID.M15,               Rifle,         28, 0.1f,   30, 1.6f),
        new(WeaponID.SwatRifle,         Rifle,         31, 0.1f,   30, 1.5f) { Price = 1250 },
        new(WeaponID.M4,                Rifle,         28, 0.083f, 30, 1.5f),
        new(WeaponID.AUG,               Rifle,         36, 0.083f, 36, 1.6f),
        new(WeaponID.SCAR,              Rifle,         50, 0.1f,   30, 1.5f),

        new(WeaponID.Shotgun,           Shotgun,       18, 0.75f,   6, 0.4f) { Pellets = 8 },
        new(WeaponID.HeavyShotgun,      Shotgun,       22, 0.55f,   8, 0.33f) { Pellets = 10 },

        new(WeaponID.Musket,            OpenSights with { Reserve = 24 }, 220, 0.3f, 1, 1.5f),
        new(WeaponID.HuntingRifle,      OpenSights,   125, 0.45f,   8, 1.7f),
        new(WeaponID.Sniper,            Marksman,     180, 0.95f,   5, 1.9f),
        new(WeaponID.ArmySniper,        Marksman,     220, 0.7f,    8, 1.8f) { Price = 1300 },
        new(WeaponID.Barrett50,         Marksman,     380, 0.95f,   5, 2.2f),

        // The plain bow hits twice, with its ray and with its arrow.
        new(WeaponID.Bow,               Bow,           75, 0.15f,   1, 0.6f),
        new(WeaponID.CompositeBow,      Bow,          150, 0.15f,   1, 0.55f),
        new(WeaponID.DarkBow,           Bow,          185, 0.15f,   1, 0.55f),
        new(WeaponID.FireBow,           Bow,          230, 0.15f,   1, 0.5f),
        new(WeaponID.IceBow,            Bow,          290, 0.15f,   1, 0.5f),
        new(WeaponID.PlasmaBow,         Bow,          320, 0.15f,   1, 0.45f),
        new(WeaponID.SimpleCrossbow,    Crossbow,     140, 0.15f,   1, 0.9f),
        new(WeaponID.Crossbow,          Crossbow,     240, 0.15f,   1, 0.8f) { Price = 1200 },
        new(WeaponID.RepeatingCrossbow, Crossbow  with { Trigger = TriggerMode.Automatic, Reserve = 7 }, 80, 0.28f, 8, 1.5f),

        new(WeaponID.WandWind,          Wand,          22, 0.12f,  30, 1.2f),
        new(WeaponID.WandWater,         Wand,          36, 0.18f,  24, 1.2f),
        new(WeaponID.WandLife,          Wand,          52, 0.25f,  20, 1.2f),
        new(WeaponID.WandEarth,         Wand,         125, 0.55f,   8, 1.3f),
        new(WeaponID.WandLight,         Wand,          50, 0.2f,   20, 1.2f),
        new(WeaponID.WandShadow,        Wand,         105, 0.38f,  12, 1.3f),
        new(WeaponID.WandLightning,     Wand,          30, 0.1f,   30, 1.3f),
        new(WeaponID.WandArcane,        Wand,          80, 0.25f,  16, 1.3f),

        new(WeaponID.RayPistol,         EnergyGun,     50, 0.2f,   16, 1.1f),
        new(WeaponID.RayBlaster,        EnergyGun,     55, 0.166f, 20, 1.3f),
        new(WeaponID.PulseRifle,        EnergyGun,     31, 0.083f, 40, 1.5f),
        new(WeaponID.PlasmaGun,         EnergyGun,     80, 0.2f,   20, 1.6f),
        new(WeaponID.LaserCannon,       EnergyGun,     50, 0.116f, 40, 1.7f) { Price = 1650 },
        new(WeaponID.ProtonRifle,       EnergyGun,     62, 0.133f, 30, 1.6f),
        new(WeaponID.FusionGun,         EnergyGun,    170, 0.333f, 12, 1.8f),
        new(WeaponID.EMGun,             EnergyGun,     78, 0.133f, 28, 1.3f),
        new(WeaponID.RailGun,           Railgun,      520, 0.65f,   8, 1.7f),

        // Two shells to a tank or a helicopter: its grenade hits like a shell, with no blast round it.
        new(WeaponID.GrenadeLauncher,   Launcher,     700, 0.85f,   4, 2),
    ];

    public static IReadOnlyList<WeaponRow> All => Rows;

    /// <summary>The weapon won in each mission, in mission order.</summary>
    public static IReadOnlyList<WeaponID> Rewards { get; } =
    [
        WeaponID.Shotgun,
        WeaponID.MiniUzi,
        WeaponID.Bow,
        WeaponID.AK47,
        WeaponID.Sword,
        WeaponID.Sniper,
        WeaponID.LugerPistol,
        WeaponID.HuntingRifle,
        WeaponID.M4,
        WeaponID.FireBow,
        WeaponID.HeavyShotgun,
        WeaponID.DualBlade,
        WeaponID.IceBow,
        WeaponID.AUG,
        WeaponID.SCAR,
        WeaponID.EMGun,
        WeaponID.BlueSword,
        WeaponID.RailGun,
    ];

    /// <summary>What every mission starts with, on the first number keys.</summary>
    public static IReadOnlyList<WeaponID> Starters { get; } = [WeaponID.Unarmed, WeaponID.Machete, WeaponID.M1911];

    /// <summary>What the shop sells, cheapest first.</summary>
    /// <summary>The welcome gift buys two of these at most, and one campaign on medium pays for the rest.</summary>
    public static IEnumerable<WeaponRow> ForSale => Rows.Where(row => row.Price > 0).OrderBy(row => row.Price);

    public static WeaponRow Of(WeaponID id) => Rows.First(row => row.Id == id);

    /// <summary>A shop weapon's muzzle (damage), clip (rate of fire) and scope (reach and zoom).</summary>
    public static WeaponUpgrade[] UpgradesOf(WeaponRow row) =>
        [
            Upgrade(WeaponUpgrade.ID.Upgrade1, row.Price / 4, new(row.Damage / 4, 0, 0, 0)),
            // At least a frame, or the faster weapons would gain nothing.
            Upgrade(WeaponUpgrade.ID.Upgrade2, row.Price / 4, new(0, MathF.Max(row.Interval / 5, Time.Frame), 0, 0)),
            Upgrade(WeaponUpgrade.ID.Upgrade3, row.Price / 5, new(0, 0, row.Family.Range / 2, row.Family.Fov * 0.85f)),
        ];

    static WeaponUpgrade Upgrade(WeaponUpgrade.ID id, int cost, Weapon.Values gain) =>
        new()
        {
            id = id,
            cost = cost,
            values = gain,
        };
}

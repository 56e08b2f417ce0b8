namespace Tessera.Content;

/// <summary>How the weapons of one kind handle.</summary>
/// <param name="Fov">The field of view while aiming.</param>
/// <param name="Spread">How far a shot from the hip may stray for each unit that it travels.</param>
/// <param name="Kick">A shot from the hip jolts the view up by about 0.3 degrees for each of these.</param>
/// <param name="Reserve">The magazines that it comes with, beside the one loaded.</param>
public sealed record WeaponFamily(
    WeaponType Type,
    TriggerMode Trigger,
    float Range,
    float Fov,
    float Spread,
    float Kick,
    int Reserve
)
{
    // csharpier-ignore-start
    public static readonly WeaponFamily Blade      = new(WeaponType.None,             TriggerMode.Automatic,  Range: 3,   Fov: 75, Spread: 0,      Kick: 0,    Reserve: 0);
    public static readonly WeaponFamily Pistol     = new(WeaponType.Pistols,          TriggerMode.Single,     Range: 70,  Fov: 58, Spread: 0.007f, Kick: 3,    Reserve: 10);
    public static readonly WeaponFamily Sprayer    = new(WeaponType.SubmachineGuns,   TriggerMode.Automatic,  Range: 60,  Fov: 58, Spread: 0.016f, Kick: 1.1f, Reserve: 7);
    public static readonly WeaponFamily Rifle      = new(WeaponType.AssaultRifle,     TriggerMode.Selectable, Range: 110, Fov: 52, Spread: 0.011f, Kick: 1.6f, Reserve: 6);
    public static readonly WeaponFamily Shotgun    = new(WeaponType.Shotguns,         TriggerMode.Single,     Range: 40,  Fov: 62, Spread: 0.05f,  Kick: 8,    Reserve: 7) { ShotSpeed = 4 };
    public static readonly WeaponFamily Marksman   = new(WeaponType.SniperRifles,     TriggerMode.Single,     Range: 220, Fov: 38, Spread: 0.003f, Kick: 9,    Reserve: 7) { ShotSpeed = 10 };
    public static readonly WeaponFamily Bow        = new(WeaponType.None,             TriggerMode.Single,     Range: 110, Fov: 54, Spread: 0.002f, Kick: 1.5f, Reserve: 50) { ShotSpeed = 2, Silent = true };
    public static readonly WeaponFamily Wand       = new(WeaponType.None,             TriggerMode.Automatic,  Range: 80,  Fov: 62, Spread: 0.006f, Kick: 1.5f, Reserve: 8) { ShotSpeed = 2, Silent = true };
    public static readonly WeaponFamily EnergyGun  = new(WeaponType.BlowForward,      TriggerMode.Automatic,  Range: 130, Fov: 52, Spread: 0.005f, Kick: 1.4f, Reserve: 6) { ShotSpeed = 3 };
    public static readonly WeaponFamily Launcher   = new(WeaponType.GrenadeLaunchers, TriggerMode.Single,     Range: 80,  Fov: 60, Spread: 0.004f, Kick: 11,   Reserve: 5) { ShotSpeed = 2 };
    // csharpier-ignore-end

    /// <summary>Units a frame. The shot itself lands at once; this is what is seen to fly.</summary>
    public float ShotSpeed { get; init; } = 5;
    public bool Silent { get; init; }
}

using Ammo = Tessera.Game.Enemy.DroppableAmmoItem;

namespace Tessera.Content;

/// <summary>A kind of roaming soldier, with its numbers on medium difficulty.</summary>
public sealed record SoldierKind(string Name, Headgear Headgear, WeaponID Gun, SoldierClips Clips, AudioClip Report)
{
    public static SoldierKind Recruit { get; } =
        new(nameof(Recruit), Headgear.Cap, WeaponID.M1911, SoldierClips.Pistol, Sounds.EnemyGun)
        {
            Health = 75,
            Damage = 3.5f,
            Drop = Ammo.M1911,
        };

    public static SoldierKind Rifleman { get; } =
        new(nameof(Rifleman), Headgear.Helmet, WeaponID.AK47, SoldierClips.Automatic, Sounds.EnemyGun)
        {
            Health = 100,
            Damage = 2.2f,
            Shots = 3,
            Range = 19,
            StandOff = 13,
            Drop = Ammo.AK47,
        };

    /// <summary>Rushes in, and hits hard from close by.</summary>
    public static SoldierKind Shotgunner { get; } =
        new(nameof(Shotgunner), Headgear.Armour, WeaponID.Shotgun, SoldierClips.LongGun, Sounds.Shotgun)
        {
            Health = 150,
            Damage = 10,
            Range = 7,
            StandOff = 4.5f,
            RunSpeed = 5.2f,
            Drop = Ammo.ShotGun,
        };

    /// <summary>Frail and slow to fire; a red beam gives the player time to take cover.</summary>
    public static SoldierKind Marksman { get; } =
        new(nameof(Marksman), Headgear.Slouch, WeaponID.Sniper, SoldierClips.Scoped, Sounds.Sniper)
        {
            Health = 50,
            Damage = 11,
            Spread = 0.2f,
            Rest = new(2, 3),
            Sight = 40,
            Range = 40,
            StandOff = 56,
            RunSpeed = 3.5f,
            HasLaser = true,
            Drop = Ammo.Sniper,
        };

    /// <summary>Quick on his feet, with light, frequent bursts.</summary>
    public static SoldierKind Raider { get; } =
        new(nameof(Raider), Headgear.Bandana, WeaponID.MiniUzi, SoldierClips.Automatic, Sounds.MachinePistol)
        {
            Health = 70,
            Damage = 1.6f,
            Shots = 4,
            Rest = new(0.8f, 1.3f),
            Range = 11,
            StandOff = 7,
            RunSpeed = 6,
            Drop = Ammo.Mini_Uzi,
        };

    /// <summary>His bolts hit hard, but a player who keeps moving is gone before they arrive.</summary>
    public static SoldierKind Crossbowman { get; } =
        new(nameof(Crossbowman), Headgear.Hood, WeaponID.SimpleCrossbow, SoldierClips.LongGun, Sounds.Crossbow)
        {
            Health = 70,
            Damage = 8,
            Spread = 0.25f,
            Range = 18,
            StandOff = 14,
            Arrow = Arrows.Enemy,
            Drop = Ammo.Bow,
        };

    /// <summary>The best of an army, for a mission's last stand. He drops a health pack.</summary>
    public static SoldierKind Guardsman { get; } =
        new(nameof(Guardsman), Headgear.Shako, WeaponID.SCAR, SoldierClips.Automatic, Sounds.HeavyRifle)
        {
            Health = 280,
            Damage = 3,
            Shots = 4,
            Range = 22,
            StandOff = 14,
            RunSpeed = 4,
            Uniform = Uniform.Violet,
        };

    public static IReadOnlyList<SoldierKind> All { get; } =
    [Recruit, Rifleman, Shotgunner, Marksman, Raider, Crossbowman, Guardsman];

    public float Health { get; init; }

    /// <summary>A shot deals from once to twice this.</summary>
    public float Damage { get; init; }
    public int Shots { get; init; } = 1;

    /// <summary>How far the aim strays from the player's middle, on each axis.</summary>
    public float Spread { get; init; } = 0.55f;

    /// <summary>The seconds between attacks.</summary>
    public FloatGroupRange Rest { get; init; } = new(1, 1.5f, 2.2f);

    public float Sight { get; init; } = 26;

    /// <summary>He opens fire within this distance, and goes on to about 1.4 times as far.</summary>
    public float Range { get; init; } = 14;

    /// <summary>He comes no nearer than this while he has a clear shot.</summary>
    public float StandOff { get; init; } = 9;
    public float RunSpeed { get; init; } = 4.5f;
    public bool HasLaser { get; init; }

    /// <summary>Loosed in place of an instant shot.</summary>
    public Template? Arrow { get; init; }

    /// <summary>Without ammunition to drop, he drops a health pack.</summary>
    public Ammo Drop { get; init; }

    /// <summary>Worn in place of the level's.</summary>
    public Uniform? Uniform { get; init; }

    public SoldierKind Hardened(float factor) => this with { Health = Health * factor, Damage = Damage * factor };
}

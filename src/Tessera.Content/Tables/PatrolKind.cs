namespace Tessera.Content;

/// <summary>A kind of waypoint soldier, with its numbers on medium difficulty. All of them can be dodged.</summary>
public sealed record PatrolKind(string Name, Headgear Headgear, WeaponID Gun, SoldierClips Clips)
{
    /// <summary>Fires bursts at where the player stood a moment ago.</summary>
    public static PatrolKind Sentry { get; } =
        new(nameof(Sentry), Headgear.Bearskin, WeaponID.TommyGun, SoldierClips.Automatic)
        {
            Health = 100,
            Damage = 2.4f,
            Shots = 4,
            Report = Sounds.SubmachineGun,
            Drop = WeaponID.M1911,
        };

    public static PatrolKind Archer { get; } =
        new(nameof(Archer), Headgear.Feather, WeaponID.Bow, SoldierClips.Pistol)
        {
            Health = 60,
            Damage = 8,
            Spread = 0.2f,
            Sight = 28,
            Range = 24,
            Pause = 1.6f,
            Arrow = Arrows.Lobbed,
            Report = Sounds.Bow,
            Drop = WeaponID.Bow,
        };

    /// <summary>Runs at the player with a bomb on his back. Shoot him first, or back away when he stops.</summary>
    public static PatrolKind Sapper { get; } =
        new(nameof(Sapper), Headgear.Goggles, WeaponID.Unarmed, SoldierClips.Unarmed)
        {
            Health = 50,
            Damage = 70,
            Sight = 22,
            Range = 2.8f,
            RunSpeed = 6,
            Uniform = Uniform.Hazard,
        };

    public static IReadOnlyList<PatrolKind> All { get; } = [Sentry, Archer, Sapper];

    public float Health { get; init; }

    /// <summary>A shot deals from once to twice this; a bomb deals this at its centre.</summary>
    public float Damage { get; init; }
    public int Shots { get; init; } = 1;
    public float Spread { get; init; } = 0.5f;

    /// <summary>The least time between attacks, on top of the recoil.</summary>
    public float Pause { get; init; } = 0.9f;
    public float Sight { get; init; } = 24;
    public float Range { get; init; } = 16;
    public float RunSpeed { get; init; } = 4.5f;
    public AudioClip? Report { get; init; }
    public Template? Arrow { get; init; }

    /// <summary>The weapon whose ammunition he leaves.</summary>
    public WeaponID? Drop { get; init; }

    /// <summary>Worn in place of the level's.</summary>
    public Uniform? Uniform { get; init; }

    public bool CarriesBomb => Gun == WeaponID.Unarmed;

    /// <summary>A bomb is the same in any hands.</summary>
    public PatrolKind Hardened(float factor) =>
        this with
        {
            Health = Health * factor,
            Damage = CarriesBomb ? Damage : Damage * factor,
        };
}

namespace Tessera.Content;

/// <summary>How a family of weapons is held, moved and heard, apart from the shot itself.</summary>
/// <param name="Hip">Where the origin of the model is, seen from the eye.</param>
/// <param name="ReloadSound">For a reload of so many seconds.</param>
sealed record Handling(Vector3 Hip, AnimationClip[] Clips, Func<float, AudioClip> ReloadSound)
{
    static readonly Quaternion Rising = Quaternion.Euler(0, 0, 20) * ModelIcon.SideView;

    public static Handling Pistol { get; } =
        new(new(0.28f, -0.27f, 0.74f), WeaponClips.Pistol, Sounds.Reload) { PistolSprint = true, EyeRelief = 0.65f };

    public static Handling Rifle { get; } = new(new(0.36f, -0.35f, 0.76f), WeaponClips.Rifle, Sounds.Reload);

    public static Handling Marksman { get; } = Rifle with { Clips = WeaponClips.Marksman, ActionSound = Sounds.Rack };

    public static Handling Shotgun { get; } =
        Rifle with
        {
            Clips = WeaponClips.Shotgun,
            ReloadSound = _ => Sounds.ShellIn,
            ActionSound = Sounds.Pump,
        };

    public static Handling Crossbow { get; } =
        Rifle with
        {
            Clips = WeaponClips.Crossbow,
            ReloadSound = _ => Sounds.BowDraw,
            IconTurn = Quaternion.Euler(-32, 0, 0) * Quaternion.Euler(0, 105, 0),
        };

    public static Handling Bow { get; } =
        new(new(0.42f, -0.28f, 1.2f), WeaponClips.Bow, _ => Sounds.BowDraw)
        {
            Tilt = new(0, 0, -22),
            RightHand = new(0.04f, 0.015f, -0.41f),
            EyeRelief = 1.4f,
            IconTurn = Quaternion.Euler(0, 0, 50) * ModelIcon.SideView,
        };

    public static Handling Wand { get; } =
        new(new(0.42f, -0.33f, 0.82f), WeaponClips.Wand, Sounds.Recharge)
        {
            Tilt = new(-48, -14, -50),
            EyeRelief = 1.6f,
            PistolSprint = true,
            IconTurn = Rising,
        };

    public static Handling Blade { get; } =
        new(new(0.42f, -0.31f, 0.78f), WeaponClips.Blade, _ => Sounds.DrawBlade)
        {
            Tilt = new(-55, -6, -50),
            PistolSprint = true,
            IsMelee = true,
            ReadySound = Sounds.DrawBlade,
            IconTurn = Rising,
        };

    public static Handling Fists { get; } = Blade with { Hip = new(0.22f, -0.34f, 0.74f), ReadySound = Sounds.Draw };

    /// <summary>How the weapon is turned in the hand.</summary>
    public Vector3 Tilt { get; init; }

    public Vector3 RightHand { get; init; }

    /// <summary>How far ahead of the eye an open sight is held.</summary>
    public float EyeRelief { get; init; } = 0.47f;

    /// <summary>The side from which its outline reads best.</summary>
    public Quaternion IconTurn { get; init; } = ModelIcon.SideView;

    /// <summary>The pump or the bolt that is worked after each shot.</summary>
    public AudioClip? ActionSound { get; init; }

    public bool PistolSprint { get; init; }
    public bool IsMelee { get; init; }
    public AudioClip ReadySound { get; init; } = Sounds.Draw;
}

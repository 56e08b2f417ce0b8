/*
 * Builds the first-person clips of the weapon families as arrays in a fixed order. Kick and Tipped
 * start a shot and a reload as builders, and Cycling, Loosed, Redrawn or a family's own calls add
 * tracks for other parts. Gun then joins both with the shared Ready and Neutral. A builder throws
 * if one channel of a part is driven twice, so each step must use a track still free. Statics
 * initialise from top to bottom, so the shared clips must stay above the families.
 */
using static Tessera.Content.ClipBuilder;
using static Tessera.Content.WeaponParts;

namespace Tessera.Content;

/// <summary>
/// The first-person clips of each family. All of them end at rest. A reload lasts one second, so that its speed is
/// simply the inverse of the reload time.
/// </summary>
static class WeaponClips
{
    const string Fire = "Fire";
    const string Reload = "Reload";

    static readonly AnimationClip Neutral = new ClipBuilder(nameof(Neutral), 0.3f)
        .Move(Self, (0, 0))
        .Turn(Self, (0, 0));

    static readonly AnimationClip Ready = new ClipBuilder(nameof(Ready), 0.45f)
        .Move(Self, (0, 0, -0.2f, -0.05f), (0.7f, 0, 0.008f, 0), (1, 0))
        .Turn(Self, (0, 30, -10, 15), (0.7f, -2, 0, -2), (1, 0));

    /// <summary>
    /// Paired keys must change together. The arm sinks with the magazine, 0.1 below it, and both
    /// wait from 0.28 to 0.36. The magazine is home at 0.54, just before Tipped's jolt at 0.56.
    /// From 0.74 to 0.83 arm and slide both go back by 0.07, so the hand seems to pull it.
    /// </summary>
    static readonly AnimationClip ChangeMagazine = Tipped(new(-0.05f, 0.06f, 0.06f), new(-9, -20, -24))
        .Move(Magazine, (0.08f, 0), (0.28f, 0, -0.5f, 0), (0.36f, 0, -0.5f, 0), (0.54f, 0))
        .Move(
            LeftArm,
            (0, 0),
            (0.1f, 0, -0.1f, -0.18f),
            (0.28f, 0, -0.6f, -0.18f),
            (0.36f, 0, -0.6f, -0.18f),
            (0.54f, 0, -0.1f, -0.18f),
            (0.74f, -0.08f, 0.07f, -0.2f),
            (0.83f, -0.08f, 0.07f, -0.27f),
            (1, 0)
        )
        .Move(Slide, (0.74f, 0), (0.83f, 0, 0, -0.07f), (0.89f, 0));

    /// <summary>Played on the weapon's own object, forwards to lower it and backwards to raise it.</summary>
    public static AnimationClip[] Sprinting { get; } =
    [
        new ClipBuilder("RifleSprinting", 0.5f, WrapMode.Hold)
            .Move(Carry, (0, 0), (1, -0.02f, -0.04f, 0))
            .Turn(Carry, (0, 0), (1, 12, -42, 14)),
        new ClipBuilder("PistolSprinting", 0.6f, WrapMode.Hold)
            .Move(Carry, (0, 0), (1, 0.03f, -0.07f, 0))
            .Turn(Carry, (0, 0), (1, -14, -16, -14)),
    ];

    public static AnimationClip[] Pistol { get; } = Gun(Cycling(Kick(0.2f, 0.04f, 8)), ChangeMagazine);

    /// <summary>
    /// The rotor turns evenly to 60 degrees and stays there, which over 0.12 s is 500 degrees a
    /// second.
    /// </summary>
    public static AnimationClip[] Rifle { get; } =
        Gun(Cycling(Kick(0.12f, 0.025f, 0.9f)).Spin(Rotor, new(0, 0, 60)), ChangeMagazine);

    /// <summary>
    /// Goes without Cycling, which would drive the slide a second time and throw. Here the slide
    /// opens at 0.4 of 0.7 s, late in the kick's recovery.
    /// </summary>
    public static AnimationClip[] Marksman { get; } =
        Gun(Kick(0.7f, 0.04f, 2.5f).Move(Slide, (0.4f, 0), (0.6f, 0, 0, -0.08f), (0.85f, 0)), ChangeMagazine);

    public static AnimationClip[] Shotgun { get; } =
        Gun(
            Kick(0.65f, 0.09f, 7).Move(Pump, Pumping).Move(LeftArm, Pumping),
            Tipped(new(-0.02f, 0.02f, 0.02f), new(-6, -8, -18))
                .Move(
                    LeftArm,
                    (0, 0),
                    (0.25f, -0.03f, -0.2f, -0.25f),
                    (0.55f, 0, -0.03f, -0.24f),
                    (0.7f, 0, -0.02f, -0.16f),
                    (1, 0)
                )
        );

    /// <summary>
    /// The arm waits at the string until 0.45 and pulls until 0.8, the span in which Redrawn
    /// stretches it.
    /// </summary>
    public static AnimationClip[] Crossbow { get; } =
        Gun(
            Loosed(Kick(0.6f, 0.03f, 2)),
            Redrawn(Tipped(new(-0.03f, 0.03f, 0), new(10, -18, -10)))
                .Move(
                    LeftArm,
                    (0, 0),
                    (0.35f, -0.05f, 0.13f, 0.05f),
                    (0.45f, -0.05f, 0.13f, 0.05f),
                    (0.8f, -0.05f, 0.13f, -0.2f),
                    (1, 0)
                )
        );

    public static AnimationClip[] Bow { get; } =
        Gun(
            Loosed(Kick(0.6f, -0.04f, -3))
                .Move(RightArm, (0, 0), (0.1f, 0.04f, -0.02f, -0.06f), (0.5f, 0, 0, 0.2f), (1, 0)),
            Redrawn(Tipped(new(0, -0.04f, 0), new(6, -8, -10)))
                .Move(RightArm, (0, 0), (0.2f, 0.1f, -0.3f, 0), (0.45f, 0, 0, 0.22f), (0.8f, 0))
        );

    public static AnimationClip[] Wand { get; } =
        Gun(
            Kick(0.35f, -0.1f, -14),
            Tipped(new(-0.06f, 0.03f, 0), new(-8, 0, 14)).Turn(Wrist, (0.1f, 0), (0.5f, 0, 0, 200), (0.9f, 0))
        );

    /// <summary>
    /// The swings come after Gun's four clips, at 4 and 5. The reload has only zero keys, so it
    /// fills its place without moving the blade.
    /// </summary>
    public static AnimationClip[] Blade { get; } =
    [
        .. Gun(Kick(0.3f, -0.2f, -20), Tipped(default, default)),
        Slash("MeleeSwingLeft", from: new(-0.04f, 0.16f, 0.04f), to: new(-0.62f, 0.06f, 0.1f), side: 1),
        Slash("MeleeSwingRight", from: new(-0.5f, 0.16f, 0), to: new(-0.08f, 0.06f, 0.1f), side: -1),
    ];

    /// <summary>
    /// Pump and arm share these keys, so the hand stays on the pump. As a static field it would
    /// still be null when Shotgun, above, is initialised.
    /// </summary>
    static Keyframe[] Pumping => [(0.35f, 0), (0.58f, 0, 0, -0.1f), (0.82f, 0)];

    /// <summary>
    /// Passing a builder converts it through Build, which copies its tracks, so it must be complete
    /// by then.
    /// </summary>
    static AnimationClip[] Gun(AnimationClip fire, AnimationClip reload) => [fire, reload, Ready, Neutral];

    /// <summary>Back and up within two frames, then settling.</summary>
    static ClipBuilder Kick(float seconds, float back, float climb)
    {
        // Keys are fractions, so fixed times are divided by the length: the peak is at 0.03 s and
        // the rest at 0.35 s. A shot of 0.7 s gives 0.043 and 0.5; one of 0.2 s gives 0.15 and,
        // held to the clip's end by Min, 1.
        float peak = 0.03f / seconds;
        float settled = MathF.Min(1, 0.35f / seconds);
        return new ClipBuilder(Fire, seconds)
            .Move(Self, (0, 0), (peak, 0, 0, -back), (settled, 0))
            .Turn(Self, (0, 0), (peak, -climb, 0, 0), (settled, 0));
    }

    static ClipBuilder Cycling(ClipBuilder shot) => shot.Move(Slide, (0, 0), (0.15f, 0, 0, -0.06f), (0.6f, 0));

    static ClipBuilder Loosed(ClipBuilder shot) =>
        shot.Scale(Bowstring, (0, 1), (0.05f, 1, 1, 0.05f), (0.5f, 1, 1, 0.05f), (1, 1));

    static ClipBuilder Redrawn(ClipBuilder reload) =>
        reload.Scale(Bowstring, (0, 1), (0.1f, 1, 1, 0.05f), (0.45f, 1, 1, 0.05f), (0.8f, 1));

    /// <summary>A reload's pose, with a jolt where the rounds go home.</summary>
    static ClipBuilder Tipped(Vector3 offset, Vector3 angles) =>
        new ClipBuilder(Reload, 1)
            .Move(
                Self,
                (0, 0),
                (0.16f, offset),
                (0.52f, offset),
                (0.56f, offset * 1.3f),
                (0.64f, offset),
                (0.86f, offset),
                (1, 0)
            )
            .Turn(Self, (0, 0), (0.16f, angles), (0.52f, angles * 1.1f), (0.86f, angles * 0.7f), (1, 0));

    /// <summary>Winds up, crosses the middle of the picture at 0.2 s, and recovers.</summary>
    static AnimationClip Slash(string name, Vector3 from, Vector3 to, int side) =>
        new ClipBuilder(name, 0.55f)
            .Move(Self, (0, 0), (0.22f, from), (0.5f, to), (1, 0))
            .Turn(Self, (0, 0), (0.22f, -10, 12 * side, -35 * side), (0.5f, 6, -14 * side, 55 * side), (1, 0))
            .Turn(Wrist, (0, 0), (0.22f, -20 * side - 10, 0, 0), (0.5f, 40 * side - 10, 0, 0), (1, 0));
}

/*
 * Defines the fighting moves as pairs of poses, a wind-up and a blow, which Strike turns into
 * routines. Strike spaces guard, wind-up, blow, blow and guard evenly, so a blow lands halfway
 * through, holds for a quarter of the time and then returns.
 */
using static Tessera.Content.Motions;
using static Tessera.Content.Pose;
using static Tessera.Content.Postures;

namespace Tessera.Content;

/// <summary>Punches and kicks, each with the right limb. They start and end on guard.</summary>
public static class Blows
{
    /// <summary>
    /// Leaves the right arm out, as angles add up and each punch brings its own. It must stand
    /// above the punches, because static fields are initialised in the order written.
    /// </summary>
    static readonly Pose Lunge = Leg(-28, 10, 6) + ~Leg(48, 50, 6) + ~Fist + Shift(0, 0, 0.35f);
    /// <summary>
    /// The head turns back 35 of the trunk's 40 degrees, so he keeps facing his target.
    /// </summary>
    static readonly Pose Coiled = Braced + ~Fist + Lean(4, 40) + Look(0, -35);

    /// <summary>
    /// Lands at 0.25 seconds. The trunk swings from 40 degrees right to 45 left, and the arm's -35
    /// across steers the fist back towards the front.
    /// </summary>
    public static readonly Routine Straight = Strike(
        0.5f,
        Coiled + Arm(-20, 15, 115),
        Lunge + Lean(14, -45) + Look(-8, 40) + Arm(102, 0, 0, -35)
    );

    public static readonly Routine Jab = Strike(
        0.4f,
        Guard + Lean(0, 10),
        Lunge + Lean(6, -28) + Look(0, 25) + Arm(108, 0, 0, -18)
    );

    public static readonly Routine Hook = Strike(
        0.6f,
        Coiled + Arm(10, 80, 60),
        Lunge + Lean(10, -60, -10) + Look(0, 40) + Arm(0, 90, 50, 45)
    );

    public static readonly Routine Uppercut = Strike(
        0.65f,
        Crouched + ~Fist + Lean(5, 35) + Arm(-30, 10, 80),
        Leg(-15, 25)
            + ~Leg(20, 10)
            + ~Fist
            + Lean(-12, -40)
            + Look(-15, 30)
            + Arm(115, 0, 45, -20)
            + Shift(0, 0.2f, 0.45f)
    );

    public static readonly Routine Hammer = Strike(
        0.9f,
        Braced + Lean(-22) + Arms(170, -12, 30),
        Crouched + Lean(22) + Arms(85, -25) + Shift(0, 0, 0.4f)
    );

    public static readonly Routine FrontKick = Strike(
        0.65f,
        Leg(85, 115) + ~Leg(5, 12) + Both(Fist),
        Leg(95) + ~Leg(-15, 10) + Tip(-12) + Lean(-10) + Look(18) + Arms(10, 35, 70) + Shift(0, 0, 0.45f)
    );

    /// <summary>
    /// The left leg's 36 degrees outward offset most of the body's 40-degree tilt, keeping the
    /// standing leg nearly upright.
    /// </summary>
    public static readonly Routine Roundhouse = Strike(
        0.75f,
        Tip(0, 35) + Leg(20, 95, 55) + Both(Fist) + Look(0, -30),
        Tip(0, -100, -40) + Leg(10, 0, 70) + ~Leg(0, 0, 36) + Look(0, 70) + Arm(-30, 30) + ~Fist + Shift(0, 0, 0.4f)
    );

    public static readonly Routine Sweep = Strike(
        0.75f,
        Squatting + Tip(0, 45) + Flung,
        Tip(0, -35) + Leg(72, 0, 25) + ~Leg(100, 145) + Lean(20) + Spread + Shift(0, 0, 0.5f)
    );

    /// <summary>
    /// Bent legs alone would not lift him, since the body is set on its lowest part; the upward
    /// shift makes the jump.
    /// </summary>
    public static readonly Routine FlyingKick = Strike(
        0.85f,
        Crouched + Arms(-40, 10, 30),
        Tip(-25) + Leg(75) + ~Leg(40, 130) + Arm(-30, 40) + ~Fist + Look(20) + Shift(0, 0.75f, 0.6f)
    );
}

/*
 * Names the stances, arm positions and lying poses that the routines add together. Angles add up
 * joint by joint, so two poses that bend the same joint stack instead of replacing each other.
 * Later fields are built from earlier ones, so Fist and Braced must stay above Guard, and
 * HandOnBelly above Doubled.
 */
using static Tessera.Content.Pose;

namespace Tessera.Content;

/// <summary>The poses that many routines share.</summary>
public static class Postures
{
    // One arm.
    public static readonly Pose Fist = Arm(40, 12, 105, 15);
    public static readonly Pose HandOnHip = Arm(-15, 42, 80, 60);
    public static readonly Pose HandOnBelly = Arm(25, 0, 70, 55);
    public static readonly Pose HandOnShoulder = Arm(70, 0, 85, 65);
    public static readonly Pose HandToFace = Arm(85, 0, 75, 35);
    public static readonly Pose HandOnHead = Arm(150, 25, 60, 10);

    // The legs, or the whole body.
    public static readonly Pose Astride = Legs(0, 0, 12);
    public static readonly Pose Braced = Leg(-12, 22, 7) + ~Leg(30, 34, 7);
    public static readonly Pose Crouched = Legs(55, 90, 10) + Lean(25) + Look(-15);
    public static readonly Pose Squatting = Legs(95, 140, 16) + Lean(25) + Look(-20);
    /// <summary>
    /// A knee of 95 less the thigh's 5 lays the shins level behind him.
    /// </summary>
    public static readonly Pose Kneeling = Legs(5, 95, 5);
    public static readonly Pose OnOneKnee = Leg(-5, 90) + ~Leg(80, 85);
    /// <summary>
    /// The thighs' 80 degrees forward cancel the body's tip, so they stand upright under it.
    /// </summary>
    public static readonly Pose OnAllFours = Tip(80) + Legs(80, 90, 6) + Arms(70, 10, 20) + Look(-35);
    public static readonly Pose Seated = Legs(88, 0, 12);
    public static readonly Pose KneesUp = Legs(128, 85, 10);
    public static readonly Pose Supine = Tip(-90) + Legs(0, 0, 8) + Shift(0, 0, -0.4f);
    public static readonly Pose Prone = Tip(90) + Legs(0, 0, 8) + Shift(0, 0, 0.4f);
    public static readonly Pose OnSide = Tip(0, 0, 82) + Legs(30, 45) + Arms(60, 0, 30) + Shift(0.4f, 0.1f, 0);

    /// <summary>
    /// Jolts, falls and knockdowns start here by default, so a change shows in all of them.
    /// </summary>
    public static readonly Pose Relaxed = Arms(0, 6, 10) + Legs(0, 0, 3);
    /// <summary>
    /// Trunk and head turn 12 degrees in opposite directions, which keeps the face to the front.
    /// </summary>
    public static readonly Pose Guard = Braced + Both(Fist) + Lean(8, 12) + Look(-4, -12);
    public static readonly Pose ArmsFolded = Arm(45, 0, 60, 62) + ~Arm(32, 0, 65, 62);
    public static readonly Pose HandsBehind = Arms(-35, 0, 45, 50);
    public static readonly Pose HandsUp = Arms(90, 70, 85);
    public static readonly Pose Flung = Arms(50, 65, 20);
    public static readonly Pose Spread = Arms(0, 75, 10);
    public static readonly Pose Doubled = Lean(50) + Legs(25, 40) + Both(HandOnBelly);
    public static readonly Pose Arched = Lean(-28) + Look(-25) + Arms(-35, 30, 20);
}

/*
 * Supplies the unarmed melee clips of the second set, from attacks to footwork, as pairs of label
 * and Routine. AnimationSets.All reads each method once, and an entry's place in its array becomes
 * the number that requests it. Four shared poses serve the damage, death and defence lists, so a
 * change to one of them alters several clips. Guard is the stance that most blocks and dodges name
 * as their last argument, and Guarded gives the walks and runs a matching bearing.
 */
using static Tessera.Content.Motions;
using static Tessera.Content.Pose;
using static Tessera.Content.Postures;

namespace Tessera.Content;

public static partial class AnimationSets
{
    /// <summary>
    /// Computed on each read, like the three poses below it, so it is ready whenever the static
    /// initialiser of All asks for it.
    /// </summary>
    static Pose Block => Braced + Arms(85, 0, 85, 25) + Lean(12) + Look(15);
    /// <summary>
    /// Written for a blow from left to right; ~Spun mirrors it for the opposite one.
    /// </summary>
    static Pose Spun => Braced + Lean(10, 45, 20) + Look(0, 35) + Arm(-20, 40, 50) + ~HandOnBelly;
    /// <summary>
    /// Already carries a shift of 0.3 up and 0.2 back; the heavy knockdown adds a further 0.6
    /// upward on top of it.
    /// </summary>
    static Pose Lifted => Lean(-25) + Look(-40) + Flung + Shift(0, 0.3f, -0.2f);
    static Pose Crushed => Squatting + Lean(25) + Look(45) + Arms(30, 45, 30);

    /// <summary>
    /// The with expressions change a copy, so the shared Hook and Uppercut in Blows keep their own
    /// length. In Light_A3 the brackets round ~Blows.Jab matter: ~ binds less tightly than a method
    /// call, so without them the whole combination would be mirrored, including the Straight.
    /// </summary>
    static (string, Routine)[] MeleeAttacks() =>
        [
            ("Heavy_A1", Blows.Hook with { Seconds = 0.9f }),
            ("Heavy_A2", Blows.Uppercut with { Seconds = 0.9f }),
            ("Heavy_A3", Blows.Hammer),
            ("Heavy_B1", Blows.Roundhouse),
            ("Heavy_B2", Blows.FlyingKick),
            ("Light_B1", Blows.FrontKick),
            ("Light_B2", Blows.Sweep),
            ("Light_A1", ~Blows.Jab),
            ("Light_A2", Blows.Straight),
            ("Light_A3", (~Blows.Jab).Then(Blows.Straight).Then(~Blows.Hook)),
        ];

    static (string, Routine)[] MeleeDamage() =>
        [
            ("damage_body_front_LtoR", Jolt(Spun, 0.8f, Guard)),
            ("damage_body_front_RtoL", Jolt(~Spun, 0.8f, Guard)),
            ("damage_body_front_DtoU", Jolt(Lifted, 0.8f, Guard)),
            ("heavyDamage_body_front_LtoR", Stagger(Spun + Tip(0, 50, 12), 110)),
            ("heavyDamage_body_front_DtoU", Knockdown(Lifted + Shift(0, 0.6f, 0), Supine + Spread, SatBack)),
            ("heavyDamage_body_front_UtoD", Jolt(Crushed, 1.5f, Guard)),
        ];

    /// <summary>
    /// The ~ before the second Fall mirrors the finished routine with all its poses, so left and
    /// right stay alike from one set of numbers.
    /// </summary>
    static (string, Routine)[] MeleeDeaths() =>
        [
            ("front_high_01", Fall(Lifted, Tip(-60) + Flung + Shift(0, 0.5f, -0.3f), Supine + Arms(165, 25))),
            ("front_left_01", Fall(Spun, Crouched + Tip(0, 40, 30), OnSide)),
            ("front_right_01", ~Fall(Spun, Crouched + Tip(0, 40, 30), OnSide)),
        ];

    /// <summary>
    /// Negative x is the left. A dodge is named for the way the body goes, so dodge_left shifts by
    /// -0.7, but an impact is named for the side that is struck, so impact_left shifts by +0.3,
    /// away from the blow. The three impacts name Block, not Guard, as their last argument, because
    /// the defender is still blocking.
    /// </summary>
    static (string, Routine)[] MeleeDefence() =>
        [
            ("block", Jolt(Block, 1.4f, Guard)),
            ("block_high", Jolt(Braced + Arms(150, 0, 55, 25) + Look(-20) + Lean(-8), 1.2f, Guard)),
            ("block_low", Jolt(Crouched + Arms(50, -30), 1.2f, Guard)),
            ("dodge_back", Jolt(Guard + Lean(-45) + Shift(0, 0, -0.6f), 0.9f, Guard)),
            ("dodge_left", Jolt(Guard + Lean(0, 0, -35) + Shift(-0.7f, 0, 0), 0.9f, Guard)),
            ("dodge_right", Jolt(Guard + Lean(0, 0, 35) + Shift(0.7f, 0, 0), 0.9f, Guard)),
            ("duck", Jolt(Squatting + Lean(20) + Both(HandToFace), 1, Guard)),
            ("parry", Jolt(Braced + ~Fist + Arm(85, 65, 70) + Lean(0, 30), 0.7f, Guard)),
            ("impact_front", Jolt(Block + Lean(-30) + Shift(0, 0, -0.4f), 0.8f, Block)),
            ("impact_left", Jolt(Block + Lean(0, 30, 20) + Shift(0.3f, 0, 0), 0.8f, Block)),
            ("impact_right", Jolt(Block + Lean(0, -30, -20) + Shift(-0.3f, 0, 0), 0.8f, Block)),
        ];

    /// <summary>
    /// Headings are in degrees: 0 forward, 180 back, -90 left and 90 right. Gaits passed to Guarded
    /// have a swing of 0, since the raised fists take the place of swinging arms; sprint does
    /// without Guarded and swings by 75. The circles step sideways while turning the opposite way,
    /// -90 with +110, which bends the path round a point ahead.
    /// </summary>
    static (string, Routine)[] MeleeFootwork() =>
        [
            ("sprint", Run(swing: 75, period: 0.42f).Times(3) + Lean(16)),
            ("run_forward", Guarded(Run(swing: 0))),
            ("run_back", Guarded(Run(180, 0, 0.7f))),
            ("run_left", Guarded(Run(-90, 0, 0.7f))),
            ("run_right", Guarded(Run(90, 0, 0.7f))),
            ("idle_bounce", Sway(Guard + Legs(10, 20), Guard + Shift(0, 0.18f, 0), 6, 2.4f)),
            ("circle_left", Guarded(Walk(-90, 0)).Turning(110) + Crouched * 0.4f),
            ("circle_right", Guarded(Walk(90, 0)).Turning(-110) + Crouched * 0.4f),
            ("walk_forward", Guarded(Walk(0, 0))),
            ("walk_back", Guarded(Walk(180, 0))),
            ("walk_left", Guarded(Walk(-90, 0))),
            ("walk_right", Guarded(Walk(90, 0))),
        ];

    /// <summary>
    /// Repeats the gait before adding the stance, so the fists, bent legs and slight lean hold over
    /// both cycles. A Turning applied to the result spans both cycles too.
    /// </summary>
    static Routine Guarded(Routine gait) => gait.Times(2) + Both(Fist) + Legs(14, 26) + Lean(6);
}

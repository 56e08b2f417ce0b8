/*
 * Lists named routines for taking hits, dying, idling, running and walking, composed from the
 * shared poses and motions. Hit poses at the top are written for one side and mirrored with ~ for
 * the other. The motion helpers supply timing and the way in and out: a jolt returns to its
 * stance, a knockdown gets up again, and a fall stays on the ground. Then joins phases one after
 * another, while + plays them at the same time.
 */
using static Tessera.Content.Motions;
using static Tessera.Content.Pose;
using static Tessera.Content.Postures;

namespace Tessera.Content;

public static partial class AnimationSets
{
    /// <summary>
    /// These poses are worked out at each read, so they do not depend on the order in which static
    /// fields are initialised.
    /// </summary>
    static Pose Shoved => Lean(-22) + Look(15) + Arms(60, 20, 20);
    static Pose Pitched => Lean(30) + Look(-25) + Arms(-40, 25, 20);
    /// <summary>
    /// He tilts to the left, as if pushed from the right, so the unmirrored pose goes with a
    /// heading of -90.
    /// </summary>
    static Pose Barged => Lean(0, 0, -25) + Look(0, 30, 12) + Arm(10, 30, 60) + ~Arm(0, 70);
    /// <summary>
    /// Trunk and head add up to 58 degrees backward.
    /// </summary>
    static Pose HeadHit => Lean(-18) + Look(-40) + Both(HandToFace);
    /// <summary>
    /// The right arm is hit and hangs back, while the mirrored left hand reaches across to it.
    /// </summary>
    static Pose ArmHit => Lean(8, 40, 10) + Look(15, 30) + Arm(-35, 20) + ~HandOnShoulder;
    static Pose LegHit => Leg(55, 95) + ~Leg(10, 20) + Lean(28, 0, 12) + Arm(30, 0, 15) + ~Arm(0, 50, 30);
    static Pose Slumped => Kneeling + Lean(25) + Look(30) + Arms(22, 8);
    /// <summary>
    /// The shift back equals Supine's, so he does not slide between sitting and lying.
    /// </summary>
    static Pose SatBack => KneesUp + Lean(-20) + Arms(-45, 15) + Shift(0, 0, -0.4f);

    /// <summary>
    /// Staggers last 1.35 seconds, three steps' cycles with the jolt stretched over them, and carry
    /// him 1.35 units along their heading. Knockdowns take 2.6 seconds: 0.6 to go down and 2 to lie
    /// and rise. The deaths on the move run one cycle first, and Then keeps the 2.7 units covered,
    /// so he falls where the run ended.
    /// </summary>
    static (string, Routine)[] ActionDamage() =>
        [
            ("001_Bumped_Front", Stagger(Shoved, 180)),
            ("002_Bumped_Back", Stagger(Pitched, 0)),
            ("003_Bumped_Right", Stagger(Barged, -90)),
            ("004_Bumped_Left", Stagger(~Barged, 90)),
            ("010_Flnch_Hd", Jolt(HeadHit)),
            ("011_Flnch_Chest", Jolt(Lean(-20) + Look(25) + Both(HandOnShoulder) + Braced)),
            ("012_Flnch_Gut", Jolt(Doubled)),
            ("013_Flnch_Back", Jolt(Arched)),
            ("014_Flnch_ArmR", Jolt(ArmHit)),
            ("015_Flnch_ArmL", Jolt(~ArmHit)),
            ("016_Flnch_LegR", Jolt(LegHit)),
            ("017_Flnch_LegL", Jolt(~LegHit)),
            ("020_Stn_Dizzy", Busy(Legs(15, 30, 10) + HandOnHead, Lean(8, 20, 18) + Look(0, 0, 20), Lean(8, -20, -18))),
            ("021_Stn_Blinded", Busy(Braced + HandToFace + Look(20), ~Arm(90, 45) + Lean(0, -20), ~Arm(85, -20))),
            ("022_Stn_Winded", Busy(Legs(30, 45, 10) + Arms(35, 5, 10), Lean(55), Lean(38) + Look(-30), 4)),
            ("023_Stn_Shocked", Busy(Astride, Arched + Shift(0, 0.12f, 0), Spread + Look(10, 0, 15), 14)),
            ("024_Stn_Choking", Busy(Arms(65, 0, 100, 45), Lean(-15) + Look(-30), Lean(25) + Legs(20, 35), 5)),
            ("025_Stn_Deafened", Busy(Crouched + Arms(120, 35, 85), Look(20, 30), Look(20, -30), 4)),
            ("030_Knock_Back", Knockdown(Shoved, Supine + Spread, SatBack)),
            ("031_Knock_Fwd", Knockdown(Pitched, Prone + Arms(160, 25), OnAllFours)),
            ("032_Knock_Left", Knockdown(Barged, ~OnSide, ~OnOneKnee)),
            ("033_Knock_Right", Knockdown(~Barged, OnSide, OnOneKnee)),
            ("034_Knock_Blast", Knockdown(Tip(-50) + Flung + Shift(0, 1, -0.3f), Supine + Legs(50, 30), Seated)),
            ("035_Knock_Trip", Knockdown(Tip(40) + Leg(-50, 40) + Arms(130, 20), OnAllFours, OnOneKnee)),
            ("040_Col_Knees", Knockdown(Doubled, Slumped, OnOneKnee)),
            ("041_Col_Sit", Knockdown(Crouched + Flung, SatBack, Squatting)),
            ("042_Col_KneeR", Knockdown(LegHit, OnOneKnee + Lean(30) + Arm(35), OnOneKnee)),
            ("043_Col_KneeL", Knockdown(~LegHit, ~(OnOneKnee + Lean(30) + Arm(35)), ~OnOneKnee)),
            ("052_Col_MvDth_Hd_F", Run().Then(Fall(HeadHit, Tip(-55) + Legs(35, 20) + Flung, Supine + Spread))),
            ("053_Col_MvDth_Gut_F", Run().Then(Fall(Doubled, Slumped, OnSide + Legs(50, 60)))),
            ("054_Col_MvDth_ArmL_F", Run().Then(Fall(~ArmHit, Tip(30, -60) + Flung, ~OnSide))),
            ("055_Col_MvDth_ArmR_F", Run().Then(Fall(ArmHit, Tip(30, 60) + Flung, OnSide))),
            ("056_Col_MvDth_LegL_F", Run().Then(Fall(~LegHit, ~OnOneKnee + Lean(45), Prone + ~Arm(170, 15)))),
            ("057_Col_MvDth_LegR_F", Run().Then(Fall(LegHit, OnOneKnee + Lean(45), Prone + Arm(170, 15)))),
        ];

    /// <summary>
    /// A fall takes one second unless a length is given, and 1.2 more on the ground, so the faint
    /// lasts 3.4. Mirroring a whole fall flips all its poses, whereas ~ on a single pose flips that
    /// one alone. The upward shifts in the blasts throw him clear of the ground, and the backward
    /// or forward ones are kept in the last pose so that he lands away from where he stood.
    /// </summary>
    static (string, Routine)[] ActionDeaths() =>
        [
            ("001_Dth_Hd", Fall(HeadHit, Tip(-35) + Flung, Supine + Spread)),
            ("002_Dth_HdBack", Fall(Look(45) + Lean(15), Tip(35), Prone + Look(0, 70))),
            ("003_Dth_Chest", Fall(Shoved, SatBack, Supine + HandOnBelly + Leg(50, 100), 1.4f)),
            ("004_Dth_Gut", Fall(Doubled, Kneeling + Lean(45) + Both(HandOnBelly), OnSide + Legs(55, 70), 1.8f)),
            ("005_Dth_Back", Fall(Arched, Kneeling + Arched, Prone + Spread, 1.6f)),
            ("010_Dth_ArmR", Fall(ArmHit, Tip(20, 100) + Crouched, Prone + Tip(0, 150) + Arm(150, 30))),
            ("011_Dth_ArmL", ~Fall(ArmHit, Tip(20, 100) + Crouched, Prone + Tip(0, 150) + Arm(150, 30))),
            ("012_Dth_LegR", Fall(LegHit, OnOneKnee + Lean(10, 0, 30), OnSide, 1.3f)),
            ("013_Dth_LegL", ~Fall(LegHit, OnOneKnee + Lean(10, 0, 30), OnSide, 1.3f)),
            (
                "020_Dth_BlastFront",
                Fall(Shoved, Tip(-70) + Flung + Shift(0, 1.3f, -0.8f), Supine + Spread + Shift(0, 0, -1))
            ),
            (
                "021_Dth_BlastBack",
                Fall(Arched, Tip(70) + Flung + Shift(0, 1.3f, 0.6f), Prone + Spread + Shift(0, 0, 0.8f))
            ),
            ("025_Dth_Faint", Fall(HandOnHead + Look(-30), Slumped + Tip(0, 40), ~OnSide + Tip(0, 40), 2.2f)),
            (
                "028_Dth_Shocked",
                Sway(Arched, Spread + Astride, 8, 1.2f).Then(Fall(Spread, Tip(-30), Supine + Arms(90)))
            ),
            ("030_Dth_OnFire", (Gait(0.35f, 0, 0, 40, 0).Times(5) + Flailing).Then(Fall(HandsUp, Slumped, Prone))),
        ];

    /// <summary>
    /// Six beats over three seconds by itself, but as a layer on the burning man's 1.75 seconds of
    /// steps each beat shrinks to about 0.29.
    /// </summary>
    static Routine Flailing => Sway(Arm(170, 20, 30) + ~Arm(100, 50, 70), ~Arm(170, 20, 30) + Arm(100, 50, 70), 6);

    /// <summary>
    /// Each idle takes half a second to go from Relaxed into its stance, then sways for three
    /// seconds; more beats make the sway faster, not longer. Rest adds nothing, so the first idle
    /// moves between plain Guard and slightly bent legs.
    /// </summary>
    static (string, Routine)[] ActionIdles() =>
        [
            ("001_IdleA", Busy(Guard, Rest, Legs(12, 24), 5)),
            (
                "002_IdleA_Scan",
                Busy(Braced + Arms(15, 15, 45), Lean(8, 25) + Look(0, 45), Lean(8, -25) + Look(0, -45), 2)
            ),
            ("004_IdleB", Busy(Astride + Arms(40, 0, 65, 45), Look(0, 0, 25), Look(0, 0, -25) + Arms(20))),
            ("006_IdleC", Busy(Crouched + Arm(35) + ~Fist, Look(0, 30), Look(0, -30) + Legs(10, 15), 2)),
        ];

    /// <summary>
    /// Turning comes after Times so that the 170 degrees are spread over all three cycles. Added
    /// leans stack on the 12 degrees that Run has already, so -20 leaves the backward run leaning 8
    /// back. The left run mirrors the whole right one, which flips its travel too. The stopped
    /// charge covers 2.7 units in its one cycle and then jolts on the spot.
    /// </summary>
    static (string, Routine)[] ActionRuns() =>
        [
            ("001_Run_Fwd", Run().Times(3)),
            ("002_Run_Bwd", Run(180, period: 0.65f).Times(2) + Lean(-20)),
            ("003_Run_R", Run(90).Times(2) + Lean(0, 0, 12)),
            ("003_Run_L", ~(Run(90).Times(2) + Lean(0, 0, 12))),
            ("004_Run_BankR", Run().Times(3).Turning(170) + Tip(0, 0, 16)),
            ("004_Run_BankL", Run().Times(3).Turning(-170) + Tip(0, 0, -16)),
            ("005_Run_Crouched", Run(swing: 25, period: 0.65f).Times(3) + Crouched * 0.6f + Lean(18)),
            ("006_Charge", Run(swing: 0, period: 0.45f).Times(3) + Lean(22, -40) + HandOnShoulder + Look(0, 35)),
            ("007_ChargeStopped", (Run(period: 0.45f) + Lean(22)).Then(Jolt(Leg(55) + ~Leg(15, 70) + Shoved, 1.4f))),
        ];

    /// <summary>
    /// A walk cycle covers 1.4 units whatever its period, so the sneak's longer period makes it
    /// slower without shortening the distance: two cycles take 2.6 seconds for 2.8 units.
    /// </summary>
    static (string, Routine)[] ActionWalks() =>
        [
            ("001_Wlk_Fwd", Walk().Times(3)),
            ("002_Wlk_Bwd", Walk(180).Times(3) + Look(0, 60)),
            ("003_Wlk_Sneak", Walk(swing: 8, period: 1.3f).Times(2) + Crouched * 0.7f + Arms(45, 10, 70)),
            ("004_Wlk_R", Walk(90).Times(3)),
            ("005_Wlk_L", Walk(-90).Times(3)),
        ];
}

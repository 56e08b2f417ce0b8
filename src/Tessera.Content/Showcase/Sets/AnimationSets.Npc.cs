/*
 * Supplies the damage, idle, jump, reaction, run and walk clips of the third set as pairs of label
 * and Routine. AnimationSets.All passes each list to List, which makes the clips, and MakeGraph
 * numbers them by position, not by the digits in their labels. Routines are built by playing poses
 * in turn with Keys or Busy, by joining routines with Then, or by adding a pose or a second
 * routine over a repeated gait. NursingLeg and Cowering are shared between entries so that related
 * clips agree.
 */
using static Tessera.Content.Motions;
using static Tessera.Content.Pose;
using static Tessera.Content.Postures;
using static Tessera.Content.Routine;

namespace Tessera.Content;

public static partial class AnimationSets
{
    /// <summary>
    /// Nurses the right leg as written; the clips for the left leg use its mirror.
    /// </summary>
    static Pose NursingLeg => Seated + Leg(40, 85) + Arms(65, 0, 30, 25) + Lean(12);
    static Pose Cowering => Squatting + Both(HandOnHead) + Lean(15) + Look(45);

    /// <summary>
    /// The get-up clips end in Relaxed, the pose that the idle state breathes in, so the blend back
    /// to idle has little to cover. For the left leg, ~Keys mirrors the entire sequence, which is
    /// why LegHit and NursingLeg stand inside it unmirrored; another ~ on either would put the
    /// wound back on the right.
    /// </summary>
    static (string, Routine)[] NpcDamage() =>
        [
            ("003_Flnch_ArmShotR", Jolt(ArmHit + Legs(20, 35), 1.6f)),
            ("004_Flnch_ArmShotL", Jolt(~ArmHit + Legs(20, 35), 1.6f)),
            ("005_Flnch_GutShot", Stagger(Doubled, 180)),
            ("006_Flnch_FootShot", Busy(LegHit, Rest, Shift(0, 0.25f, 0), 7)),
            ("010_Stn_Gut", Busy(Kneeling + Both(HandOnBelly), Lean(55), Lean(30))),
            ("011_Stn_Gut_GetUp", Keys(2.4f, Doubled, Slumped, OnOneKnee + HandOnBelly, Doubled, Relaxed)),
            ("020_Stn_LegL", Busy(~NursingLeg, Tip(-15), Look(25), 4)),
            ("021_Stn_LegL_GetUpA", ~Keys(2.4f, LegHit, NursingLeg, SatBack, Squatting, Relaxed)),
            ("022_Stn_LegR", Busy(NursingLeg, Tip(-15), Look(25), 4)),
            ("024_Stn_LegR_GetUpB", Keys(3, LegHit, NursingLeg, OnSide, OnAllFours, OnOneKnee, Relaxed)),
        ];

    /// <summary>
    /// Weight passes from one leg to the other as the head turns from 35 to -35. A single entry
    /// still goes through List and is request 1.
    /// </summary>
    static (string, Routine)[] NpcIdles() =>
        [("001_Idle", Busy(HandsBehind, Leg(8, 18) + Lean(0, 0, -6) + Look(0, 35), ~Leg(8, 18) + Look(0, -35), 2))];

    /// <summary>
    /// The vertical fall is three sequences joined by Then. The first ends at Shift(0, 1.3f, 0) and
    /// the second starts there, so the height does not jump at the join. Flailing is added inside
    /// the brackets of the second only, which keeps the arms quiet during the take-off and the
    /// landing. OnAllFours is given twice in the third to hold the landing before the body rises.
    /// </summary>
    static (string, Routine)[] NpcJumps() =>
        [
            (
                "007_Jump_Lnd",
                Keys(
                    1.3f,
                    Relaxed,
                    Crouched,
                    Flung + Legs(50, 80) + Shift(0, 1, 0),
                    Squatting + Arms(50),
                    Crouched,
                    Relaxed
                )
            ),
            (
                "008_Jmp_Vrt_fall",
                Keys(0.7f, Relaxed, Crouched, Shift(0, 1.3f, 0))
                    .Then(Keys(0.9f, Shift(0, 1.3f, 0), Shift(0, 1.2f, 0), Rest) + Flailing)
                    .Then(Keys(0.9f, OnAllFours, OnAllFours, Relaxed))
            ),
        ];

    /// <summary>
    /// Stagger takes the heading in which the body is driven: 180 when bumped in front, 0 from
    /// behind, -90 from the right. Bumped_Left is Bumped_Right mirrored as a whole, because ~
    /// applies after Then has joined both halves, so a change to one should be copied to the other.
    /// Trembling and cowering use tiny opposite angles, 7 and 6 degrees, with high counts of 16 and
    /// 12. In Fright_Panic the brackets make Turning(360) act on all seven flailing strides
    /// together.
    /// </summary>
    static (string, Routine)[] NpcReactions() =>
        [
            ("001_Bumped_Front", Stagger(Shoved, 180).Then(Jolt(Arms(20, 25, 90, -45)))),
            ("002_Bumped_Back", Stagger(Pitched, 0).Then(Jolt(Lean(0, 55) + Look(0, 65)))),
            ("003_Bumped_Right", Stagger(Barged, -90).Then(Jolt(~HandOnShoulder + Look(0, 55)))),
            ("004_Bumped_Left", ~Stagger(Barged, -90).Then(Jolt(~HandOnShoulder + Look(0, 55)))),
            ("010_Startled", Jolt(HandsUp + Lean(-15) + Legs(20, 40, 15) + Shift(0, 0.4f, -0.2f))),
            ("011_Startled_LookBack", Jolt(Tip(0, 50) + Lean(0, 50) + Look(0, 60) + Both(Fist), 1.6f)),
            ("012_Startled_Duck", Jolt(Cowering, 1.3f)),
            ("020_Angry_ShakeFist", Busy(Braced + Lean(10), Arm(110, 15, 75), Arm(130, 15, 35), 8)),
            ("021_Angry_Shoo", Busy(Lean(15), Arms(25, 0, 30), Arms(95, 15), 4)),
            ("022_Disgust", Jolt(Lean(-18, -35) + Look(0, -45) + ~HandToFace + Arm(80, 25), 2)),
            ("030_Surrender", Busy(HandsUp, Look(0, 25), Look(0, -25) + Arms(15), 2)),
            ("031_Surrender_Kneel", Busy(Kneeling + Both(HandOnHead), Look(25), Look(5, 30), 2)),
            ("032_Plead", Busy(OnOneKnee + Look(-25), Arms(60, 0, 75, 40), Arms(85, 0, 45, 35) + Lean(15), 6)),
            ("040_Fright_Tremble", Busy(Legs(22, 42, -5) + Both(HandToFace), Tip(0, 7), Tip(0, -7), 16)),
            ("041_Fright_BackAway", Walk(180, 0).Times(2) + Arms(80, 10, 35) + Lean(-15)),
            ("042_Fright_Cower", Busy(Cowering, Lean(0, 6), Lean(0, -6), 12)),
            ("043_Fright_Panic", (Gait(0.35f, 0, 0, 38, 0).Times(7) + Flailing).Turning(360)),
            (
                "050_Fright_DownNOut",
                Busy(KneesUp + Lean(-30) + ~Arm(-50, 15), Arm(110, 0, 70, 35), Arm(120, 0, 30) + Look(0, -45), 4)
            ),
        ];

    /// <summary>
    /// RunB, RunC and RunD pass a swing of 0 because Flailing, HandOnHead or Arms(-65, 15) decides
    /// what the arms do. The glance back and the stumble are a Jolt laid over three whole cycles,
    /// so the legs keep running beneath it. Weave adds a Sway between two opposite poses, whose
    /// equal shifts of 0.5 and -0.5 keep the path centred.
    /// </summary>
    static (string, Routine)[] NpcRuns() =>
        [
            ("001_RunA", Run(swing: 40, period: 0.7f).Times(3)),
            ("001_RunA_LookBack", Run(swing: 40).Times(3) + Jolt(Lean(0, 45) + Look(0, 75))),
            ("002_RunB", Run(swing: 0).Times(3) + Flailing),
            ("002_RunB_Stumble", Run().Times(3) + Jolt(Tip(30) + Lean(20) + Spread)),
            ("003_RunC", Run(swing: 0).Times(3) + Both(HandOnHead) + Lean(22) + Look(20)),
            (
                "003_RunC_Weave",
                Run().Times(3) + Sway(Tip(0, 25, 12) + Shift(0.5f, 0, 0), Tip(0, -25, -12) + Shift(-0.5f, 0, 0), 2)
            ),
            ("004_RunD", Run(swing: 0, period: 0.45f).Times(3) + Arms(-65, 15) + Lean(28) + Look(-25)),
            ("005_RunE", Gait(0.75f, 2.8f, 0, 45, 70, hop: 0.45f).Times(3) + Look(-15)),
            ("006_RunF", Gait(0.8f, 2, 0, 30, 10, hop: 0.05f).Times(3) + Lean(35) + Look(20) + Arms(30)),
        ];

    /// <summary>
    /// The Strolls are shared routines, and Times sets how many cycles a clip shows: two of the
    /// weary walk, four of the brisk one. Limp lays a Sway over an even walk, so that the dip to
    /// one side comes and goes. Carry stops the arm swing, as its arms are held out in front.
    /// </summary>
    static (string, Routine)[] NpcWalks() =>
        [
            ("001_Walk", Strolls.Plain.Times(3)),
            ("002_Walk_Thoughtful", Strolls.Thoughtful.Times(3)),
            ("003_Walk_March", Strolls.March.Times(3)),
            ("005_Walk_Swagger", Strolls.Swagger.Times(3)),
            ("007_Walk_Weary", Strolls.Weary.Times(2)),
            ("008_Walk_Limp", Walk(swing: 10).Times(3) + Sway(Rest, Lean(18, 0, 18) + Leg(0, 30)) + HandOnBelly),
            ("010_Walk_Carry", Walk(swing: 0).Times(3) + Arms(45, 0, 45) + Lean(-14)),
            ("012_Walk", Strolls.Brisk.Times(4)),
        ];
}

/*
 * Supplies the ambient clips of the third set as pairs of label and Routine, in three groups.
 * AnimationSets.All joins Resting, Company and Pastimes in that order into the one list
 * Set3Ambient, and List turns each routine into a clip named after its label. MakeGraph then
 * numbers the clips from 1 by position, so the order of the groups, and of the entries within
 * them, decides which number plays which clip. The methods hold no state: each call builds its
 * routines afresh.
 */
using static Tessera.Content.Motions;
using static Tessera.Content.Pose;
using static Tessera.Content.Postures;

namespace Tessera.Content;

public static partial class AnimationSets
{
    /// <summary>
    /// Busy takes a pose to keep up, then two poses that are layered on it in turn. Rest as one of
    /// the two therefore adds nothing: in SleepBack the body stays Supine and only Lean(8) +
    /// Look(0, 30) comes and goes. A ~ gives the pose for the other side, so Sunbathe holds one leg
    /// at ~Leg(50, 100) while Leg(75, 50) and Leg(75, 15) move the other. The closing number is
    /// higher for brisk actions, such as 8 for ScratchHead, and lower for slow ones, such as 1 for
    /// Yawn.
    /// </summary>
    static (string, Routine)[] Resting() =>
        [
            ("001_Ambi_DownAndOut1", Busy(KneesUp + Arms(75, 0, 30, 25), Lean(12) + Look(45), Lean(4) + Look(15), 2)),
            ("001_Ambi_DownAndOut2", Busy(Seated + Arms(20, 10), Lean(25, 0, 15) + Look(30), Lean(40, 0, -10), 2)),
            ("001_Ambi_DownAndOut3", Busy(OnSide + Legs(45, 55), Rest, Lean(12) + Look(15), 4)),
            ("001_Ambi_Begging", Busy(Kneeling + Look(-20), Arms(55, -15, 30), Arms(90, -15, 15) + Lean(12))),
            ("002_Ambi_SitLegsOut", Busy(Seated + Lean(-22) + Arms(-45, 12), Look(-20, 30), Look(-20, -30), 2)),
            ("002_Ambi_SitRocking", Busy(KneesUp + Arms(65, 0, 50, 40), Tip(-22), Tip(0), 4)),
            ("002_Ambi_Squat", Busy(Squatting + ~Arm(50, 0, 50), Arm(45, 25) + Look(35), Arm(55, -15) + Look(35), 4)),
            ("002_Ambi_KneelPray", Busy(Kneeling + Arms(55, 0, 70, 40), Look(25), Lean(45) + Look(25), 2)),
            ("002_Ambi_TieBoot", Busy(OnOneKnee + Lean(42) + Look(20), Arms(65, -20, 10), Arms(65, 10, 35), 5)),
            ("003_Ambi_SleepBack", Busy(Supine + Both(HandOnBelly), Rest, Lean(8) + Look(0, 30), 2)),
            ("003_Ambi_SleepFront", Busy(Prone + Arms(165, 20) + Look(0, 60), Rest, Leg(0, 70), 2)),
            ("003_Ambi_Sunbathe", Busy(Supine + Both(HandOnHead) + ~Leg(50, 100), Leg(75, 50), Leg(75, 15))),
            ("003_Ambi_Doze", Busy(ArmsFolded, Look(0), Look(45, 0, 12) + Lean(14), 2)),
            ("003_Ambi_Yawn", Busy(Rest, HandToFace + Look(-25), Arms(165, 35) + Lean(-18) + Look(-25), 1)),
            ("004_Ambi_WaitArmsFolded", Busy(ArmsFolded, Leg(22, 0, 10), Leg(30, 25, 10) + Look(0, 15), 7)),
            ("004_Ambi_WaitHandsOnHips", Busy(Both(HandOnHip) + Astride, Lean(0, 30), Lean(0, -30), 2)),
            ("004_Ambi_CheckWatch", Busy(HandOnHip + ~Arm(70, 0, 70, 55), Look(30, -15), Look(-10, 45), 2)),
            ("004_Ambi_Lookout", Busy(Arm(130, 15, 65, 25) + Lean(12), Lean(0, 45), Lean(0, -45), 1)),
            ("004_Ambi_ScratchHead", Busy(HandOnHead + Look(10, 0, -15) + ~HandOnHip, Rest, Arm(-10, 0, 25), 8)),
        ];

    /// <summary>
    /// Resting has 19 entries, so the first entry here answers to request 20 and the seventeenth,
    /// Tantrum, to 36. An entry added to Resting shifts all of these by one. The gesture lies in
    /// what differs between the two moving poses: Nod changes the first angle of Look from -10 to
    /// 28, while ShakeHead keeps that at 8 and swings the second between 35 and -35. Tantrum stamps
    /// with alternate feet by giving Leg(70, 90) and then its mirror.
    /// </summary>
    static (string, Routine)[] Company() =>
        [
            ("005_Ambi_TalkCalm", Busy(Relaxed, Arm(20, 10, 60, -25), Arm(30, 0, 80, 15) + Look(10, 10))),
            ("005_Ambi_TalkLively", Busy(Rest, Arms(40, 25, 70, -25) + Look(-12), Arms(55, 0, 40, 15) + Lean(10), 5)),
            ("005_Ambi_Argue", Busy(Braced + ~HandOnHip, Arm(70, 0, 70) + Lean(8), Arm(105) + Lean(22), 6)),
            ("005_Ambi_Nod", Busy(HandsBehind, Look(-10), Look(28), 5)),
            ("005_Ambi_ShakeHead", Busy(ArmsFolded, Look(8, 35), Look(8, -35), 5)),
            ("005_Ambi_Shrug", Busy(Rest, Relaxed, Arms(10, 25, 95, -50) + Look(0, 0, 18), 2)),
            ("006_Ambi_Wave", Busy(Look(0, 0, -8), Arm(0, 125, 10), Arm(0, 165, 10), 5)),
            ("006_Ambi_Salute", Busy(Lean(-5), Arm(110, 45, 105, 10), Arm(120, 55, 60) + Look(-8), 1)),
            ("006_Ambi_Bow", Busy(HandOnBelly + ~Arm(-35, 20), Rest, Lean(65) + Leg(-15), 1)),
            ("006_Ambi_Beckon", Busy(Lean(5, -15), Arm(80, 0, 5), Arm(65, 0, 95) + Lean(-8), 4)),
            ("006_Ambi_Point", Busy(~HandOnHip, Arm(100) + Look(-8), Arm(105, 60) + Look(-8, 55), 2)),
            ("006_Ambi_Handshake", Busy(Lean(12, -12), Arm(50, -10, 20), Arm(65, -10, 35), 7)),
            ("007_Ambi_Clap", Busy(Rest, Arms(50, 0, 45, -10), Arms(50, 0, 45, 38), 9)),
            ("007_Ambi_Cheer", Busy(Rest, HandsUp + Legs(25, 50), Arms(170, 25) + Shift(0, 0.35f, 0), 5)),
            ("007_Ambi_Laugh", Busy(Both(HandOnBelly), Lean(-22) + Look(-25), Lean(-6) + Look(-10), 9)),
            ("007_Ambi_Cry", Busy(Both(HandToFace) + Look(25), Lean(12), Lean(24), 8)),
            ("007_Ambi_Tantrum", Busy(Arms(-15, 25, 40) + Lean(15), Leg(70, 90), ~Leg(70, 90), 6)),
        ];

    /// <summary>
    /// These follow 19 and 17 entries, so DanceTwist is request 37 and WallLean1mA is 58. Tip moves
    /// the whole body and Lean the trunk, which lets DanceTwist turn them against each other: 35 -
    /// 60 leaves the shoulders at -25, and the second pose at 25. In PushUps the two must change
    /// together, Tip from 68 to 84 as the arms fold, or the hands would leave the ground. A pose
    /// times a number is taken at that strength, as with Arched * 0.4f in AirGuitar.
    /// </summary>
    static (string, Routine)[] Pastimes() =>
        [
            (
                "008_Ambi_DanceTwist",
                Busy(Legs(25, 45) + Arms(20, 35, 80), Tip(0, 35) + Lean(0, -60), Tip(0, -35) + Lean(0, 60), 6)
            ),
            (
                "008_Ambi_DanceDisco",
                Busy(Astride + ~HandOnHip, Arm(20, 150) + Lean(0, 0, -15), Arm(40, -35) + Lean(15), 4)
            ),
            ("008_Ambi_DanceKicks", Busy(ArmsFolded, Leg(85) + ~Leg(70, 115), ~Leg(85) + Leg(70, 115), 4)),
            (
                "008_Ambi_AirGuitar",
                Busy(Braced + ~Arm(45, 65, 35), Arm(20, 0, 80, 50) + Arched * 0.4f, HandOnBelly + Look(35), 8)
            ),
            ("009_Ambi_StarJumps", Busy(Rest, Legs(10, 20), Arms(0, 160) + Legs(0, 0, 28) + Shift(0, 0.2f, 0), 4)),
            ("009_Ambi_PushUps", Busy(Look(-25), Tip(68) + Arms(70, 8), Tip(84) + Arms(10, 45, 95))),
            ("009_Ambi_SitUps", Busy(Supine + Legs(50, 100) + Both(HandOnHead), Rest, Lean(75))),
            ("009_Ambi_TouchToes", Busy(Astride, Arms(175), Lean(100) + Arms(95), 2)),
            ("009_Ambi_SideBends", Busy(Astride, Arm(0, 165) + Lean(0, 0, -35), ~Arm(0, 165) + Lean(0, 0, 35), 2)),
            ("010_Ambi_Dig", Busy(Braced, Lean(45) + Arms(60, -20, 10), Lean(0, 50) + Arms(60, -20, 60))),
            ("010_Ambi_Sweep", Busy(Lean(18) + Arm(40, -25, 10) + ~Arm(55, -25, 50), Lean(0, 30), Lean(0, -25), 4)),
            ("010_Ambi_Hammer", Busy(OnOneKnee + Lean(25) + ~Arm(55, -15), Arm(130, 0, 70), Arm(55, -5, 15), 6)),
            ("010_Ambi_HaulRope", Busy(Braced, Lean(20) + Arms(100, -20), Lean(-30) + Arms(10, -15, 75))),
            ("011_Ambi_Drink", Busy(~HandOnHip, Arm(25, 0, 80, 20), HandToFace + Arm(25) + Look(-35) + Lean(-12), 2)),
            ("011_Ambi_Read", Busy(Arms(35, 0, 70, 15), Look(28, -20), Look(28, 20), 4)),
            ("011_Ambi_Telephone", Busy(Arm(95, 25, 115) + Look(0, 0, 15), ~Arm(20, 20, 70, -30), ~Arm(5, 5, 20))),
            ("012_Ambi_Shiver", Busy(Both(HandOnShoulder) + Legs(12, 25) + Look(15), Lean(8, 8), Lean(8, -8), 16)),
            ("012_Ambi_WarmHands", Busy(Crouched, Arms(85, 10, 10), Arms(65, 0, 60, 38), 3)),
            (
                "012_Ambi_SwatFlies",
                Busy(Rest, Arm(150, 40, 30) + Look(-25, 35), ~Arm(120, -20, 50) + Look(-15, -35), 5)
            ),
            ("013_Ambi_WallLeanBack", Busy(Tip(-12) + ArmsFolded + Leg(35, 95), Look(10, 35), Look(10, -35), 1)),
            (
                "013_Ambi_WallLeanSide",
                Busy(Tip(0, 0, 14) + Arm(0, 105) + ~HandOnHip + ~Leg(12, 25, -18), Rest, Look(20, -30), 2)
            ),
            (
                "013_Ambi_WallLean1mA",
                Busy(Lean(42) + Arms(65, 0, 70, 45) + Leg(-15, 30), Look(-35, 30), Look(-35, -30), 1)
            ),
        ];
}

/*
 * Builds the state graph that animates the brawler. Make creates the states first, from clips and
 * from blends that a parameter steers, and then joins them with transitions. Idle, restless,
 * moving and stop can be cut short by a punch, a kick or a change of direction; attacks and turns
 * have no such way out and lead back to moving or idle. The helpers below Make turn routines into
 * the clips.
 */
using static Tessera.Content.Motions;
using static Tessera.Content.Pose;
using static Tessera.Content.Postures;
using static Tessera.Game.BrawlerNames;

namespace Tessera.Content;

/// <summary>The brawler's animator. Its clips carry and turn him; the controller only steers.</summary>
public static class BrawlerGraph
{
    /// <summary>
    /// Compared with RawSpeed: above it, the other states give way to moving.
    /// </summary>
    const float Moving = 0.05f;
    /// <summary>
    /// Compared with Speed: above it, a change of direction while moving is the running turn.
    /// </summary>
    const float Running = 0.3f;

    public static StateGraph Make()
    {
        var graph = new StateGraph();
        var standing = new Blend(
            MotionType,
            (0, Loop("Idle", Breathing(Relaxed))),
            (1, Loop("Guard", Breathing(Guard)))
        );
        var idle = graph.State(IdleState, standing);
        var restless = graph.State(RestlessState, Fidget().ToClip("Restless"));
        var moving = graph.State(LocomotionState, Paces());
        var stop = graph.State(StopState, Stops());
        var turnStanding = graph.State(TurnStandingState, EitherWay(TurnOnSpot(200, 1, 0.35f)));
        var turnRunning = graph.State(
            TurnRunningState,
            EitherWay(Jolt(Crouched + Flung + Tip(0, 0, 22), 0.35f).Turning(200))
        );
        // The order is the numbering: PunchType 0 plays the straight, 1 the mirrored jab, 2 the
        // hook and 3 the uppercut. Kicks are numbered in the same way.
        var punch = graph.State(PunchState, Attacks(PunchType, Blows.Straight, ~Blows.Jab, Blows.Hook, Blows.Uppercut));
        var kick = graph.State(
            KickState,
            Attacks(KickType, Blows.FrontKick, ~Blows.Roundhouse, ~Blows.Sweep, ~Blows.FlyingKick)
        );

        // Added ahead of the loop, which gives moving a standing turn on the same ChangeDir. At a
        // run both would match, and this is the one wanted.
        moving.To(turnRunning, 0.06f).When(ChangeDir).WhenAbove(Speed, Running);
        foreach (var state in new[] { idle, restless, moving, stop })
        {
            state.To(punch, 0.06f).When(Punch);
            state.To(kick, 0.06f).When(Kick);
            state.To(turnStanding, 0.06f).When(ChangeDir);
            if (state != moving)
                state.To(moving, 0.12f).WhenAbove(RawSpeed, Moving);
        }
        // Added ahead of the plain way to idle below, so that a brawler who is still being steered
        // moves on without a pause in idle.
        foreach (var state in new[] { punch, kick, turnStanding, turnRunning })
            state.To(moving, 0.08f).After().WhenAbove(RawSpeed, Moving);
        // These have no condition, so they are the way out when nothing else applies. Without them
        // a punch thrown at a standstill would have nowhere to go.
        foreach (var state in new[] { punch, kick, turnStanding, turnRunning, stop, restless })
            state.To(idle, 0.12f);
        moving.To(stop, 0.08f).When(Stop);
        idle.To(restless, 0.2f).When(IsRestless);
        return graph;
    }

    static AnimationClip Loop(string name, Routine routine) => routine.ToClip(name, WrapMode.Loop);

    /// <summary>
    /// Begins and ends in Relaxed, the pose of the Idle clip, so that he slips in and out of it
    /// without a jerk.
    /// </summary>
    static Routine Fidget() =>
        Routine.Keys(
            4,
            Relaxed,
            Both(HandOnHip) + Look(0, 55),
            Both(HandOnHip) + Look(0, -55),
            Arms(170, 20) + Lean(-14) + Look(-20),
            Guard,
            Guard + Legs(15, 30),
            Relaxed
        );

    /// <summary>
    /// The walk sits at the controller's own WalkingPace, so a change to that constant moves it
    /// here too.
    /// </summary>
    static Blend Paces() =>
        new(
            Speed,
            (0, Loop("Shuffle", Gait(0.9f, 0, 0, 4, 4))),
            (PlayerCharacterController.WalkingPace, Loop("Walk", Walk(period: 0.8f))),
            (1, Loop("Run", Run()))
        );

    /// <summary>
    /// Only the skid, for the faster stop, has Travel, which carries him on forwards.
    /// </summary>
    static Blend Stops() =>
        new(
            StopSpeed,
            (0.1f, Jolt(Relaxed + Lean(5), 0.25f).ToClip("Halt")),
            (
                0.4f,
                (
                    Jolt(Leg(40, 5) + ~Leg(15, 55) + Lean(-14) + Arms(25, 30, 40), 0.3f) with
                    {
                        Travel = Vector3.Forward,
                    }
                ).ToClip("Skid")
            )
        );

    /// <summary>
    /// Only the right-hand version is written out. The ~ operator mirrors it for the left, at
    /// ChangeDirX -1.
    /// </summary>
    static Blend EitherWay(Routine right) => new(ChangeDirX, (-1, (~right).ToClip("Left")), (1, right.ToClip("Right")));

    /// <summary>
    /// A blow's index is both its place in the blend and the end of its clip's name, so reordering
    /// the arguments changes which blow a value plays.
    /// </summary>
    static Blend Attacks(string parameter, params Routine[] blows) =>
        new(
            parameter,
            [.. blows.Select((blow, variant) => ((float)variant, (Motion)blow.ToClip($"{parameter}{variant}")))]
        );
}

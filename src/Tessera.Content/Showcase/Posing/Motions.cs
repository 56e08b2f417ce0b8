using static Tessera.Content.Pose;
using static Tessera.Content.Postures;
using static Tessera.Content.Routine;

namespace Tessera.Content;

/// <summary>The kinds of movement from which the showcase's routines are made.</summary>
public static class Motions
{
    public static Routine Breathing(Pose stance, float seconds = 2.4f) =>
        Keys(seconds, stance, stance + Lean(-4) + Look(3) + Arms(0, 5) + Legs(4, 8), stance);

    /// <summary>Goes to and fro between two poses.</summary>
    public static Routine Sway(Pose one, Pose other, int beats = 3, float seconds = 3) =>
        Keys(seconds / beats, one, other, one).Times(beats);

    /// <summary>Settles into a stance and keeps at something there.</summary>
    public static Routine Busy(Pose stance, Pose one, Pose other, int beats = 3) =>
        Keys(0.5f, Relaxed, stance + one).Then(Sway(one, other, beats) + stance);

    /// <summary>Snaps into a pose and slowly gets over it.</summary>
    public static Routine Jolt(Pose struck, float seconds = 1, Pose? stance = null)
    {
        stance ??= Relaxed;
        return Keys(seconds, stance, struck, stance.Towards(struck, 0.9f), stance.Towards(struck, 0.5f), stance);
    }

    /// <summary>A jolt that takes a few steps to ride out.</summary>
    public static Routine Stagger(Pose struck, float heading) =>
        Gait(0.45f, 1, heading, 24, swing: 0).Times(3) + Jolt(struck);

    public static Routine Strike(float seconds, Pose windUp, Pose blow) =>
        Keys(seconds, Guard, windUp, blow, blow, Guard);

    /// <summary>Is struck, gives way, hits the ground and stays there.</summary>
    public static Routine Fall(Pose struck, Pose buckled, Pose down, float seconds = 1) =>
        Keys(seconds, Relaxed, struck, buckled, down)
            .Then(Keys(1.2f, down + Shift(0, 0.1f, 0), down, down, down, down));

    /// <summary>Is knocked over, and picks himself up by way of a pose.</summary>
    public static Routine Knockdown(Pose struck, Pose down, Pose rising) =>
        Keys(0.6f, Relaxed, struck, down).Then(Keys(2, down, down, rising, Crouched, Relaxed));

    public static Routine Walk(float heading = 0, float swing = 28, float period = 0.9f) =>
        Gait(period, 1.4f / period, heading, 28, swing) + Arms(0, 0, swing / 2);

    public static Routine Run(float heading = 0, float swing = 55, float period = 0.55f) =>
        Gait(period, 2.7f / period, heading, 48, swing, hop: 0.16f) + Lean(12) + Look(-8) + Arms(0, 0, swing * 1.4f);

    /// <summary>Steps round on the spot, the head leading.</summary>
    public static Routine TurnOnSpot(float degrees, int steps = 2, float period = 0.55f) =>
        (
            Gait(period, 0, 0, 18, 12).Times(steps)
            + Jolt(Look(0, 45 * MathF.Sign(degrees)) + Lean(0, 15 * MathF.Sign(degrees)))
        ).Turning(degrees);

    /// <summary>One cycle of two steps. The heading is in degrees to the right of where he faces.</summary>
    public static Routine Gait(float period, float speed, float heading, float stride, float swing, float hop = 0)
    {
        var (sideways, ahead) = MathF.SinCos(heading * Scalar.ToRadians);
        return new Routine(
            period,
            t =>
            {
                var (reach, lift) = MathF.SinCos(t * MathF.Tau);
                return Side(reach, lift, sideways)
                    + ~Side(-reach, -lift, -sideways)
                    + Lean(0, reach * swing / 6)
                    + Look(0, -reach * swing / 6)
                    + Shift(0, hop * reach * reach, 0);
            }
        )
        {
            Travel = new Vector3(sideways, 0, ahead) * speed,
        };

        Pose Side(float reach, float lift, float outward)
        {
            float knee = 1.9f * stride * MathF.Max(0, lift);
            float straddle = stride * (0.25f * MathF.Abs(outward) + 0.5f * reach * outward);
            return Leg(stride * reach * ahead + 0.35f * knee, knee, 2 + straddle) + Arm(-swing * reach, 6);
        }
    }
}

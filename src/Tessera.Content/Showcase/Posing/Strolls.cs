/*
 * Gives six walking cycles, built from Walk or from Gait directly where stride and speed are set
 * by hand, with poses added for character.
 */
using static Tessera.Content.Motions;
using static Tessera.Content.Pose;
using static Tessera.Content.Postures;

namespace Tessera.Content;

/// <summary>Ways of walking, a cycle each.</summary>
public static class Strolls
{
    public static readonly Routine Plain = Walk(swing: 20, period: 1);
    public static readonly Routine Thoughtful = Walk(swing: 0, period: 1.2f) + HandsBehind + Look(20);
    public static readonly Routine March = Gait(0.9f, 1.8f, 0, 42, 70) + Lean(-6);
    /// <summary>
    /// The three-second sway is squeezed into one 0.9-second walk cycle.
    /// </summary>
    public static readonly Routine Swagger =
        Walk(swing: 40) + Sway(Lean(-10, 0, 10), Lean(-10, 0, -10), 1) + Arms(0, 20);
    public static readonly Routine Weary = Gait(1.4f, 0.7f, 0, 20, 6) + Lean(28) + Look(25) + Arms(25);
    public static readonly Routine Brisk = Walk(period: 0.65f) + Arms(0, 5, 70) + Lean(6);

    /// <summary>
    /// Must follow the fields it lists, or it would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<Routine> All = [Plain, Thoughtful, March, Swagger, Weary, Brisk];
}

/*
 * Shapes, paints and animates the spider-bot. Build makes a hull with a lamp and six legs as its
 * child parts, and the clips move those parts by the same names. Paint colours the sheet that the
 * two skinned boxes share. States joins the idle, walk and jump clips into a graph, under the
 * state names of SpiderbotController. Times within a clip are fractions of its length.
 */
namespace Tessera.Content;

/// <summary>The spider-bot: a striped charge with one red eye, on six legs. Its origin is on the ground.</summary>
public static class SpiderbotModel
{
    const string Hull = "Hull";
    const string Lamp = "Lamp";
    const float LegHeight = 7;

    /// <summary>
    /// Unwraps to 48 by 19, so the face's patch starts at row 19.
    /// </summary>
    static readonly SkinPatch Shell = new(0, 0, 12, 7, 12);
    static readonly SkinPatch Face = new(0, 19, 8, 5, 4);
    static readonly Colour Iron = Colour.Hex(0x30313c);
    static readonly Colour Yellow = Colour.Hex(0xffc81e);
    static readonly Colour Red = Colour.Hex(0xff3324);

    /// <summary>The heading of each leg. Neighbours step in turn, so that three feet are always down.</summary>
    static readonly float[] Legs = [42, 90, 138, -138, -90, -42];

    /// <summary>
    /// Keep this below the patches, colours and Legs: static initialisers run in textual order, and
    /// Build and Paint read those fields.
    /// </summary>
    public static Model Model { get; } = new(0.072f, Build, new Texture(64, 32, Paint));

    /// <summary>
    /// Each clip can be entered from any state, on a trigger that bears the clip's name.
    /// </summary>
    public static StateGraph States()
    {
        var graph = new StateGraph();
        foreach (var clip in (AnimationClip[])[Idle(), Walk(), Jump()])
            graph.AnyTo(graph.State(clip), fadeSeconds: 0.08f).On(clip.Name);
        return graph;
    }

    static string Leg(int index) => $"Leg{index}";

    /// <summary>
    /// The face's patch is tested first, then the hazard stripes on rows 14 to 17, and the rest is
    /// yellow. Stripes are two pixels wide and slant: on row 14, x 2 and 3 give 16 / 2 = 8, even
    /// and so iron, while x 4 and 5 give 9 and stay yellow.
    /// </summary>
    static Colour Paint(int x, int y) =>
        y >= Face.V && x < Face.Sides.Width ? Iron.Shaded(1.5f)
        : y is >= 14 and < 18 && (x + y) / 2 % 2 == 0 ? Iron
        : Yellow.Speckled(x, y);

    static void Build(ModelBuilder model)
    {
        model.Part(Hull, new(0, LegHeight, 0)).Skinned(-6, 5.5f, -7, Shell).Skinned(-4, 5, 5, Face);
        model.Centred(4, -5, 8, 1.5f, 9, Iron).Centred(12.5f, -4, 6, 1.2f, 6, Iron);
        model.Glow(-1.5f, 6.4f, 9, 3, 2.6f, 0.6f, Red).Pair(1.8f, 3.2f, 8, 1.2f, 2.4f, 2, Colour.Hex(0xe8e8ee));
        model.Glow(-3.4f, 8, 9, 1, 1, 0.3f, Red).Glow(2.4f, 8, 9, 1, 1, 0.3f, Red);
        // The joint is at the lamp's base, on top of the lid at 12.5 + 1.2 = 13.7, so when scaled
        // it grows upwards from there.
        model.Part(Lamp, new(0, 13.7f, -1), Hull).Glow(-1.3f, 13.7f, -2.3f, 2.6f, 2.4f, 2.6f, Red);

        for (int i = 0; i < Legs.Length; i++)
        {
            // Hip, knee and foot lie along one heading, 5.5, 11.5 and 15 blocks from the centre at
            // heights 7, 11 and 0. The high knee gives the arch, and the foot ends on the ground.
            var outward = Quaternion.Euler(0, Legs[i], 0) * Vector3.Forward;
            var hip = outward * 5.5f + Vector3.Up * LegHeight;
            var knee = outward * 11.5f + Vector3.Up * 11;
            model.Part(Leg(i), hip, Hull).Rod(hip, knee, 1.7f, Iron).Rod(knee, outward * 15, 1.3f, Iron);
            model.Box(knee.X - 1.2f, knee.Y - 1.2f, knee.Z - 1.2f, 2.4f, 2.4f, 2.4f, Yellow);
        }
    }

    /// <summary>The angles that raise a leg, whichever way it points.</summary>
    static Vector3 Lift(int leg, float degrees) => Quaternion.Euler(0, Legs[leg], 0) * Vector3.Left * degrees;

    /// <summary>
    /// The lamp is lit for the first 0.15 of 2.4 seconds, a blink of 0.36 seconds.
    /// </summary>
    static AnimationClip Idle() =>
        new ClipBuilder(SpiderbotController.IdleState, 2.4f, WrapMode.Loop)
            .Bob(Hull, Vector3.Up * 0.02f, cycles: 2)
            .Swing(Hull, Vector3.Up * 9)
            .Show(Lamp, (0, 1), (0.15f, 0));

    static AnimationClip Walk()
    {
        var clip = new ClipBuilder(SpiderbotController.WalkState, 0.3f, WrapMode.Loop);
        clip.Bob(Hull, Vector3.Up * 0.03f, cycles: 2).Show(Lamp, (0, 1), (0.5f, 0));
        for (int i = 0; i < Legs.Length; i++)
        {
            // The sign makes both sides swing the same way: a leg at 90 turns by -20 to 70 and one
            // at -90 by 20 to -70, each nearer to straight ahead.
            var forward = Vector3.Down * 20 * MathF.Sign(Legs[i]);
            // Back, raised, forward, then level, so that the foot is in the air as it comes
            // forward and down as it pushes back.
            Vector3[] step = [-forward, Lift(i, 26), forward, default];
            // Odd legs start two poses on, so they are raised at 0.75 and even legs at 0.25. The
            // fifth key wraps round to the first pose, which closes the loop without a jerk.
            clip.Turn(
                Leg(i),
                [.. Enumerable.Range(0, 5).Select(key => new Keyframe(key / 4f, step[(key + i * 2) % 4]))]
            );
        }
        return clip;
    }

    /// <summary>Crouches, leaps, and swells until it goes off.</summary>
    static AnimationClip Jump()
    {
        // Crouches until 0.16 seconds and peaks at 0.56, nose up. Hold keeps the swollen last pose
        // until the blast. The lamp is a child of the hull, so its doubling adds to the hull's own
        // swelling.
        var clip = new ClipBuilder(SpiderbotController.JumpState, 0.8f, WrapMode.Hold)
            .Move(Hull, (0, 0, 0, 0), (0.2f, 0, -0.25f, 0), (0.7f, 0, 1.1f, 0.2f), (1, 0, 0.8f, 0.3f))
            .Turn(Hull, (0.2f, 0, 0, 0), (0.7f, -28, 0, 0))
            .Scale(Hull, (0.5f, 1), (1, 1.3f))
            .Scale(Lamp, (0, 1), (0.3f, 2));
        // The legs lift as the hull sinks, which keeps the feet from going through the ground,
        // then thrust down at 0.4 and fold up in the air.
        for (int i = 0; i < Legs.Length; i++)
            clip.Turn(Leg(i), (0, Vector3.Zero), (0.2f, Lift(i, 18)), (0.4f, Lift(i, -35)), (0.8f, Lift(i, 40)));
        return clip;
    }
}

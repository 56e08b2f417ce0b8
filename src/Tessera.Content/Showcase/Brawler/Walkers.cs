/*
 * Builds the template for a passer-by who strolls about until he is killed. One state graph is
 * made when the class is initialised and serves every walker, while the template's callback draws
 * uniform, hat and face afresh each time it runs. The graph passes to and fro between two walking
 * states by itself, and the Die trigger leads from either of them to dying and then dead.
 */
using static Tessera.Content.Motions;
using static Tessera.Content.Pose;
using static Tessera.Content.Postures;

namespace Tessera.Content;

/// <summary>The passers-by of the brawler scene.</summary>
public static class Walkers
{
    static readonly Uniform[] Uniforms = [Uniform.Scarlet, Uniform.Ember, Uniform.Violet];
    static readonly Headgear[] Hats = [Headgear.Cap, Headgear.Helmet, Headgear.Shako, Headgear.None];
    static readonly StateGraph Graph = MakeGraph();

    static readonly Template Impact = new(
        "Impact",
        impact =>
        {
            var sparks = new ParticleEffect
            {
                Burst = 18,
                Speed = (3, 7),
                Size = (0.12f, 0.24f),
                Gravity = 8,
                Shading = Shading.Unlit,
                Colours = [Palette.Paper, Palette.Red, Palette.Red],
            };
            impact.Add(new ParticleEmitter { Effect = sparks });
            impact.Add(new AudioSource { Clip = Sounds.Punch, PlayOnEnable = true });
            impact.Add<BurstEffect>();
        }
    );

    public static Template Template { get; } =
        new(
            nameof(Walker),
            walker =>
            {
                var look = new SoldierLook(Rng.Pick(Uniforms), Rng.Pick(Hats), Rng.Pick(SoldierFace.All));
                walker.AddActor(look, Graph).AddBody();
                walker.Add(new Walker { impactVFX = Impact });
            }
        );

    static StateGraph MakeGraph()
    {
        var graph = new StateGraph();
        // Bending one way and then further the other keeps him roaming without leaving the square.
        var first = graph.State(
            "Walk1",
            Variants(Walker.Walk1, Strolls.All.Select(walk => walk with { TurnRate = 38 }), WrapMode.Loop)
        );
        // A negative rate turns him left, a positive one right. The copy made by "with" leaves the
        // shared strolls as they were.
        var second = graph.State(
            "Walk2",
            Variants(Walker.Walk2, Strolls.All.Select(walk => walk with { TurnRate = -14 }), WrapMode.Loop)
        );
        // Plays once, as each fall starts from Relaxed and a loop would put him back on his feet.
        var dying = graph.State(Walker.DyingState, Variants(Walker.Death, Deaths(), WrapMode.Once));
        var dead = graph.State(Walker.DeadState);

        // Die may come in either walking state, so both need this transition. None leads back from
        // dying or dead.
        first.To(dying, 0.08f).When(Walker.Die);
        second.To(dying, 0.08f).When(Walker.Die);
        first.To(second, 0.15f).After(6);
        second.To(first, 0.15f).After(3);
        dying.To(dead, 1);
        return graph;
    }

    /// <summary>
    /// A fall's place here is its value of Walker.Death, 0 to 5. Its length is the seconds given
    /// plus 1.2 on the ground, so 0.7 makes 1.9.
    /// </summary>
    static Routine[] Deaths() =>
        [
            Fall(Arched, Tip(-40) + Flung, Supine + Spread, 0.7f),
            Fall(Doubled, Kneeling + Lean(40), Prone + Arms(160, 25)),
            Fall(Lean(0, 40, 20) + Flung, Crouched + Tip(0, 0, 35), OnSide, 0.8f),
            ~Fall(Lean(0, 40, 20) + Flung, Crouched + Tip(0, 0, 35), OnSide, 0.8f),
            Fall(Arched, Tip(-70) + Flung + Shift(0, 0.9f, -0.4f), Supine + Arms(165, 25) + Shift(0, 0, -0.5f), 0.8f),
            Fall(Both(HandToFace), Tip(20, 110) + Flung, Prone + Tip(0, 170) + Spread),
        ];

    /// <summary>
    /// Sets each routine at its index, so that a parameter of 2 lands on the third.
    /// </summary>
    static Blend Variants(string parameter, IEnumerable<Routine> routines, WrapMode wrap) =>
        new(
            parameter,
            [.. routines.Select((routine, at) => ((float)at, (Motion)routine.ToClip($"{parameter}-{at}", wrap)))]
        );
}

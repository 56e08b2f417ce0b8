/*
 * Builds the credits scene: a town square with five soldiers who loop through short routines, the
 * menu's music, and a screen with the heading. AddPlainScreen adds the GuiTemp that holds the
 * credit lines, and the dark band is laid out to sit behind them.
 */
using static Tessera.Content.Pose;
using static Tessera.Content.Postures;

namespace Tessera.Content;

/// <summary>The credits, over a curtain call of soldiers.</summary>
public static class CreditsScene
{
    public static void Build(Scene scene)
    {
        TownSquare.AddTo(scene);
        scene.AddCamera(new Vector3(0, 2.2f, -12), new Vector3(0, 4.1f, 0));
        AddCast(scene);
        MenuScene.AddMusic(scene);

        var screen = scene.AddScreen("Credits");
        screen.AddHeading("CREDITS", 72, Palette.Gold).At(Anchor.Top, 0, -156, 720, 96);
        // Behind the three lines, which are placed by fractions of the window.
        var band = screen.AddFill("Band", Palette.Ink.WithAlpha(0.78f)).Owner.Require<UiRect>();
        (band.AnchorMin, band.AnchorMax) = (new Vector2(0, 0.375f), new Vector2(1, 0.625f));
        scene.AddPlainScreen(Level.Credits);
    }

    static void AddCast(Scene scene)
    {
        // Shared by the first and last actors. The last changes the Seconds of a copy made by
        // "with", so the first keeps its own pace.
        var wave = Motions.Sway(Arm(0, 125, 10), Arm(0, 165, 10) + Lean(0, 0, -6), 1, 0.7f);
        (Uniform, Headgear, Routine)[] cast =
        [
            (Uniform.Ember, Headgear.Cap, wave),
            (Uniform.Scarlet, Headgear.Helmet, Motions.Sway(Arms(50, 0, 45, -10), Arms(50, 0, 45, 38), 1, 0.35f)),
            (
                Uniform.Cobalt,
                Headgear.Bandana,
                Motions.Sway(HandsUp + Legs(25, 50), Arms(170, 25) + Shift(0, 0.3f, 0), 1, 0.6f)
            ),
            (Uniform.Violet, Headgear.Slouch, Motions.Sway(Rest, Lean(50), 1, 2.6f) + HandOnBelly),
            (Uniform.Scarlet, Headgear.Shako, ~wave with { Seconds = 0.85f }),
        ];
        // The index sets both place and face: 0 to 4 stand at x -4, -2, 0, 2 and 4, evenly about
        // the camera's x of 0. Another actor would need a new centre in place of 2, and a face at
        // that index.
        foreach (var (index, (uniform, hat, routine)) in cast.Index())
        {
            var graph = new StateGraph();
            graph.State(routine.ToClip("CurtainCall", WrapMode.Loop));
            var actor = scene.Add("Actor", new Vector3((index - 2) * 2, 0, 0));
            // Turned about to face the camera, which stands at z -12.
            actor.Angles = new Vector3(0, 180, 0);
            actor.AddActor(new SoldierLook(uniform, hat, SoldierFace.All[index]), graph);
        }
    }
}

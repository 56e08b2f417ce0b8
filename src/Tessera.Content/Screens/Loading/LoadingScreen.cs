/*
 * Builds the loading modal under the UI manager and hands its changing parts to a UILoading,
 * stored in ui.loader for later use. AddTo lays out the backdrop, cubes, tip card and bar, with
 * AddTip making one hidden text for each entry of Tips. The cubes hop by their own looping
 * animator, apart from the progress shown.
 */
namespace Tessera.Content;

/// <summary>The screen over a scene switch: a hopping cube, a tip and a bar.</summary>
public static class LoadingScreen
{
    const int Hoppers = 3;

    static readonly (Texture Icon, string Text)[] Tips =
    [
        (Icons.Gun, "A mission starts with empty hands. There is always a weapon a step ahead of you."),
        (Icons.Cube, "Beaten enemies burst into cubes. Gather them, and spend them in the shop."),
        (Icons.Clock, "Finish a mission before its clock runs out to win a new weapon."),
        (Icons.Target, "Lost the last enemy? Follow its blip on the radar."),
        (Icons.Skull, "Barrels explode. Shoot one while enemies stand near it, and you do not."),
        (Icons.Bolt, "Sprint for long jumps, and mind your stamina."),
        (Icons.Shield, "Crouch behind cover while you reload."),
    ];

    public static void AddTo(UIManager ui)
    {
        var screen = ui.Owner.AddModal("Loading", ScreenOrder.Loading);
        screen.AddBackdrop();
        AddHoppingCubes(screen.AddArea("Cubes").At(Anchor.Centre, 0, 130, 300, 84));

        var card = screen.AddPanel("Tip").At(Anchor.Centre, 0, -16, 760, 132);
        card.AddWell("Well").At(Anchor.Left, 18, 0, 96);
        card.AddHeading("TIP", 22, Palette.Gold, Anchor.Left).At(Anchor.TopLeft, 138, -16, 200, 28);

        var bar = screen.AddBar("Progress", Palette.Green).At(Anchor.Centre, 0, -138, 760, 33);
        // Sets the scale of the bar, so whatever drives it must count up to 100 and not to 1.
        bar.Max = 100;
        ui.loader = screen.Add(
            new UILoading
            {
                loadingBar = bar,
                loadingLabel = screen.AddLabel("", 26).At(Anchor.Centre, 0, -188, 400, 40),
                element = [.. Tips.Select(tip => AddTip(card, tip.Icon, tip.Text))],
            }
        );
    }

    static SceneObject AddTip(SceneObject card, Texture icon, string text)
    {
        // The tips all occupy the same place on the card, so each starts hidden and they should be
        // shown one at a time.
        var tip = card.AddArea("TipText").Hidden();
        tip.AddIcon(icon).At(Anchor.Left, 33, 0, 66);
        tip.AddLabel(text, 23, align: Anchor.Left).Inset(138, 46, Theme.Margin, 16);
        return tip;
    }

    static void AddHoppingCubes(SceneObject row)
    {
        var hop = new ClipBuilder("Hop", 0.7f, WrapMode.Loop);
        for (int i = 0; i < Hoppers; i++)
        {
            // The offsets come to -102, 0 and 102, which is centred only for three hoppers. The
            // clip finds each icon by name, so both names must agree.
            row.AddIcon(Icons.Cube, $"Cube{i}").At(Anchor.Centre, (i - 1) * 102, 0, 84);
            // Each cube is a further 0.2 out of phase, at 0, -0.2 and -0.4, so they hop in a wave
            // rather than together.
            hop.Bob($"Cube{i}", Vector3.Up * 14, phase: -0.2f * i);
        }
        var graph = new StateGraph();
        graph.State(hop);
        row.Add(new Animator(graph) { RealTime = true });
    }
}

/*
 * Draws the same world and screens twice after each of a run of changes, once through the layer
 * and once whole, and compares the pixels. One renderer and one StillPicture serve the entire run,
 * so the layer is tested with what earlier steps left in it. Picture does the drawing, and Near
 * sets how far two pixels may differ.
 */
namespace Tessera.Desktop.Tests;

/// <summary>In a real window: a picture made from the layer must look as one drawn whole.</summary>
public sealed class LayeredPictureTests
{
    [Fact]
    public void APictureMadeFromTheLayerLooksAsOneDrawnWhole()
    {
        using var window = new GameWindow((640, 360), waitForDisplay: false);
        using var world = new TestWorld();
        var size = window.Size;
        world.Devices.ScreenSize = size;
        world.Add("Eye", new Vector3(0, 1, -4)).Add(new Camera());
        var box = world.Add("Box", new Vector3(-2.5f, 0, 2)).Add(new BoxRenderer { Tint = Colour.Red });
        DrawCommand Plain(Rect rect, Colour colour) =>
            new()
            {
                Rect = rect,
                ToScreen = Matrix3x2.Identity,
                Colour = colour,
                Sweep = 1,
            };
        // Listed from back to front: a bar, a dark sheet over the window, a panel, a button and a
        // veil. The steps reach the last three by index, so a new entry must go at the end or the
        // indices must change too.
        List<DrawCommand> screens =
        [
            Plain(new Rect(20, 300, 100, 40), Colour.White),
            Plain(new Rect(0, 0, size.X, size.Y), new Colour(0, 0, 0.1f, 0.66f)),
            Plain(new Rect(100, 60, 440, 240), new Colour(0.2f, 0.3f, 0.6f, 0.9f)),
            Plain(new Rect(260, 100, 120, 30), new Colour(0.3f, 0.6f, 1, 1)),
            Plain(new Rect(200, 120, 240, 120), new Colour(1, 1, 1, 0.25f)),
        ];
        using var renderer = new FrameRenderer();
        var still = new StillPicture();

        Texture Picture(bool layered)
        {
            // Compared for the whole picture as well, so that after Forget the next step is set
            // against these screens and not against nothing.
            var change = still.Compare(world.World, screens, size);
            window.BeginPicture();
            if (layered)
                renderer.DrawLayered(world.World, screens, change, size);
            else
                renderer.Draw(world.World, screens);
            // Read before it is shown, while the finished picture is still there to be read.
            var picture = window.ReadPicture();
            window.ShowPicture();
            return picture;
        }

        (string What, Action Change)[] steps =
        [
            ("the first picture", () => { }),
            ("a button pulses", () => screens[3] = screens[3] with { Colour = new Colour(0.4f, 0.7f, 1, 1) }),
            ("it pulses again", () => screens[3] = screens[3] with { Colour = new Colour(0.5f, 0.8f, 1, 1) }),
            ("a veil over it fades", () => screens[4] = screens[4] with { Colour = new Colour(1, 1, 1, 0.2f) }),
            (
                "a panel below it changes",
                () => screens[2] = screens[2] with { Colour = new Colour(0.6f, 0.2f, 0.2f, 0.9f) }
            ),
            ("the scene moves", () => box.Owner.Position += new Vector3(0.5f, 0, 0)),
            ("a popup closes", () => screens.RemoveAt(4)),
        ];
        // The changes add up, so their order matters: the popup's removal comes last because an
        // earlier step still needs entry 4.
        foreach (var (what, change) in steps)
        {
            change();
            var layered = Picture(layered: true);
            // Keeps the whole picture's comparison from resting on the layered one just made.
            still.Forget();
            var whole = Picture(layered: false);
            // The layer's depth buffer may be finer or coarser than the window's, which shifts the odd far pixel a step.
            Assert.True(layered.Pixels.Zip(whole.Pixels).All(pair => Near(pair.First, pair.Second)), what);
        }
    }

    /// <summary>
    /// Allows a difference of 2 in each channel, alpha included: 100 against 102 passes, 100
    /// against 103 does not.
    /// </summary>
    static bool Near(Pixel a, Pixel b) =>
        Math.Abs(a.R - b.R) <= 2 && Math.Abs(a.G - b.G) <= 2 && Math.Abs(a.B - b.B) <= 2 && Math.Abs(a.A - b.A) <= 2;
}

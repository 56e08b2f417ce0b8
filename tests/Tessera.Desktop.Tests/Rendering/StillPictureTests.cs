/*
 * Checks how StillPicture decides whether the screen needs a new picture. Compare sets the world,
 * the draw list and the size against what it last took in, and then remembers them, so a call both
 * asks and updates, and the order of calls matters. One test makes changes one by one in a paused
 * world; the other reads the PictureChange values, the holding of the scene, and Forget.
 */
namespace Tessera.Desktop.Tests;

public sealed class StillPictureTests
{
    static readonly Vector2 Size = new(1280, 720);

    [Fact]
    public void APausedSceneAsksForNoPictureUntilSomethingOnTheScreenChanges()
    {
        using var world = new TestWorld();
        var eye = world.Add("Eye").Add(new Camera());
        var box = world.Add("Box", new Vector3(0, 0, 5)).Add(new BoxRenderer());
        var limb = world.Add("Body", new Vector3(2, 0, 5)).AddChild("Arm", Vector3.Up);
        // The renderer sits on Soldier while its part hangs on a limb of Body, so a turn of the
        // limb has to be noticed through the part and not through the renderer's own object.
        world.Add("Soldier").Add(new MeshRenderer { Parts = { new MeshPart(limb, Mesh.Cube) } });
        var light = world.Add("Lamp").Add(new Light());
        var sparks = world.Add("Sparks").Add(new ParticleEmitter { PlayOnEnable = false });
        List<DrawCommand> screens = [new() { Text = "PAUSED", Rect = new Rect(0, 0, 100, 20) }];
        var size = Size;
        var still = new StillPicture();

        // Captures the variables themselves, so a later change to size or screens is seen by the
        // next call.
        bool Changes() => still.Compare(world.World, screens, size).Any;

        // With no earlier picture to compare with, the first call reports a change.
        Assert.True(Changes());
        Time.Scale = 0;
        world.RunFrames(3);
        Assert.False(Changes());

        (string What, Action Change)[] changes =
        [
            ("a box moves", () => box.Owner.Position += Vector3.Right * 0.01f),
            ("a hit flashes", () => box.Tint = Colour.Red),
            ("a limb turns", () => limb.Rotate(0, 1, 0)),
            ("a limb hides", () => limb.SetActive(false)),
            ("the camera turns", () => eye.Owner.Rotate(0, 1, 0)),
            ("the camera zooms", () => eye.FieldOfView = 40),
            ("a light dims", () => light.Intensity /= 2),
            ("the fog thickens", () => Atmosphere.Current.Fog = new Fog(Colour.White, 1, 20)),
            ("sparks fly", () => sparks.Emit(3)),
            ("a box goes", () => box.Enabled = false),
            ("a count ticks", () => screens[0] = screens[0] with { Text = "3" }),
            ("a popup opens", () => screens.Add(new DrawCommand { Colour = Colour.Black })),
            ("the window grows", () => size = Size * 1.5f),
            (
                "time runs",
                () =>
                {
                    // Ends the pause and lets one frame pass. No frame runs between the two checks
                    // below, so the second still finds nothing new.
                    Time.Scale = 1;
                    world.RunFrames(1);
                }
            ),
        ];
        foreach (var (what, change) in changes)
        {
            // Changes pile up in one world, so the box moves and flashes before the entry that
            // disables it. The first check must see the change, the second must find it already
            // taken in.
            change();
            Assert.True(Changes(), what);
            Assert.False(Changes(), what);
        }
    }

    [Fact]
    public void ItTellsHowMuchOfTheDrawListStayedPutAndHoldsTheSceneWhenAsked()
    {
        using var world = new TestWorld();
        world.Add("Eye").Add(new Camera());
        var box = world.Add("Box", new Vector3(0, 0, 5)).Add(new BoxRenderer());
        List<DrawCommand> screens = [new() { Colour = Colour.Black }, new() { Text = "POST" }, new() { Text = "NEXT" }];
        var still = new StillPicture();
        still.Compare(world.World, screens, Size);

        screens[1] = screens[1] with { Colour = Colour.Red };
        // The count is of equal commands from the front: command 0 matches and command 1 differs,
        // so it is 1 although command 2 matches too.
        Assert.Equal(new PictureChange(false, 1, true), still.Compare(world.World, screens, Size));
        screens.RemoveAt(2);
        // Both remaining commands match, giving 2, yet the shorter list still counts as changed.
        Assert.Equal(new PictureChange(false, 2, true), still.Compare(world.World, screens, Size));

        box.Owner.Position += Vector3.Right;
        // A held scene hides the move without taking it in, so the next call without the hold
        // reports it.
        Assert.False(still.Compare(world.World, screens, Size, holdStage: true).Any);
        Assert.Equal(new PictureChange(true, 2, false), still.Compare(world.World, screens, Size));
        still.Forget();
        // After Forget even a held scene counts as changed, and no command as kept.
        Assert.Equal(new PictureChange(true, 0, true), still.Compare(world.World, screens, Size, holdStage: true));
    }
}

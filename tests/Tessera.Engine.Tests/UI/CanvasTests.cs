/*
 * Checks where canvas elements land on screen and which of them gets the pointer, a shortcut or a
 * pad's cursor. The constructor gives each test its own world with one canvas, and AddBox fills it
 * with squares that catch the pointer. Most tests stack such boxes at the centre of the screen and
 * count clicks to see which one was reached.
 */
namespace Tessera.Engine.Tests;

public sealed class CanvasTests : IDisposable
{
    readonly TestWorld world = new();
    readonly SceneObject screen;

    public CanvasTests() => screen = world.Add().Add<Canvas>().Owner;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2520, 1080, 1.5f)]
    public void ACornerPanelKeepsItsMarginInAnyWindow(int width, int height, float scale)
    {
        world.Devices.ScreenSize = new Vector2(width, height);
        var rect = AddBox(screen, "Corner", new(-20, -20)).Require<UiRect>();
        // With the pivot in the same corner as the anchors, the offset of -20 is the gap between
        // the box's own corner and the window's.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Anchor.TopRight;

        var onScreen = Placement.Of(rect.Owner).OnScreen;
        Assert.Equal(width - 20 * scale, onScreen.Max.X, 0.01f);
        Assert.Equal(height - 20 * scale, onScreen.Max.Y, 0.01f);
        Assert.Equal(100 * scale, onScreen.Width, 0.01f);
    }

    [Fact]
    public void ThePointerFollowsTurnsAndStopsAtClipsAndFrontCanvases()
    {
        var arm = AddBox(screen, "Arm");
        arm.LocalAngles = new Vector3(0, 0, 90);
        var tip = AddBox(arm, "Tip", new(200, 0));
        // The quarter turn carries the tip's offset of 200 to the right round to 200 upwards.
        var above = Screen.Size / 2 + new Vector2(0, 200);
        Assert.Same(tip, world.World.Ui.ObjectAt(above));

        // The tip lies wholly outside the arm's 100 by 100 square, so clipping to the arm hides it
        // from the pointer.
        arm.Add<ClipArea>();
        Assert.Null(world.World.Ui.ObjectAt(above));

        var front = AddBox(world.Add().Add<Canvas>().Owner, "Front");
        Assert.Same(front, world.World.Ui.ObjectAt(Screen.Size / 2));
        // Until an order is set, the canvas added later is in front; the higher SortOrder brings
        // the older one forward.
        screen.Require<Canvas>().SortOrder = 1;
        Assert.Same(arm, world.World.Ui.ObjectAt(Screen.Size / 2));
    }

    [Fact]
    public void AButtonNeedsAFreePointerThatIsPressedAndReleasedOnIt()
    {
        int clicks = 0;
        AddBox(screen, "Go").Add<Button>().Clicked += () => clicks++;
        world.Click("Go");
        Assert.Equal(1, clicks);

        world.Hold(Key.MouseLeft, 0.1f);
        // The press began on the button, but the pointer is moved off it before the next frame, so
        // no click may follow.
        world.Devices.Pointer = Vector2.Zero;
        world.RunFrames();
        Input.PointerCaptured = true;
        // This click lands on the button, but the pointer is captured; the count stays at 1 after
        // both attempts.
        world.ClickAt(Screen.Size / 2);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AShortcutWorksUnderCaptureButNotThroughAPopup()
    {
        int clicks = 0;
        AddBox(screen, "Go").Add(new Button { Shortcuts = [Key.Enter] }).Clicked += () => clicks++;
        Input.PointerCaptured = true;
        world.Tap(Key.Enter);
        // The popup has the same place and size as the button and covers it, so only the first
        // Enter counts.
        AddBox(screen, "Popup");
        world.Tap(Key.Enter);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void APadSteersACursorAndDragsASlider()
    {
        var slider = AddBox(screen, "Slider", new(0, 100))
            .Add(
                new Slider
                {
                    Min = 1,
                    Max = 19,
                    WholeNumbers = true,
                }
            );
        world.Devices.Set(Analogue.LeftStickY, 1);
        world.RunUntil(() => Placement.Of(slider.Owner).Contains(Clicks.Cursor));
        world.Devices.Set(Analogue.LeftStickY, 0);
        world.Devices.Set(Key.PadA, true);
        world.RunFrames();
        // The cursor went straight up from the centre, so it meets the slider halfway: 1 + 0.5 *
        // 18 = 10.
        Assert.Equal(10, slider.Value);

        world.Devices.Set(Analogue.LeftStickX, 1);
        // The pad button is still down, so the stick drags the handle; the value stops at Max once
        // the cursor passes the end.
        world.Run(0.5f);
        Assert.Equal(19, slider.Value);
    }

    [Fact]
    public void AColliderIsClickedUnlessAScreenIsInTheWay()
    {
        int clicks = 0;
        world.Add("Camera").Add<Camera>();
        var platform = world.Add("Platform", Vector3.Forward * 5);
        platform.AddChild("Block").Add<BoxCollider>();
        // The button sits on the parent while the collider is on its child, so a hit has to find
        // its way up.
        platform.Add<Button>().Clicked += () => clicks++;

        world.ClickAt(Screen.Size / 2);
        AddBox(screen, "Popup");
        world.ClickAt(Screen.Size / 2);
        Assert.Equal(1, clicks);
    }

    static SceneObject AddBox(SceneObject parent, string name, Vector2 position = default)
    {
        var box = parent.AddChild(name);
        box.Add(new UiRect { Position = position, Size = new Vector2(100) });
        box.Add(new Picture { CatchesPointer = true });
        return box;
    }
}

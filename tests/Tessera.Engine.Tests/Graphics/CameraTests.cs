/*
 * Checks the camera's mapping between world and screen, the choice of the main camera, and how a
 * CameraBrain moves its camera from one VirtualCamera to the next.
 */
namespace Tessera.Engine.Tests;

public sealed class CameraTests
{
    [Fact]
    public void ScreenPointsStartBottomLeftAndRaysLeadBackToTheWorld()
    {
        using var world = new TestWorld();
        var camera = world.Add(position: new(1, 2, 3)).Add(new Camera { FieldOfView = 90 });
        // The camera now looks along +X with -Z to its right, so the point below lies 10 ahead, 10
        // right and 5 up.
        camera.Owner.Angles = new(0, 90, 0);
        var aheadRightAndUp = new Vector3(11, 7, -7);

        var onScreen = camera.WorldToScreen(aheadRightAndUp);

        // At 90 degrees and depth 10, half the height spans 10 units, or 360 pixels. So 5 up is
        // 360 + 180 = 540, and 10 right is 640 + 360 = 1000.
        Assert.True(Vector3.Distance(new(1000, 540, 10), onScreen) < 0.01f, $"{onScreen}");
        // The point is 15 units away, the root of 100 + 100 + 25.
        Assert.True(Vector3.Distance(aheadRightAndUp, camera.ScreenRay(new(1000, 540)).At(15)) < 0.01f);
        Assert.True(camera.WorldToScreen(new(-5, 2, 3)).Z < 0);
    }

    [Fact]
    public void TheMainCameraIsTheTopmostThatDrawsAWholePicture()
    {
        using var world = new TestWorld();
        var cutScene = world.Add().Add(new Camera { Depth = 5 });
        var player = world.Add().Add<Camera>();
        // Has the greatest depth, but clears only depth, so it must not become the main camera.
        world.Add().Add(new Camera { Depth = 9, Clear = ClearMode.DepthOnly });

        Assert.Same(cutScene, Camera.Main);
        cutScene.Owner.SetActive(false);
        Assert.Same(player, Camera.Main);
    }

    [Fact]
    public void ABrainCutsToItsFirstViewAndBlendsToTheNext()
    {
        using var world = new TestWorld();
        var brain = world.Add().Add<Camera>().Owner.Add<CameraBrain>();
        world.Add(position: new(10, 0, 0)).Add<VirtualCamera>();
        world.RunFrames();
        Assert.Equal((10, false), (brain.Owner.Position.X, brain.IsBlending));

        var next = world.Add(position: new(20, 0, 0)).Add(new VirtualCamera { BlendSeconds = 2 });
        int activations = 0;
        next.Activated += _ => activations++;
        world.Run(1);
        Assert.True(next.IsLive && brain.IsBlending);
        // One of two blend seconds has passed, so the camera is about halfway between 10 and 20.
        Assert.InRange(brain.Owner.Position.X, 14.5f, 15.5f);

        world.Run(1.1f);
        Assert.Equal((20, false, 1), (brain.Owner.Position.X, brain.IsBlending, activations));
    }
}

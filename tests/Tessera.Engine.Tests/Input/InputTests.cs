namespace Tessera.Engine.Tests;

public sealed class InputTests
{
    [Fact]
    public void ATapBetweenFramesIsSeenOnceEvenRightAfterAnother()
    {
        using var world = new TestWorld(new() { Bindings = new InputMap().Button("Jump", Key.Space, Key.PadA) });
        string seen = "";

        for (int frame = 0; frame < 5; frame++)
        {
            if (frame < 2)
            {
                world.Devices.Set(Key.Space, true);
                world.Devices.Set(Key.Space, false);
            }
            world.RunFrames();
            seen +=
                Input.Pressed("Jump") ? 'v'
                : Input.Released(Key.Space) ? '^'
                : '.';
        }

        Assert.Equal("v^v^.", seen);
    }

    [Fact]
    public void MouseMotionIsSpentByOneFrameWhileAStickKeepsItsValue()
    {
        var map = new InputMap().Axis("Look", Analogue.MouseX, 0.1f).Axis("Look", Analogue.RightStickX);
        using var world = new TestWorld(new() { Bindings = map });
        world.Devices.MoveMouse(new Vector2(20, 0));
        world.Devices.Set(Analogue.RightStickX, 0.5f);

        world.RunFrames();
        Assert.Equal(2.5f, Input.Axis("Look"));
        world.RunFrames();
        Assert.Equal(0.5f, Input.Axis("Look"));
    }
}

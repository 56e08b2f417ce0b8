namespace Tessera.Engine.Tests;

public sealed class StageTests
{
    [Fact]
    public void TheStageListsExactlyTheRunningRenderers()
    {
        using var world = new TestWorld();
        var boxes = Enumerable.Range(0, 5).Select(_ => world.Add().Add<BoxRenderer>()).ToArray();

        boxes[0].Enabled = false;
        boxes[4].Owner.SetActive(false);
        boxes[2].Owner.DestroyNow();
        boxes[0].Enabled = true;

        Assert.Equal([boxes[0], boxes[1], boxes[3]], world.World.Stage.Renderers.OrderBy(box => box.Id));
    }
}

namespace Tessera.Engine.Tests;

public sealed class SpaceTests
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(-45, 180, 30, 0, 0.7071f, -0.7071f)]
    public void AnglesTurnForwardAsPromisedAndReadBackWithinOneTurn(
        float x,
        float y,
        float z,
        float fx,
        float fy,
        float fz
    )
    {
        var rotation = Quaternion.Euler(x, y, z);

        Near(new Vector3(fx, fy, fz), rotation * Vector3.Forward);
        Near(new Vector3((x + 360) % 360, y, z), rotation.Angles, 0.05f);
        Near(rotation * Vector3.Forward, Quaternion.Facing(rotation * Vector3.Forward) * Vector3.Forward);
    }

    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPlaceWhenItLeaves()
    {
        using var world = new TestWorld();
        var parent = world.Add(position: new Vector3(10, 0, 0));
        var child = parent.AddChild("Child", Vector3.Forward);
        Near(new Vector3(10, 0, 1), child.Position);

        parent.Rotate(0, 90, 0);
        parent.LocalScale = new Vector3(2);
        child.SetParent(null);

        Near(new Vector3(12, 0, 0), child.Position);
        Near(Vector3.Right, child.Forward);
        Near(new Vector3(2), child.LocalScale);
    }

    static void Near(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < within, $"{actual} is not {expected}");
}

namespace Tessera.Engine.Tests;

public sealed class QueryTests : IDisposable
{
    readonly PhysicsYard yard = new();

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData("ray", 5)]
    [InlineData("sphere", 4.5f)]
    [InlineData("capsule", 3.5f)]
    [InlineData("box", 4)]
    public void ACastDownASeamFindsTheFloor(string shape, float distance)
    {
        yard.Corridor();
        var (from, down) = (Vector3.Up * 5, Vector3.Down);
        CastHit hit;
        bool met = shape switch
        {
            "ray" => Physics.CastRay(from, down, out hit),
            "sphere" => Physics.CastSphere(from, 0.5f, down, out hit),
            "capsule" => Physics.CastCapsule(from + down, from - down, 0.5f, down, out hit),
            _ => Physics.CastBox(from, Vector3.One, Quaternion.Identity, down, out hit),
        };
        Assert.True(met);
        Assert.Equal(distance, hit.Distance, 0.002f);
        Assert.Equal(0, hit.Point.Y, 0.002f);
        Assert.Equal(1, hit.Normal.Y, 0.002f);
    }

    [Fact]
    public void CastsSkipWhatTheyStartInsideAndWhatTheMaskLeavesOut()
    {
        yard.Add("Own").Add<CapsuleCollider>();
        yard.Box(Vector3.Zero, Vector3.One);
        yard.Box(Vector3.Forward * 2, Vector3.One).Owner.Layer = LayerMask.IgnoredLayer;
        yard.Add("Far", Vector3.Forward * 80).Add<SphereCollider>();
        var near = yard.Box(Vector3.Forward * 4, Vector3.One);

        Assert.True(Physics.CastRay(Vector3.Zero, Vector3.Forward, out var ray));
        Assert.Same(near, ray.Collider);
        Assert.True(Physics.CastSphere(Vector3.Zero, 0.2f, Vector3.Forward, out var first));
        Assert.Same(near, first.Collider);
        Assert.False(Physics.CastLine(Vector3.Zero, Vector3.Forward * 3.4f, out _));
    }

    [Fact]
    public void AQuerySeesAMoveTurnOrScaleAtOnce()
    {
        var parent = yard.Add("Parent");
        var box = parent.AddChild("Box", Vector3.Forward * 5).Add<BoxCollider>();
        Assert.True(Physics.AnyInSphere(Vector3.Forward * 5, 0.1f));
        parent.Angles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2);
        Assert.False(Physics.AnyInSphere(Vector3.Forward * 5, 0.1f));
        Assert.Equal([box], Physics.FindInSphere(Vector3.Right * 10.95f, 0.01f, []));
        Assert.Equal(9, box.ClosestPoint(Vector3.Zero).X, 1e-3f);
        parent.SetActive(false);
        Assert.False(Physics.AnyInSphere(Vector3.Zero, 100));
    }
}

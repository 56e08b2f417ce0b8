namespace Tessera.Engine.Tests;

public sealed class RigidBodyTests : IDisposable
{
    readonly PhysicsYard yard = new();

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void ASprintingCapsuleFeelsNoSeamsInFloorOrWall(float intoWall)
    {
        yard.Corridor();
        var runner = yard.Runner(new Vector3(1.2f, 1.1f, 0));
        yard.Run(0.5f);
        for (int i = 0; i < 180; i++)
        {
            runner.Velocity = new Vector3(intoWall, runner.Velocity.Y, 9);
            runner.AddForce(Vector3.Down * 15, Push.Acceleration);
            yard.RunFrames();
            Assert.Equal(9, runner.Velocity.Z, 0.02f);
            Assert.Equal(1, runner.Position.Y, 0.015f);
            Assert.True(runner.Position.X < 1.52f);
        }
    }

    [Fact]
    public void AFastFallStopsAtTheFloor()
    {
        yard.Corridor();
        var runner = yard.Runner(new Vector3(0, 20.3f, 0));
        runner.Velocity = new Vector3(0, -50, 9);
        float lowest = 99;
        for (int i = 0; i < 60; i++)
        {
            yard.RunFrames();
            lowest = MathF.Min(lowest, runner.Position.Y);
        }
        Assert.Equal(1, lowest, 0.02f);
        Assert.Equal(1, runner.Position.Y, 0.02f);
        Assert.Equal(9, runner.Velocity.Z, 0.02f);
    }

    [Fact]
    public void AFastBallThatOnlyJustMissesAnEdgeFliesStraightOn()
    {
        yard.Box(new Vector3(0, -0.56f, 1.2f), Vector3.One);
        var ball = yard.Add("Ball").Add(new SphereCollider { Radius = 0.03f }).Owner.Add<RigidBody>();
        (ball.UseGravity, ball.Velocity) = (false, Vector3.Forward * 60);
        yard.RunFrames(5);
        Assert.Equal(Vector3.Forward * 60, ball.Velocity);
    }

    [Fact]
    public void ASleepingCubeThatIsLiftedFallsAgain()
    {
        yard.Floor();
        var cube = yard.Cube(Vector3.Up);
        yard.RunUntil(() => !cube.IsAwake);
        cube.Owner.Position = Vector3.Up * 3;
        yard.RunUntil(() => cube.Position.Y < 0.6f, limit: 1);
    }

    [Fact]
    public void ThrownDebrisStaysAboveTheFloorAndFallsAsleep()
    {
        yard.Floor();
        var cubes = Scatter(yard);
        yard.RunUntil(() => !cubes.Any(cube => cube.IsAwake), limit: 15);
        Assert.All(cubes, cube => Assert.InRange(cube.Position.Y, 0.07f, 0.7f));
    }

    [Fact]
    public void TheSameThrowEndsTheSameWay()
    {
        static Vector3[] Play()
        {
            using var run = new PhysicsYard();
            run.Corridor();
            var cubes = Scatter(run);
            run.Run(2);
            return [.. cubes.Select(cube => cube.Position)];
        }
        Assert.Equal(Play(), Play());
    }

    [Theory]
    [InlineData(Push.Force, 0.5f)]
    [InlineData(Push.Acceleration, 1)]
    [InlineData(Push.Impulse, 30)]
    [InlineData(Push.VelocityChange, 60)]
    public void APushWaitsForTheStepAndWakesTheBody(Push kind, float speed)
    {
        var cube = yard.Cube(Vector3.Zero);
        (cube.Mass, cube.UseGravity) = (2, false);
        yard.RunUntil(() => !cube.IsAwake);
        cube.AddForce(Vector3.Right * 60, kind);
        Assert.Equal(Vector3.Zero, cube.Velocity);
        yard.RunFrames();
        Assert.Equal(speed, cube.Velocity.X, 1e-3f);
        Assert.Equal(speed * Time.Step, cube.Position.X, 1e-3f);
    }

    [Fact]
    public void ASleepingCubeFallsWhenItsSupportGoes()
    {
        var floor = yard.Floor();
        var cube = yard.Cube(Vector3.Up);
        yard.RunUntil(() => !cube.IsAwake);
        floor.Enabled = false;
        yard.RunUntil(() => cube.Position.Y < -1, limit: 1);
    }

    [Fact]
    public void CollidersBelowABodyMoveAsOneAndCanBeResized()
    {
        yard.Floor();
        var root = yard.Add("Stool", Vector3.Up * 3);
        var leg = root.AddChild("Leg", Vector3.Down).Add<CapsuleCollider>();
        var body = root.Add(new RigidBody { FreezeRotation = true });
        yard.Run(3);
        Assert.Equal(2, body.Position.Y, 0.02f);
        leg.Height = 1;
        yard.Run(1);
        Assert.Equal(1.5f, body.Position.Y, 0.02f);
        Assert.True(Physics.CastRay(Vector3.Up * 5, Vector3.Down, out var hit));
        Assert.Same(body, hit.Body);
        Assert.Equal(1, hit.Point.Y, 0.02f);
    }

    [Fact]
    public void SlowMotionMovesABodyEveryFrame()
    {
        var cube = yard.Cube(Vector3.Zero);
        (cube.UseGravity, cube.Velocity) = (false, Vector3.Right * 6);
        yard.RunFrames();
        Time.Scale = 0.25f;
        for (int i = 0; i < 12; i++)
        {
            float before = cube.Owner.Position.X;
            yard.RunFrames();
            Assert.Equal(0.025f, cube.Owner.Position.X - before, 1e-4f);
        }
    }

    [Fact]
    public void IgnoredLayersAndPairsPassThroughEachOther()
    {
        var floor = yard.Floor();
        var (byLayer, byPair, solid) = (yard.Cube(new(0, 1, 0)), yard.Cube(new(3, 1, 0)), yard.Cube(new(6, 1, 0)));
        byLayer.Owner.Layer = 12;
        Physics.SetLayersMeet(12, 0, false);
        floor.Ignore(byPair.Owner.Require<Collider>());
        yard.Run(1);
        Assert.Equal([true, true, false], new[] { byLayer, byPair, solid }.Select(cube => cube.Position.Y < 0));
    }

    [Fact]
    public void SteadyPlayAllocatesNothing()
    {
        yard.Corridor();
        yard.Add("Zone", Vector3.Up).Add(new SphereCollider { IsTrigger = true, Radius = 9 });
        var runner = yard.Runner(Vector3.Up);
        List<Collider> found = [];
        long Play()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 300; i++)
            {
                runner.Velocity = new Vector3(1, 0, i % 60 < 30 ? 5 : -5);
                yard.World.RunFrame();
                Physics.CastRay(Vector3.Up * 5, Vector3.Down, out _);
                Physics.CastBox(Vector3.Up * 5, Vector3.One, Quaternion.Identity, Vector3.Down, out _);
                Physics.FindInSphere(Vector3.Zero, 3, found);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Play();
        Assert.InRange(Play(), 0, 1000);
    }

    static List<RigidBody> Scatter(PhysicsYard yard)
    {
        var cubes = Enumerable
            .Range(0, 100)
            .Select(_ => yard.Cube(Vector3.Up * 3 + Rng.InsideUnitSphere * 1.5f, 0.2f))
            .ToList();
        foreach (var cube in cubes)
            cube.Velocity = Rng.OnUnitSphere * 8 + Vector3.Down * 12;
        return cubes;
    }
}

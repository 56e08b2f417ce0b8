using static Tessera.Engine.Tests.Yards;

namespace Tessera.Engine.Tests;

public sealed class NavigationSurfaceTests
{
    static readonly Vector3 South = new(0, 0, -10);
    static readonly Vector3 North = new(0, 0, 10);

    readonly NavigationPath path = new();

    [Theory]
    [InlineData(2, 2, false, true)]
    [InlineData(1, 2, false, false)]
    [InlineData(2, 1, false, false)]
    [InlineData(4, 3, true, false)]
    [InlineData(5, 3, true, true)]
    public void ADoorwayPassesOnlyThoseThatFit(float width, float height, bool vehicle, bool passes)
    {
        var surface = NavigationSurface.Bake(Wall(width, height), vehicle ? AgentSize.Vehicle : AgentSize.Walker);

        Assert.Equal(passes, surface.FindPath(South, North, path));
        if (passes)
            Assert.InRange(path.Length, 26, 31);
        else
            Assert.InRange(path.Corners[^1].Z, -2.5f, -0.5f);
    }

    [Fact]
    public void OpenGroundIsCrossedInOneLegAndACrateIsWalkedRound()
    {
        var surface = NavigationSurface.Bake([Floor, Box(-1, 0, -1, 1, 1, 1)], AgentSize.Walker);

        surface.FindPath(new Vector3(-18, 0, -3), new Vector3(17, 0, 18), path);
        Assert.Equal(2, path.Corners.Count);

        surface.FindPath(South, North, path);
        Assert.Contains(path.Corners, corner => MathF.Abs(corner.X) > 1);
    }

    [Fact]
    public void FloorsAboveFloorsAreToldApart()
    {
        var surface = NavigationSurface.Bake(Deck, AgentSize.Walker);
        var below = new Vector3(5, 0, 0);
        var above = new Vector3(5, 4, 0);

        Assert.True(surface.FindPath(below + Vector3.Up, above + Vector3.Up, path));
        Assert.Equal((below, above), (path.Corners[0], path.Corners[^1]));
        Assert.Contains(path.Corners, corner => corner.X < -1);
        Assert.False(surface.CanWalkStraight(below, above));

        Assert.True(surface.TryNearest(new Vector3(5, 3, 0), 2, out var nearest));
        Assert.Equal(above, nearest);
        Assert.False(surface.TryNearest(new Vector3(5, 7, 0), 2, out _));
    }

    [Theory]
    [InlineData(25, true)]
    [InlineData(60, false)]
    public void OnlyAGentleRampIsClimbed(float degrees, bool climbed)
    {
        var tilt = Quaternion.Euler(-degrees, 0, 0);
        var top = new Vector3(0, 4, 0);
        var ramp = new Solid(top + tilt * new Vector3(0, -0.5f, -6), new Vector3(4, 1, 12), tilt);
        var surface = NavigationSurface.Bake([Floor, ramp, Box(-5, 0, 0, 5, 4, 8)], AgentSize.Walker);

        Assert.Equal(climbed, surface.FindPath(new Vector3(0, 0, -15), top + Vector3.Forward * 4, path));
    }

    [Fact]
    public void AircraftCrossRoofsAndLeaveTheLevelButGoRoundTowers()
    {
        var surface = NavigationSurface.Bake([.. Wall(0), Box(-2, 0, 4, 2, 30, 6)], AgentSize.Aircraft, flightFloor: 2);

        Assert.True(surface.CanWalkStraight(new Vector3(15, 24, -40), new Vector3(15, 0, 40)));
        Assert.True(surface.FindPath(South, North * 2, path));
        Assert.Contains(path.Corners, corner => MathF.Abs(corner.X) >= 6);
        Assert.All(path.Corners, corner => Assert.Equal(2, corner.Y));
    }

    [Fact]
    public void ARepeatedSearchAllocatesNothing()
    {
        var surface = NavigationSurface.Bake(Wall(2), AgentSize.Walker);
        surface.FindPath(South, North, path);

        long before = GC.GetAllocatedBytesForCurrentThread();
        surface.FindPath(South, North, path);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}

using static Tessera.Engine.Tests.Yards;

namespace Tessera.Engine.Tests;

public sealed class NavigationAgentTests : TestWorld
{
    const int Water = 18;
    const int Props = 19;

    [Theory]
    [InlineData(Props, false, false)]
    [InlineData(Water, true, false)]
    [InlineData(0, false, true)]
    [InlineData(0, true, true)]
    public void ALowBarAcrossTheYardIsCrossedUnlessItIsAPropOrWater(int layer, bool trigger, bool crossed)
    {
        Build([Floor]);
        AddBox(Box(-20, 0, 0, 20, 0.8f, 3), layer).IsTrigger = trigger;
        var agent = Place(new Vector3(0, 0, -10));
        agent.Destination = new Vector3(0, 0, 10);
        Run(6);

        Assert.Equal(crossed, agent.Owner.Position.Z > 0);
    }

    [Fact]
    public void AnAgentReachesEveryCornerOfAClutteredLevel()
    {
        var random = new Random(1);
        Build(Clutter(random, half: 24, count: 150));
        var agent = Place(Vector3.Zero);
        var path = new NavigationPath();

        for (int trip = 0; trip < 200; trip++)
        {
            var goal = new Vector3(random.Next(-24, 24), random.Next(4), random.Next(-24, 24));
            agent.Acceleration = trip % 2 == 0 ? 8 : 40;
            agent.Surface!.FindPath(agent.Owner.Position, goal, path);
            agent.Destination = goal;
            RunUntil(() => agent.RemainingDistance == 0, limit: 5 + path.Length / 2);
            Run(0.5f);
            Assert.InRange(Vector3.Distance(agent.Owner.Position, path.Corners[^1]), 0, 0.2f);
        }
    }

    [Fact]
    public void ItStopsResumesKeepsItsDistanceAndWarps()
    {
        Build([Floor]);
        var agent = Place(new Vector3(-15, 0, 0));
        agent.BaseOffset = 18;
        agent.StoppingDistance = 5;
        agent.Destination = new Vector3(15, 0, 0);
        Assert.Equal(30, agent.RemainingDistance);

        Run(1);
        Assert.Equal(6, agent.Velocity.X, 0.01f);
        Assert.Equal(90, agent.Owner.Angles.Y, 0.5f);
        agent.IsStopped = true;
        Run(1);
        Assert.Equal(Vector3.Zero, agent.Velocity);

        agent.IsStopped = false;
        Run(6);
        Assert.InRange(Vector3.Distance(agent.Owner.Position, new Vector3(10, 18, 0)), 0, 0.1f);

        agent.Warp(new Vector3(0, 18, 30));
        Run(1);
        Assert.False(agent.HasPath);
        Assert.InRange(agent.Owner.Position.Z, 19, 19.5f);
    }

    [Fact]
    public void TwoCrowdsPassThroughOneDoorwayAndKeepApart()
    {
        Build(Wall(2));
        var agents = Enumerable.Range(0, 6).Select(i => Place(new Vector3(5 + i, 0, i % 2 == 0 ? -6 : 7))).ToList();
        var goals = agents.ConvertAll(agent => new Vector3(9, 0, -agent.Owner.Position.Z));
        foreach (var (agent, goal) in agents.Zip(goals))
            agent.Destination = goal;
        Run(12);

        Assert.All(
            agents.Zip(goals),
            pair => Assert.InRange(Vector3.Distance(pair.First.Owner.Position, pair.Second), 0, 2.5f)
        );
        foreach (var agent in agents)
            Assert.Single(agents, other => Vector3.Distance(agent.Owner.Position, other.Owner.Position) < 0.7f);
    }

    void Build(IEnumerable<Solid> solids)
    {
        foreach (var solid in solids)
            AddBox(solid, layer: 0);
        Add()
            .Add(
                new NavigationArea
                {
                    Ground = LayerMask.Of(0),
                    Obstacles = LayerMask.Of(Props),
                    Hazards = LayerMask.Of(Water),
                }
            );
    }

    BoxCollider AddBox(Solid solid, int layer)
    {
        var box = Add(position: solid.Centre);
        (box.Rotation, box.Layer) = (solid.Rotation, layer);
        return box.Add(new BoxCollider { Size = solid.Size });
    }

    NavigationAgent Place(Vector3 position) => Add(position: position).Add(new NavigationAgent { Speed = 6 });
}

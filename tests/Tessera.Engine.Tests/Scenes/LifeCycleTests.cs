namespace Tessera.Engine.Tests;

public sealed class LifeCycleTests
{
    readonly List<string> calls = [];

    [Fact]
    public void HooksRunInOrderAndDestructionWaitsForTheEndOfTheFrame()
    {
        using var world = new TestWorld();
        var probe = world.Add().Add(new Probe(calls));
        Assert.Equal(["create", "enable"], calls);

        probe.Owner.Destroy();
        Assert.True(probe.IsAlive());
        world.RunFrames(2);

        Assert.Equal(["create", "enable", "start", "step", "frame", "late", "disable", "destroy"], calls);
        Assert.False(probe.IsAlive());
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void AnObjectIsInertUntilItIsActiveInALoadedScene()
    {
        using var world = new TestWorld();
        var template = new Template("Crate", crate => crate.AddChild("Lid").Add(new Probe(calls)));
        var holder = world.Add();
        holder.SetActive(false);

        Assert.NotNull(template.Prototype.GetInChildren<Probe>());
        template.Spawn(parent: holder);
        world.RunFrames();
        Assert.Empty(calls);

        holder.SetActive(true);
        Assert.Equal(["create", "enable"], calls);
    }

    [Fact]
    public void AClassCanGoBeforeAnotherAndAnExceptionDoesNotEndTheFrame()
    {
        var log = new List<LogEntry>();
        var world = new World(new WorldSettings { Log = log.Add });
        Scenes.Active.Add("Late").Add(new Probe(calls));
        Scenes.Active.Add("Early").Add(new Thrower(calls));

        world.RunFrame();

        Assert.Equal(["throw", "frame", "late"], calls[^3..]);
        Assert.Contains("exception", Assert.Single(log).Message);
    }

    [Fact]
    public void ASingleLoadKeepsOnlyPersistentObjectsAndAnAdditiveOneKeepsAll()
    {
        using var world = new TestWorld(new() { Scenes = [new("A", s => s.Add("a")), new("B", s => s.Add("b"))] });
        world.Add("old");
        world.Add("kept").MakePersistent();

        Scenes.Load("A");
        Scenes.Load("B", LoadMode.Additive);
        world.RunFrames();

        Assert.Equal("A", Scenes.Active.Name);
        Assert.Equal(["a", "b", "kept"], Scenes.Objects().Select(found => found.Name));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASingleLoadLetsGoOfTheSceneThatItLeavesBeforeItBuildsTheNext(bool gradual)
    {
        string? activeWhileBuilt = null;
        void Build(Scene scene)
        {
            calls.Add("build");
            activeWhileBuilt = Scenes.Active.Name;
            scene.Add("new");
        }
        using var world = new TestWorld(
            new() { Scenes = [new("Old", s => s.Add("old").Add(new Probe(calls))), new("New", Build)] }
        );
        Scenes.Load("Old");
        world.RunFrames();
        Scenes.StageCleared += () => calls.Add("cleared");

        var load = gradual ? Scenes.LoadAsync("New") : Scenes.Load("New");
        world.RunUntil(() => load.IsDone);

        Assert.Equal(
            ["disable", "destroy", "cleared", "build"],
            calls.Where(call => call is "disable" or "destroy" or "cleared" or "build")
        );
        Assert.Equal("Old", activeWhileBuilt);
        Assert.Equal(["new"], Scenes.Objects().Select(found => found.Name));
    }

    [Fact]
    public void AnAsynchronousLoadReportsItsStepsAndCreatesNothingUntilAllAreDone()
    {
        void Build(Scene scene)
        {
            scene.Add("Probe").Add(new Probe(calls));
            for (int i = 0; i < 3; i++)
                scene.AddBuildStep(() => Assert.Empty(calls));
        }
        using var world = new TestWorld(new() { Scenes = [new("Big", Build)] });

        var load = Scenes.LoadAsync("Big");
        var seen = new List<float>();
        world.RunUntil(() =>
        {
            seen.Add(load.Progress);
            return load.IsDone;
        });

        Assert.Equal([0, 0.2f, 0.4f, 0.6f, 0.8f, 1], seen);
        Assert.Equal(["create", "enable"], calls);
    }

    [Theory]
    [InlineData(1f, 60)]
    [InlineData(0.25f, 15)]
    [InlineData(0f, 0)]
    public void PhysicsStepsFollowGameTimeAndFramesRealTime(float scale, int steps)
    {
        using var world = new TestWorld();
        world.Add().Add(new Probe(calls));
        Time.Scale = scale;

        world.Run(1);

        Assert.Equal((steps, 60), (calls.Count(call => call == "step"), calls.Count(call => call == "frame")));
    }

    sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        protected override void OnPhysicsStep() => calls.Add("step");

        protected override void OnFrame() => calls.Add("frame");

        protected override void OnLateFrame() => calls.Add("late");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }

    [RunsBefore(typeof(Probe))]
    sealed class Thrower(List<string> calls) : Component
    {
        protected override void OnFrame()
        {
            calls.Add("throw");
            throw new InvalidOperationException();
        }
    }
}

namespace Tessera.Engine;

/// <summary>One run of the game: all of the engine's state, and the frame that moves it on. It needs no window.</summary>
public sealed class World
{
    int lastId;

    /// <summary>Makes a world and makes it the current one.</summary>
    public World(WorldSettings settings)
    {
        // The solver's memory is not the collector's to free.
        Current?.Physics.Dispose();
        Current = this;
        Settings = settings;
        Random = new Random(settings.Seed);
        LifeCycle = new LifeCycle(Clock);
        Scheduler = new Scheduler(Clock);
        Scenes = new SceneDirector(settings.Scenes, Clock);
        Scenes.SceneLoaded += (_, _) => settings.Store.Save();
    }

    /// <summary>The world behind the static facades.</summary>
    public static World Current { get; private set; } = null!;

    public WorldSettings Settings { get; }

    /// <summary>Where a host or a bot puts keys, pointer and pad.</summary>
    public InputDevices Devices { get; } = new();

    public VideoBreak Video { get; } = new();
    public SoundStage Sound { get; } = new();
    public UiStage Ui { get; } = new();
    public Stage Stage { get; } = new();

    public bool QuitRequested { get; internal set; }

    internal Random Random { get; }
    internal Clock Clock { get; } = new();
    internal LifeCycle LifeCycle { get; }
    internal Scheduler Scheduler { get; }
    internal SceneDirector Scenes { get; }
    internal NavigationState Navigation { get; } = new();
    internal Simulation Physics { get; } = new();
    internal InputState Input { get; } = new();
    internal Dictionary<string, object> LoadedResources { get; } = [];

    /// <summary>Runs 1/60 s of real time.</summary>
    public void RunFrame()
    {
        Settings.Store.CountFrame();
        if (Video.IsPlaying)
        {
            Video.RunFrame(Devices);
            return;
        }

        Clock.BeginFrame();
        Input.BeginFrame(Devices);
        Ui.BeginFrame();

        LifeCycle.RunStarts();
        while (Clock.TakePhysicsStep())
            RunPhysicsStep();
        Physics.Lead(Clock.Scale < 1 ? Clock.StepFraction : 0);

        LifeCycle.Run(Hook.Frame);
        Scheduler.RunTasks(TaskPhase.Frame);
        Scheduler.RunCalls();

        LifeCycle.Run(Hook.Animate);
        LifeCycle.Run(Hook.LateFrame);
        Sound.RunFrame();

        LifeCycle.Run(Hook.Gui);

        Scheduler.RunTasks(TaskPhase.EndOfFrame);
        LifeCycle.RunDestruction();
        Scenes.RunLoads();
    }

    internal int NextId() => ++lastId;

    void RunPhysicsStep()
    {
        Clock.InPhysicsStep = true;
        Physics.Lead(0);
        LifeCycle.Run(Hook.PhysicsStep);
        Physics.Step();
        Scheduler.RunTasks(TaskPhase.PhysicsStep);
        Clock.InPhysicsStep = false;
    }
}

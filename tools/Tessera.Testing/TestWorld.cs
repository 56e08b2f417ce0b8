namespace Tessera.Testing;

/// <summary>A headless world for one test. An exception that the engine logs fails the test.</summary>
public class TestWorld : IDisposable
{
    int checkedLines;

    /// <summary>A bare engine, in an empty scene.</summary>
    public TestWorld(WorldSettings? settings = null)
        : this(settings, settings => new World(settings)) { }

    protected TestWorld(WorldSettings? settings, Func<WorldSettings, World> create) =>
        World = create((settings ?? new WorldSettings()) with { Log = Record });

    public World World { get; }
    public InputDevices Devices => World.Devices;
    public List<LogEntry> LogLines { get; } = [];

    /// <summary>Runs after every frame, for a tool that also shows the game.</summary>
    public Action? FrameDone { get; set; }

    /// <summary>A live object in the active scene.</summary>
    public SceneObject Add(string name = "Object", Vector3 position = default) => Scenes.Active.Add(name, position);

    public void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            World.RunFrame();
            ThrowLoggedException();
            FrameDone?.Invoke();
        }
    }

    /// <summary>Runs for some real seconds.</summary>
    public void Run(float seconds) => RunFrames(Scalar.RoundToInt(seconds * Time.FramesPerSecond));

    /// <returns>The real seconds that it took.</returns>
    public float RunUntil(
        Func<bool> condition,
        float limit = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string text = ""
    )
    {
        float start = Time.Real;
        while (!condition())
        {
            if (Time.Real - start > limit)
                throw new TimeoutException($"Not within {limit} s: {text}");
            RunFrames();
        }
        return Time.Real - start;
    }

    /// <summary>Presses a key for one frame and runs the frame of its release too.</summary>
    public void Tap(Key key)
    {
        Devices.Tap(key);
        RunFrames(2);
    }

    public void Hold(Key key, float seconds)
    {
        Devices.Set(key, true);
        Run(seconds);
        Devices.Set(key, false);
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        ThrowLoggedException();
    }

    void Record(LogEntry entry)
    {
        lock (LogLines)
            LogLines.Add(entry);
    }

    void ThrowLoggedException()
    {
        lock (LogLines)
            while (checkedLines < LogLines.Count)
                if (LogLines[checkedLines++] is { Level: LogLevel.Exception } line)
                    throw new InvalidOperationException(line.Message);
    }
}

namespace Tessera.Engine;

/// <summary>Everything that a world takes from outside. The defaults suit a headless run.</summary>
public sealed record WorldSettings
{
    public IReadOnlyList<SceneRecipe> Scenes { get; init; } = [];
    public IReadOnlyDictionary<string, Func<object>> Resources { get; init; } = new Dictionary<string, Func<object>>();
    public InputMap Bindings { get; init; } = new();
    public KeyValueStore Store { get; init; } = new();
    public string? DataFolder { get; init; }
    public int Seed { get; init; } = 1;
    public Func<DateTimeOffset> Calendar { get; init; } = () => new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);
    public Action<LogEntry>? Log { get; init; }
    public BuildSettings Build { get; init; } = new();
    public JavaBridge Java { get; init; } = new();
    public ISocialPlatform Social { get; init; } = new LocalSocialPlatform();
    public IAdNetwork AdNetwork { get; init; } = new PlaceholderAdNetwork();

    /// <summary>Whether the ad networks can be reached. The placeholder always can.</summary>
    public Func<bool> Reachable { get; init; } = () => true;
    public IAnalyticsSink? Analytics { get; init; }
    public IHttp? Http { get; init; }
    public ILinkOpener? Links { get; init; }

    /// <summary>Whether the on-screen controls stand in for keyboard and mouse.</summary>
    public bool Touch { get; init; }
}

namespace Tessera.Engine;

/// <summary>Moves its object over the level's surface towards a destination. In a scene without a surface it stays put.</summary>
public sealed partial class NavigationAgent : Component
{
    /// <summary>A goal that has moved by less than this share of the way left keeps its path for now.</summary>
    const float GoalSlack = 0.1f;

    readonly NavigationPath path = new();
    NavigationSurface? surface;
    SurfacePoint foot;
    Vector3 destination;
    Vector3 plannedFor;
    int nextCorner;

    /// <summary>Set before the agent is first used.</summary>
    public AgentSize Size { get; set; } = AgentSize.Walker;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 8;

    /// <summary>Degrees a second at which the object turns to face its motion; with 0 it is never turned.</summary>
    public float TurnRate { get; set; } = 120;

    public float StoppingDistance { get; set; }

    /// <summary>The object's height above the surface.</summary>
    public float BaseOffset { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>A stopped agent brakes and keeps its path, to go on with it later.</summary>
    public bool IsStopped { get; set; }

    public bool HasPath => nextCorner < path.Corners.Count;

    /// <summary>Setting it plans at once. A place that cannot be reached is approached as near as can be.</summary>
    public Vector3 Destination
    {
        get => HasPath ? destination : Owner.Position;
        set
        {
            destination = value;
            if (TakePlace() && (!HasPath || IsPlanStale))
                Plan();
        }
    }

    /// <summary>Along the path, seen from above. Exactly 0 on arrival and without a path.</summary>
    public float RemainingDistance => HasPath ? ToNextCorner.Length() + path.LengthFrom(nextCorner) : 0;

    /// <summary>The direction that it wants to take, along its path and round other agents, even while it is stopped.</summary>
    public Vector3? Heading => HasPath ? HeadingFor(RemainingDistance - StoppingDistance) : null;

    /// <summary>The surface for this agent's size, if the scene has any.</summary>
    public NavigationSurface? Surface => surface ??= NavigationArea.Current?.SurfaceFor(Size);

    Vector3 ToNextCorner => (path.Corners[nextCorner] - foot.Position).Flat;

    bool IsPlanStale =>
        destination != plannedFor && Vector3.Distance(destination, plannedFor) > RemainingDistance * GoalSlack;

    /// <summary>Puts the agent on the surface at a position, at rest and without a path.</summary>
    public void Warp(Vector3 position)
    {
        path.Clear();
        Velocity = Vector3.Zero;
        Owner.Position = position;
        TakePlace();
    }

    protected override void OnEnable() => World.Current.Navigation.Agents.Add(this);

    protected override void OnDisable()
    {
        World.Current.Navigation.Agents.Remove(this);
        path.Clear();
        Velocity = Vector3.Zero;
    }

    void Plan()
    {
        surface!.FindPath(foot, destination, path);
        plannedFor = destination;
        nextCorner = 1;
    }
}

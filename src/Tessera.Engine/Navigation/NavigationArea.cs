namespace Tessera.Engine;

/// <summary>Gives its scene navigation. The surface for each size is baked from the colliders when it is first asked for.</summary>
public sealed class NavigationArea : Component
{
    readonly Dictionary<AgentSize, NavigationSurface> surfaces = [];

    public static NavigationArea? Current => World.Current.Navigation.Area.IfAlive();

    /// <summary>The layers whose fixed colliders are walked on and walked round.</summary>
    public LayerMask Ground { get; set; } = LayerMask.Default;

    /// <summary>The layers whose colliders are only walked round, where they stand at the time of the bake.</summary>
    public LayerMask Obstacles { get; set; } = LayerMask.None;

    /// <summary>The height from which aircraft measure their base offset.</summary>
    public float FlightFloor { get; set; }

    public List<Solid> Extra { get; } = [];

    public NavigationSurface SurfaceFor(AgentSize size)
    {
        if (!surfaces.TryGetValue(size, out var surface))
            surfaces[size] = surface = NavigationSurface.Bake(CollectSolids(), size, FlightFloor);
        return surface;
    }

    protected override void OnCreate() => World.Current.Navigation.Area = this;

    List<Solid> CollectSolids() => Extra;
}

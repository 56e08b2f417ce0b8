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

    /// <summary>The layers whose volumes are kept out of, such as water.</summary>
    public LayerMask Hazards { get; set; } = LayerMask.None;

    /// <summary>The height from which aircraft measure their base offset.</summary>
    public float FlightFloor { get; set; }

    public NavigationSurface SurfaceFor(AgentSize size)
    {
        if (!surfaces.TryGetValue(size, out var surface))
            surfaces[size] = surface = NavigationSurface.Bake(CollectSolids(), size, FlightFloor);
        return surface;
    }

    protected override void OnCreate() => World.Current.Navigation.Area = this;

    List<Solid> CollectSolids()
    {
        var barred = Physics.Solids(Obstacles, fixedOnly: false).Concat(Physics.Solids(Hazards, triggers: true));
        return [.. Physics.Solids(Ground), .. barred.Select(solid => solid with { Walkable = false })];
    }
}

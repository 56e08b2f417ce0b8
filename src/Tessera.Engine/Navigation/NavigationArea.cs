namespace Tessera.Engine;

/// <summary>Gives its scene navigation. The surface for each size is baked from the colliders when it is first asked for.</summary>
public sealed class NavigationArea : Component
{
    /// <summary>Ample for a bake. A fixed wait, so that a run does not depend on the speed of the machine.</summary>
    const float RefreshSeconds = 1;

    readonly Dictionary<AgentSize, NavigationSurface> surfaces = [];
    bool changed;
    TimedTask? refresh;

    public static NavigationArea? Current => World.Current.Navigation.Area.IfAlive();

    /// <summary>The layers whose fixed colliders are walked on and walked round.</summary>
    public LayerMask Ground { get; set; } = LayerMask.Default;

    /// <summary>The layers whose colliders are only walked round, where they stand at the time of a bake.</summary>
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

    /// <summary>Says that an obstacle has come or gone. Agents on the ground learn of it a moment later.</summary>
    public void NoteChange()
    {
        changed = true;
        if (refresh is not { IsRunning: true })
            refresh = StartTask(BakeAgain());
    }

    protected override void OnCreate() => World.Current.Navigation.Area = this;

    /// <summary>A bake takes longer than a frame, so it runs on another thread, on a copy of the level.</summary>
    IEnumerator<Wait> BakeAgain()
    {
        while (changed)
        {
            // One blast may break several things.
            yield return Wait.Frame;
            changed = false;
            var solids = CollectSolids();
            AgentSize[] sizes = [.. surfaces.Keys.Where(size => !size.Flies)];
            var baking = Task.Run(() => Array.ConvertAll(sizes, size => NavigationSurface.Bake(solids, size)));
            yield return Wait.Seconds(RefreshSeconds);
            foreach (var surface in baking.Result)
            {
                surfaces[surface.Size].IsOutdated = true;
                surfaces[surface.Size] = surface;
            }
        }
    }

    List<Solid> CollectSolids()
    {
        var barred = Physics.Solids(Obstacles, fixedOnly: false).Concat(Physics.Solids(Hazards, triggers: true));
        return [.. Physics.Solids(Ground), .. barred.Select(solid => solid with { Walkable = false })];
    }
}

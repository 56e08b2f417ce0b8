namespace Tessera.Playtest;

/// <summary>What the bot reads from the scene: enemies, dangers and things worth fetching.</summary>
public sealed class Surroundings
{
    readonly List<MineExplosion> mines = Scenes.FindAll<MineExplosion>().FindAll(mine => !mine.isRadiusCollider);
    readonly List<DamageZone> zones = Scenes.FindAll<DamageZone>(includeInactive: true);
    readonly List<MovingElevator> crushers = Scenes
        .FindAll<MovingElevator>()
        .FindAll(lift => lift.Owner.GetInChildren<ElevatorCrushCollider>() is not null);
    readonly List<Collider> props = Scenes
        .FindAll<Collider>()
        .FindAll(prop =>
            prop is { Owner.Layer: Layers.BlastProp, Body: null } && prop.Owner.Get<MineExplosion>() is null
        );
    readonly Dictionary<SceneObject, Foe> known = [];

    /// <summary>The enemies that count toward the goal, those in ambush included.</summary>
    public List<Foe> Foes { get; } = [];

    public IEnumerable<MineExplosion> Mines => mines.Where(mine => mine.IsAlive() && !mine.detonated);

    /// <summary>Barrels, crates, fences and panes that still stand.</summary>
    public IEnumerable<Collider> Props => props.Where(prop => prop.IsAlive() && prop.IsRunning);

    /// <summary>Damage zones, and the floor under lifts that crush.</summary>
    public IEnumerable<Bounds> Traps =>
        zones
            .Where(zone => zone.IsAlive() && zone.IsRunning)
            .Select(zone => zone.Owner.Require<Collider>().Bounds)
            .Concat(
                crushers.Select(lift => Bounds.Around(lift.pointB.Position, lift.Owner.Require<Collider>().Bounds.Size))
            );

    /// <summary>Volumes that set something off when the player enters, as an ambush does.</summary>
    public static IEnumerable<Collider> Tripwires =>
        Scenes.FindAll<MonsterTrigger>().SelectMany(trap => trap.Owner.GetAllInChildren<Collider>());

    public void Refresh()
    {
        Foes.Clear();
        if (Locator.Get<EnemyManager>().IfAlive() is not { } manager)
            return;
        foreach (var enemy in manager.Owner.Children)
            Foes.Add(known.GetValueOrDefault(enemy) ?? (known[enemy] = new Foe(enemy)));
    }
}

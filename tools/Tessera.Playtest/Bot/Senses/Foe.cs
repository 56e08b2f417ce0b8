namespace Tessera.Playtest;

/// <summary>An enemy of any family, as something to shoot at.</summary>
public sealed class Foe(SceneObject root)
{
    /// <summary>What stops a shot for good. Water and breakable things do not.</summary>
    static readonly LayerMask Cover = LayerMask.Of(
        Layers.Default,
        Layers.Level,
        Layers.MovingPlatform,
        Layers.NotRecentred
    );

    /// <summary>The heights to try, from the middle of the body, in half heights.</summary>
    static readonly float[] Marks = [0.2f, 0.75f, -0.5f];

    readonly List<Collider> parts = root.GetAllInChildren<Collider>(includeInactive: true)
        .FindAll(part => part.Owner.Layer is Layers.Enemy or Layers.Vehicle);
    readonly Stats? stats = root.GetInChildren<Stats>(includeInactive: true);
    readonly CharacterDamage? damage = root.GetInChildren<CharacterDamage>(includeInactive: true);

    public SceneObject Root => root;
    public bool IsHidden => !root.IsActive;
    public bool IsVehicle => Hull?.Owner.Layer == Layers.Vehicle;

    /// <summary>A tank: its slow shells go where the player was, and only along a clear line.</summary>
    public bool FiresShells { get; } = root.GetInChildren<AttackController>(includeInactive: true) is not null;

    /// <summary>Does its harm by coming close.</summary>
    public bool Charges { get; } =
        root.GetAllInChildren<Component>(includeInactive: true)
            .Exists(part => part is SpiderbotController or BombCarrier);

    /// <summary>How pressing it is beside a soldier at the same distance. A vehicle takes long, so it comes last.</summary>
    public float Menace =>
        Charges ? 1.6f
        : IsVehicle ? 0.65f
        : 1;

    public bool CanBeHit =>
        root.IsAlive() && Hull is not null && stats is not { Alive: false } && damage is not { hitPoints: <= 0 };
    public Vector3 Position => Hull?.Bounds.Centre ?? root.Position;

    /// <summary>Half of its narrowest extent.</summary>
    public float Radius => Hull?.Bounds.Extents is { } half ? MathF.Min(half.Y, MathF.Min(half.X, half.Z)) : 0;

    Collider? Hull
    {
        get
        {
            foreach (var part in parts)
                if (part.IsAlive() && part.IsRunning)
                    return part;
            return null;
        }
    }

    public static bool IsInSight(Vector3 eye, Vector3 point) => !Physics.CastLine(eye, point, out _, Cover);

    /// <summary>A point of its body that a shot from the eye would reach.</summary>
    public Vector3? MarkFrom(Vector3 eye)
    {
        if (Hull?.Bounds is not { } body)
            return null;
        foreach (float height in Marks)
            if (body.Centre + Vector3.Up * (body.Extents.Y * height) is var mark && IsInSight(eye, mark))
                return mark;
        return null;
    }
}

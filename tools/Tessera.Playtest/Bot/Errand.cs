namespace Tessera.Playtest;

/// <summary>Somewhere that the bot wants to be.</summary>
/// <param name="Name">For the trace and the diagnosis.</param>
/// <param name="IsAt">Whether a spot will do.</param>
public sealed record Errand(string Name, Func<Spot, bool> IsAt)
{
    /// <summary>The longest way that it is worth.</summary>
    public float Limit { get; init; } = float.MaxValue;

    /// <summary>Goes on under fire, shooting on the way.</summary>
    public bool IsUrgent { get; init; }

    /// <summary>Gets within a distance of a point on the ground.</summary>
    public static Errand GoTo(Vector3 feet, float near = 0.6f) =>
        new(
            $"go to {MissionReport.Place(feet)}",
            spot => (spot.Feet - feet).Flat.Length() <= near && MathF.Abs(spot.Feet.Y - feet.Y) < 1.7f
        );
}

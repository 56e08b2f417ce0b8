namespace Tessera.Playtest;

/// <summary>A place where the player's body fits, standing or afloat.</summary>
public sealed class Spot(Vector3 feet, float floor, float ceiling)
{
    public Vector3 Feet { get; } = feet;

    /// <summary>Lower than the feet for a swimmer.</summary>
    public float Floor { get; } = floor;
    public float Ceiling { get; } = ceiling;
    public bool Afloat { get; init; }

    /// <summary>Afloat under a roof that leaves no air.</summary>
    public bool Submerged { get; init; }

    /// <summary>Set for a stop on a platform's way, where there is ground only now and then.</summary>
    public Shuttle? Deck { get; init; }

    /// <summary>What a step here is worth avoiding, in units of detour: mines, fire, things to be broken.</summary>
    public float Risk { get; set; }

    public Vector3 Eye => Feet + Vector3.Up * Body.EyeHeight;
    public bool IsLow => Ceiling - Floor < Body.Height;

    /// <summary>Beside a drop that hurts or kills.</summary>
    internal bool AtBrink { get; set; }

    /// <summary>There is a way from here back to where the mission began.</summary>
    public bool LeadsBack { get; internal set; }
    internal Link[]? Links { get; set; }

    // The marks of the latest search to come here.
    internal int Search;
    internal float Cost;
    internal Link Arrival;
}

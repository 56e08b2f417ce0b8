namespace Tessera.Playtest;

/// <summary>A lift, ferry or fortress platform, as a deck that goes to and fro along a line.</summary>
public sealed class Shuttle
{
    readonly Collider deck;

    Shuttle(SceneObject deck, Vector3 first, Vector3 second, LevelFortressPlatform? fortress = null)
    {
        this.deck = deck.Require<Collider>();
        Fortress = fortress;
        int legs = Math.Max(1, Scalar.RoundToInt(Vector3.Distance(first, second)));
        Stops = [.. Enumerable.Range(0, legs + 1).Select(leg => Stop(first.LerpTo(second, leg / (float)legs)))];

        Spot Stop(Vector3 place) => new(place, place.Y, float.MaxValue) { Deck = this };
    }

    /// <summary>A unit apart, from one end of its way to the other. It halts at none of them.</summary>
    public Spot[] Stops { get; }

    /// <summary>Set for a deck that has to be called down.</summary>
    public LevelFortressPlatform? Fortress { get; }

    /// <summary>The middle of the deck's top, now.</summary>
    public Vector3 Position => deck.Owner.Position;
    public Vector3 Extents => deck.Bounds.Extents.Flat;

    /// <summary>Whether feet are on the deck.</summary>
    public bool Carries(Vector3 feet) =>
        MathF.Abs(feet.Y - Position.Y) < 0.3f && Vector3.Abs(feet - Position) - Extents is { X: < 0.1f, Z: < 0.1f };

    /// <summary>The point of the deck nearest to another, keeping a margin from the rim.</summary>
    public Vector3 Nearest(Vector3 point, float margin) =>
        Position
        + Vector3.Clamp(point - Position, (-Extents + new Vector3(margin)).Flat, (Extents - new Vector3(margin)).Flat);

    /// <summary>The scene's platforms.</summary>
    public static List<Shuttle> FindAll()
    {
        List<Shuttle> found = [];
        foreach (var ferry in Scenes.FindAll<MovingPlatform>())
            found.Add(new Shuttle(ferry.Owner, ferry.pointA.Position, ferry.pointB.Position));
        foreach (var lift in Scenes.FindAll<MovingElevator>())
            found.Add(new Shuttle(lift.Owner, lift.pointB.Position, lift.Top));
        foreach (var fortress in Scenes.FindAll<LevelFortressPlatform>())
            if (fortress.plataform.GetInChildren<OneWayDeck>() is { Owner: var deck })
                found.Add(new Shuttle(deck, fortress.Owner.Position, deck.Position, fortress));
        return found;
    }
}

namespace Tessera.Playtest;

public sealed partial class Legs
{
    /// <summary>How near to its stop a deck must be for a step on or off.</summary>
    const float Docked = 0.7f;

    bool airborne;

    bool HasLandedOn(Spot spot) =>
        (walker.grounded && !walker.jumping || walker.swimming)
        && !walker.climbing
        && (spot.Afloat ? walker.inWater : MathF.Abs(Feet.Y - spot.Feet.Y) < 0.6f);

    static Vector3 Way(Link link) => (link.To.Feet - link.From.Feet).Flat.Normalised;

    /// <summary>Stands on a point and faces a direction; with <paramref name="halts"/>, also comes to rest there.</summary>
    bool LineUp(Vector3 start, Vector3 facing, bool halts = false)
    {
        if (underWay)
            return true;
        Heading = facing;
        Approach(start, near: 0.2f);
        airborne = false;
        return underWay =
            (start - Feet).Flat.Length() < 0.3f
            && Hands.Gaze.Flat.AngleTo(facing.Flat) < 6
            && (!halts || walker.velocity.Flat.Length() < 0.5f);
    }

    bool Drop(Link link)
    {
        underWay = true;
        Heading = Way(link);
        if (Feet.Y > link.From.Feet.Y - 0.5f)
            hands.Walk(link.To.Feet + Way(link) - Feet);
        else if (walker.climbing)
            hands.Hold(Key.C);
        return HasLandedOn(link.To) || walker.grounded && Feet.Y < link.To.Feet.Y;
    }

    bool Jump(Link link)
    {
        var way = Way(link);
        float gap = (link.To.Feet - link.From.Feet).Flat.Length() - SpotGrid.Pitch;
        bool sprints = Body.LeapBetween(link.From, link.To) > Body.WalkingLeap;
        if (!underWay && sprints && walker.staminaForSprintAmt < 2.5f)
        {
            stalledFor = 0;
            return false;
        }
        if (!underWay)
            stalledFor -= Time.Delta / 2;
        // A run-up begun while still drifting is shorter than it looks.
        if (!LineUp(link.From.Feet - way * (sprints ? Body.RunUp : 0.3f), way, halts: sprints))
            return false;

        Heading = way;
        airborne |= walker.jumping;
        float toGo = Vector3.Dot(link.To.Feet - Feet, way);
        bool atEdge = Vector3.Dot(link.From.Feet - Feet, way) < (sprints ? 0.15f : 0.05f) || gap < SpotGrid.Pitch;
        if (sprints && !airborne)
            hands.Hold(Key.LeftShift);
        if (atEdge && !airborne)
            hands.Tap(Key.Space, rest: 0.05f);
        // A key that lets go reaches the body a frame later, and the body takes another to stop.
        float stopsAfter = Vector3.Dot(walker.velocity, way) * 2 * Time.Delta;
        if (airborne ? toGo - stopsAfter > -0.2f : !atEdge || walker.jumpBtn)
            hands.Walk(way);
        return airborne && HasLandedOn(link.To) && toGo < 0.7f;
    }

    bool ClimbUp(Link link)
    {
        var way = Way(link);
        if (!LineUp(link.From.Feet, way))
            return false;
        Heading = way + Vector3.Up * 0.4f;
        hands.Walk(way);
        // A high ledge is out of reach from the ground.
        if (!walker.climbing && stalledFor > 0.3f && Feet.Y < link.To.Feet.Y - Body.Step)
            hands.Tap(Key.Space, rest: 0.3f);
        return Feet.Y > link.To.Feet.Y - 0.3f && Vector3.Dot(link.To.Feet - Feet, way) < 0.3f;
    }

    /// <summary>Backs off the edge, then presses on to the ladder while looking down it.</summary>
    bool ClimbDown(Link link)
    {
        var outwards = Way(link);
        if (!LineUp(link.From.Feet, -outwards))
            return false;
        Heading = Vector3.Down * 1.5f - outwards;
        hands.Walk(Feet.Y > link.From.Feet.Y - 0.3f ? outwards : -outwards);
        return Feet.Y < link.To.Feet.Y + 0.4f;
    }

    static bool IsReady(Spot spot, float slack = Docked) =>
        spot.Deck is null || Vector3.Distance(spot.Deck.Position, spot.Feet) < slack;

    void Call(Spot stop)
    {
        if (stop.Deck?.Fortress is { isActive: false } && !IsReady(stop))
            hands.Tap(Key.L, rest: 1);
    }

    bool Ride(Link link)
    {
        var deck = link.To.Deck!;
        Call(link.To);
        var exit = next + 1 < route.Count ? route[next + 1].To.Feet - link.To.Feet : Vector3.Zero;
        Approach(deck.Nearest(deck.Position + exit, margin: 0.9f), near: 0.25f);
        if (exit.Flat != Vector3.Zero)
            Heading = exit.Flat;
        GiveUpIfFallen(deck.Position);
        return IsReady(link.To, 2 * Docked);
    }

    /// <summary>Steps from a floor to a deck or back, or from deck to deck, when they meet.</summary>
    bool Cross(Link link)
    {
        var (from, to) = (link.From, link.To);
        var landing = to.Deck?.Nearest(Feet, margin: 0.9f) ?? to.Feet;
        Heading = Way(link);
        Call(from);
        Call(to);
        // Two decks are seldom at their stops together, so any near pass will do.
        underWay |=
            from.Deck is { } own && to.Deck is not null
                ? Vector3.Distance(own.Nearest(landing, 0), to.Deck.Nearest(Feet, 0)) < 2.2f
                    && MathF.Abs(landing.Y - Feet.Y) < Docked
                : IsReady(from) && IsReady(to);
        if (!underWay)
        {
            Approach(from.Deck?.Nearest(to.Feet, margin: 0.9f) ?? from.Feet, near: 0.25f);
            GiveUpIfFallen(from.Deck?.Position ?? from.Feet);
            return false;
        }

        Approach(landing);
        var probe = Feet + (landing - Feet).Flat.Normalised * 0.5f + Vector3.Up * Body.Step;
        if (
            walker.grounded
            && !Physics.CastSphere(probe, 0.15f, Vector3.Down, out _, 2 * Body.Step, walker.clipMask, triggers: false)
        )
            hands.Tap(Key.Space, rest: 0.1f);
        GiveUpIfFallen(landing);
        // The deck has left without him.
        if (walker.grounded && landing.Y > Feet.Y + Body.JumpHeight)
            underWay = false;
        return walker.grounded && (landing - Feet).Flat.Length() < 0.35f && MathF.Abs(landing.Y - Feet.Y) < 0.4f;
    }

    void GiveUpIfFallen(Vector3 floor)
    {
        if (Feet.Y < floor.Y - 2.5f && (walker.grounded || walker.swimming))
            stalledFor = float.MaxValue;
    }
}

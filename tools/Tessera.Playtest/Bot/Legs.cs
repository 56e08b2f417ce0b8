namespace Tessera.Playtest;

/// <summary>Follows a route, one move after another, and notices when it gets nowhere.</summary>
public sealed partial class Legs(Hands hands, LevelMap map, FPSRigidBodyWalker walker)
{
    /// <summary>How many spots ahead a walk may cut across to.</summary>
    const int Foresight = 12;
    const float Patience = 1.5f;
    const float PlatformPatience = 60;

    List<Link> route = [];
    int next;

    /// <summary>A special move has been lined up and begun.</summary>
    bool underWay;
    float stalledFor;
    float steppedAt;
    float carefulUntil;
    float nearest;

    public bool HasArrived => next >= route.Count;
    public Move? Doing => HasArrived ? null : route[next].Move;

    /// <summary>In the middle of something that must not be broken off for a fight or a new plan.</summary>
    public bool IsCommitted =>
        !HasArrived && (underWay || route[next].From is { Deck: not null } or { Submerged: true });

    /// <summary>Has just been held up. A new route would only hide that it is stuck.</summary>
    public bool IsStruggling => stalledFor > 0.3f && Time.Now < steppedAt + 0.1f;

    /// <summary>The next move cannot be begun while looking elsewhere.</summary>
    public bool IsAtFeat => Doing is Move.Jump or Move.ClimbUp or Move.ClimbDown;

    /// <summary>The present move needs the eyes as well as the feet.</summary>
    public bool NeedsEyes => underWay && IsAtFeat || walker.holdingBreath;

    public bool IsStuck => stalledFor > (Doing is Move.Board or Move.Ride or Move.Alight ? PlatformPatience : Patience);

    /// <summary>Where the eyes should be, for one who has nothing else to look at.</summary>
    public Vector3 Heading { get; private set; } = Vector3.Forward;

    public IEnumerable<Vector3> Ahead => route.Skip(next).Select(link => link.To.Feet);

    Vector3 Feet => walker.Feet;

    public void Follow(List<Link> links)
    {
        route = links;
        Begin(0);
    }

    /// <summary>Works the keys for one frame.</summary>
    public void Step(bool mayRun)
    {
        if (HasArrived)
            return;
        var link = route[next];
        WatchProgress(link);
        bool done = link.Move switch
        {
            Move.Walk => Walk(mayRun),
            Move.Drop => Drop(link),
            Move.Jump => Jump(link),
            Move.ClimbUp => ClimbUp(link),
            Move.ClimbDown => ClimbDown(link),
            Move.Ride => Ride(link),
            _ => Cross(link),
        };
        if (done)
            Begin(next + 1);
    }

    void Begin(int link) => (next, underWay, stalledFor, nearest) = (link, false, 0, float.MaxValue);

    void WatchProgress(Link link)
    {
        float distance = Vector3.Distance(Feet, link.To.Feet);
        (stalledFor, steppedAt) = (stalledFor + Time.Delta, Time.Now);
        if (distance < nearest - 0.2f && link.From.Deck is null)
            (nearest, stalledFor) = (distance, 0);
    }

    float DistanceTo(Spot spot) => (spot.Feet - Feet).Flat.Length();

    bool IsLevelWith(Spot spot) => spot.Afloat ? walker.inWater : MathF.Abs(spot.Feet.Y - Feet.Y) < Body.Step + 0.1f;

    void Approach(Vector3 point, float near = 0.1f)
    {
        if ((point - Feet).Flat.Length() > near)
            hands.Walk(point - Feet);
    }

    bool Walk(bool mayRun)
    {
        int last = next;
        while (last + 1 < route.Count && last < next + Foresight && route[last + 1].Move == Move.Walk)
            last++;
        for (int i = last; i > next; i--)
            if (IsLevelWith(route[i].To) && DistanceTo(route[i].To) < DistanceTo(route[next].To))
                Begin(i);

        // A short cut that has run into something is given up for the route itself, for a moment.
        if (stalledFor > 0.35f)
            carefulUntil = Time.Now + 0.6f;
        int aim = Time.Now < carefulUntil ? next : last;
        var here = route[next].From;
        while (aim > next && map.WalkStraight(here, Feet, route[aim].To.Feet) != route[aim].To)
            aim = Math.Max(next, aim - 3);

        var goal = route[next].To;
        hands.Walk(route[aim].To.Feet - Feet);
        if (DistanceTo(route[last].To) > 0.7f)
            Heading = (route[Math.Min(last, Math.Max(aim, next + 3))].To.Feet - Feet).Flat;
        if (mayRun && aim >= next + Foresight / 2 && Hands.Gaze.Flat.AngleTo(Heading) < 20)
            hands.Hold(Key.LeftShift);
        FitPosture(route[Math.Min(last, next + 2)].To, goal);
        return DistanceTo(goal) < 0.3f && IsLevelWith(goal);
    }

    void FitPosture(Spot soon, Spot goal)
    {
        if (!walker.swimming)
        {
            if ((soon.IsLow || goal.IsLow) != walker.crouched)
                hands.Tap(Key.C, rest: 0.5f);
        }
        else if (Feet.Y + Body.Height + 0.05f > MathF.Min(soon.Ceiling, goal.Ceiling))
        {
            hands.Hold(Key.C);
            stalledFor -= Time.Delta * 0.7f;
        }
        else if (walker.belowWater && (!goal.Submerged || Feet.Y < goal.Floor + 0.1f))
        {
            hands.Hold(Key.Space);
            stalledFor -= Time.Delta * 0.7f;
        }
    }
}

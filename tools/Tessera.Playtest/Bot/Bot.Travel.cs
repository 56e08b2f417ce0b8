/*
 * Moves the bot along its route in frames not given to fighting. Travel shoots a mine or a
 * breakable prop in the way before it takes a step, and otherwise looks round or goes on through
 * Advance. Fight uses Advance too, so getting stuck is handled alike in both.
 */
namespace Tessera.Playtest;

public sealed partial class Bot
{
    const float UsualRange = 16;

    Vector3 wriggle;
    float wriggleUntil;

    /// <summary>Where it got stuck, and on what move.</summary>
    public List<(Vector3 Feet, Move? Move)> Snags { get; } = [];

    void Travel()
    {
        Gunner.Choose(UsualRange);
        if (!Legs.IsCommitted && Gunner.IsArmed && MineAhead() is { } mine)
        {
            Gunner.ShootAt(mine, 0.2f, mayZoom: false);
            return;
        }
        if (!Legs.NeedsEyes && !Gunner.InHand.unarmed && Obstruction() is { } prop)
        {
            Gunner.ShootAt(prop, 0.3f, mayZoom: false);
            return;
        }
        // Called ahead of the look round, so that it also runs in frames which that takes up.
        bool isReady = Gunner.Rest();
        if (LookRound())
            return;
        Advance(mayRun: isReady && DaresRun);
        Hands.Look(Legs.Heading);
    }

    void Advance(bool mayRun)
    {
        if (Time.Now < wriggleUntil)
        {
            Hands.Walk(wriggle);
            return;
        }
        // Plan does nothing while the feet are off the map, so a random hop has to bring them
        // back.
        if (Map.Locate(Feet) is null && Legs.HasArrived && Walker.grounded)
            Wriggle();
        Legs.Step(mayRun);
        if (!Legs.IsStuck)
            return;
        Trace?.Invoke($"is stuck ({Legs.Doing} to {MissionReport.Place(Legs.Ahead.First())})");
        Snags.Add((Feet, Legs.Doing));
        // The step must be read before DropErrand empties the route.
        Map.AddSnag(Legs.Ahead.First());
        DropErrand();
        Wriggle();
    }

    void Wriggle()
    {
        wriggle = Quaternion.Euler(0, Hands.Between(0, 360), 0) * Vector3.Forward;
        // At a brink no hop starts, and replanAt stays as it was.
        if (Map.Locate(Feet) is { } here && Map.IsAtBrink(here))
            return;
        wriggleUntil = Time.Now + 0.3f;
        // Holds planning back until the hop ends; DropErrand has just set this to 0, so it must
        // come first.
        replanAt = wriggleUntil;
        Hands.Tap(Key.Space);
    }

    /// <summary>A mine beside the way, far enough off to be shot.</summary>
    Vector3? MineAhead()
    {
        foreach (var mine in Around.Mines)
        {
            var mark = mine.Owner.Position + Vector3.Up * 0.25f;
            // A mine 6 away and 2 from a coming step is shot; one 4 away is not.
            if (
                Vector3.Distance(mark, Feet) is > 4.2f and < 10
                && Legs.Ahead.Take(30).Any(step => Vector3.Distance(step, mark) < 3)
                && Foe.IsInSight(Hands.Eye, mark)
            )
                return mark;
        }
        return null;
    }

    /// <summary>A fence, pane or crate that stands in the next few steps.</summary>
    Vector3? Obstruction()
    {
        foreach (var step in Legs.Ahead.Take(3))
        {
            var body = Bounds.Around(step + Vector3.Up * 1.15f, new Vector3(0.9f, 2, 0.9f));
            if (!Physics.AnyInSphere(body.Centre, 1.3f, LayerMask.Of(Layers.ShotProp)))
                continue;
            foreach (var prop in Around.Props)
            {
                var bounds = prop.Bounds;
                if (
                    bounds.Overlaps(body)
                    && prop.Owner.Get<BreakableObject>() is not null
                    && Foe.IsInSight(Hands.Eye, bounds.Centre)
                )
                    return bounds.Centre;
            }
        }
        return null;
    }
}

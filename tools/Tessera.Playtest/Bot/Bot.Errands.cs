namespace Tessera.Playtest;

public sealed partial class Bot
{
    const float ReplanSeconds = 1.5f;
    const float PutOffSeconds = 4;
    const string CollectCubes = "collect cubes";
    const string FetchHealth = "fetch health";
    const string HuntEnemies = "hunt";

    /// <summary>What a mission starts with. Kits heal beyond it.</summary>
    const float FullHealth = 100;

    /// <summary>The ranges from which to look for a shot, tried in turn: some enemies can only be had from afar.</summary>
    static readonly float[] HuntingRanges = [22, 45, 200];

    /// <summary>Things that the bot has been to without effect, and when they are worth another try.</summary>
    readonly Dictionary<Component, float> shunned = [];

    /// <summary>Errands that an enemy has interrupted, and when they may be taken up again.</summary>
    readonly Dictionary<string, float> putOff = [];

    /// <summary>Spots that promised a shot and gave none, and when they are worth another try.</summary>
    readonly Dictionary<Spot, float> blindSpots = [];
    Spot? destination;
    float replanAt;

    /// <summary>Set to send the bot somewhere. It still fights what it meets.</summary>
    public Errand? Orders { get; set; }

    public Errand? Errand { get; private set; }

    void DropErrand()
    {
        (Errand, replanAt) = (null, 0);
        Legs.Follow([]);
    }

    void Plan()
    {
        bool justArrived = Errand is not null && Legs.HasArrived && Time.Now > replanAt - ReplanSeconds + 0.3f;
        bool afoot = (Walker.grounded || Walker.swimming) && !Legs.IsCommitted && !Legs.IsStruggling;
        if (!(Time.Now >= replanAt || justArrived) || !afoot || Map.Locate(Feet) is not { } here)
            return;
        replanAt = Time.Now + ReplanSeconds;
        if (Errand?.Name == HuntEnemies && Legs.HasArrived && Target is null && destination is not null)
            blindSpots[destination] = Time.Now + 20;
        Map.ReviewRisks(Around);
        foreach (var errand in Wishes())
        {
            if (errand.Name == HuntEnemies && HoldsGround())
            {
                (Errand, destination) = (errand, here);
                Legs.Follow([]);
                return;
            }
            if (Map.FindRoute(here, errand.IsAt, errand.Limit) is not { } route)
                continue;
            if (errand.Name != Errand?.Name)
                Trace?.Invoke(
                    $"sets out to {errand.Name}{(route is [.., var last] ? $" at {MissionReport.Place(last.To.Feet)}" : "")}"
                );
            (Errand, destination) = (errand, route is [.., var end] ? end.To : here);
            Legs.Follow(route);
            // A long way is not worth planning again every moment.
            replanAt += Target is null ? MathF.Min(route.Count / 40f, 4) : 0;
            return;
        }
        Errand = null;
        Legs.Follow([]);
    }

    /// <summary>
    /// A vehicle in sight and in reach is fought from wherever the sidesteps have taken the bot: walking back to the
    /// spot that promised the shot would undo each of them.
    /// </summary>
    bool HoldsGround() =>
        Target is { IsVehicle: true } vehicle
        && seenAt == Time.Now
        && Vector3.Distance(mark, Hands.Eye)
            < MathF.Min(Gunner.ReachOf(Gunner.InHand) + vehicle.Radius, 1.6f * FightingRange(vehicle));

    /// <summary>What the bot would like to do, the most pressing first.</summary>
    IEnumerable<Errand> Wishes() => Errands().OfType<Errand>();

    IEnumerable<Errand?> Errands()
    {
        if (Orders is not null)
            yield return Orders;
        bool emptyHanded = Gunner.InHand.unarmed;
        yield return Fetch("fetch a weapon", Scenes.FindAll<WeaponPickupC17>(), emptyHanded ? 30 : 22, emptyHanded);

        float health = player.hitPoints / FullHealth;
        if (health < 0.65f)
        {
            IEnumerable<Component> aid = [.. Scenes.FindAll<HealthPickup>(), .. Scenes.FindAll<HealZone>()];
            yield return Fetch(
                FetchHealth,
                aid,
                Target is not null && Errand?.Name != FetchHealth ? 15
                    : health < 0.4f ? 90
                    : 35,
                health < 0.4f
            );
        }

        bool isShort = Gunner.Stock < 700;
        var rounds = Scenes.FindAll<LoadoutPickup>().Where(Replenishes);
        yield return Fetch(
            "fetch ammunition",
            rounds,
            !Gunner.IsArmed ? 400
                : isShort ? 70
                : 14,
            !Gunner.IsArmed
        );

        if (Quarry is { } target)
            yield return Hunt([target], FightingRange(target)) with
            {
                Limit = 60,
            };
        else
            yield return Fetch(CollectCubes, Scenes.FindAll<CubePickup>(), 26, near: 6);

        var afield = Around.Foes.FindAll(foe => foe.CanBeHit);
        var wires = Around.Foes.Exists(foe => foe.IsHidden) ? Surroundings.Tripwires.Where(IsWorthTrying).ToList() : [];
        foreach (float range in HuntingRanges.Select(range => MathF.Min(range, Gunner.Reach)).Distinct())
        {
            var hunt = Hunt(afield, range);
            if (afield.Count + wires.Count > 0)
                yield return hunt with
                {
                    IsAt = spot => hunt.IsAt(spot) || Trips(wires, spot),
                };
        }

        foreach (var foe in Around.Foes.Where(foe => foe.IsHidden || foe.CanBeHit))
            yield return Errand.GoTo(foe.Position, near: 3) with
            {
                Name = $"flush out the {foe.Root.Name}",
            };
    }

    static bool Replenishes(LoadoutPickup pickup) =>
        pickup is WeaponPickupC17
        || pickup is AmmoPickup
            && Locator.Get<PlayerWeapons>()![pickup.weaponID] is { unlocked: true } weapon
            && weapon.ammo < weapon.maxAmmo;

    bool IsWorthTrying(Component thing) => Time.Now >= shunned.GetValueOrDefault(thing);

    Errand? Fetch(string name, IEnumerable<Component> things, float limit, bool urgent = false, float near = 0.6f)
    {
        // An enemy who shows only on the way to a thing would otherwise turn the bot back and forth for ever.
        if (Target is not null && Errand?.Name == name && !urgent)
            putOff[name] = Time.Now + PutOffSeconds;
        if (!urgent && (Target is not null || Time.Now < putOff.GetValueOrDefault(name)))
            return null;
        // Once set out for, a thing is not given up for being a step too far.
        limit *= Errand?.Name == name ? 1.5f : 1;
        List<Vector3> places = [];
        foreach (var thing in things.Where(IsWorthTrying))
        {
            var place = thing.Owner.Position;
            if (thing is not HealZone && Legs.HasArrived && Errand?.Name == name && Touches(Feet, place, near + 0.4f))
                shunned[thing] = Time.Now + 30;
            else if (Vector3.Distance(place, Feet) < limit)
                places.Add(place);
        }
        return places.Count == 0 ? null : new Errand(name, IsAt) { Limit = limit, IsUrgent = urgent };

        bool IsAt(Spot spot)
        {
            foreach (var place in places)
                if (Touches(spot.Feet, place, near))
                    return true;
            return false;
        }
    }

    static bool Touches(Vector3 feet, Vector3 place, float near) =>
        (place - feet).Flat.LengthSquared() <= near * near && MathF.Abs(place.Y - feet.Y) < 1.7f;

    bool Trips(List<Collider> wires, Spot spot)
    {
        var waist = spot.Feet + Vector3.Up;
        foreach (var wire in wires)
        {
            if (!wire.Bounds.Contains(waist) || Vector3.Distance(wire.ClosestPoint(waist), waist) > 0.01f)
                continue;
            if (Vector3.Distance(spot.Feet, Feet) < 0.8f)
                shunned[wire] = Time.Now + 60;
            return true;
        }
        return false;
    }

    /// <summary>Finds a place with a clear shot at any of some enemies.</summary>
    Errand Hunt(List<Foe> foes, float range)
    {
        var quarry = foes.ConvertAll(foe =>
            (Foe: foe, foe.Position, Range: MathF.Min(Gunner.Reach + foe.Radius, foe.IsVehicle ? 1.6f * range : range))
        );
        return new Errand(HuntEnemies, IsAt);

        bool IsAt(Spot spot)
        {
            // Sight lines are dear, so only whole coordinates are tried.
            if (spot.Feet.X % 1 != 0 || spot.Feet.Z % 1 != 0 || spot.Submerged || spot.IsLow || spot.Risk > 0)
                return false;
            if (Time.Now < blindSpots.GetValueOrDefault(spot))
                return false;
            foreach (var (foe, position, reach) in quarry)
                if (Vector3.DistanceSquared(spot.Eye, position) < reach * reach && HasClearShot(spot.Eye, foe))
                    return true;
            return false;
        }
    }

    /// <summary>A line that only just clears a corner would be lost by standing a hand's breadth off.</summary>
    static bool HasClearShot(Vector3 eye, Foe foe)
    {
        if (foe.MarkFrom(eye) is not { } mark)
            return false;
        var aside = Vector3.Cross(Vector3.Up, mark - eye).Normalised * 0.35f;
        return Foe.IsInSight(eye + aside + Vector3.Down * 0.15f, mark) && Foe.IsInSight(eye - aside, mark);
    }
}

namespace Tessera.Playtest;

public sealed partial class Bot
{
    /// <summary>Soldiers farther off than this are walked up to, unless they shoot or there is no getting nearer.</summary>
    const float NoticeRange = 34;

    /// <summary>How long the sights stay on the place where a target went out of view.</summary>
    const float Memory = 0.5f;

    /// <summary>How long a target is followed after that.</summary>
    const float Pursuit = 4;

    /// <summary>Degrees from the crosshair to the edge of the screen.</summary>
    const float HalfView = 50;

    /// <summary>An enemy off the screen goes unnoticed beyond this, until he hits or is searched for.</summary>
    const float Earshot = 10;
    const int FramesBetweenGlances = 6;
    const float TooClose = 8;
    const float BarrelReach = 6;

    /// <summary>The share of a fight with soldiers that is spent standing: few people aim and sidestep at once.</summary>
    const float Stillness = 0.4f;

    Foe? lastTarget;
    Vector3 mark;
    float seenAt;
    float engagedAt;
    float hurtAt = float.NegativeInfinity;
    float lastHitPoints;
    float reactsAt;
    float strafeUntil;
    int strafeSide = 1;
    bool standsToAim;

    public Foe? Target { get; private set; }

    /// <summary>The target, or one just lost: turning to another errand at once would bring it back in view, for ever.</summary>
    Foe? Quarry => Target ?? (lastTarget is { CanBeHit: true } && Time.Now < seenAt + Pursuit ? lastTarget : null);

    /// <summary>A fight that drags on is taken closer.</summary>
    float FightingRange(Foe foe) =>
        MathF.Min(Gunner.ReachOf(Gunner.InHand), foe.IsVehicle ? 36 : 22)
        * Scalar.Lerp(1, 0.5f, (Time.Now - engagedAt - 10) / 20);

    void PickTarget()
    {
        var eye = Hands.Eye;
        if (Target is { CanBeHit: true } && Target.MarkFrom(eye) is { } seen)
            (mark, seenAt) = (seen, Time.Now);
        else if (Target is not null && (!Target.CanBeHit || Time.Now > seenAt + Memory))
            (lastTarget, Target, replanAt) = (Target, null, 0);
        if (player.hitPoints < lastHitPoints)
            (hurtAt, DamageTaken) = (Time.Now, DamageTaken + lastHitPoints - player.hitPoints);
        lastHitPoints = player.hitPoints;

        bool arming = Gunner.InHand.unarmed && Errand is { IsUrgent: true };
        if (
            Time.FrameCount % FramesBetweenGlances != 0
            || arming
            || WorstInSight(eye) is not { } worst
            || worst == Target
        )
            return;
        Trace?.Invoke(
            $"takes on the {worst.Root.Name} at {MissionReport.Place(worst.Position)} with {Gunner.InHand.id}"
        );
        (Target, mark, replanAt) = (worst, worst.MarkFrom(eye)!.Value, 0);
        seenAt = engagedAt = Time.Now;
        reactsAt = Time.Now + Hands.Between(0.4f, 0.8f) + (IsOnScreen(mark) ? 0 : 0.5f);
        glances.Clear();
    }

    Foe? WorstInSight(Vector3 eye)
    {
        float reach = MathF.Max(Gunner.Reach, TooClose);
        bool looksFar = Legs.HasArrived || IsAlarmed;
        return Around.Foes.Where(IsNoticed).MinBy(foe => Distance(foe) * (foe == Target ? 0.55f : 1) / foe.Menace);

        float Distance(Foe foe) => Vector3.Distance(foe.Position, eye) - foe.Radius;

        bool IsNoticed(Foe foe) =>
            foe.CanBeHit
            && Distance(foe) < (looksFar ? reach : MathF.Min(reach, NoticeRange * (foe.IsVehicle ? 1.6f : 1)))
            && (looksFar || foe == Quarry || Distance(foe) < Earshot || IsOnScreen(foe.Position))
            && foe.MarkFrom(eye) is not null;
    }

    static bool IsOnScreen(Vector3 point) => Hands.Gaze.AngleTo(point - Hands.Eye) < HalfView;

    /// <summary>Whether the route matters more than standing and fighting.</summary>
    bool PressesOn(Foe foe) =>
        !Legs.HasArrived
        && (
            Errand is { IsUrgent: true }
            || seenAt < Time.Now
            || Vector3.Distance(mark, Hands.Eye) > (Legs.IsAtFeat ? Gunner.ReachOf(Gunner.InHand) : FightingRange(foe))
        );

    void Fight(Foe foe)
    {
        float distance = Vector3.Distance(mark, Hands.Eye);
        Gunner.Choose(distance, foe.IsVehicle);
        if (Time.Now >= reactsAt)
        {
            if (seenAt == Time.Now && !WouldHitBarrel())
                Gunner.ShootAt(mark, foe.Radius, mayZoom: Legs.Doing is null or Move.Walk);
            else
                Hands.Look(mark - Hands.Eye);
        }

        if (Legs.IsCommitted || PressesOn(foe))
            Advance(mayRun: false);
        else if (Gunner.InHand.IsMelee)
            StepIfSafe(distance > 2 ? mark - Feet : Vector3.Zero);
        else
            Dodge(foe, distance);
    }

    bool WouldHitBarrel() =>
        Physics.CastRay(Hands.Eye, Hands.Gaze, out var hit, BarrelReach, LayerMask.Of(Layers.ShotProp))
        && hit.Object.GetInParents<ExplosiveObject>() is not null;

    /// <summary>Steps from side to side, and gives ground to whatever comes too near.</summary>
    void Dodge(Foe foe, float distance)
    {
        var towards = (mark - Feet).Flat.Normalised;
        var aside = new Vector3(towards.Z, 0, -towards.X) * strafeSide;
        bool retreats = distance < (foe.Charges || foe.IsVehicle ? TooClose : TooClose / 2);
        if (retreats && (StepIfSafe(-towards) || StepIfSafe(aside - towards)))
            return;
        // A tank is fought from cover: a step that breaks its line of sight is taken, and the hunt for a shot
        // brings the bot out again. Anyone else is kept in sight.
        bool keepsSight = foe.FiresShells || foe.MarkFrom(Hands.Eye + aside * 0.8f) is not null;
        // A shell goes where the bot was when it was fired: turning back before it lands walks into it.
        bool holdsCourse = Time.Now < strafeUntil || foe.IsVehicle && IsShellInSight();
        if (holdsCourse && (standsToAim && !foe.IsVehicle && !IsAlarmed || keepsSight && StepIfSafe(aside)))
            return;
        // A blocked step turns the bot about in every frame, which must not add up to standing.
        standsToAim = Time.Now >= strafeUntil && Hands.Between(0, 1) < Stillness;
        strafeSide = -strafeSide;
        // A shell is slow: turning back too soon walks into it.
        strafeUntil = Time.Now + Hands.Between(0.7f, 1.8f) * (foe.IsVehicle ? 5 : 1);
    }

    /// <summary>A tank's shell that is in the air and on the screen.</summary>
    static bool IsShellInSight()
    {
        foreach (var shell in Scenes.FindAll<proyectileController>())
            if (shell.Owner.Get<MeshRenderer>() is { IsRunning: true } && IsOnScreen(shell.Owner.Position))
                return true;
        return false;
    }

    bool StepIfSafe(Vector3 direction)
    {
        if (Map.Locate(Feet) is not { Deck: null } here)
            return false;
        var end = Map.WalkStraight(here, Feet, Feet + direction.Flat.Normalised * 1.4f);
        if (end is null || end.Afloat && !here.Afloat)
            return false;
        Hands.Walk(direction);
        return true;
    }
}

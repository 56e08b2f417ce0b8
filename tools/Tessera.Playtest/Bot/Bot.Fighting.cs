namespace Tessera.Playtest;

public sealed partial class Bot
{
    /// <summary>Soldiers farther off than this are walked up to, unless there is no getting nearer.</summary>
    const float NoticeRange = 34;

    /// <summary>How long the sights stay on the place where a target went out of view.</summary>
    const float Memory = 0.5f;

    /// <summary>Degrees from the crosshair to the edge of the screen. What is beyond takes longer to notice.</summary>
    const float HalfView = 50;
    const float TooClose = 8;
    const float BarrelReach = 6;

    Vector3 mark;
    float seenAt;
    float reactsAt;
    float strafeUntil;
    int strafeSide = 1;

    public Foe? Target { get; private set; }

    float FightingRange(Foe foe) => MathF.Min(Gunner.ReachOf(Gunner.InHand), foe.IsVehicle ? 30 : 22);

    void PickTarget()
    {
        var eye = Hands.Eye;
        if (Target is { CanBeHit: true } && Target.MarkFrom(eye) is { } seen)
            (mark, seenAt) = (seen, Time.Now);
        else if (Target is not null && (!Target.CanBeHit || Time.Now > seenAt + Memory))
            (Target, replanAt) = (null, 0);
        if (Time.FrameCount % 6 != 0 || Gunner.InHand.unarmed && Errand is { IsUrgent: true })
            return;

        float reach = MathF.Max(Gunner.Reach, TooClose);
        var best = Around
            .Foes.Where(foe =>
                foe.CanBeHit
                && Vector3.Distance(foe.Position, eye) < RangeOfInterest(foe)
                && foe.MarkFrom(eye) is not null
            )
            .MinBy(foe =>
                Vector3.Distance(foe.Position, eye)
                * (foe == Target ? 0.55f : 1)
                * (
                    foe.Charges ? 0.6f
                    : foe.IsVehicle ? 1.5f
                    : 1
                )
            );
        if (best is null || best == Target)
            return;
        Trace?.Invoke($"takes on the {best.Root.Name} at {MissionReport.Place(best.Position)} with {Gunner.InHand.id}");
        (Target, mark, seenAt, replanAt) = (best, best.MarkFrom(eye)!.Value, Time.Now, 0);
        reactsAt = Time.Now + Hands.Between(0.3f, 0.55f) + (Hands.Gaze.AngleTo(mark - eye) > HalfView ? 0.4f : 0);

        float RangeOfInterest(Foe foe) =>
            Legs.HasArrived ? reach + foe.Radius : MathF.Min(reach, foe.IsVehicle ? 1.6f * NoticeRange : NoticeRange);
    }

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

        bool closingIn =
            !Legs.HasArrived && (Errand is { IsUrgent: true } || distance > FightingRange(foe) || seenAt < Time.Now);
        if (Legs.IsCommitted || closingIn)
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
        bool keepsSight = foe.MarkFrom(Hands.Eye + aside * 0.8f) is not null;
        if (Time.Now < strafeUntil && keepsSight && StepIfSafe(aside))
            return;
        strafeSide = -strafeSide;
        strafeUntil = Time.Now + Hands.Between(0.7f, 1.8f);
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
